namespace Toppleton.Engine;

/// <summary>
/// Decodes pictures off the main loop, one after another, so that a large one neither stalls a frame nor has a second
/// one decoding beside it. Callers poll the result once a frame, as they do a web transfer.
/// </summary>
/// <param name="decoder">Called on a worker thread.</param>
/// <param name="clock">Tells which frame a result may first be seen in.</param>
/// <param name="failed">Told, on the worker's thread, of what a decoder threw.</param>
public sealed class PictureService(IPictureDecoder decoder, GameClock clock, Action<string, Exception> failed)
{
    private readonly Lock gate = new();

    /// <summary>Those queued and not yet begun, oldest first. Guarded by <see cref="gate"/>.</summary>
    private readonly List<QueuedDecode> waiting = [];
    private Task queue = Task.CompletedTask;
    private int pending;

    /// <summary>No decode is queued or under way.</summary>
    public bool IsIdle => Volatile.Read(ref pending) == 0;

    /// <summary>
    /// Returns at once and never throws. <paramref name="largest"/> is in pixels. The decode is for the component whose
    /// hook or routine asks for it; one asked for outside them is for whoever polls it.
    /// </summary>
    public PendingPicture Decode(byte[] bytes, string name, Vector2 largest)
    {
        var queued = new QueuedDecode(bytes, name, largest, new(clock, clock.FrameCount + 1), Component.Acting);
        Interlocked.Increment(ref pending);
        lock (gate)
        {
            waiting.Add(queued);
            queue = queue.ContinueWith(_ => Carry(queued), TaskScheduler.Default);
        }
        return queued.Result;
    }

    /// <summary>
    /// At a scene switch, once the left scene's objects are gone: what they asked for and the worker hasn't begun is
    /// dropped, so that the next scene's pictures don't wait behind pictures that nobody will show. It comes out as no
    /// picture. Decodes for a component that stays, on an object kept across loads, are kept.
    /// </summary>
    internal void DropThoseOfTheGone()
    {
        List<QueuedDecode> dropped;
        lock (gate)
        {
            dropped = waiting.FindAll(static queued => queued.Requester is { IsGone: true });
            waiting.RemoveAll(static queued => queued.Requester is { IsGone: true });
        }
        foreach (var queued in dropped)
        {
            queued.Result.Finish(null);
            Interlocked.Decrement(ref pending);
        }
    }

    private void Carry(QueuedDecode queued)
    {
        lock (gate)
        {
            if (!waiting.Remove(queued))
                return;
        }
        Picture? picture = null;
        try
        {
            picture = decoder.Decode(queued.Bytes, queued.Name, queued.Largest);
        }
        catch (Exception fault)
        {
            // Bytes that aren't a picture give none without throwing, so this is a fault of the decoder's own.
            failed(queued.Name, fault);
        }
        queued.Result.Finish(picture);
        Interlocked.Decrement(ref pending);
    }

    /// <summary>Told apart by reference: the same bytes may well be asked for twice.</summary>
    private sealed class QueuedDecode(byte[] bytes, string name, Vector2 largest, PendingPicture result, Component? requester)
    {
        public byte[] Bytes => bytes;

        public string Name => name;

        public Vector2 Largest => largest;

        public PendingPicture Result => result;

        public Component? Requester => requester;
    }
}

/// <summary>
/// A picture on its way from another thread. Poll <see cref="IsDone"/> once a frame. However soon the worker is done,
/// the caller sees it no sooner than the next frame, so that what follows a decode happens in the same frame on every
/// machine.
/// </summary>
public sealed class PendingPicture(GameClock clock, long firstFrame)
{
    private volatile bool isDone;
    private Picture? picture;

    public bool IsDone => isDone && clock.FrameCount >= firstFrame;

    /// <summary>Null while it decodes, and when the bytes weren't a picture.</summary>
    public Picture? Picture => IsDone ? picture : null;

    internal void Finish(Picture? decoded) => (picture, isDone) = (decoded, true);
}
