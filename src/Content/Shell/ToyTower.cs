/*
 * Piles up two stacks of blocks from the level kit and turns each piece into a plain mesh object,
 * the lower stack fixed and the upper one swaying.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

/// <summary>A tower for the menus to show: the levels' blocks, with no physics. It is about 5.5 tall and 3 wide.</summary>
internal static class ToyTower
{
    /// <summary>
    /// Starts and ends at -1.2 degrees, so the loop of 2.8 seconds has no jump.
    /// </summary>
    private static readonly AnimationClip Teeter =
        new("Teeter", new Track(Channel.TurnZ, (0, -1.2f), (1.4f, 1.2f), (2.8f, -1.2f))) { Loops = true };

    public static SceneObject Create()
    {
        var foot = Stack(Row(3, 1.04f, Cube(Wood)).Alternating(Blue, Stone, Red), Beam(Wood, 3.2f, 1.2f));
        var top = Stack(
            Row(2, 1.5f, Cylinder(White, 0.7f, 1.3f)),
            Beam(Wood, 2.6f, 1.2f).Turned(8),
            Row(2, 1, Cube(Wood, 0.9f)).Alternating(Green, Yellow).Turned(-7),
            Cube(Blue, 0.9f).Turned(18),
            Cone(Red, 1.1f, 0.9f));
        // The top hangs from a pivot at the height where the foot ends, so it sways about that
        // joint.
        return new SceneObject("Toy tower").Holding(foot.Pieces.Select(Still))
            .Holding(new SceneObject("Top").At(0, foot.Top).Playing(Teeter).Holding(top.Pieces.Select(Still)));
    }

    private static SceneObject Still(Piece piece) =>
        new SceneObject("Block", new MeshRenderer(BlockLooks.MeshOf(piece), BlockLooks.MaterialOf(piece.Stuff)))
            .At(piece.Center).Turned(piece.Rotation);
}
