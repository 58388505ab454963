/*
 * Checks which scene and which stored level the buttons of the panel after a level lead to. Each
 * test calls Finish, which starts a game of empty scenes, publishes two groups, stores the level
 * just played and shows the panel; the test then taps and lets time run. ScriptedAdPlayer and
 * CountingBuilder stand in for the objects that the buttons send messages to, and note what
 * reached them. Scenes carry a global level number while the store holds a group and a level
 * within it, so scene "5" is level 1 of group 2.
 */
using TessarkLevelCompleted;
using TessarkLevelManager;

namespace Toppleton.Tests;

/// <summary>In a game of empty scenes: four levels in group 1, two in group 2, and no group after them.</summary>
public sealed class PanelNavigationTests
{
    private static readonly string[] SceneList =
        [SceneNames.Launch, SceneNames.Title, SceneNames.LevelSelect, "1", "2", "3", "4", "5", "6", SceneNames.Finish, "GAME"];

    /// <summary>
    /// NoPlayer leaves the ad object out of the game. NotAsked puts one in that must not be asked,
    /// and the last two expect the question and differ only in how long the answer takes.
    /// </summary>
    public enum Ads { NoPlayer, NotAsked, AnswerAtOnce, AnswerLate }

    /// <summary>
    /// Winning 4 crosses into group 2, so scene "5" is stored as (2, 1). Winning 6 has no
    /// successor, so the finish scene loads and the stored level stays (2, 2). After a loss, Next
    /// loads the same level again.
    /// </summary>
    [Theory]
    [InlineData(2, true, "Next", Ads.NotAsked, "3", 1, 3)]
    [InlineData(3, true, "Next", Ads.NoPlayer, "4", 1, 4)]
    [InlineData(3, true, "Next", Ads.AnswerAtOnce, "4", 1, 4)]
    [InlineData(3, true, "Next", Ads.AnswerLate, "4", 1, 4)]
    [InlineData(4, true, "Next", Ads.AnswerLate, "5", 2, 1)]
    [InlineData(6, true, "Next", Ads.AnswerAtOnce, SceneNames.Finish, 2, 2)]
    [InlineData(6, true, "Next", Ads.AnswerLate, SceneNames.Finish, 2, 2)]
    [InlineData(3, false, "Next", Ads.NotAsked, "3", 1, 3)]
    [InlineData(5, false, "Next", Ads.AnswerAtOnce, "5", 2, 1)]
    [InlineData(5, false, "Next", Ads.AnswerLate, "5", 2, 1)]
    [InlineData(2, true, "Reload", Ads.NotAsked, "2", 1, 2)]
    [InlineData(4, true, "Reload", Ads.NotAsked, "4", 1, 4)]
    [InlineData(6, true, "Reload", Ads.NotAsked, "6", 2, 2)]
    [InlineData(5, false, "Reload", Ads.NotAsked, "5", 2, 1)]
    public void Next_and_reload_load_the_stored_level_once(
        int played, bool won, string button, Ads ads, string scene, int group, int level)
    {
        using var app = Finish(played, won);
        var adPlayer = new ScriptedAdPlayer(ads);
        if (ads != Ads.NoPlayer)
            Objects.Add(new(ObjectNames.VideoAds, adPlayer) { IsKeptAcrossLoads = true });
        // Starting the game logs a scene line of its own, so the log is emptied to leave only the
        // loads that the tap causes.
        app.LogLines.Clear();

        app.Tap(button);
        // Three seconds outlast the two that a late answer takes.
        app.RunFor(3);

        // The whole list is compared, so a second load of the right scene fails as well.
        Assert.Equal([$"scene: {scene}"], app.LogLines.Where(line => line.StartsWith("scene: ", StringComparison.Ordinal)));
        Assert.Equal((group, level), PanelSteps.CurrentLevel);
        // With NoPlayer the flag stays false because this component was never added to the game.
        Assert.Equal(ads is Ads.AnswerAtOnce or Ads.AnswerLate, adPlayer.WasAskedWithButtonsBlocked);
    }

    /// <summary>
    /// Level 2 gets there without an ad and level 4 after one, so both ways to the next scene meet
    /// the unknown outcome.
    /// </summary>
    [Theory]
    [InlineData(Ads.NotAsked, 2)]
    [InlineData(Ads.AnswerAtOnce, 4)]
    public void An_outcome_above_the_known_ones_sends_next_to_the_finish_scene(Ads ads, int played)
    {
        using var app = Finish(played);
        Objects.Add(new(ObjectNames.VideoAds, new ScriptedAdPlayer(ads)) { IsKeptAcrossLoads = true });
        // The cast gives a value that the panel did not set itself. It has to follow Finish, which
        // shows the panel for a win.
        LevelOutcomes.Last = (LevelOutcome)7;

        app.Tap("Next");
        app.RunFor(3);

        Assert.Equal(SceneNames.Finish, app.Scene);
    }

