namespace Toppleton.App;

/// <summary>How large immediate-mode pictures are drawn on this screen.</summary>
public static class ScreenFit
{
    private const float MillimetresPerInch = 25.4f;
    private const float DpiWhenUnknown = 300;

    /// <summary>For icons and banners: what a size is divided by above a screen diagonal of so many millimetres.</summary>
    public static readonly (float Diagonal, float Divisor)[] IconDivisors =
        [(800, 2.3f), (600, 2.1f), (500, 2), (400, 1.9f), (300, 1.8f), (250, 1.7f), (200, 1.5f)];

    public static readonly (float Diagonal, float Divisor)[] QuitDialogDivisors =
        [(800, 2.5f), (600, 2.2f), (500, 2), (400, 1.9f), (300, 1.8f), (250, 1.7f), (200, 1.5f)];

    public static readonly (float Diagonal, float Divisor)[] SocialMenuDivisors = QuitDialogDivisors[..^1];

    /// <summary>The font size of the small version and marker labels in the screen's corners.</summary>
    public static int CornerFontSize => Math.Min(Screen.Width, Screen.Height) * 25 / 1000;

    /// <summary>A picture may show across the screen in either orientation, but never larger than that.</summary>
    public static Vector2 ScreenSize => new(MathF.Max(Screen.WindowSize.X, Screen.WindowSize.Y));

    /// <summary>The scale at which something of this size just fits the screen.</summary>
    public static float Proportion(Vector2 size) => MathF.Min(Screen.Height / size.Y, Screen.Width / size.X);

    /// <summary>The table's divisor for this screen; 1 on a phone, and in the editor while it simulates one.</summary>
    public static float Divisor((float Diagonal, float Divisor)[] table, bool simulatePhoneInEditor)
    {
        if (simulatePhoneInEditor && Device.IsEditor)
            return 1;
        var millimetres = Screen.Size.Length() * MillimetresPerInch / (Screen.Dpi > 0 ? Screen.Dpi : DpiWhenUnknown);
        foreach (var (diagonal, divisor) in table)
        {
            if (millimetres > diagonal)
                return divisor;
        }
        return 1;
    }
}
