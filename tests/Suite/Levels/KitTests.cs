/*
 * Checks the structures that the kit's methods put together. Two tests play them in a running
 * game, where `Start` builds each piece as a block on a ground box; the third needs no game and
 * compares a mosaic's pieces with the text it is drawn from. The theory gets only a sample's name
 * and looks the structure up.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Tests;

public class KitTests
{
    private static readonly Dictionary<string, Structure> Samples = new()
    {
        ["wall"] = Wall(Stone, bricks: 4, courses: 4).Turned(30),
        ["tower"] = Tower(Wood, Stone, storeys: 6),
        ["crib"] = Crib(Wood, courses: 8),
        ["arches"] = Pyramid(2, Arch(Stone, Wood), spacing: 3),
        ["seesaw"] = Stack(Seesaw(Wood, 6), Bomb.At(2.4f).AndMirrored()),
        ["round things"] = Stack(Cylinder(Wood, 2, 1), Sphere(Stone)) + Roller(Wood, 1, 2).At(3) + Cone(Red, 2, 2).At(-3),
    };

    public static TheoryData<string> SampleNames => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(SampleNames))]
    public void What_the_kit_builds_rests_on_the_ground_and_stands(string name)
    {
        using var app = Start(Samples[name]);

        Assert.Equal(0, Samples[name].Min.Y, 0.001);
        Assert.InRange(app.WakeBlocks().Metres, 0, TestApp.MostSettling);
    }

    [Fact]
    public void A_roller_comes_down_a_ramp_and_fells_a_curved_domino_run_to_its_end()
    {
        using var app = Start(Dominoes(Wood, Spiral(5, 3, turns: 1)) + (Ramp(4, 2) + Roller(Stone, 1.4f, 1).At(3.4f, 1.85f))
            .Turned(180).At(-1, 0, -5));
        // The last wooden object is taken for the run's end, so this relies on the order in which
        // the dominoes are added.
        var last = Objects.AllNamed("Wood")[^1];

        Objects.Find("Stone")!.Require<Body>().AddImpulse(Vector3.UnitX);

        // An up vector with Y below 0.5 means a tilt of more than 60 degrees.
        app.RunUntil(() => last.Transform.Up.Y < 0.5f, within: 20);
    }

    [Fact]
    public void A_mosaic_widens_and_heightens_its_blocks()
    {
        // A cell is 1 by 1, with the columns centred on x = 0 and the bottom row from y = 0 to 1.
        // The "R--" in the top row is one block 3 wide, centred at (0, 2.5); the "s" over a "|" is
        // one block 2 high, centred at (-1, 1).
        var pieces = Mosaic("""
            R--
            s.^
            |.*
            """).Pieces;

        Assert.Equal(
            [(BlockKind.Bomb, new(1, 0.5f, 0)), (BlockKind.Stone, new(-1, 1, 0)), (BlockKind.Crystal, new(1, 1.5f, 0)),
                (BlockKind.Wood, new Vector3(0, 2.5f, 0))],
            pieces.Select(piece => (piece.Stuff.Kind, piece.Center)));
    }

    /// <summary>
    /// The box is 1 high and centred at y = -0.5, so its top is at y = 0, where the samples have to
    /// begin.
    /// </summary>
    private static TestApp Start(Structure structure) =>
        TestApp.With([new SceneObject("Ground", new BoxCollider { Size = new(100, 1, 100) }).At(0, -0.5f),
            .. structure.Pieces.Select(Blocks.Build)]);
}
