/*
 * Checks what the panel at the end of a level shows, plays and stores: stars, score, jingles, best
 * score and unlocked levels. Results mostly enter through app.ShowPanel, and time is then run so
 * that the stars can land and the score can count up. Progress is already stored when ShowPanel
 * returns, so groups, unlocks and old scores have to be set up before it. ShownStars and
 * PlayedJingles read the outcome from what the app drew and played.
 */
using TessarkLevelCompleted;
using TessarkLevelManager;

namespace Toppleton.Tests;

public sealed class EndPanelTests
{
    /// <summary>
    /// PlayedJingles keeps only these clips, so other sounds can't upset the comparison.
    /// </summary>
    private static readonly SoundClip[] Jingles =
        [Sounds.Win, Sounds.GameOver, Sounds.Star1, Sounds.Star2, Sounds.Star3, Sounds.NewRecord];

    /// <summary>
    /// The key ends in group and level, so this is the best score of level 1 in group 1 only.
    /// </summary>
    private static int Best => Prefs.GetInt("LevelCompleted-new-record-1-1", 0);

    /// <summary>
    /// Five stars are cut to three, and a score of -50 counts as 0. Equalling the old best of 500
    /// is no record. A loss stores neither the stars nor the score it was given.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 500, 0, "Win Star1 Star2 NewRecord", 2, 500)]
    [InlineData(true, 5, 500, 500, "Win Star1 Star2 Star3", 3, 500)]
    [InlineData(true, 0, -50, 0, "Win", 0, 0)]
    [InlineData(false, 2, 500, 100, "GameOver", 0, 100)]
    public void A_result_sets_the_jingles_marks_stars_and_best_score(
        bool won, int stars, int score, int oldBest, string jingles, int shownStars, int best)
    {
        using var app = TestApp.With();
        Prefs.SetInt("LevelCompleted-new-record-1-1", oldBest);

        app.ShowPanel(won, stars, score);
        app.RunFor(3.1);

        Assert.Equal(jingles, PlayedJingles(app));
        Assert.Equal(shownStars, ShownStars(app));
        Assert.Equal(shownStars, LevelManager.GetStars(1, 1));
        Assert.Equal(best, Best);
        Assert.Equal(best > oldBest, app.Shows("New record"));
        Assert.True(app.Shows(won ? "Level Completed" : "Out of Tries") && app.Shows(won ? "Happy baby" : "Sad baby"));
        // A loss shows no text at all. Distinct allows for the same text being drawn more than
        // once.
        Assert.Equal(won ? ["Score:", $"{Math.Max(0, score)}"] : [], app.Texts.Distinct());
    }

    [Fact]
    public void The_score_counts_up_while_the_stars_land_one_by_one_with_their_jingles()
    {
        using var app = TestApp.With();
        app.ShowPanel(stars: 3, score: 387);
        Assert.Equal(0, ShownStars(app));

        app.RunFor(1.5);

        // Half of 387 is 193.5, shown as 193, which fits an even count over three seconds.
        Assert.Contains("193", app.Texts);
        Assert.Equal((2, "Win Star1 Star2"), (ShownStars(app), PlayedJingles(app)));
    }

    /// <summary>
    /// Only 0 means off; another value such as 2 leaves the sounds on. The stars land either way.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "Win Star1 Star2 Star3 NewRecord")]
    public void Only_sounds_switched_off_silence_the_panel(int soundsActive, string jingles)
    {
        using var app = TestApp.With();
        Prefs.SetInt(PrefKeys.SoundsActive, soundsActive);

        app.ShowPanel(stars: 3);
        app.RunFor(3);

        Assert.Equal(jingles, PlayedJingles(app));
        Assert.Equal(3, ShownStars(app));
    }

    [Fact]
    public void A_second_panel_records_and_plays_nothing()
    {
        using var app = TestApp.With();
        app.ShowPanel();

        app.ShowPanel();
        app.RunFor(3);

        // The first panel moved on from level 1 to level 2; a second recording would have moved
        // further.
        Assert.Equal((1, 2), PanelSteps.CurrentLevel);
        Assert.Equal("Win Star1 NewRecord", PlayedJingles(app));
    }

