/*
 * Checks the title screen: which buttons show and where, which level Resume opens, and that the
 * sound and music settings last. Most tests run ShellFixture's empty levels, where scene names are
 * global level numbers and group 1 has ten levels, so level 3 of group 2 is scene "13". State
 * reaches the title through LevelManager and the stored preferences, and tests restart the app to
 * have it read again.
 */
using TessarkLevelManager;
using TessarkTools;

namespace Toppleton.Tests;

public sealed class TitleTests
{
    [Fact]
    public void Resume_takes_the_second_slot_only_once_a_level_is_won_and_while_hidden_takes_no_tap()
    {
        using var app = ShellFixture.Start(SceneNames.Title);
        var (second, third) = (app.Locate("Second slot"), app.Locate("Third slot"));
        Assert.Equal(["Start", "Options"], app.Texts);
        // While Resume is hidden, Options moves up into its slot and leaves the third one empty.
        Assert.Equal(second, app.Locate("BUTTON_OPTIONS"));
        app.Tap(third);
        app.RunFor(1);
        Assert.Equal(SceneNames.Title, app.Scene);
        // Not even the press sounds, so nothing in the empty slot took the touch.
        Assert.False(app.Played(Sounds.Press));

        LevelManager.UnlockNextLevelInGroup(1, 2);
        // The title is built anew so that it lays out its slots with level 2 open.
        app.Restart(SceneNames.Title);

        Assert.Equal((second, third), (app.Locate("BUTTON_RESUME"), app.Locate("BUTTON_OPTIONS")));
    }

    [Fact]
    public void A_button_sounds_on_the_press_and_the_one_under_the_release_acts_a_moment_later()
    {
        // The mark of a return from a level is set, yet Start must still open the list of groups,
        // as the mode below shows.
        using var app = ShellFixture.Start(SceneNames.Title, () => LevelManager.SetReturnedFromGame(true));

        app.Press(app.Locate("BUTTON_OPTIONS"));
        Assert.True(app.Played(Sounds.Press));
        app.Release(app.Locate("BUTTON_START"));

        // The wait between release and scene change is part of the behaviour, so too early fails
        // as well as too late.
        Assert.InRange(app.RunUntil(() => app.Scene == SceneNames.LevelSelect), 0.23, 0.28);
        Assert.Equal(LevelManager.Mode.ShowGroups, LevelManager.instance!.mode);
    }

    /// <summary>
    /// Group 1 is fully open and group 2 up to level 3. An old level of 14 is cut to group 1's
    /// last, 10. Looking at group 2 gives its last open level, 3, whether the old level was 2 or 8.
    /// </summary>
    [Theory]
    [InlineData("Group 1", 8, 8, "8")]
    [InlineData("Group 2", 2, 3, "13")]
    [InlineData("Group 2", 8, 3, "13")]
    [InlineData("Group 1", 14, 10, "10")]
    public void Resume_never_opens_a_level_that_is_locked_or_absent_in_the_group_looked_at_last(string group,
        int old, int level, string scene)
    {
        using var app = ShellFixture.Start(SceneNames.LevelSelect, ShellFixture.ReachSecondGroup);
        LevelManager.SetCurrentLevelInCurrentGroup(old);

        app.Choose(group, "BUTTON_HOME", "BUTTON_RESUME");

        Assert.Equal(scene, app.Scene);
        // A restart as if killed proves that the corrected level was stored and not only used for
        // this load.
        app.Restart(killed: true);
        Assert.Equal(level, LevelManager.GetCurrentLevelInCurrentGroup());
    }

    /// <summary>
    /// The current level lies below the last open one in both cases, so a return that jumped to the
    /// newest level would be caught.
    /// </summary>
    [Theory]
    [InlineData(11, 3)]
    [InlineData(5, 4)]
    public void A_look_at_another_group_and_back_resumes_where_the_player_was(int lastUnlocked, int current)
    {
        using var app = ShellFixture.Start(SceneNames.LevelSelect, () =>
        {
            ShellFixture.ReachSecondGroup();
            LevelManager.UnlockNextLevelInGroup(1, lastUnlocked);
            LevelManager.SetCurrentLevelInCurrentGroup(current);
        });

        app.Choose("Group 2", "BUTTON_BACK", "Group 1", "BUTTON_HOME", "BUTTON_RESUME");

        Assert.Equal($"{current}", app.Scene);
        Assert.Equal((1, current), PanelSteps.CurrentLevel);
    }

