/*
 * Checks the seconds at which ExampleScript drops from three stars to two and then to one, which
 * depend on the build index of its scene.
 */
namespace Toppleton.Tests;

public sealed class SampleScriptTests
{
    [Theory]
    [InlineData(7, 5, 10)]
    [InlineData(8, 7, 12)]
    [InlineData(30, 8, 13)]
    [InlineData(43, 9, 14)]
    public void Later_levels_allow_more_seconds_for_their_stars(int buildIndex, int threeBelow, int twoBelow)
    {
        var script = new ExampleScript();
        // The list runs from "0" to the wanted index, so each scene's name equals its index.
        var scenes = Enumerable.Range(0, buildIndex + 1)
            .Select(index => new SceneRecipe($"{index}", () => [new("Goal", script)]));
        using var app = TestApp.Start(new() { Scene = $"{buildIndex}" }, Apps.Create("test", [.. scenes]));

        // For index 7 the seconds are 4, 5, 9 and 10, giving 3, 2, 2 and 1 stars: both sides of
        // each limit.
        foreach (var (second, stars) in new[] { (threeBelow - 1, 3), (threeBelow, 2), (twoBelow - 1, 2), (twoBelow, 1) })
        {
            app.RunUntil(() => script.roundedRT == second);
            script.calculateStarsNumbers();
            Assert.Equal(stars, script.starsNumber);
        }
    }
}
