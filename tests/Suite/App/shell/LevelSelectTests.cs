/*
 * Checks the level select screen together with the progress it shows and stores. Start opens the
 * scene through ShellFixture, with an optional action that sets up the progress the screen should
 * find. Tests then tap tiles and buttons by name and compare what is drawn, which scene is loaded
 * and what LevelManager reports. Group 1 has ten levels and a page holds eight tiles, which
 * explains most of the numbers expected here.
 */
using TessarkLevelManager;

namespace Toppleton.Tests;

public sealed class LevelSelectTests
{
    [Fact]
    public void Progress_is_in_the_file_under_its_fixed_keys_as_soon_as_it_is_set()
    {
        using var app = Start();
        // Stars are held between 0 and 3, so 9 is stored as 3 and -1 as 0.
        LevelManager.SetStars(2, 7, 9);
        LevelManager.SetStars(2, 8, -1);
        LevelManager.UnlockNextLevelInGroup(2, 4);
        LevelManager.UnlockGroup(2);

        // Nothing here calls Save, so the setters themselves must have written the file.
        var saved = File.ReadAllText(Path.Combine(app.Folder, "TessarkTools_v1.txt"));

        Assert.All(
        [
            "LevelManager_Stars_Group_2_Level_7 : 3 ", "LevelManager_Stars_Group_2_Level_8 : 0 ",
            "LevelManager_LastUnlockedLevel_Group_2 : 4 ",
            "IsUnlocked_Group_2 : True", "LevelsCount_Group_1 : 10 ", "IsComingSoon_Group_3 : False",
            "IsComingSoon_Group_4 : True",
        ], entry => Assert.Contains(entry, saved));
        // Level 2 of group 3 is number 27 because groups 1 and 2 hold 25 levels together.
        Assert.Equal(27, LevelManager.GetGlobalLevelNumber(3, 2));
        Assert.True(LevelManager.IsGroupCoomingSoon(5));
    }

    [Fact]
    public void Tiles_show_stars_the_newest_level_and_locks_and_only_open_ones_take_a_tap()
    {
        using var app = Start(() =>
        {
            LevelManager.UnlockNextLevelInGroup(1, 3);
            LevelManager.SetStars(1, 1, 3);
            LevelManager.SetStars(1, 2, 1);
        });
        app.Choose("Group 1");

        // Levels 1 and 2 are finished, 3 is the newest and 4 to 8 are locked. Three stars and one
        // star make four, and the two empty ones belong to level 2, so only finished tiles show
        // any.
        Assert.Equal([2, 1, 5, 4, 2],
            ((string[])["Finished tile", "Newest tile", "Locked tile", "Star", "Empty star"]).Select(app.CountShown));
        Assert.Equal(["Group of 10", "page 1", "1", "2", "3"], app.Texts);
        // Tile 4 is locked, so the tap must leave the scene as it is.
        app.Choose("Tile 4");
        Assert.Equal(SceneNames.LevelSelect, app.Scene);

        // Clearing the voices ensures that the press sound heard next comes from this tap.
        app.Voices.Clear();
        app.Tap("Tile 2");
        Assert.True(app.Played(Sounds.Press) && app.Shows("Tile flash"));
        app.RunUntilScene("2", within: 0.4);
    }

    [Fact]
    public void A_tile_of_a_later_group_stores_its_level_and_loads_the_scene_of_its_global_number()
    {
        using var app = Start(ShellFixture.ReachSecondGroup);
        Assert.Equal((1, 0), (app.CountShown("Group done"), app.CountShown("Group lock")));

        app.Choose("Group 2", "Tile 3");

        // Ten levels in group 1 plus tile 3 give scene 13.
        Assert.Equal("13", app.Scene);
        app.Restart(killed: true);
        Assert.Equal((2, 3), (LevelManager.GetCurrentGroup(), LevelManager.GetCurrentLevelInCurrentGroup()));
    }

