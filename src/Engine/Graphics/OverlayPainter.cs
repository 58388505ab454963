namespace Toppleton.Engine;

/// <summary>
/// Draws the flat layer that the GUI and the UI share, and notes where its controls lie. Rectangles count from the top left.
/// </summary>
internal sealed class OverlayPainter(DrawList list, Typesetter typesetter, PointerRouter pointer)
{
    private int layer;

    /// <summary>Takes rectangles to screen pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public Color Tint { get; set; }

    public int Depth { get; set; }

    public Rect Clip { get; set; }

    /// <summary>Pixels to a unit of text size, where that should not follow the matrix through an animation.</summary>
    public float? TextScale { get; set; }

    private Vector2 Scale => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>Starts afresh, above everything drawn so far at the same depth.</summary>
    public void Reset(int depth)
    {
        (Matrix, Tint, Depth, Clip, TextScale) = (Matrix3x2.Identity, Color.White, depth, new(default, list.Size), null);
        layer++;
    }

    public void AddControl(Rect rect, ControlId control, bool aboveEarlierOnes)
    {
        if (Matrix3x2.Invert(Matrix, out var fromScreen))
            pointer.Add(new(control, rect, fromScreen, Clip, Depth, aboveEarlierOnes ? ++layer : layer));
    }

    /// <summary>Stretches a picture over a rectangle, or fills it with the tint when there is none.</summary>
    public void Draw(Rect rect, Picture? picture, Color tint, float radialFill = 1)
    {
        var place = Snap(rect);
        Add(place, new() { Picture = picture, Tint = tint * Tint, PixelSize = SizeOf(place), RadialFill = radialFill });
    }

    /// <summary>Like <see cref="Draw"/>, but the picture's border keeps its shape.</summary>
    public void DrawFrame(Rect rect, Picture? picture, Color tint, float borderScale = 1)
    {
        if (picture is not { Border: > 0 })
        {
            Draw(rect, picture, tint);
            return;
        }
        var rim = MathF.Min(picture.Border * borderScale, MathF.Min(rect.Width, rect.Height) / 2);
        var uvRim = new Vector2(picture.Border) / picture.Size;
        var piece = new Quad { Picture = picture, Tint = tint * Tint, PixelSize = picture.Size * Scale * rim / picture.Border };
        ReadOnlySpan<Vector2> cuts =
            [rect.Corner, rect.Corner + new Vector2(rim), rect.Corner + rect.Size - new Vector2(rim), rect.Corner + rect.Size];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvRim, Vector2.One - uvRim, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            Add(Snap(Cell(cuts, cell)), piece with { Uv = Cell(uvCuts, cell) });

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
        {
            var corner = new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y);
            return new(corner, new Vector2(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y) - corner);
        }
    }

    /// <summary>
    /// With <paramref name="showsEnd"/>, a text that is too tall rises until its last line is in the rectangle.
    /// </summary>
    public void Write(Rect rect, string text, TextStyle style, bool showsEnd = false)
    {
        var scale = TextScale ?? Scale.Y;
        if (typesetter.Set(text, style, rect.Size, scale) is not { } set)
            return;
        var block = style.Anchor.Place(set.Size / scale, rect);
        var rise = showsEnd ? MathF.Max(0, block.MaxY - rect.MaxY) : 0;
        var place = Spanning(block.Offset(0, -rise).Inset(-set.Shape.Padding / scale));
        place.Translation = Vector2.Round(place.Translation);
        Add(place, new() { Text = set, Tint = Color.White.WithAlpha(style.Color.A) * Tint });
    }

    private static Vector2 SizeOf(Matrix3x2 place) =>
        new(new Vector2(place.M11, place.M12).Length(), new Vector2(place.M21, place.M22).Length());

    private Matrix3x2 Spanning(Rect rect) => new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.X, rect.Y) * Matrix;

    /// <summary>Upright rectangles go on whole pixels, where they are sharp and meet without a seam.</summary>
    private Matrix3x2 Snap(Rect rect)
    {
        if (Matrix.M12 != 0 || Matrix.M21 != 0)
            return Spanning(rect);
        var first = Vector2.Round(Vector2.Transform(rect.Corner, Matrix) + new Vector2(0.01f));
        var last = Vector2.Round(Vector2.Transform(rect.Corner + rect.Size, Matrix) + new Vector2(0.01f));
        return new(last.X - first.X, 0, 0, last.Y - first.Y, first.X, first.Y);
    }

    private void Add(Matrix3x2 place, Quad quad)
    {
        var bounds = Rect.Unit.Transformed(place);
        if (quad.Tint.A <= 0 || !bounds.Overlaps(Clip))
            return;
        var screenToClip = new Matrix3x2(2 / list.Size.X, 0, 0, -2 / list.Size.Y, -1, 1);
        list.Overlay.Add(quad with
        {
            ToClip = new(place * screenToClip),
            Bounds = bounds,
            Clip = Clip,
            Depth = Depth,
            Order = list.Overlay.Count,
        });
    }
}
