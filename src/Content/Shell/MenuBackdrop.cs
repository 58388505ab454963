namespace Toppleton.Content;

/// <summary>The meadow behind the menus, with its own camera.</summary>
internal sealed class MenuBackdrop
{
    /// <summary>In layout units, so that things keep their size beside the buttons on a screen of any shape.</summary>
    private const float FocalLength = 1150;

    /// <summary>How far down the screen the horizon lies.</summary>
    private const float SkyShare = 0.56f;
    private const float ViewDistance = 14;

    private static readonly Vector3 Eye = new(0, 2.7f, -ViewDistance);

    private readonly Camera camera = new() { LayerMask = ~(1 << MenuParts.Layer) };

    /// <param name="arrange">Stands the scene's own props on the ground, after every resize.</param>
    public static SceneObject Create(Action<MenuBackdrop>? arrange = null)
    {
        var backdrop = new MenuBackdrop();
        var layout = new ScreenLayout(() =>
        {
            backdrop.Aim();
            arrange?.Invoke(backdrop);
        });
        var eye = new SceneObject("Backdrop Camera", backdrop.camera).At(Eye);
        return new SceneObject("Backdrop", layout).Holding(eye, Scenery.Meadow.Create(backdrop.camera, ViewDistance, SkyShare));
    }

    /// <summary>
    /// Stands a prop on the ground where the screen shows it so far right of its middle and so far above its bottom.
    /// </summary>
    /// <param name="prop">Its origin is at its foot.</param>
    /// <param name="foot">In layout units.</param>
    /// <param name="unitsPerMetre">How large it looks there.</param>
    /// <param name="turn">Degrees away from facing the camera.</param>
    public void Stand(SceneObject prop, Vector2 foot, float unitsPerMetre, float turn = 0)
    {
        var ray = camera.ScreenToWorld(new Vector2(ScreenLayer.Size.X / 2 + foot.X, foot.Y) * Screen.LayoutScale, 1) - Eye;
        var distance = Eye.Y / -ray.Y;
        prop.At(Eye + ray * distance).Scaled(unitsPerMetre * distance / FocalLength)
            .Turned(0, float.RadiansToDegrees(MathF.Atan2(ray.X, ray.Z)) + turn, 0);
    }

    private void Aim()
    {
        camera.FieldOfView = 2 * DegreesTo(ScreenLayer.Size.Y / 2);
        camera.Owner.Turned(DegreesTo((0.5f - SkyShare) * ScreenLayer.Size.Y), 0, 0);
    }

    private static float DegreesTo(float unitsFromMiddle) => float.RadiansToDegrees(MathF.Atan(unitsFromMiddle / FocalLength));
}
