/*
 * Checks how LevelEditor turns stored level records into scene objects. Start puts the records
 * into a test app with one template, "Toys/Cube", and the app builds the level as it launches.
 */
namespace Toppleton.Tests;

public sealed class LevelBuilderTests
{
    private const string Path = "Assets/Resources/Toys/Cube.prefab";

    [Fact]
    public void The_first_record_of_the_current_level_is_built_and_a_zero_rotation_is_none()
    {
        // The current level is 1-1, so the record of group 2 is skipped, and the empty second 1-1
        // record must not win. Both paths lead to "Toys/Cube", as everything up to the first
        // Resources folder, any later one and the extension drop out.
        var turned = Rotations.Euler(0, 90, 0);
        using var app = Start(
            new() { GroupID = 2, LevelNo = 1 },
            Level(new() { PreFabPath = Path, position = new(1, 2, 3), Scale = new(2, 1, 1) },
                new() { PreFabPath = "A/Resources/Toys/Resources/Cube.prefab", Rotation = turned }),
            Level());

        var pieces = Assert.Single(Objects.All,
            item => item.Name.StartsWith("Level :")).Children.Select(piece => piece.Transform).ToList();
        Assert.Equal([Quaternion.Identity, turned], pieces.Select(piece => piece.LocalRotation));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2, 1, 1)), (pieces[0].Position, pieces[0].LocalScale));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Toys/Cube")]
    [InlineData("Resources/Toys/Missing.prefab")]
    public void A_bad_placement_ends_the_build_with_an_error(string? path)
    {
        using var app = Start(Level(new() { PreFabPath = Path }, new() { PreFabPath = path }, new() { PreFabPath = Path }));

        // Only the piece before the bad one stands; the good one after it is not built.
        Assert.Single(Objects.Find("Level :1-1")!.Children);
        Assert.True(app.Logged("error: \"Level :1-1\" ends early"));
    }

    private static ClsLevelEditor Level(params SubLevelEditor[] placements) =>
        new() { GroupID = 1, LevelNo = 1, Details = [.. placements] };

    private static TestApp Start(params ClsLevelEditor[] records)
    {
        var list = Apps.Create("test",
            [new("Test", () => [new(ObjectNames.LevelEditor, new LevelEditor { LevelData = [.. records] })])]);
        // The template is turned itself, so an identity rotation in the result proves that the
        // placement's rotation replaces it.
        list.Shipped.Templates["Toys/Cube"] = new("Cube", () => new SceneObject("").Turned(10, 20, 30));
        return TestApp.Start(new() { ExpectedErrors = ["ends early"] }, list);
    }
}
