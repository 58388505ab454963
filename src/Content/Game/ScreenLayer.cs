namespace Toppleton.Content;

/// <summary>A flat layer of sprites over a level, measured in layout units from the middle of the screen, y up.</summary>
/// <param name="Layer">The render layer, which only its own camera sees.</param>
public sealed record ScreenLayer(int Layer)
{
    public static readonly ScreenLayer Hud = new(5), EndPanel = new(6);

    /// <summary>What is left for the camera that films the level.</summary>
    public static int WorldMask => ~(1 << Hud.Layer | 1 << EndPanel.Layer);

    /// <summary>The screen, in layout units.</summary>
    public static Vector2 Size => Screen.Size / Screen.LayoutScale;

    public static SceneObject Sprite(string name, Picture picture, Vector2? size = null) =>
        new(name, new SpriteRenderer(picture) { Size = size ?? picture.Size });

    /// <summary>A camera that sees the layer from z = -10 on. The higher layer is drawn over the lower.</summary>
    public SceneObject NewCamera(string name)
    {
        var camera =
            new Camera { IsOrthographic = true, Clear = CameraClear.DepthOnly, Depth = Layer, LayerMask = 1 << Layer, Far = 30 };
        return new SceneObject(name, camera, new ScreenLayout(() => camera.OrthographicSize = Size.Y / 2)).At(0, 0, -10);
    }
}
