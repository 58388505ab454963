namespace Toppleton.App;

internal enum PosterChoice { None, Close, ClickThrough }

/// <summary>Draws the pre-ad screen. Its zones are in the picture's pixels, and lie over its painted buttons.</summary>
internal sealed class PosterScreen
{
    private static readonly Color VersionGrey = new(0.3f, 0.3f, 0.3f);

    private GuiStyle? zoneStyle;

    /// <summary>Along the bottom edge of a tall screen, and down the right edge of a wide one.</summary>
    public static void DrawVersion(string version)
    {
        var size = ScreenFit.CornerFontSize;
        if (Screen.IsTall)
        {
            Gui.Label(new(0, Screen.Height - 1, 0, 0), version, new(size, VersionGrey, Anchor.BottomLeft));
            return;
        }
        var matrix = Gui.Matrix;
        Gui.RotateAround(90, Screen.Size);
        Gui.Label(new(Screen.Width - 7 * size, Screen.Height, 0, 0), version, new(size, VersionGrey, Anchor.TopLeft));
        Gui.Matrix = matrix;
    }

    /// <summary>Returns what the player chose in this frame.</summary>
    public PosterChoice Draw(Picture poster, Picture? exitButton)
    {
        var scale = ScreenFit.Proportion(poster.Size);
        Gui.DrawFitted(Screen.Bounds, poster);
        var closes = Gui.Button(Corner(20, scale), exitButton, Gui.Skin.HitArea);

        // By the poster's shape, not the screen's: where they differ, "No thanks" would lie in the click-through zone.
        var isPortrait = poster.Height > poster.Width;
        var (clickThrough, closeZone) = isPortrait ? PortraitZones(poster, scale) : LandscapeZones(scale);
        closes |= isPortrait && Zone(Corner(30, scale));
        var clicksThrough = Zone(clickThrough);
        closes |= Zone(closeZone);
        return closes ? PosterChoice.Close : clicksThrough ? PosterChoice.ClickThrough : PosterChoice.None;
    }

    private static Rect Corner(float side, float scale) =>
        new(Screen.Width - (side + 1) * scale, scale, side * scale, side * scale);

    private static Rect Band(float top, float bottom) => new(0, top, Screen.Width, bottom - top);

    private static (Rect ClickThrough, Rect Close) PortraitZones(Picture poster, float scale)
    {
        var top = Screen.Height / 2 - scale * (poster.Height / 2);
        return (Band(Screen.Height / 2, top + 415 * scale), Band(top + 416 * scale, Screen.Height));
    }

    private static (Rect ClickThrough, Rect Close) LandscapeZones(float scale) =>
        (Band(25 * scale, Screen.Height / 2), Band(Screen.Height / 2, Screen.Height));

    /// <summary>A zone is far larger than the button that it serves, so it answers with the sound alone.</summary>
    private bool Zone(Rect rect) => Gui.Button(rect, "", zoneStyle ??= new() { PressSound = Gui.Skin.HitArea.PressSound });
}