    /// <summary>
    /// After level 2, a count of 6 leads on to "3" and a count of 2 to the finish, as no level is
    /// left. Counts of 0 and 1 send Next to "GAME" and "1", and Menu to the level select instead of
    /// the title.
    /// </summary>
    [Theory]
    [InlineData(0, "GAME", SceneNames.LevelSelect)]
    [InlineData(1, "1", SceneNames.LevelSelect)]
    [InlineData(2, SceneNames.Finish, SceneNames.Title)]
    [InlineData(6, "3", SceneNames.Title)]
    public void The_number_of_level_scenes_decides_where_next_and_menu_lead(int count, string byNext, string byMenu)
    {
        foreach (var (button, scene) in new[] { ("Next", byNext), ("Menu", byMenu) })
        {
            // Each button needs a fresh game, because a panel takes only one choice.
            using var app = Finish(2, setUp: each => each.countOfNumberScenes = count);

            app.Tap(button);
            app.RunFor(0.5);

            Assert.Equal(scene, app.Scene);
            // Menu must leave both marks, the returned flag and the stored preference. For Next
            // the two must not both be set.
            Assert.Equal(button == "Menu", LevelManager.IsReturnedFromGame() && Prefs.GetInt(PrefKeys.HomeButtonPressed, 0) == 1);
        }
    }

    /// <summary>
    /// A first Reload rebuilds once and stores level 2, and the second tap must not rebuild again.
    /// After Menu the stored level stays 3, where a working Reload would have put it back to 2.
    /// </summary>
    [Theory]
    [InlineData("Reload", 0, 2, 1)]
    [InlineData("Menu", 6, 3, 0)]
    public void A_panel_acts_once(string first, int count, int level, int rebuilds)
    {
        // With reloadSceneComplete off, Reload asks the level editor object to rebuild instead of
        // loading a scene, which is what the builder below counts.
        using var app = Finish(2, setUp: each => (each.reloadSceneComplete, each.countOfNumberScenes) = (false, count));
        var builder = new CountingBuilder();
        Objects.Add(new(ObjectNames.LevelEditor, builder));

        app.Tap(first);
        app.Tap("Reload");
        app.RunFor(0.5);

        Assert.Equal(((1, level), rebuilds), (PanelSteps.CurrentLevel, builder.Rebuilds));
        Assert.Null(LevelCompleted.instance);
    }

    [Fact]
    public void A_press_that_ends_beside_the_button_only_sounds()
    {
        using var app = Finish(2);

        app.Drag(app.Locate("Reload"), app.Middle);
        app.RunFor(0.5);

        Assert.True(app.Played(Sounds.Press));
        // The win on level 2 already reads as level 3, and Reload would return it to 2, so 3 shows
        // that the button did not act.
        Assert.Equal((1, 3), PanelSteps.CurrentLevel);
        Assert.NotNull(LevelCompleted.instance);
    }

    /// <summary>Ends a level, by its global number, on the game's own panel.</summary>
    private static TestApp Finish(int number, bool won = true, Action<NavigationButtons>? setUp = null)
    {
        var game = Apps.Create("test", [.. SceneList.Select(name => new SceneRecipe(name, () => []))]);
        var app = TestApp.Start(new() { Scene = $"{number}" }, game);
        // The scenes are empty, so nothing in them publishes the groups; without these two calls
        // the game would not know that level 4 ends group 1.
        Group.Publish(1, levelsCount: 4, isComingSoon: false);
        Group.Publish(2, levelsCount: 2, isComingSoon: false);
        LevelManager.SetCurrentGroup(number > 4 ? 2 : 1);
        // Global level 6 becomes level 6 - 4 = 2 of group 2, while 1 to 4 keep their number in
        // group 1.
        LevelManager.SetCurrentLevelInCurrentGroup(number > 4 ? number - 4 : number);
        app.ShowPanel(won, beforeStart: _ =>
        {
            foreach (var button in Objects.AllOf<NavigationButtons>())
            {
                button.countOfNumberScenes = 6;
                // Runs after the default of 6, so that a test's own count wins.
                setUp?.Invoke(button);
            }
        });
        return app;
    }

    /// <summary>
    /// Takes the ad request by the name of its method and answers the requester with a message, as
    /// scripted by the case.
    /// </summary>
    private sealed class ScriptedAdPlayer(Ads ads) : Component
    {
        public bool WasAskedWithButtonsBlocked { get; private set; }

        public void TessarkShowVideoAd(SceneObject requester)
        {
            // Read at the moment of the question, since the block may be lifted once the answer is
            // in.
            WasAskedWithButtonsBlocked = MainControl.startedAds;
            Begin(Answer(requester));
        }

        private Routine Answer(SceneObject requester)
        {
            // Only AnswerLate waits. A player that was not to be asked would still answer, and the
            // test then fails on the flag instead of hanging.
            if (ads == Ads.AnswerLate)
                yield return Wait.RealSeconds(2);
            requester.Send(Messages.VideoAdFinished, true);
        }
    }

    /// <summary>
    /// Counts the requests to rebuild the level, which arrive by the name of the method.
    /// </summary>
    private sealed class CountingBuilder : Component
    {
        public int Rebuilds { get; private set; }

        public void TessarkChangeLevel() => Rebuilds++;
    }
}
