/*
 * Runs title-screen components in a TestApp: the logo swap, the press that loads the title, the
 * play button, the gradient background and the vertex painter. Tests in which a press loads a
 * scene go through Start, which registers an empty Title beside First; the others hand their
 * objects to TestApp.With. A test steps the app where time or input matters, then reads object
 * state, the log or the draw list.
 */
namespace Toppleton.Tests;

public class TitleScriptTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_logo_gives_way_after_its_time(bool hasSecond)
    {
        var (first, second) = (new SceneObject("First"), new SceneObject("Second").Hidden());
        using var app =
            TestApp.With(first, second, new("Swap", new ChangeLogo { PreLogo = first, PostLogo = hasSecond ? second : null }));

        // RunUntil returns the seconds that passed, which pins the swap to 2 s within 0.04.
        // Without a PostLogo the second object is still in the scene and has to stay hidden.
        Assert.Equal(2, app.RunUntil(() => !first.IsActive), 0.04);
        Assert.Equal(hasSecond, second.IsActive);
    }

    [Fact]
    public void A_held_press_anywhere_loads_the_title_once()
    {
        // Being kept across loads, the Click is still there when the title is up. Were it dropped
        // with the first scene, the later tap could not show whether a second load happens.
        using var app = Start(new SceneObject("Splash", new Click()) { IsKeptAcrossLoads = true });
        app.Step(10);
        Assert.Equal("First", app.Scene);

        app.Press(new(5, 5));
        app.Step(10);
        app.Release(new(5, 5));
        app.Tap(app.Middle);
        app.Step(10);

        Assert.Single(app.LogLines, "scene: Title");
    }

    /// <summary>
    /// The tap 2 units aside misses the collider, and on layer 0 a tap that lands is ignored.
    /// </summary>
    [Theory]
    [InlineData(8, 0, true)]
    [InlineData(8, 2, false)]
    [InlineData(0, 0, false)]
    public void The_play_button_answers_a_press_on_its_layer_and_keeps_one_music_object(int layer, float aside, bool isPressed)
    {
        var music = new Template("Music", () => new("Music"));
        using var app = Start(
            new SceneObject("Camera", new Camera { IsOrthographic = true }).Tagged(Camera.MainTag).At(0, 0, -10),
            new SceneObject("Play", new BoxCollider(), new AudioSource(),
                new MainButton { clickClip = Sounds.Press, bgMusic = music }).OnLayer(layer),
            new SceneObject("Other", new MainButton { bgMusic = music }));
        // Both buttons hold the template, yet one copy exists, under another name than the
        // template gives it.
        Assert.Single(Objects.AllNamed("BGMusic"));

        app.Tap(app.Locate(new Vector3(aside, 0, 0)));
        app.Step(5);

        Assert.Equal((isPressed ? "Title" : "First", isPressed), (app.Scene, app.Played(Sounds.Press)));
    }

    [Fact]
    public void The_gradient_is_drawn_first_and_by_its_own_camera_alone()
    {
        var camera = new Camera();
        using var app =
            TestApp.With(new SceneObject("Camera", camera, new GradientBackground { myCamera = camera, gradientLayer = 40 }));

        var passes = app.Run.DrawList.Passes;
        Assert.Equal([Color.Blue, Color.Blue, Color.White, Color.White], Assert.Single(passes[0].Meshes).Mesh.Colors);
        Assert.Empty(passes[1].Meshes);
        // A background here would be painted over the gradient of the pass before.
        Assert.Null(passes[1].Background);
        // The layer asked for is 40, and the plane lands on 31.
        Assert.Equal(31, Objects.Find("Gradient Plane")!.Layer);
    }

    [Fact]
    public void A_gradient_with_no_camera_only_complains()
    {
        using var app =
            TestApp.With(() => [new("Gradient", new GradientBackground())], new() { ExpectedErrors = ["Must attach"] });

        Assert.True(app.Logged("Must attach GradientBackground script to the camera"));
        // The complaint comes without a half-made gradient plane.
        Assert.Single(Objects.All);
    }

    [Fact]
    public void Painting_a_mesh_blue_leaves_others_that_share_it_alone()
    {
        var shared = new MeshBuilder().Box(Vector3.One, Color.White).Build();
        var renderer = new MeshRenderer(shared);
        using var app = TestApp.With(new SceneObject("Box", renderer, new TestVertexColors()));

        Assert.Equal(Enumerable.Repeat(Color.Blue, shared.Vertices.Length), renderer.Mesh!.Colors);
        Assert.DoesNotContain(Color.Blue, shared.Colors);
    }

    private static TestApp Start(params SceneObject[] objects) =>
        TestApp.Start(app: Apps.Create("test", [new("First", () => objects), new("Title", () => [])]));
}
