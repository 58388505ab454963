/*
 * Checks the menu templates when one scene holds both the title and the level select. The tests
 * start ShellFixture's combined scene, tap through it and read the names of the active layouts,
 * since changing screens here swaps templates and loads no scene.
 */
using TessarkEntryPage;
using static Toppleton.Tests.ShellFixture;

namespace Toppleton.Tests;

public sealed class ShellTemplateTests
{
    [Fact]
    public void The_title_and_the_level_select_hand_over_to_each_other_within_one_scene()
    {
        using var app = Start(Combined);

        app.Choose("BUTTON_START");
        Assert.Equal(["LEVEL_MANAGER_PORTRAIT"], ActiveTemplates());
        app.Choose("Group 1", "BUTTON_HOME");
        Assert.Equal(["ENTRY_PAGE_PORTRAIT"], ActiveTemplates());
        app.Choose("BUTTON_START");

        Assert.True(app.Shows("Levels") && app.Shows("Group of 10"));
        // The one line comes from the start, so the taps above loaded no scene.
        Assert.Single(app.LogLines, line => line.StartsWith("scene: "));
    }

    [Fact]
    public void Coming_home_from_a_level_skips_the_title_once()
    {
        using var app = Start(Combined, () => Prefs.SetInt("HomeButtonPressedInGame", 1));

        Assert.Equal(["LEVEL_MANAGER_PORTRAIT"], ActiveTemplates());
        // The mark is used up on arrival, so the next start shows the title again.
        Assert.Equal(0, Prefs.GetInt("HomeButtonPressedInGame"));
    }

    [Fact]
    public void The_tool_window_swaps_the_orientation_and_reads_the_frame_rate()
    {
        using var app = Start(Combined);
        app.RunFor(0.6);

        app.Choose("Landscape");

        Assert.Equal(["ENTRY_PAGE_LANDSCAPE"], ActiveTemplates());
        // The portrait template must be gone and not merely covered by the other.
        Assert.Empty(Objects.AllNamed("ENTRY_PAGE_PORTRAIT"));
        Assert.True(app.Shows("FPS: 60") && app.Shows("Portrait") && app.Shows("Start"));
    }

    [Fact]
    public void The_slider_follows_a_drag_between_its_limits_and_is_stored()
    {
        using var app = Start(Combined, size: TestOptions.Tall);
        app.Choose("BUTTON_OPTIONS");
        Assert.True(app.Shows("50.00%"));

        // 70 pixels take the slider from 50 to 25, so the 350 to the right would add 125 and must
        // stop at 100.
        app.Drag(app.Locate("Knob"), app.Locate("Knob") - new Vector2(70, 0));
        Assert.Equal(25, EntryPage.GetFloat("Volume", 0), tolerance: 0.1);
        app.Drag(app.Locate("Knob"), app.Locate("Knob") + new Vector2(350, 0));
        Assert.True(app.Shows("100.00%"));

        // Restarting as if killed shows that the value was stored and not just held in memory.
        app.Restart(killed: true);
        Assert.Equal(100, EntryPage.GetFloat("Volume", 0));
    }

    /// <summary>
    /// The owner's name tells which screen and which orientation is up; a list of one also proves
    /// that the other screen is hidden.
    /// </summary>
    private static IEnumerable<string> ActiveTemplates() => Objects.AllOf<MenuLayout>().Select(layout => layout.Owner.Name);
}
