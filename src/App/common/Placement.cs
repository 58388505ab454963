namespace Toppleton.App;

/// <summary>One of nine places on the screen, with a margin for each edge in the picture's units.</summary>
/// <param name="Anchor">Null for the screen's top left corner, with no margins.</param>
/// <param name="Near">The left and top margins.</param>
/// <param name="Far">The right and bottom margins.</param>
public readonly record struct Placement(Anchor? Anchor, Vector2 Near, Vector2 Far)
{
    public static Placement Of(Anchor? anchor, int overall, int left, int top, int right, int bottom) =>
        new(anchor, new(overall + left, overall + top), new(overall + right, overall + bottom));

    /// <summary>The last one set of nine flags, row by row; null when none is.</summary>
    public static Anchor? LastSet(params ReadOnlySpan<bool> flags) =>
        flags.LastIndexOf(true) is >= 0 and var index ? (Anchor)index : null;

    /// <summary>Where a picture lies, of <paramref name="size"/> units at <paramref name="scale"/> pixels to the unit.</summary>
    public Rect OnScreen(Vector2 size, float scale)
    {
        if (Anchor is not { } anchor)
            return new(default, size * scale);
        var share = anchor.Fraction();
        return anchor.Place(size * scale, Screen.Bounds)
            .Offset(scale * Margin(share.X, Near.X, Far.X), scale * Margin(share.Y, Near.Y, Far.Y));
    }

    /// <summary>Margins push away from an edge, and leave a centred picture where it is.</summary>
    private static float Margin(float share, float near, float far) => share switch
    {
        0 => near,
        1 => -far,
        _ => 0,
    };
}
