namespace Toppleton.Engine;

/// <summary>All that decides a text's pixels.</summary>
/// <param name="Text">May hold line feeds and colour tags.</param>
/// <param name="Style">With its size in pixels and an opaque colour.</param>
/// <param name="WrapWidth">In pixels; 0 for no wrapping.</param>
public readonly record struct TextShape(string Text, TextStyle Style, float WrapWidth)
{
    /// <summary>Pixels around the measured block, for outlines and tall accents.</summary>
    public int Padding => (int)MathF.Ceiling(Style.Size * 0.3f);
}

/// <param name="Size">In whole pixels.</param>
/// <param name="BreaksAWord">A word was wider than the line.</param>
/// <param name="LacksAGlyph">No installed font has one of its characters.</param>
public readonly record struct TextMetrics(Vector2 Size, bool BreaksAWord, bool LacksAGlyph);

public interface ITextMeasurer
{
    TextMetrics Measure(TextShape shape);
}

/// <summary>A text laid out for its rectangle.</summary>
public sealed class SetText(TextShape shape, TextMetrics metrics, bool overflows)
{
    public TextShape Shape { get; } = shape;

    public Vector2 Size => metrics.Size;

    public bool LacksAGlyph => metrics.LacksAGlyph;

    /// <summary>It is larger than its rectangle, or had to break a word.</summary>
    public bool Overflows { get; } = overflows;
}
