namespace Toppleton.Content;

/// <summary>
/// Blocks in their places. Those that the <see cref="Kit"/> makes stand on height 0,
/// centred on the origin, with their front towards -z.
/// A structure never changes: every method gives a new one.
/// </summary>
public sealed class Structure(IEnumerable<Piece> pieces)
{
    public IReadOnlyList<Piece> Pieces { get; } = [.. pieces];

    public IEnumerable<Vector3> Corners => Pieces.SelectMany(piece => piece.Corners);

    public Vector3 Min => Corners.Aggregate(Vector3.Min);

    public Vector3 Max => Corners.Aggregate(Vector3.Max);

    public float Top => Max.Y;

    public static Structure operator +(Structure first, Structure second) => new([.. first.Pieces, .. second.Pieces]);

    public Structure At(float x, float y = 0, float z = 0) =>
        Each(piece => piece with { Center = piece.Center + new Vector3(x, y, z) });

    /// <summary>Lifted by the height of another structure, which it does not include.</summary>
    public Structure Above(Structure below) => At(0, below.Top);

    /// <summary>About the upright through the origin, clockwise as seen from above.</summary>
    public Structure Turned(float degrees) => Rotated(Rotations.Euler(0, degrees, 0));

    /// <summary>About the z axis through the origin; its right end rises.</summary>
    public Structure Tilted(float degrees) => Rotated(Rotations.Euler(0, 0, degrees));

    /// <summary>Itself, and its mirror image on the other side of x = 0.</summary>
    public Structure AndMirrored() => this + Each(piece => piece with
    {
        Center = piece.Center with { X = -piece.Center.X },
        Rotation = piece.Rotation with { Y = -piece.Rotation.Y, Z = -piece.Rotation.Z },
    });

    /// <summary>Remade in these stuffs by turns, course by course from the bottom.</summary>
    public Structure Striped(params Stuff[] stuffs)
    {
        var courses = Pieces.Select(CourseOf).Distinct().Order().ToList();
        return Each(piece => piece with { Stuff = stuffs[courses.IndexOf(CourseOf(piece)) % stuffs.Length] });

        static int CourseOf(Piece piece) => (int)MathF.Round(piece.Center.Y * 100);
    }

    /// <summary>Remade in these stuffs by turns, block by block.</summary>
    public Structure Alternating(params Stuff[] stuffs) =>
        new(Pieces.Select((piece, i) => piece with { Stuff = stuffs[i % stuffs.Length] }));

    /// <summary>Less the blocks that match, as for a door or a window.</summary>
    public Structure Without(Func<Piece, bool> matches) => new(Pieces.Where(piece => !matches(piece)));

    private Structure Rotated(Quaternion rotation) =>
        Each(piece => piece with { Center = rotation.Rotate(piece.Center), Rotation = rotation * piece.Rotation });

    private Structure Each(Func<Piece, Piece> change) => new(Pieces.Select(change));
}
