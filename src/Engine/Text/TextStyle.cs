namespace Toppleton.Engine;

/// <summary>
/// How text looks, and how it sits in its rectangle. In an empty rectangle the anchor places it around that point.
/// </summary>
/// <param name="Size">The font size, in the units of the rectangle.</param>
/// <param name="Color">Spans between colour tags take their own.</param>
/// <param name="Anchor">Also aligns its lines.</param>
public readonly record struct TextStyle(float Size, Color Color, Anchor Anchor = Anchor.Center)
{
    /// <summary>A rim around the letters; none while it is clear.</summary>
    public Color Outline { get; init; }

    public bool IsItalic { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Lowers the size, to half at most, until the text fits its rectangle with no word broken.</summary>
    public bool ShrinksToFit { get; init; }

    /// <summary>Shows colour tags as they are written, as text that the player types must.</summary>
    public bool IgnoresTags { get; init; }
}