    [Fact]
    public void A_panel_that_is_apart_from_the_progress_keeps_only_a_best_score_and_needs_no_overlay_or_jingles()
    {
        using var app = TestApp.With(new SceneObject("Anchor"));
        LevelManager.SetCurrentLevelInCurrentGroup(4);
        (LevelCompleted.stars, LevelCompleted.score) = (3, 70);

        Objects.Add(new("Panel", new LevelCompleted { useLevelManager = false, scoreText = Objects.Find("Anchor")!.Transform }));
        app.RunFor(1);

        // With useLevelManager off, the current level stays 4 and gets no stars, while the best
        // score goes under the key of level 1-1.
        Assert.Equal(((1, 4), 0, 70), (PanelSteps.CurrentLevel, LevelManager.GetStars(1, 4), Best));
    }

    /// <summary>
    /// Winning level 2 opens 3, but a group already open up to 4 stays at 4. Winning level 5 of 5
    /// stores 6 and moves to group 2, level 1. If group 2 is coming soon, the player stays at 1-5
    /// and the stored code is 99.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, 3, 1, 3, 0)]
    [InlineData(2, 4, false, 4, 1, 3, 0)]
    [InlineData(5, 5, false, 6, 2, 1, 1)]
    [InlineData(5, 5, true, 6, 1, 5, 99)]
    public void A_win_unlocks_what_follows(
        int level, int unlocked, bool isLastGroup, int nowUnlocked, int nowGroup, int nowLevel, int code)
    {
        using var app = TestApp.With();
        Group.Publish(1, levelsCount: 5, isComingSoon: false);
        Group.Publish(2, levelsCount: 5, isComingSoon: isLastGroup);
        LevelManager.UnlockNextLevelInGroup(1, unlocked);
        LevelManager.SetCurrentLevelInCurrentGroup(level);

        app.ShowPanel(stars: 2, score: 90);
        // This value lives in TessarkTools.PlayerPrefs, while the best score is read through
        // Prefs.
        Assert.Equal(code, TessarkTools.PlayerPrefs.GetInt("LastLevelPlayed"));
        Assert.Equal(90, Prefs.GetInt($"LevelCompleted-new-record-1-{level}", 0));
        // The app is killed, so what is read afterwards must have been saved without an orderly
        // exit.
        app.Restart(killed: true);

        Assert.Equal((nowUnlocked, (nowGroup, nowLevel)), (LevelManager.GetLastUnlockedLevelInGroup(1), PanelSteps.CurrentLevel));
        Assert.Equal(nowGroup == 2, LevelManager.IsUnlockedGroup(2));
        Assert.Equal(2, LevelManager.GetStars(1, level));
    }

    [Fact]
    public void A_worse_replay_of_a_groups_last_level_takes_nothing_away()
    {
        // Winning the only level of group 1 would open group 2 at its start. The three stars and
        // the four open levels already stored must outlast a win with one star.
        using var app = TestApp.With();
        Group.Publish(1, levelsCount: 1, isComingSoon: false);
        Group.Publish(2, levelsCount: 5, isComingSoon: false);
        LevelManager.SetStars(1, 1, 3);
        LevelManager.UnlockGroup(2);
        LevelManager.UnlockNextLevelInGroup(2, 4);

        app.ShowPanel(stars: 1);

        Assert.Equal((3, 4), (LevelManager.GetStars(1, 1), LevelManager.GetLastUnlockedLevelInGroup(2)));
    }

    private static int ShownStars(TestApp app) => app.Drawn.Count(quad => quad.Picture == Chrome.Star);

    /// <summary>
    /// The names come in the order of app.Voices, so the order of the jingles is checked along with
    /// the choice.
    /// </summary>
    private static string PlayedJingles(TestApp app) =>
        string.Join(' ', app.Voices.Select(voice => voice.Clip).Where(Jingles.Contains).Select(clip => clip.Name));
}
