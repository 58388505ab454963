namespace Toppleton.App;

/// <summary>A press or release of the first finger, as a point in the world.</summary>
public readonly record struct SpriteTouch(bool IsPress, Vector3 Point)
{
    public bool IsRelease => !IsPress;
}

/// <summary>The hit test of the shell's buttons, whose world position and world scale are their rectangle.</summary>
public static class SpriteButtons
{
    /// <summary>This frame's press or release as seen through a camera, the main one by default; null if there is none.</summary>
    public static SpriteTouch? ReadTouch(Camera? camera = null) =>
        (Input.MouseWentDown || Input.MouseWentUp) && (camera ?? Camera.Main) is { } through
            ? new(Input.MouseWentDown, through.ScreenToWorld(Input.MousePosition))
            : null;

    /// <summary>This frame's press or release if it lies on the button.</summary>
    public static SpriteTouch? ReadTouchOn(Transform button, Camera? camera = null) =>
        ReadTouch(camera) is { } touch && Holds(button, touch.Point) ? touch : null;

    /// <summary>Measured along the button's own axes, so it holds for a button that hangs from a turned camera too.</summary>
    public static bool Holds(Transform button, Vector3 point)
    {
        var offset = Quaternion.Conjugate(button.Rotation).Rotate(point - button.Position);
        return Rect.Around(default, button.WorldScale.XY()).Contains(offset.XY());
    }

    public static Transform? FirstHolding(Transform[] buttons, Vector3 point)
    {
        foreach (var button in buttons)
        {
            if (Holds(button, point))
                return button;
        }
        return null;
    }
}
