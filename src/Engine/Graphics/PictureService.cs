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
    private Task queue = Task.CompletedTask;
    private int pending;

    /// <summary>No decode is queued or under way.</summary>
    public bool IsIdle => Volatile.Read(ref pending) == 0;

    /// <summary>Returns at once and never throws. <paramref name="largest"/> is in pixels.</summary>
    public PendingPicture Decode(byte[] bytes, string name, Vector2 largest)
    {
        var result = new PendingPicture(clock, clock.FrameCount + 1);
        Interlocked.Increment(ref pending);
        lock (gate)
            queue = queue.ContinueWith(_ => Carry(bytes, name, largest, result), TaskScheduler.Default);
        return result;
    }

    private void Carry(byte[] bytes, string name, Vector2 largest, PendingPicture result)
    {
        Picture? picture = null;
        try
        {
            picture = decoder.Decode(bytes, name, largest);
        }
        catch (Exception fault)
        {
            // Bytes that aren't a picture give none without throwing, so this is a fault of the decoder's own.
            failed(name, fault);
        }
        result.Finish(picture);
        Interlocked.Decrement(ref pending);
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