    [Fact]
    public void A_game_with_one_scene_for_all_levels_has_a_tile_store_its_level_and_load_that_scene()
    {
        using var app = Start(ShellFixture.ReachSecondGroup);
        LevelManager.instance!.onlyLoadThisScene = "40";

        app.Choose("Group 2", "Tile 2");

        // The scene is now fixed, but the tapped level is still stored: 10 + 2 = 12.
        Assert.Equal(("40", 12), (app.Scene, LevelManager.GetCurrentGlobalLevelNumber()));
    }

    [Fact]
    public void Locked_coming_soon_and_sliding_groups_take_no_tap()
    {
        // Group 2 stays locked while 3 and 4 are open. Group 4 is also marked as coming soon,
        // which must block it even when unlocked.
        using var app = Start(() => Array.ForEach([3, 4], LevelManager.UnlockGroup));
        app.Choose("Group 2");
        Assert.False(app.Shows("Left"));

        app.Tap("BUTTON_NEXT");
        // After 0.15 seconds the pages are still sliding, so a tap on group 3 must be ignored
        // although it works once they rest.
        app.RunFor(0.15);
        app.Choose("Group 3", "Group 4");
        Assert.Equal(LevelManager.Mode.ShowGroups, LevelManager.instance!.mode);
        Assert.False(app.Shows("Right"));

        app.Choose("Group 3");
        Assert.Equal(3, Group.currentGroupNumber);
    }

    [Fact]
    public void Back_leads_to_the_group_page_shown_before_even_after_a_resize_and_home_to_the_title()
    {
        using var app = Start(() => LevelManager.UnlockGroup(3));
        app.Choose("BUTTON_NEXT", "Group 3");
        // The resize happens inside the group, so the remembered group page has to survive it.
        app.Resize(TestOptions.Tall);

        app.Choose("BUTTON_BACK");
        Assert.True(app.Shows("page 2") && app.Shows("Group of 0") && !app.Shows("Group of 10"));
        app.Choose("BUTTON_PREVIOUS");
        Assert.True(app.Shows("Group of 10") && !app.Shows("Group of 0"));

        app.Choose("BUTTON_HOME");
        Assert.Equal(SceneNames.Title, app.Scene);
    }

    [Fact]
    public void Coming_from_a_level_it_opens_on_that_levels_page_whose_spare_tiles_are_absent()
    {
        using var app = Start(() =>
        {
            Group.Publish(1, 10, isComingSoon: false);
            // Opening level 11 of ten marks all of them as finished. Level 9 lies on the second
            // page, which shows just 9 and 10.
            LevelManager.UnlockNextLevelInGroup(1, 11);
            LevelManager.SetCurrentLevelInCurrentGroup(9);
            LevelManager.SetReturnedFromGame(true);
        });
        Assert.Equal(["Group of 10", "page 2", "9", "10"], app.Texts);

        // Tile 3 would be level 11, so tapping it does nothing. There is no page after this one
        // either, so one step back reaches page 1.
        app.Choose("Tile 3", "BUTTON_NEXT", "BUTTON_PREVIOUS");

        Assert.True(app.Shows("page 1"));
        Assert.Equal(8, app.CountShown("Finished tile"));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.19)]
    [InlineData(1)]
    public void The_press_that_opens_a_group_does_not_also_pick_the_tile_beneath_it(double secondsHeld)
    {
        using var app = Start(ShellFixture.ReachSecondGroup);
        // This point lies over both a group and a tile that appears once the group opens. Level 2
        // is open, so if the same press reached the tile, its scene would load.
        var overBoth = app.Locate(Objects.AllNamed("Tile 2")[0]);

        app.Press(overBoth);
        app.RunFor(secondsHeld);
        app.Release(overBoth);
        app.RunFor(1);

        Assert.Equal((SceneNames.LevelSelect, LevelManager.Mode.ShowLevels), (app.Scene, LevelManager.instance!.mode));
    }

    private static TestApp Start(Action? prepare = null) => ShellFixture.Start(SceneNames.LevelSelect, prepare);
}
