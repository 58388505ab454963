/*
 * Sends presses, keys and typing through a TestApp and checks who gets them: GUI buttons, the
 * canvas, a dialog that claims input, or the scene beneath. The helpers build objects that ask for
 * input in their frame or drawing hooks and note in one shared list what reached them. A test
 * compares that list as a whole, so a missing, doubled or misdirected event fails as surely as one
 * out of order.
 */
namespace Toppleton.Tests;

public class InputTests
{
    /// <summary>
    /// Shared by the test buttons, which therefore lie exactly on top of each other; its centre is
    /// (200, 150).
    /// </summary>
    private static readonly Rect Spot = new(100, 100, 200, 100);

    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> seen = [];

    [Fact]
    public void A_click_inside_one_frame_is_spread_over_two_and_counts_from_the_bottom_of_the_rendered_size()
    {
        using var app = TestApp.With(SceneBeneath());
        Screen.SetResolution(640, 360);

        // Both events wait in the queue before the first step. If one frame took both, the scene
        // could not see the touch begin in one frame and end in the next.
        app.Run.Input.Enqueue(new InputEvent.Press(new(200, 100)));
        app.Run.Input.Enqueue(new InputEvent.Release(new(200, 100)));
        app.Step();
        // The rendered size halves the press to (100, 50), and counted from the bottom of 360 rows
        // that gives 360 - 50 = 310.
        Assert.Equal(new Touch(new(100, 310), default, TouchPhase.Began), Input.GetTouch(0));
        app.Step();

        Assert.Equal(["scene down", "scene up"], seen);
    }

    [Fact]
    public void A_press_goes_to_the_lowest_depth_and_there_to_the_first_button_and_never_to_the_scene()
    {
        var canvas = Widgets.Canvas("Canvas", Depths.Scene)
            .Holding(Widgets.Button("UI", "UI", Palette.Leaf, () => seen.Add("ui")));
        var (top, bottom) = (GuiButtons(-5, "first", "second"), GuiButtons(0, "deeper"));
        using var app = TestApp.With(SceneBeneath(), top, bottom, canvas, Widgets.EventSystem());

        // Each round taps the same place and then switches off the layer that answered, so the
        // next tap falls one layer deeper. "second" is never noted, as "first" lies in the same
        // place and is drawn before it.
        foreach (var layer in new[] { top, bottom, canvas })
        {
            app.Tap(Spot.Center);
            layer.SetActive(false);
            app.Step();
        }
        app.Tap(Spot.Center);

        Assert.Equal(["first", "deeper", "ui", "scene down", "scene up"], seen);
    }

    [Fact]
    public void A_claim_keeps_presses_and_the_whole_key_stroke_from_what_lies_beneath()
    {
        // The claim at depth -1 lies in front of the buttons at 0. The dialog switches itself off
        // as Back goes down, so the key comes up when the claimant is already inactive; that
        // release must still not reach the scene, which hears just the second stroke.
        var dialog = new Probe
        {
            Created = probe => Input.Claim(probe, depth: -1),
            Frame = probe => probe.Owner.SetActive(!Input.KeyWentDown(Key.Back, probe)),
        };
        using var app = TestApp.With(SceneBeneath(), GuiButtons(0, "beneath"), new SceneObject("Dialog", dialog));

        app.Tap(Spot.Center);
        app.Tap(app.Middle);
        app.Back();
        Assert.False(dialog.Owner.IsActive);
        Assert.Empty(seen);
        app.Back();

        Assert.Equal(["back down", "back up"], seen);
    }

    [Fact]
    public void A_gesture_ends_with_its_scene()
    {
        // Passed as a function, so that the load below can build the scene again. Both builds note
        // into the same list, which would show "scene up" if the new scene heard the release of
        // the old press.
        using var app = TestApp.With(() => [SceneBeneath()]);

        app.Press(app.Middle);
        Scenes.Load(0);
        app.Step();
        app.Release(app.Middle);

        Assert.Equal(["scene down"], seen);
    }

    [Fact]
    public void The_controls_of_the_platform_scene_respond()
    {
        using var app = TestApp.Start(new() { Scene = "Platform" }, WorkshopApp.BuildList);
        app.Step();
        app.AssertTextsAreLegible();

        app.Drag(app.Locate("Entry 3"), app.Locate("Entry 1"));
        app.Wheel(app.Locate("View"), -20);
        app.Step();
        app.Tap("Entry 12");
        // One line in all, so the drag that began on Entry 3 must not have counted as a tap on it.
        Assert.Equal(["entry 12"], app.LogLines.Where(line => line.StartsWith("entry")));

        app.Tap("Input");
        // The emoji is two UTF-16 units, and one Backspace must remove both for the text to read
        // "one" before the line break.
        app.Type("one😀");
        app.Stroke(Key.Backspace);
        app.Stroke(Key.Enter);
        // The last letters and the press that leaves the field fall into one frame.
        Input.Enqueue(new InputEvent.Typing("two"));
        app.Tap("Drag me");
        app.Step();
        Assert.True(app.Shows("one\ntwo"));

        var title = app.Locate("Drag me");
        app.Drag(title, title + new Vector2(200, 50));
        Assert.Equal(title + new Vector2(200, 50), app.Locate("Drag me"));
        app.Tap("Empty star");
        app.Step();
        Assert.True(app.Shows("Choice 2"));
        app.Tap("Show the grid");
        Assert.False(app.Shows("Choice"));
        Assert.Null(Objects.Find("Ball" + Template.CloneSuffix));
    }

    /// <summary>
    /// The box is 200 by 70. The long word is too wide for a line, the nine words break well but
    /// need too many lines, and "one two" fits.
    /// </summary>
    [Theory]
    [InlineData("Donaudampfschifffahrt", false, true)]
    [InlineData("Donaudampfschifffahrt", true, false)]
    [InlineData("one two three four five six seven eight nine", false, true)]
    [InlineData("one two", false, false)]
    public void Text_that_breaks_a_word_or_outgrows_its_box_overflows_unless_it_may_shrink(string text,
        bool shrinks, bool overflows)
    {
        var style = new TextStyle(24, Color.White) { Wraps = true, ShrinksToFit = shrinks };
        using var app =
            TestApp.With(new SceneObject("Label", new Probe { Drawing = _ => Gui.Label(new(0, 0, 200, 70), text, style) }));

        Assert.Equal(overflows, Assert.Single(app.Drawn).Text!.Overflows);
    }

    [Fact]
    public void A_character_that_no_font_has_is_noticed()
    {
        // U+10FFF0 lies in a private use area, where Unicode assigns no character.
        using var app = TestApp.With(new SceneObject("Label", new Probe { Drawing = _ => Gui.Label(Spot, "a\U0010FFF0") }));

        Assert.True(Assert.Single(app.Drawn).Text!.LacksAGlyph);
    }

    private SceneObject SceneBeneath() => new("Scene", new Probe
    {
        Frame = probe =>
        {
            Note(Input.MouseWentDown, "scene down");
            Note(Input.MouseWentUp, "scene up");
            Note(Input.KeyWentDown(Key.Back, probe), "back down");
            Note(Input.KeyWentUp(Key.Back, probe), "back up");
        },
    });

    private SceneObject GuiButtons(int depth, params string[] labels) => new("GUI", new Probe
    {
        Drawing = _ =>
        {
            // Set before the buttons are drawn, so that they are ranked at this depth.
            Gui.Depth = depth;
            foreach (var label in labels)
                Note(Gui.Button(Spot, label), label);
        },
    });

    private void Note(bool happened, string what)
    {
        if (happened)
            seen.Add(what);
    }
}
