/*
 * Checks the quit dialog with its resume screen, the social menu where it shares their rules, and
 * the older forms of both quit screens. Start enters the scene Home, which holds the quit menu,
 * the back key controller and the social icon and menu; Open then brings up one screen by its name
 * and returns the object that owns it. The screens share Clock.TimeScale: they set it to 0 while
 * they show and must give back the former value. Two tests read painted pixels instead, to judge
 * the colours of the buttons and whether their words can be read.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class QuitDialogTests
{
    private static readonly Picture Dialog = DialogPictures.Quit, Resume = DialogPictures.Resume;

    /// <summary>
    /// Works while the scene holds the current quit menu. Open destroys that menu for the older
    /// screens and therefore reads its owner first.
    /// </summary>
    private static quitMenu Menu => Objects.AllNamed(ObjectNames.QuitMenu)[0].Require<quitMenu>();

    [Fact]
    public void The_back_key_opens_the_dialog_and_freezes_the_game_and_the_next_press_only_cancels()
    {
        using var app = Start();
        // Half speed and not 1, so that closing the dialog must bring back the former value and
        // not just a running clock.
        Clock.TimeScale = 0.5f;

        app.Back();
        app.RunFor(1);
        Assert.True(app.Shows(Dialog));
        Assert.Equal(0, Clock.TimeScale);

        app.Back();
        app.RunFor(1);
        Assert.False(app.Shows(Dialog));
        Assert.Equal(0.5f, Clock.TimeScale);
        Assert.Single(app.LogLines, "analytics: quit quit=cancel");
    }

    [Fact]
    public void Quitting_loads_the_exit_scene_without_the_back_key_controller()
    {
        using var app = Start();

        app.AskToQuit();
        app.RunUntilScene("Exit");

        Assert.True(app.Logged("analytics: quit quit=quit_click"));
        // The exit scene is empty here, so a controller found in it would have been carried across
        // the load. The app has not quit either: the dialog's part ends with loading that scene.
        Assert.Null(Objects.Find(ObjectNames.QuitController));
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(app.Run.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void More_apps_opens_the_link_that_the_server_gives_and_nothing_when_it_is_down(bool isDown)
    {
        using var server = StandInServer.Start();
        server.Answer(AdPaths.MoreApps, "market://details/?id=some.app");
        using var app = Start(new TestOptions().With(server).Consented());
        // One good pair, one without a name and one without a value: just a=1 may reach the form
        // that is compared at the end.
        Objects.Add(new(ObjectNames.GlobalSettings, new GlobalVariables { global_app_query = "a=1&=2&b" }));
        // Goes down after the start, so that the failing request is the one made by the tap.
        server.IsDown = isDown;

        app.Back();
        app.Tap(Dialog, ModalScreen.MiddleArea);
        app.RunFor(1);

        Assert.False(app.Shows(Dialog));
        Assert.True(app.Logged("analytics: quit quit=more"));
        // The market link that the server gives is opened as the store's web address with the same
        // id.
        Assert.Equal(isDown ? [] : ["https://store.example/store/apps/details?id=some.app"], app.OpenedLinks);
        if (isDown)
            return;
        var request = server.Received.Last(AdPaths.MoreApps);
        Assert.Equal("appquitmenu", request.Query);
        Assert.Equal([("a", "1"), ("pl", "y"), ("os", "android"), ("appquitmenu", "appquitmenu")], request.Form);
    }

    [Fact]
    public void A_pause_shows_the_resume_screen_unless_the_dialog_is_open_or_an_ad_caused_it()
    {
        using var app = Start();

        // Leaving with the dialog open must not add a resume screen that would still be there
        // after Cancel.
        app.Back();
        app.LeaveFor(5);
        app.Tap(Dialog, ModalScreen.CancelArea);
        // The flag is good for a single pause: nothing here clears it, yet the third absence does
        // show the resume screen.
        Menu.doNotShowResume = true;
        app.LeaveFor(5);
        Assert.False(app.Shows(Resume));
        Assert.Equal(1, Clock.TimeScale);

        var pausedAt = Clock.Time;
        app.LeaveFor(5);
        app.Back();
        app.RunFor(1);
        Assert.False(app.Shows(Dialog));
        // Neither the absence nor the second spent on the screen may add to the game's time, and
        // the back key does not end the wait.
        Assert.Equal(pausedAt, Clock.Time);

        app.Tap(Resume, QuitScreens.ResumeArea);
        app.Step();
        Assert.False(app.Shows(Resume));
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData("resume", 1)]
    [InlineData("older resume", 0.7)]
    public void The_resume_screens_tap_area_shows_as_a_translucent_box_over_its_painted_button(string screen, float alpha)
    {
        using var app = Start();
        Open(app, screen);
        app.RunFor(0.3);

        Assert.Equal(alpha, app.Drawn.Single(quad => quad.Picture == Resume).Tint.A, tolerance: 0.01f);
        // If no box is drawn, the default is a rectangle of zeros, so the comparison of the edges
        // fails in place of an exception.
        var (box, area) = (app.ResumeBox() ?? default, app.AreaOf(Resume, QuitScreens.ResumeArea));
        Assert.All([box.X - area.X, box.Y - area.Y, box.MaxX - area.MaxX, box.MaxY - area.MaxY], gap => Assert.InRange(gap, -1, 1));
    }

    /// <summary>What the player sees of the button: the tap area's picture at its alpha over the painted one, here over black.</summary>
    [Theory]
    [InlineData("resume")]
    [InlineData("older resume")]
    public void The_resume_button_reads_through_its_translucent_tap_area_as_an_orange_button_with_white_words(string screen)
    {
        using var app = Start();
        Open(app, screen);
        app.RunFor(0.3);

        var painted = app.Drawn.Single(quad => quad.Picture == Resume);
        // The tap area is found by its alpha of 0.7 and its place over the screen. The resume
        // picture has to be ruled out by itself, because the older screen paints it at 0.7 too.
        var tapArea = app.Drawn.First(quad => quad.Picture is { } picture && picture != Resume
            && Math.Abs(quad.Tint.A - 0.7f) < 0.01f && quad.Bounds.Overlaps(painted.Bounds));
        var area = new Rect(QuitScreens.ResumeArea.Corner * 2, QuitScreens.ResumeArea.Size * 2);
        // The area is doubled into picture pixels, and the tap area's picture is read at just that
        // size, so that one x and y mean the same spot in both arrays.
        var (under, over) = (PictureColours.Pixels(Resume, Resume.Width, Resume.Height), PictureColours.Pixels(tapArea.Picture!, (int)area.Width, (int)area.Height));

        var seen = new List<Vector4>();
        for (var y = 0; y < (int)area.Height; y++)
        {
            for (var x = 0; x < (int)area.Width; x++)
            {
                // Blends as the screen does, with colours already multiplied by their alpha: an
                // opaque tap pixel at 0.7 has a W of 0.7 and lets 0.3 of the painted pixel
                // through.
                var below = under[(int)area.X + x + ((int)area.Y + y) * Resume.Width] * painted.Tint.A;
                var above = over[x + y * (int)area.Width] * tapArea.Tint.A;
                seen.Add(above + below * (1 - above.W));
            }
        }

        // White words and grey edges would pull the mean away from the button's own colour, so
        // they are left out. Aggregate throws on an empty list, so a button without any colour
        // fails as well.
        var colourful = seen.Where(pixel => PictureColours.Saturation(pixel) > 0.4f).ToList();
        var face = colourful.Aggregate(Vector4.Add) / colourful.Count;
        Assert.InRange(PictureColours.HueGap(face, Palette.Orange), 0, 12);
        // A pixel counts as white if its darkest channel is above 0.85; more than 3 in 100 must be
        // so.
        var whiteShare = seen.Count(pixel => MathF.Min(pixel.X, MathF.Min(pixel.Y, pixel.Z)) > 0.85f) / (float)seen.Count;
        Assert.True(whiteShare > 0.03f, $"Only {whiteShare:P1} of the button is white: its words are faint.");
    }

    /// <summary>Both forms of the dialog paint this picture.</summary>
    [Fact]
    public void Cancel_is_painted_in_the_green_of_staying_and_quit_in_the_red_of_leaving()
    {
        var pixels = PictureColours.Pixels(Dialog, Dialog.Width, Dialog.Height);
        var (quit, cancel) = (Face(ModalScreen.LeftArea), Face(ModalScreen.CancelArea));

        Assert.InRange(PictureColours.HueGap(quit, Palette.Coral), 0, 10);
        Assert.InRange(PictureColours.HueGap(cancel, Palette.Leaf), 0, 10);
        // Both buttons may stray by 10 from their palette colours, so this checks apart from the
        // palette that they cannot be mistaken for each other.
        Assert.InRange(PictureColours.HueGap(cancel, Palette.Coral), 60, 180);

        // The mean of the colourful pixels of the button painted under a hit area, which is in half pixels.
        Vector4 Face(Rect area)
        {
            var colourful = new List<Vector4>();
            for (var y = (int)area.Y * 2; y < (int)area.MaxY * 2; y++)
            {
                for (var x = (int)area.X * 2; x < (int)area.MaxX * 2; x++)
                {
                    if (PictureColours.Saturation(pixels[x + y * Dialog.Width]) > 0.4f)
                        colourful.Add(pixels[x + y * Dialog.Width]);
                }
            }
            return colourful.Aggregate(Vector4.Add) / colourful.Count;
        }
    }

    [Theory]
    [MemberData(nameof(ScreensAndEnds))]
    public void The_freeze_ends_with_a_screen_that_is_hidden_or_unloaded(string screen, bool isUnloaded)
    {
        using var app = Start();
        var owner = Open(app, screen);
        Assert.Equal(0, Clock.TimeScale);

        // Both ends bypass the screen's own buttons, so the clock must be released when the object
        // is switched off or goes away.
        if (isUnloaded)
            Scenes.Load("Exit");
        else
            owner.SetActive(false);
        app.Step(2);

        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_press_reaches_what_lies_beneath_a_screen(string screen)
    {
        using var app = Start();
        var presses = 0;
        // Stands for a script that reads the mouse itself: a tap that gets through adds one for
        // the press and one for the release.
        Objects.Add(new("Scene", new Probe { Frame = _ => presses += Input.MouseWentDown || Input.MouseWentUp ? 1 : 0 }));
        Objects.Add(Widgets.Button("Beneath", "", Palette.Leaf, () => presses++)
            .With(new UiCanvas(), new UiRaycaster(), new UiEventSystem()));
        Open(app, screen);

        app.Tap(new Vector2(1200, 700));
        // Removes the button together with its canvas and event system, so the second tap checks
        // that the mouse is blocked without them too.
        Objects.Find("Beneath")!.SetActive(false);
        app.Step();
        app.Tap(new Vector2(1200, 700));
        Picture[] screens = [Dialog, Resume, DialogPictures.SocialMenu];
        // What is drawn last lies on top, so this is the open screen, and it is closed by its own
        // area.
        var picture = app.Drawn.Last(quad => screens.Contains(quad.Picture)).Picture!;
        app.Tap(picture, picture == Resume ? QuitScreens.ResumeArea : ModalScreen.CancelArea);
        app.RunFor(0.2);
        Assert.Equal(0, presses);

        // With the screen gone, one tap gives a press and a release. The 2 also proves that the
        // probe was counting while the result was 0.
        app.Tap(app.Middle);
        Assert.Equal(2, presses);
    }

    [Fact]
    public void The_blocker_faces_the_camera_and_gives_back_only_the_raycasters_that_it_switched_off()
    {
        using var app = Start();
        // One raycaster is off beforehand, and closing the dialog must leave it so.
        UiRaycaster on = new(), off = new() { Enabled = false };
        Objects.Add(new("Canvases", on, off));
        var camera = Objects.Add(new SceneObject("Any Camera", new Camera { Near = 1 }).At(1, 2, 3).Turned(20, 90, 0));
        (Menu.rayban, Menu.timeFreeze) = (true, false);

        app.Back();
        var blocker = Objects.Find(InputBlocker.QuitMenuName)!;
        // The blocker keeps the camera's x and y and lies 6 further along the world's z, although
        // the camera is turned by 90 degrees. Its forward vector is opposite to the camera's,
        // hence the product of -1.
        Assert.Equal(new(1, 2, 9), blocker.Transform.Position);
        Assert.Equal(-1, Vector3.Dot(blocker.Transform.Forward, camera.Transform.Forward), 0.001);
        Assert.False(on.Enabled);
        // The game runs on under the dialog because timeFreeze was switched off above.
        Assert.Equal(1, Clock.TimeScale);

        app.Back();
        Assert.True(blocker.IsGone);
        Assert.Equal((true, false), (on.Enabled, off.Enabled));
    }

    [Fact]
    public void The_end_of_the_rating_prompt_loads_the_exit_scene_once_in_real_time()
    {
        using var app = Start();
        Menu.gotoQuitLevel = 1;
        // At a time scale of 0 a wait in game time would not end, so the second that is measured
        // has to be real time.
        Clock.TimeScale = 0;
        // This object outlives the load, so the second wait is still running after the first has
        // loaded the scene. On an object that went with the scene, a single load would prove
        // nothing.
        var prompt = Objects.Add(new("Prompt", new Probe()) { IsKeptAcrossLoads = true }).Require<Probe>();

        prompt.Begin(Menu.rateWaitLoadScene(1));
        prompt.Begin(Menu.rateWaitLoadScene(2));
        // Drops the line that the start of Home has logged, or it would be counted.
        app.LogLines.Clear();

        Assert.InRange(app.RunUntil(() => app.Logged("scene: ")), 1, 1.1);
        app.RunFor(3);
        Assert.Single(app.LogLines, "scene: Home");
    }

    /// <summary>
    /// Each row gives the screen's diagonal in millimetres, then the divisors for the dialog, the
    /// social menu and the icon. At 210 the dialog shrinks to two thirds, while the menu keeps its
    /// full width.
    /// </summary>
    [Theory]
    [InlineData(150, 1, 1, 1)]
    [InlineData(210, 1.5, 1, 1.5)]
    [InlineData(257, 1.7, 1.7, 1.7)]
    [InlineData(900, 2.5, 2.5, 2.3)]
    public void Pictures_are_smaller_on_larger_screens(float millimetres, double dialog, double menu, double icon)
    {
        // Turns the diagonal into a density, pixels times 25.4 over millimetres: at 254 mm the dpi
        // is a tenth of the diagonal's pixels.
        using var app = Start(new() { Device = new() { Dpi = TestOptions.Wide.Length() * 25.4f / millimetres } });
        var fullWidth = Menu.imageSizeLandscape * Screen.Width / 2;

        Assert.Equal(12 * 7.2 / icon, app.BoundsOf(DialogPictures.SocialIcon).Width, tolerance: 1);
        app.Back();
        Assert.Equal(fullWidth / dialog, app.BoundsOf(Dialog).Width, tolerance: 1);
        // Closes the dialog, which would keep the tap from the icon.
        app.Back();
        app.Tap(DialogPictures.SocialIcon.Name);
        Assert.Equal(fullWidth / menu, app.BoundsOf(DialogPictures.SocialMenu).Width, tolerance: 1);
    }

    public static TheoryData<string> Screens => ["dialog", "resume", "older dialog", "older resume", "social"];

    /// <summary>
    /// Five screens with two ends each make ten cases.
    /// </summary>
    public static IEnumerable<object[]> ScreensAndEnds =>
        from screen in Screens.Cast<object[]>() from isUnloaded in new[] { false, true } select new[] { screen[0], isUnloaded };

    /// <summary>
    /// The words of the name choose the way: "older" at the front swaps the menu, "dialog" at the
    /// end presses the back key, "resume" leaves the app for a second, and what remains opens the
    /// social menu.
    /// </summary>
    private static SceneObject Open(TestApp app, string screen)
    {
        var owner = Menu.Owner;
        if (screen.StartsWith("older"))
        {
            // The current menu and its controller go at once, so that they cannot answer the back
            // key beside the older menu.
            owner.DestroyNow();
            Objects.Find(ObjectNames.QuitController)!.DestroyNow();
            owner = Objects.Add(ExitObjects.OlderQuitMenu());
            app.Step();
        }
        if (screen.EndsWith("dialog"))
            app.Back();
        else if (screen.EndsWith("resume"))
            app.LeaveFor(1);
        else
            app.Tap(DialogPictures.SocialIcon.Name);
        app.Step(2);
        // The social menu is an object of its own, while the quit menus own both of their screens;
        // callers hide what is returned here.
        return screen == "social" ? Objects.Find(ObjectNames.SocialMenu)! : owner;
    }

    private static TestApp Start(TestOptions? options = null) => TestApp.Start((options ?? new()) with { Scene = "Home" }, App);

    /// <summary>
    /// The order matters: a level number of 1, as in gotoQuitLevel, means Home.
    /// </summary>
    private static BuildList App => Apps.Create("test",
    [
        new("Exit", () => []),
        new("Home", () => [ExitObjects.QuitMenu(), ExitObjects.BackKey(), SocialObjects.Icon(), SocialObjects.Menu()]),
        new(SceneNames.LevelSelect, () => []),
    ]);
}
