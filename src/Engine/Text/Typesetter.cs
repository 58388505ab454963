namespace Toppleton.Engine;

/// <summary>Fits texts to their rectangles and remembers the results, since most are drawn again in every frame.</summary>
internal sealed class Typesetter(ITextMeasurer measurer)
{
    private const int MostRemembered = 1024;
    private const float LargestSize = 1024;

    private readonly Dictionary<(TextShape, Vector2), SetText> known = [];

    /// <summary>
    /// Null when there is nothing to see. <paramref name="scale"/> is the pixels to a unit of the style and the box.
    /// </summary>
    public SetText? Set(string text, TextStyle style, Vector2 box, float scale)
    {
        var size = MathF.Min(MathF.Round(style.Size * scale * 2) / 2, LargestSize);
        if (text == "" || !(size >= 1) || style.Color.A <= 0)
            return null;
        box = Vector2.Round(box * scale);
        var shape = new TextShape(text, style with { Size = size, Color = style.Color.WithAlpha(1) },
            style.Wraps ? MathF.Max(box.X, 0) : 0);
        if (known.TryGetValue((shape, box), out var set))
            return set;
        if (known.Count >= MostRemembered)
            known.Clear();
        return known[(shape, box)] = Fit(shape, box);
    }

    private SetText Fit(TextShape shape, Vector2 box)
    {
        var smallest = shape.Style.Size / 2;
        while (true)
        {
            var metrics = measurer.Measure(shape);
            var overflows = box != Vector2.Zero
                && (metrics.BreaksAWord || metrics.Size.X > box.X + 1 || metrics.Size.Y > box.Y + 1);
            if (!overflows || !shape.Style.ShrinksToFit || shape.Style.Size <= smallest)
                return new(shape, metrics, overflows);
            shape = shape with { Style = shape.Style with { Size = MathF.Max(smallest, shape.Style.Size * 0.93f) } };
        }
    }
}
