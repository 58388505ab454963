using SkiaSharp;

namespace Toppleton.Content;

/// <summary>How a <see cref="Pen"/> covers a shape. A plain <see cref="Color"/> converts to a flat fill.</summary>
public readonly record struct Paint(Color Color)
{
    private Color? FadesTo { get; init; }

    private bool IsRadial { get; init; }

    private float LineWidth { get; init; }

    private float Softness { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>Fades from the shape's top to its bottom.</summary>
    public static Paint Vertical(Color top, Color bottom) => new(top) { FadesTo = bottom };

    /// <summary>Fades from the shape's middle to its edge.</summary>
    public static Paint Radial(Color middle, Color edge) => new(middle) { FadesTo = edge, IsRadial = true };

    /// <summary>Follows the shape's outline, with round ends and corners.</summary>
    public static Paint Line(Color color, float width) => new(color) { LineWidth = width };

    /// <summary>
    /// A blurred fill, for shadows and glows. It reaches about 2.5 times <paramref name="softness"/> beyond the shape.
    /// </summary>
    public static Paint Soft(Color color, float softness) => new(color) { Softness = softness };

    internal SKPaint ToSkia(SKRect bounds)
    {
        var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = LineWidth > 0,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = FadesTo is null ? Color.ToSkia() : SKColors.White,
        };
        if (FadesTo is { } end)
        {
            SKColor[] stops = [Color.ToSkia(), end.ToSkia()];
            using var shader = IsRadial
                ? SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), bounds.Width / 2, stops, SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), stops, SKShaderTileMode.Clamp);
            paint.Shader = shader;
        }
        if (Softness > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness);
            paint.MaskFilter = blur;
        }
        return paint;
    }
}

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
