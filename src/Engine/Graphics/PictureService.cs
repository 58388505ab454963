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
    /// Returns at once and never throws. <paramref name="largest"/> is in pixels. Whoever asks holds the decode until it
    /// has the picture and then disposes it, as a routine does with <c>using</c>: a routine that is cut short, its object
    /// deactivated or removed or its scene left, drops its decode as it unwinds, so that later pictures don't wait behind one
    /// that nobody will show.
    /// </summary>
    public PendingPicture Decode(byte[] bytes, string name, Vector2 largest)
    {
        var queued = new QueuedDecode(bytes, name, largest, new(this, clock, clock.FrameCount + 1));
        Interlocked.Increment(ref pending);
        lock (gate)
        {
            waiting.Add(queued);
            queue = queue.ContinueWith(_ => Carry(queued), TaskScheduler.Default);
        }
        return queued.Result;
    }

    /// <summary>One not yet begun leaves the queue; one under way decodes on, for no one.</summary>
    internal void Withdraw(PendingPicture result)
    {
        int dropped;
        lock (gate)
        {
            dropped = waiting.RemoveAll(queued => queued.Result == result);
            result.Discard();
        }
        if (dropped > 0)
            Interlocked.Decrement(ref pending);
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
        lock (gate)
            queued.Result.Finish(picture);
        Interlocked.Decrement(ref pending);
    }

    /// <summary>Told apart by reference: the same bytes may well be asked for twice.</summary>
    private sealed class QueuedDecode(byte[] bytes, string name, Vector2 largest, PendingPicture result)
    {
        public byte[] Bytes => bytes;

        public string Name => name;

        public Vector2 Largest => largest;

        public PendingPicture Result => result;
    }
}

/// <summary>
/// A picture on its way from another thread. Poll <see cref="IsDone"/> once a frame. However soon the worker is done,
/// the caller sees it no sooner than the next frame, so that what follows a decode happens in the same frame on every
/// machine. Disposed, it is done without a picture, whether the worker had begun it or not.
/// </summary>
public sealed class PendingPicture : IDisposable
{
    private readonly PictureService service;
    private readonly GameClock clock;
    private readonly long firstFrame;
    private volatile bool isDone;

    /// <summary>Both written under the service's lock: by the worker when done, and by whoever disposes it.</summary>
    private bool isDisposed;
    private Picture? picture;

    internal PendingPicture(PictureService service, GameClock clock, long firstFrame) =>
        (this.service, this.clock, this.firstFrame) = (service, clock, firstFrame);

    public bool IsDone => isDone && clock.FrameCount >= firstFrame;

    /// <summary>Null while it decodes, and when the bytes weren't a picture or it was disposed.</summary>
    public Picture? Picture => IsDone ? picture : null;

    /// <summary>From any thread, as often as may be.</summary>
    public void Dispose() => service.Withdraw(this);

    internal void Discard() => (isDisposed, picture, isDone) = (true, null, true);

    /// <summary>A picture decoded for one disposed meanwhile is let go.</summary>
    internal void Finish(Picture? decoded) => (picture, isDone) = (isDisposed ? null : decoded, true);
}
