using TessarkLevelCompleted;

namespace Toppleton.Tests;

/// <summary>
/// The level lab finds the solutions. After a change to a level or to the blocks, run its "solve" or "tune" again.
/// </summary>
public class SolutionTests
{
    [Theory]
    [MemberData(nameof(LevelTests.Levels), MemberType = typeof(LevelTests))]
    public void The_stored_turns_and_taps_earn_three_stars(int number)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Levels", "Solutions",
            PlayerMove.FileNameFor(LevelCatalog.Find(number).Level));
        using var app = TestApp.StartAtLevel(number);

        foreach (var move in PlayerMove.ParseAll(File.ReadAllText(file)))
            app.Make(move);
        app.RunUntilLevelEnds();

        Assert.True(LevelCompleted.stars == 3, $"{LevelCompleted.score} points earn only {LevelCompleted.stars} stars.");
    }
}
