namespace Toppleton.Desktop;

/// <summary>
/// Which of two shadow maps a frame draws and which its meshes look up, where a frame may look up the map of the frame
/// before (see <see cref="ShadowMap"/>). Otherwise there is one map, 0, which is drawn and looked up in the same frame.
/// </summary>
public sealed class ShadowMapTurns(bool looksUpLastFrames)
{
    private int drawnThisFrame;

    /// <summary>The map that the last frame drew, if it was its only one and nothing since made it stale.</summary>
    public int? LastFrames { get; private set; }

    public int Drawn { get; private set; }

    public int LookedUp { get; private set; }

    /// <param name="isAimedAsLastFrames">Whether the map lies where <see cref="LastFrames"/> lies.</param>
    public void Begin(bool isAimedAsLastFrames)
    {
        (Drawn, LookedUp) = LastFrames is { } last && drawnThisFrame == 0 && isAimedAsLastFrames ? (1 - last, last) : (0, 0);
        drawnThisFrame++;
    }

    public void EndFrame()
    {
        LastFrames = looksUpLastFrames && drawnThisFrame == 1 ? Drawn : null;
        drawnThisFrame = 0;
    }

    /// <summary>The next frame is a new scene's, which the last frame's map doesn't show.</summary>
    public void Forget() => LastFrames = null;
}
