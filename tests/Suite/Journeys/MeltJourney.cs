using static Toppleton.Testing.MeltSteps;

namespace Toppleton.Tests;

[Collection(WindowApp.Collection)]
public class MeltJourney
{
    /// <summary>
    /// Places in a window of 1280 by 720: buttons, the last level's card, the foot of the result picture, and empty sky.
    /// </summary>
    private static readonly Vector2 SelectLevel = new(512, 682), LastCard = new(1104, 300),
        Result = new(640, 462), Sky = new(1216, 144);
    private static readonly Vector2 RightOfPanel = new(872, 548), RestartLevel = new(640, 360), RestartLevelFace = new(562, 362);

    [Fact]
    public void The_last_level_is_chosen_restarted_lost_won_and_finished()
    {
        var level = MeltLevels.All[^1];
        var aims = WinningTaps();
        using var game = new WindowApp(["--app", "melt"]);
        game.WaitForScene(MeltApp.MenuScene);
        game.WaitForColor(SelectLevel - new Vector2(95, 0), Palette.Leaf);
        game.Click(SelectLevel);
        game.WaitForColor(LastCard + new Vector2(105, 0), Palette.Leaf);
        game.Click(LastCard);
        game.WaitForScene(level.Name);

        game.Back();
        game.WaitForColor(RestartLevelFace, Palette.Ocean);
        game.Click(RestartLevel);
        game.WaitForScene(level.Name);

        for (var i = 0; i < level.Throws; i++)
            game.Click(Sky);
        game.WaitForColor(Result, Palette.Ocean);
        game.Click(RightOfPanel);
        game.WaitForScene(level.Name);

        // Each throw is held for a while, in which the one before it plays out.
        foreach (var aim in aims)
            game.Hold(aim, seconds: 2);
        game.WaitForColor(Result, Palette.Leaf, seconds: 20);
        game.Click(RightOfPanel);
        game.WaitForScene(MeltApp.MenuScene);
    }

    private static Vector2[] WinningTaps()
    {
        using var app = StartMelt(MeltLevels.All.Count);
        return [.. MeltGameTests.Solutions[^1].Aims.Select(aim => app.MeltAim(aim))];
    }
}
