namespace Toppleton.Engine;

public enum ScreenOrientation { Landscape, Portrait }

/// <param name="Name">What the app asks for.</param>
/// <param name="ShadowMapSize">Pixels along the shadow map's edge; 0 for no shadows.</param>
/// <param name="Samples">Samples a pixel for smooth edges; 0 for none.</param>
/// <param name="HasSoftShadows">Spends more samples on a shadow's edge.</param>
public sealed record QualityLevel(string Name, int ShadowMapSize, int Samples, bool HasSoftShadows)
{
    public static IReadOnlyList<QualityLevel> All { get; } =
        [new("Fastest", 0, 0, false), new("Simple", 1024, 0, false), new("Good", 2048, 4, true)];
}

/// <summary>The screen as the app sees it: the size that is rendered, which the host scales into its window.</summary>
public sealed class ScreenInfo
{
    /// <summary>Whatever the window's size, its diagonal counts as a phone's, so layouts scale with it.</summary>
    private const float PhoneDiagonalInches = 5.9f;

    private readonly float? fixedDpi;
    private float renderScale = 1;

    internal ScreenInfo(Vector2 windowSize, float? fixedDpi) => (WindowSize, this.fixedDpi) = (windowSize, fixedDpi);

    /// <summary>In pixels; the host keeps it up to date.</summary>
    public Vector2 WindowSize { get; set; }

    public int Width => Math.Max(1, (int)MathF.Round(WindowSize.X * renderScale));

    public int Height => Math.Max(1, (int)MathF.Round(WindowSize.Y * renderScale));

    public Vector2 Size => new(Width, Height);

    public Rect Bounds => new(0, 0, Width, Height);

    public bool IsTall => Height > Width;

    public ScreenOrientation Orientation => IsTall ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>Dots per inch; 0 when the device doesn't know.</summary>
    public float Dpi => fixedDpi ?? Size.Length() / PhoneDiagonalInches;

    /// <summary>
    /// Pixels to a layout unit. The screen is 1280 by 720 units, 720 by 1280 or 960 by 960, and never less than 720 across.
    /// </summary>
    public float LayoutScale => MathF.Min(MathF.Sqrt(Size.X * Size.Y / (1280 * 720)), MathF.Min(Width, Height) / 720f);

    public QualityLevel Quality { get; set; } = QualityLevel.All[^1];

    /// <summary>Asks the host to keep the display from dimming.</summary>
    public bool NeverSleeps { get; set; }

    /// <summary>Renders about this many pixels from now on. The window keeps its size, and the picture its shape.</summary>
    public void SetResolution(int width, int height) =>
        renderScale = Math.Clamp(MathF.Sqrt((float)width * height / (WindowSize.X * WindowSize.Y)), 0.1f, 1);

    /// <summary>Renders every pixel of the window again.</summary>
    public void SetFullResolution() => renderScale = 1;
}
