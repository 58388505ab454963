/*
 * Pairs each thing in a level with two functions, one that builds its scene object and one that
 * sketches it for the thumbnail. Most factories pass a template and a pen shape to Solid, which
 * derives both the object's position and the sketch's rectangle from one foot and size, so that
 * picture and level agree. Tower makes its own pair: it leaves the blocks to a TowerGenerator and
 * repeats their layout in the sketch. Nothing is built or drawn until the functions are called.
 */
using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>One thing in a level. Places are metres, of the middle of its underside; the player first looks along z.</summary>
/// <param name="Build">Makes its object.</param>
/// <param name="Sketch">Draws it from the front for the level's thumbnail, in centimetres with the ground at y = 0.</param>
public sealed record MeltPiece(Func<SceneObject> Build, Action<Pen> Sketch)
{
    private const float CubeEdge = 0.24f;

    public static MeltPiece Stone(Vector3 foot, Vector3 size) => Solid(foot, size, () => MeltTemplates.Stone(size),
        (pen, rect) => pen.Box(rect, 3, Palette.Stone, Paint.Line(Palette.Stone.Darker(0.3f), 1.5f)));

    public static MeltPiece Plank(Vector3 foot, Vector3 size) => Solid(foot, size, () => MeltTemplates.Plank(size),
        (pen, rect) => pen.Box(rect, 2, Palette.Wood, Paint.Line(Palette.Wood.Darker(0.3f), 1.5f)));

    public static MeltPiece Block(Vector3 foot, Vector3 size, Color color) =>
        Solid(foot, size, () => MeltTemplates.IceBlock(size, color), (pen, rect) => pen.IceBlock(rect, color));

    public static MeltPiece Crystal(Vector3 foot, Vector3 size) =>
        Solid(foot, size, () => MeltTemplates.Crystal(size), (pen, rect) => pen.IceBlock(rect, MeltTemplates.Sapphire));

    public static MeltPiece Snowman(Vector3 foot) =>
        Solid(foot, MeltTemplates.SnowmanSize, MeltTemplates.Snowman, (pen, rect) => pen.Snowman(rect));

    /// <summary>
    /// The size is the ball's diameter on each axis, so the foot is its lowest point and its centre
    /// lies one radius higher.
    /// </summary>
    public static MeltPiece Snowball(Vector3 foot, bool isFrozenFast = false) =>
        Solid(foot, new(2 * MeltTemplates.SnowballRadius), () => MeltTemplates.Snowball(isFrozenFast),
            (pen, rect) => pen.Snowball(rect));

    /// <summary>A bomb that hangs amid an upright ring of snowballs, which only it can free.</summary>
    public static IEnumerable<MeltPiece> Wreath(Vector3 middle, int snowballs = 6) =>
    [
        Solid(middle - Vector3.UnitY * MeltTemplates.BombRadius, new(2 * MeltTemplates.BombRadius),
            MeltTemplates.Bomb, (pen, rect) => pen.Bomb(rect)),
        .. Enumerable.Range(0, snowballs).Select(i => MathF.SinCos(MathF.Tau * i / snowballs))
            .Select(at => new Vector3(at.Cos * 0.4f, at.Sin * 0.4f - MeltTemplates.SnowballRadius, 0))
            .Select(offset => Snowball(middle + offset, isFrozenFast: true)),
    ];

    /// <summary>A flat pyramid of cubes, a colour to a row.</summary>
    public static IEnumerable<MeltPiece> Pyramid(Vector3 foot, int rows) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, rows - row)
        let offset = new Vector3((column - (rows - row - 1) / 2f) * (CubeEdge + 0.01f), row * CubeEdge, 0)
        select Block(foot + offset, new(CubeEdge), Ice.Colors[row % Ice.Colors.Length]);

    /// <summary>A tower of crossing layers on a pedestal, in the middle of the level.</summary>
    public static MeltPiece Tower(float pedestalHeight, int rows)
    {
        var (block, pedestal) = (TowerGenerator.BlockSize, Stone(default, new(0.66f, pedestalHeight, 0.66f)));
        // The blocks start out white, since one template serves the whole tower and a block's
        // layer shows only from its height.
        var template =
            new Template("Ice Block", () => MeltTemplates.IceBlock(block, Color.White).With(new ColoredByLayer(pedestalHeight)));
        return new(() => pedestal.Build().With(new TowerGenerator { block = template, rows = rows }), pen =>
        {
            pedestal.Sketch(pen);
            for (var layer = 0; layer < rows; layer++)
            {
                // Layers cross, so from the front an even one shows a single long side, block.Z
                // wide, and an odd one three ends, each a third of that. In layer 1 they stand at
                // x = -block.X, 0 and block.X.
                var ends = layer % 2 == 0 ? 1 : 3;
                for (var i = 0; i < ends; i++)
                {
                    var foot = new Vector3((i - (ends - 1) / 2f) * block.X, pedestalHeight + layer * block.Y, 0);
                    pen.IceBlock(FromTheFront(foot, block with { X = block.Z / ends }), Ice.Colors[layer % Ice.Colors.Length]);
                }
            }
        });
    }

    /// <summary>
    /// Templates have their origin in the middle, so the object goes up by half its height: a
    /// snowman 0.56 tall with its foot at 0 is placed at 0.28.
    /// </summary>
    private static MeltPiece Solid(Vector3 foot, Vector3 size, Func<SceneObject> build, Action<Pen, Rect> sketch) =>
        new(() => build().At(foot + Vector3.UnitY * size.Y / 2), pen => sketch(pen, FromTheFront(foot, size)));

    /// <summary>
    /// The drawing's y runs downward, so the top edge is the negated height of the piece's top. A
    /// cube of 0.24 with its foot at (0.5, 0, 0) becomes x = 38, y = -24, 24 by 24. Depth is
    /// dropped.
    /// </summary>
    private static Rect FromTheFront(Vector3 foot, Vector3 size) =>
        new(new Vector2(foot.X - size.X / 2, -foot.Y - size.Y) * 100, size.XY() * 100);

    private sealed class ColoredByLayer(float towerFoot) : Component
    {
        /// <summary>
        /// The cast drops the fraction: a block 1.5 block heights above the pedestal's top is in
        /// layer 1, and takes the colour that the sketch gives that layer. The height is read once,
        /// on creation, so the block must already be in its place.
        /// </summary>
        protected override void OnCreate() => Owner.Require<Renderer>().Material.Color =
            Ice.Colors[(int)((Transform.Position.Y - towerFoot) / TowerGenerator.BlockSize.Y) % Ice.Colors.Length];
    }
}
