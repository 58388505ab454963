namespace Toppleton.Desktop;

/// <summary>
/// Whether a pass's meshes look up the shadow map as the frame before left it, and draw it for the next frame once they
/// are drawn (see <see cref="ShadowMap"/>), or draw it first and look up their own.
/// </summary>
public sealed class ShadowMapTurns(bool looksUpLastFrames)
{
    private int drawnThisFrame;
    private bool holdsLastFrames;

    /// <param name="isAimedAsLastFrames">Whether the map would lie where the last frame's lies.</param>
    /// <returns>True if the pass may look up the last frame's map, and so draws the map after its meshes.</returns>
    public bool Begin(bool isAimedAsLastFrames)
    {
        var looksUpLastFrames = holdsLastFrames && drawnThisFrame == 0 && isAimedAsLastFrames;
        drawnThisFrame++;
        return looksUpLastFrames;
    }

    public void EndFrame()
    {
        holdsLastFrames = looksUpLastFrames && drawnThisFrame == 1;
        drawnThisFrame = 0;
    }

    /// <summary>The next frame is a new scene's, which the last frame's map doesn't show.</summary>
    public void Forget() => holdsLastFrames = false;
}