    [Fact]
    public void The_game_knows_its_level_counts_before_the_level_select_has_shown()
    {
        // The published count of 2 is too small for level 4. Resume can open "4" only if the
        // game's own count has replaced it.
        using var app =
            TestApp.Start(new() { Scene = SceneNames.Title, Prepare = () => Group.Publish(1, 2, isComingSoon: false) });
        LevelManager.UnlockNextLevelInGroup(1, 4);
        LevelManager.SetCurrentLevelInCurrentGroup(4);
        app.Restart(SceneNames.Title);

        app.Choose("BUTTON_RESUME");

        Assert.Equal("4", app.Scene);
    }

    [Fact]
    public void The_check_boxes_silence_sounds_and_music_and_are_remembered()
    {
        using var app = ShellFixture.Start(SceneNames.Title);
        app.Choose("BUTTON_OPTIONS");
        Assert.Equal(["Sound:", "Music:"], app.Texts);
        Assert.True(app.CountShown("Tick") == 2 && MusicPlays(app));

        app.Choose("BUTTON_SOUND", "BUTTON_MUSIC");
        Assert.False(MusicPlays(app));
        app.Restart(SceneNames.Title);
        // Drops the voices so far, so that the check two lines on covers only what the taps start.
        app.Voices.Clear();
        app.Choose("BUTTON_OPTIONS");
        Assert.Empty(app.Voices);
        // The defaults are 1, so a 0 can only come from a stored setting.
        Assert.Equal((0, 0, 0), (app.CountShown("Tick"), Prefs.GetInt("SoundsActive", 1), Prefs.GetInt("MusicActive", 1)));

        app.Choose("BUTTON_MUSIC", "BUTTON_BACK");
        // Music has to come back at once, without a restart or a change of scene.
        Assert.True(MusicPlays(app) && app.Shows("Start"));
    }

    [Fact]
    public void The_options_labels_are_in_the_panels_ink_while_the_buttons_words_stay_white()
    {
        using var app = ShellFixture.Start(SceneNames.Title);
        Assert.Equal(Color.White, ColourOf(app, "Start"));

        app.Choose("BUTTON_OPTIONS");

        // Label colours are compared with the palette, so a change of ink there needs no change
        // here.
        Assert.All(["Sound:", "Music:"], label => Assert.Equal(Palette.Ink, ColourOf(app, label)));
    }

    [Fact]
    public void The_music_plays_on_without_a_break_everywhere_but_in_the_launch_scene()
    {
        using var app = ShellFixture.Start(SceneNames.Title);

        app.Choose("BUTTON_START", "Group 1", "Tile 1");
        // The route crosses three scenes. A single voice that has not stopped means that the theme
        // was neither cut off nor started again.
        Assert.False(Assert.Single(app.Voices, voice => voice.Clip == Music.Theme).IsStopped);

        Scenes.Load(0);
        app.Step(2);
        Assert.False(MusicPlays(app));
        // Several scenes bring a music player of their own, and only one may remain.
        Assert.Single(Objects.AllOf<MusicController>());
    }

    [Fact]
    public void The_link_button_opens_the_website_of_the_settings()
    {
        using var app = TestApp.Start(
            new() { Scene = SceneNames.Title, Settings = new() { Links = { ["website"] = "https://toys.example/" } } });

        app.Choose("BUTTON_URL");

        Assert.Equal(["https://toys.example/"], app.OpenedLinks);
    }

    /// <summary>
    /// Portrait, square, landscape and a doubled resolution, since the sizes have to agree at each
    /// scale.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 1024)]
    [InlineData(2560, 1440)]
    public void The_share_button_is_the_size_of_the_two_buttons_in_the_other_corner_but_no_larger(int width, int height)
    {
        using var app = TestApp.Start(new() { Scene = SceneNames.Title, Size = new(width, height) });

        var share = app.Drawn.Single(quad => quad.Picture == DialogPictures.SocialIcon).Bounds;
        foreach (var neighbour in (string[])["Privacy Button", AppList.ButtonName])
        {
            var other = Objects.Find(neighbour)!.Require<UiRect>().ScreenRect;
            // Allows up to a tenth smaller, but only half a pixel larger for rounding.
            Assert.InRange(share.Width, other.Width * 0.9f, other.Width + 0.5f);
            Assert.InRange(share.Height, other.Height * 0.9f, other.Height + 0.5f);
        }
    }

    /// <summary>
    /// Single makes this fail when the text is missing or drawn twice.
    /// </summary>
    private static Color ColourOf(TestApp app, string text) =>
        app.Drawn.Single(quad => quad.Text?.Shape.Text == text).Text!.Shape.Style.Color;

    /// <summary>
    /// Stopped voices can stay in the list, so the clip alone does not prove that music is heard.
    /// </summary>
    private static bool MusicPlays(TestApp app) => app.Voices.Exists(voice => voice.Clip == Music.Theme && !voice.IsStopped);
}
