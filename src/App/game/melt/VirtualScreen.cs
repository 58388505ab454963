namespace Toppleton.App.Melt;

/// <summary>The small screen that this game's GUI is laid out for, blown up to fill the real one.</summary>
public static class VirtualScreen
{
    /// <summary>Makes the screen 853 by 480 units when wide, and 480 by 853 when tall.</summary>
    private const float Magnification = 1.5f;

    /// <summary>The menus' row of five level cards, with a margin on either side.</summary>
    public const float WideWidth = 784;

    /// <summary>The screen's size in its units, at the usual scale.</summary>
    public static Vector2 Size => Screen.Size / (Screen.LayoutScale * Magnification);

    /// <summary>
    /// Wide enough for the menus as they are on a landscape phone: the level cards in one row, and the logo in a corner of
    /// its own. A tall screen isn't, nor a squarish one.
    /// </summary>
    public static bool IsWide => Size.X >= WideWidth;

    /// <summary>Scales the rest of the component's GUI pass, and returns the screen's size in its units.</summary>
    /// <param name="leastWidth">Units that must fit across, even if everything has to be drawn smaller for it.</param>
    public static (float Width, float Height) Begin(float leastWidth = 1)
    {
        var scale = MathF.Min(Screen.LayoutScale * Magnification, Screen.Width / leastWidth);
        Gui.Matrix = Matrix3x2.CreateScale(scale);
        return (Screen.Width / scale, Screen.Height / scale);
    }
}
