namespace Toppleton.App;

/// <summary>
/// What a file step of the cache hands back from its worker. Poll <see cref="IsDone"/> once a frame: however soon the
/// worker is done, it is seen no sooner than the next frame, as a decode's picture is.
/// </summary>
public sealed class HandedBack<T>(GameClock clock) where T : class
{
    private readonly long firstFrame = clock.FrameCount + 1;
    private volatile bool isDone;
    private T? value;

    public bool IsDone => isDone && clock.FrameCount >= firstFrame;

    /// <summary>Null until it is done, and when there was nothing to hand back.</summary>
    public T? Value => IsDone ? value : null;

    internal void Finish(T? handed) => (value, isDone) = (handed, true);
}
