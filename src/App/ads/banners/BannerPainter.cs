namespace Toppleton.App;

/// <summary>The sizing and drawing that the banner sources share.</summary>
internal static class BannerPainter
{
    /// <summary>Pixels to a banner unit: for a wide picture, the screen's short side over the picture's width.</summary>
    public static float BaseScale(Vector2 picture) =>
        ScreenFit.Proportion(Screen.Width > Screen.Height ? new(picture.Y, picture.X) : picture);

    /// <summary>As <see cref="BaseScale"/>, but smaller on screens larger than a phone's.</summary>
    public static float Scale(Vector2 picture, bool simulatePhoneInEditor) =>
        BaseScale(picture) / ScreenFit.Divisor(ScreenFit.IconDivisors, simulatePhoneInEditor);

    /// <summary>Three faint letters in the screen's corner, by which support can tell where a banner came from.</summary>
    public static void DrawMarker(string text, BannerEdge edge)
    {
        var anchor = edge == BannerEdge.Top ? Anchor.TopLeft : Anchor.BottomLeft;
        Gui.Color = Color.White.WithAlpha(0.5f);
        Gui.Label(Screen.Bounds.Inset(2, 1), text, new(ScreenFit.CornerFontSize, new(0.9f, 0.9f, 0.9f), anchor));
    }

    /// <summary>Draws a banner, the background of its style, on a black band across the screen. True when it is tapped.</summary>
    public static bool DrawOnBand(Rect banner, GuiStyle style, GuiStyle? band)
    {
        Gui.Color = Color.Black;
        Gui.Box(new(-5, banner.Y - 2, Screen.Width + 10, banner.Height + 4), style: band);
        Gui.Color = Color.White;
        return Gui.Button(banner, "", style);
    }
}
