using SkiaSharp;

namespace Toppleton.Content;

/// <summary>Draws the shapes of a <see cref="Drawing"/>. Each shape takes its paints from the bottom one up.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>The game's font; the system's sans where it isn't installed.</summary>
    public const string FontFamily = "Comfortaa";

    /// <summary>The font's bold is light, so letters are thickened by an outline of this share of their size.</summary>
    public const float Embolden = 0.045f;

    private static readonly Lazy<SKTypeface> Typeface = new(() => SKTypeface.FromFamilyName(FontFamily, SKFontStyle.Bold));

    public void Box(Rect rect, float radius, params ReadOnlySpan<Paint> paints)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(ToSkia(rect), radius, radius, SKPathDirection.Clockwise);
        Cover(builder.Detach(), paints);
    }

    public void Oval(Rect rect, params ReadOnlySpan<Paint> paints)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(ToSkia(rect), SKPathDirection.Clockwise);
        Cover(builder.Detach(), paints);
    }

    public void Circle(float x, float y, float radius, params ReadOnlySpan<Paint> paints) =>
        Oval(Rect.Around(new(x, y), new(2 * radius)), paints);

    /// <summary>A shape given as SVG path data.</summary>
    public void Path(string data, params ReadOnlySpan<Paint> paints) =>
        Cover(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not path data: {data}"), paints);

    /// <summary>
    /// One centred line of Latin text, as large as <paramref name="size"/> and the width of <paramref name="rect"/> allow.
    /// </summary>
    public void Text(string text, Rect rect, float size, Color color, Color? outline = null)
    {
        using var font = new SKFont(Typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        font.Size *= MathF.Min(1, rect.Width / font.MeasureText(text));
        var origin = new SKPoint(rect.Center.X - font.MeasureText(text) / 2, rect.Center.Y + font.Size * 0.38f);
        var rim = Paint.Line(outline ?? Color.Clear, font.Size * 0.22f);
        Cover(font.GetTextPath(text, origin), [rim, Paint.Line(color, font.Size * Embolden), color]);
    }

    /// <summary>
    /// The size at which all of <paramref name="texts"/>, each as one line, fit <paramref name="width"/>; at most
    /// <paramref name="size"/>.
    /// </summary>
    public static float SizeToFit(IEnumerable<string> texts, float width, float size)
    {
        using var font = new SKFont(Typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        return texts.Aggregate(size, (least, text) => MathF.Min(least, size * width / font.MeasureText(text)));
    }

    /// <summary>Another drawing, stretched over <paramref name="rect"/>.</summary>
    public void Stamp(Drawing drawing, Rect rect) => Within(rect, drawing.Size, drawing.Paint);

    /// <summary>Draws with a space of <paramref name="units"/> stretched over <paramref name="rect"/>.</summary>
    public void Within(Rect rect, Vector2 units, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(rect.X, rect.Y);
        canvas.Scale(rect.Width / units.X, rect.Height / units.Y);
        draw(this);
    }

    /// <summary>Draws with the origin moved to (x, y), then turned clockwise and scaled.</summary>
    public void At(float x, float y, Action<Pen> draw, float degrees = 0, float scale = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
    }

    /// <summary>Draws only inside a rounded box.</summary>
    public void Clipped(Rect rect, float radius, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var outline = new SKRoundRect(ToSkia(rect), radius);
        canvas.ClipRoundRect(outline, antialias: true);
        draw(this);
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private void Cover(SKPath shape, ReadOnlySpan<Paint> paints)
    {
        using (shape)
        {
            foreach (var paint in paints)
            {
                using var skia = paint.ToSkia(shape.TightBounds);
                canvas.DrawPath(shape, skia);
            }
        }
    }
}
