namespace Toppleton.Engine;

/// <summary>A scene's light and air. A scene without a <see cref="Sun"/> is lit by the defaults, with no shadows.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 Direction { get; init; } = new(0.45f, -0.8f, 0.5f);

    public Color Light { get; init; } = new(0.48f, 0.43f, 0.33f);

    /// <summary>The light on shaded faces that look up, and on those that look down.</summary>
    public Color Sky { get; init; } = new(0.66f, 0.7f, 0.78f);

    public Color Ground { get; init; } = new(0.58f, 0.53f, 0.48f);

    /// <summary>
    /// Shadows fall inside this fixed sphere, so they don't shimmer as the camera turns. The smaller, the sharper.
    /// </summary>
    public Vector3 ShadowCenter { get; init; }

    public float ShadowRadius { get; init; }

    /// <summary>Lit surfaces fade into this colour, by its alpha at most, between the two distances from the camera.</summary>
    public Color Haze { get; init; }

    public float HazeStart { get; init; } = 40;

    public float HazeEnd { get; init; } = 150;
}

public sealed class Sun(Lighting lighting) : Component
{
    public Lighting Lighting { get; set; } = lighting;
}
