/*
 * Checks the small components that scenes can carry: text overlays, touch buttons, letterboxes,
 * stretchers, a grid, side planes and activators. Most tests build a scene from a few objects
 * around one orthographic camera, step some frames and read what was drawn or changed. Components
 * are handed to MainCamera when they belong on the camera's own object. The expected numbers
 * follow from the window size given at the start.
 */
using TessarkLevelManager;
using TessarkTools;

namespace Toppleton.Tests;

public sealed class ShellToolTests
{
    /// <summary>
    /// Shared by MainCamera and the assertions that read it after a run. xUnit makes a new instance
    /// of the class for each test case, so no case sees another's camera.
    /// </summary>
    private readonly Camera camera = new() { IsOrthographic = true };

    [Fact]
    public void The_first_overlay_draws_each_label_for_one_frame_at_the_screens_scale_with_defaults_for_short_lists()
    {
        var overlay = new TextTool { showTextInOptions = true, color = Color.Green };
        var writer = new Probe();
        using var app = Start(new(1080, 1920), MainCamera(overlay, new TextTool { showTextInOptions = true }, writer));
        // Queues again in every frame. "Plain" fills only the labels and positions, so its size,
        // colour and anchor have to come from the defaults.
        writer.Frame = _ =>
        {
            overlay.Queue("Left", default, 0.5f, Color.White, Anchor.Right);
            overlay.labels.Add("Plain");
            overlay.positions.AddRange(Vector2.Zero, Vector2.One);
        };

        app.Step(3);

        // Each label appears once after three frames of queueing, so earlier frames' labels were
        // dropped and the second overlay added no copy.
        Assert.Equal(["Left", "Plain"], app.Texts);
        // The size of 0.5 gives 100, and the missing size twice that.
        Assert.Equal([100f, 200f], app.Drawn.Select(quad => quad.Text!.Shape.Style.Size));
        // The middle of the screen is at 540; a label anchored by its right end lies to the left
        // of it.
        Assert.True(app.Locate("Left").X < 500);
        Assert.True(Vector2.Distance(app.Middle, app.Locate("Plain")) < 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_selects_overlay_keeps_its_labels_until_cleared_and_draws_only_with_a_letterbox(bool hasLetterbox)
    {
        var overlay = new TextLevelManager { color = Color.White };
        using var app =
            Start(new(1080, 1920), MainCamera(overlay, new RatioLevelManager { HEIGHT = 1280, Enabled = hasLetterbox }));

        // Queued a single time, so finding it after three steps shows that this overlay keeps its
        // labels.
        overlay.Queue("Kept", default);
        app.Step(3);
        // The overlay draws only while the letterbox component beside it is enabled.
        Assert.Equal(hasLetterbox ? [150f] : [], app.Drawn.Select(quad => quad.Text!.Shape.Style.Size));

        TextLevelManager.Clear();
        app.Step();
        Assert.Empty(app.Texts);
    }

    [Fact]
    public void A_touch_button_opens_its_link_on_a_release_inside_it()
    {
        using var app = TestApp.With(() =>
        {
            var button = new SceneObject("Link", new TouchButtonUrl());
            return [MainCamera(new TouchController { buttons = [button.Transform] }), button];
        });

        // The press lands on the button and the release in the corner, which must not open the
        // link.
        app.Drag(app.Middle, Vector2.One);
        Assert.Empty(app.OpenedLinks);
        app.Tap("Link");

        Assert.Equal(["https://store.example/store/apps/details?id=com.qelt.lanternhop"], app.OpenedLinks);
    }

    /// <summary>
    /// Both pointers get one move. The three steps without movement add three drags for the mouse,
    /// pointer 0, and none for finger 3.
    /// </summary>
    [Theory]
    [InlineData(0, "TouchOnDown TouchOnDrag TouchOnDrag TouchOnDrag TouchOnDrag TouchOnUp")]
    [InlineData(3, "TouchOnDown TouchOnDrag TouchOnUp")]
    public void A_held_mouse_drags_every_frame_and_a_still_finger_not_at_all(long finger, string messages)
    {
        var heard = new TouchLog();
        using var app = TestApp.With(() =>
        {
            var button = new SceneObject("Button", heard).Scaled(4, 4);
            return [MainCamera(new TouchController { buttons = [button.Transform] }), button];
        });

        app.Press(app.Middle, finger);
        app.Step(3);
        app.Move(app.Middle + new Vector2(20, 0), finger);
        app.Release(app.Middle + new Vector2(20, 0), finger);

        Assert.Equal(messages, string.Join(' ', heard.Messages));
    }

    /// <summary>
    /// Each expected view is two wide to three high: 0.84375 of 1920 is 1620, against a width of
    /// 1080. CameraRatio leaves the spare 0.15625 on one side, while the centred one halves it to
    /// 0.078125. On the wider screen the gap is split between left and right.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, 0, 0.15625f, 1, 0.84375f)]
    [InlineData(1080, 1920, true, 0, 0.078125f, 1, 0.84375f)]
    [InlineData(1536, 2048, false, 0.0556f, 0, 0.8889f, 1)]
    public void A_letterbox_keeps_the_designs_proportions(int width, int height, bool isCentred,
        float x, float y, float across, float up)
    {
        using var app = Start(new(width, height), MainCamera(isCentred ? new RatioLevelManager() : new CameraRatio()));

        // The two distances are added, so corner and size share one tolerance for rounding.
        Assert.True(Vector2.Distance(new(x, y), camera.Viewport.Corner) + Vector2.Distance(new(across, up),
            camera.Viewport.Size) < 0.001f);
    }

    [Fact]
    public void A_stretcher_follows_every_resize_and_a_background_is_fitted_once()
    {
        var (stretched, fitted) = (new SceneObject("Stretched", new TessarkTools.StretchToFillScreen()),
            new SceneObject("Fitted", new resizeBackground()));
        using var app = Start(new(1080, 1920), MainCamera(), stretched.Scaled(3), fitted);

        app.Resize(new(320, 1920));

        // The z of 3 is the scale it was given, so only x and y are stretched to the new window.
        Assert.Equal((new Vector3(1.5f, 6, 3), 10f), (stretched.Transform.LocalScale, camera.OrthographicSize));
        Assert.True(Vector3.Distance(new(0.9375f, 1, 0.9375f), fitted.Transform.LocalScale) < 0.001f);
    }

    [Fact]
    public void A_grid_draws_every_line_and_a_band_under_each_fifth()
    {
        var grid =
            new CameraGrid { rowsNumber = 5, colsNumber = 6, cellWidth = 1, cellHeight = 1, distance = 0.1f, color = Color.Blue };
        using var app = TestApp.With(MainCamera(), new SceneObject("Grid", grid));

        // Five rows need six lines and six columns seven, which makes 13. Bands lie under the
        // first and the sixth line in each direction, which makes four.
        Assert.Equal((13, 4),
            (app.Drawn.Count(quad => quad.Tint == Color.White), app.Drawn.Count(quad => quad.Tint == Color.Blue)));
        // The grid is centred on x = 640, and half of its six columns reaches three units of 72
        // pixels to the left.
        Assert.Equal(640 - 3 * 72, app.Drawn.Where(quad => quad.Tint == Color.White).Min(quad => quad.Bounds.X), tolerance: 0.1);
    }

    [Fact]
    public void One_pair_of_side_planes_shows_in_the_listed_scenes_while_the_screen_is_wide()
    {
        using var app =
            TestApp.Start(new() { Size = new(1920, 1080) }, Apps.Create("test", [new("Unlisted", Scene), new("Listed", Scene)]));
        // The first scene has index 0, which is not in ActivatesOnLevel, so its planes stay
        // hidden.
        Assert.Null(Objects.Find("Plane"));

        // Lands on the icon, which loads scene 1, the listed one.
        app.Tap(new Vector2(1805, 215));
        app.Step(2);
        // Exactly two, so the planes of the first scene did not come along.
        Assert.Equal([true, true], Objects.AllNamed("Plane").Select(plane => plane.IsActive));

        app.Resize(TestOptions.Tall);
        Assert.Null(Objects.Find("Plane"));

        // A function, so that each of the two scenes builds objects of its own.
        static SceneObject[] Scene() =>
        [
            new SceneObject("Sides", new SidePlanesUI { ActivatesOnLevel = [1] })
                .Holding(new SceneObject("Plane"), new SceneObject("Plane")),
            new("Icon", new IconBackToMenu { HomeLevelNumber = 1 }),
        ];
    }

    /// <summary>
    /// The cover is given no reference to the title, so the title's object name matters here. The
    /// spare event system is handed over, and is the only one in the scene.
    /// </summary>
    [Fact]
    public void A_cover_hides_the_landscape_title_while_it_shows_and_a_spare_event_system_fills_a_gap()
    {
        var (title, spare) = (new SceneObject("ENTRY_PAGE_LANDSCAPE"), Widgets.EventSystem().Hidden());
        var cover = new SceneObject("Cover", new deactivateActivate(), new eventSystemCheck { myEventSystem = spare });
        using var app = TestApp.With(title, spare, cover);
        Assert.Equal((false, false), (title.IsActive, spare.IsActive));

        app.RunFor(0.3);
        cover.SetActive(false);

        Assert.Equal((true, true), (title.IsActive, spare.IsActive));
    }

    private static TestApp Start(Vector2 size, params SceneObject[] objects) =>
        TestApp.With(() => objects, new() { Size = size });

    /// <summary>
    /// The tag makes it the scene's main camera, and z = -10 puts it in front of objects placed at
    /// the origin.
    /// </summary>
    private SceneObject MainCamera(params Component[] more) =>
        new SceneObject("Main Camera", camera).With(more).Tagged(Camera.MainTag).At(0, 0, -10);

    /// <summary>
    /// Records touch messages in the order they arrive. They are matched by method name, so
    /// renaming a method would silence it.
    /// </summary>
    private sealed class TouchLog : Component
    {
        public List<string> Messages { get; } = [];

        public void TouchOnDown(Vector2 at) => Messages.Add("TouchOnDown");

        public void TouchOnDrag(Vector2 at) => Messages.Add("TouchOnDrag");

        public void TouchOnUp(Vector2 at) => Messages.Add("TouchOnUp");
    }
}
