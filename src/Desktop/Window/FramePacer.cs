using System.Diagnostics;
using SDL;

namespace Toppleton.Desktop;

/// <summary>Holds the frame rate to the display's, also where swapping doesn't wait for the display.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double nextFrameAt;

    /// <summary>Seconds until the next frame is due; negative when it is late.</summary>
    public double Remaining => nextFrameAt - watch.Elapsed.TotalSeconds;

    public void WaitForNextFrame(float displayRate, int wantedRate)
    {
        var remaining = Remaining;
        if (remaining > 0)
            SDL3.SDL_DelayNS((ulong)(remaining * 1e9));
        // A late frame is not made up for with early ones.
        nextFrameAt += Math.Max(0, -remaining) + 1 / (wantedRate > 0 ? Math.Min(wantedRate, displayRate) : displayRate);
    }
}
