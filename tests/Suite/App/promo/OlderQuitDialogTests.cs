/*
 * Checks the older quit dialog, which acts on a step kept in QuitStep as well as on the scene it
 * is in. Launch and Next each hold one such dialog, and Start stores the wanted step before the
 * app begins, so a test can enter at any point of the way out. Depending on scene and step, the
 * same back press quits, changes the scene, opens the dialog or does nothing.
 */
namespace Toppleton.Tests;

public sealed class OlderQuitDialogTests
{
    private static readonly Picture Dialog = DialogPictures.Quit;

    [Theory]
    [InlineData("Launch", QuitStep.Asked, true, "Launch", false)]
    [InlineData("Launch", QuitStep.None, false, "Launch", false)]
    [InlineData("Launch", QuitStep.Normal, false, "Next", false)]
    [InlineData("Next", QuitStep.Asked, false, "Next", true)]
    [InlineData("Next", QuitStep.Quitting, true, "Next", true)]
    public void The_back_key_follows_the_stored_step(string scene, int step, bool quits, string sceneAfter, bool showsDialog)
    {
        using var app = Start(scene, step);

        app.Back();
        // The press itself ends nothing; its effect is due within the two frames that follow.
        Assert.False(app.Run.HasQuit);
        app.Step(2);

        Assert.Equal((quits, sceneAfter, showsDialog), (app.Run.HasQuit, app.Scene, app.Shows(Dialog)));
        // A quit puts the step back to Normal, so that the next run does not begin halfway through
        // leaving.
        Assert.Equal(quits ? QuitStep.Normal : step, QuitStep.Stored);
        Assert.Equal(showsDialog ? 0 : 1, Clock.TimeScale);
    }

    [Fact]
    public void Quit_leads_to_the_launch_scene_and_ends_the_app_only_there()
    {
        using var app = Start("Next", QuitStep.Normal);
        app.AskToQuit();
        app.RunUntilScene("Launch");
        Assert.False(app.Run.HasQuit);

        // Opens the dialog by hand on Launch, to show that the same tap which changed the scene
        // from Next now ends the app.
        Objects.First<quitMenuTest>()!.quitActive = true;
        app.Tap(Dialog, ModalScreen.LeftArea);
        Assert.Equal((QuitStep.Quitting, false), (QuitStep.Stored, app.Run.HasQuit));
        // The tap just stores Quitting; the next frame acts on it, resets the step and quits.
        app.Step();
        Assert.Equal((QuitStep.Normal, true), (QuitStep.Stored, app.Run.HasQuit));
    }

    [Fact]
    public void More_opens_the_store_and_cancel_hides_the_object_where_a_controller_can_bring_it_back()
    {
        using var app = Start("Next", QuitStep.Asked);
        app.Back();
        app.Tap(Dialog, ModalScreen.MiddleArea);
        Assert.Equal(["https://store.example/store/apps/details?id=com.qelt.lanternhop"], app.OpenedLinks);

        app.Back();
        app.Tap(Dialog, ModalScreen.CancelArea);
        Assert.Equal(QuitStep.Normal, QuitStep.Stored);
        Assert.NotNull(Objects.Find(ObjectNames.OlderQuitMenu));

        // With a controller present, Cancel hides the whole object and Find no longer gives it.
        // Without one it stayed, as nothing could have switched it on again.
        Objects.Add(new(ObjectNames.QuitController));
        app.Back();
        app.Tap(Dialog, ModalScreen.CancelArea);
        Assert.Null(Objects.Find(ObjectNames.OlderQuitMenu));
    }

    [Fact]
    public void It_is_placed_once_when_first_enabled()
    {
        using var app = Start("Next", QuitStep.Normal);
        app.Back();
        var placed = app.BoundsOf(Dialog);
        app.Tap(Dialog, ModalScreen.CancelArea);

        app.Resize(TestOptions.Tall);
        app.Back();

        // A layout worked out anew would differ on the tall screen, so equal bounds prove that the
        // first one is kept.
        Assert.Equal(placed, app.BoundsOf(Dialog));
    }

    [Fact]
    public void Its_resume_screen_offers_no_tap_area_in_the_pass_that_stops_the_time()
    {
        using var app = Start("Next", QuitStep.Normal);
        app.LeaveFor(1);
        app.RunFor(0.3);
        Assert.NotNull(app.ResumeBox());

        // Starting the time under the open screen forces another pass that stops it, and that pass
        // leaves the tap area out for one frame.
        Clock.TimeScale = 1;
        app.Step();
        Assert.Equal((0, null), (Clock.TimeScale, app.ResumeBox()));

        app.Step();
        Assert.NotNull(app.ResumeBox());
    }

    private static TestApp Start(string scene, int step) => TestApp.Start(
        new() { Scene = scene, Prepare = () => QuitStep.Stored = step },
        Apps.Create("test",
            [new("Launch", () => [ExitObjects.OlderQuitMenu()]), new("Next", () => [ExitObjects.OlderQuitMenu()])]));
}
