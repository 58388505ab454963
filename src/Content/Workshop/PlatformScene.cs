/*
 * Builds a wall of 36 blocks on flat ground, with immediate-mode controls and a canvas of
 * interface widgets beside it. Build makes new objects for each run of the recipe, while the block
 * mesh, material, ring drawing and ball template are static and shared between runs. A mouse press
 * makes Thrower shoot a ball away from the camera, and Knocker, which puts its block to sleep at
 * the start, turns the speed of each contact into the loudness of a knock. GuiControls can load
 * the active scene again, which puts the wall back up.
 */
namespace Toppleton.Content;

/// <summary>
/// Exercises the platform layer alone: physics, shadows, sound, both kinds of controls, and text in every script.
/// </summary>
public static class PlatformScene
{
    /// <summary>
    /// The zero-width space marks where the Thai line may break, as Thai puts no spaces between
    /// words.
    /// </summary>
    public const string Scripts = "สวัสดี\u200Bชาวโลก\nनमस्ते दुनिया\nمرحبا بالعالم\nשלום עולם\n你好，世界";

    /// <summary>
    /// The 2.5 in Build is half of Columns - 1 and centres the wall, so it must change along with
    /// Columns.
    /// </summary>
    private const int Columns = 6, Rows = 6;

    /// <summary>
    /// Stays above BlockMesh, whose initializer reads it: static fields are set from top to bottom.
    /// </summary>
    private static readonly Vector3 BlockSize = new(1, 0.6f, 0.6f);
    private static readonly Mesh BlockMesh = new MeshBuilder().Box(BlockSize, Palette.Wood, bevel: 0.05f).Build();
    private static readonly Material Plain = new(Shader.Lit) { Gloss = 0.2f };
    private static readonly Drawing Ring = new("Ring", 100, 100, pen => pen.Circle(50, 50, 38, Paint.Line(Palette.Orange, 18)));

    private static readonly Template Ball = new("Ball", () => new("",
        new MeshRenderer(new MeshBuilder().Sphere(0.3f, Palette.Coral).Build(), Plain),
            new SphereCollider { Radius = 0.3f }, new Body { Mass = 4 }));

    public static SceneRecipe Recipe { get; } = new("Platform", Build);

    private static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { Background = Palette.SkyTop };
        yield return new SceneObject("Main Camera", camera, new Thrower(camera),
            new ScreenLayout(() => camera.FieldOfView = Screen.IsTall ? 65 : 45))
            .Tagged(Camera.MainTag).At(0, 4, -11).Turned(11, 0, 0);
        yield return new("Sun",
            new Sun(new() { Direction = new(0.55f, -0.7f, 0.6f), ShadowRadius = 9, Haze = Palette.SkyBottom }));
        // One unit thick and centred at -0.5, so its top lies at height 0, where the lowest blocks
        // stand.
        yield return new SceneObject("Ground",
            new MeshRenderer(new MeshBuilder().Box(new(300, 1, 300), Palette.Grass).Build(), Plain) { CastsShadows = false },
            new BoxCollider { Size = new(300, 1, 300) }).At(0, -0.5f);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Block 8 is in column 2 of row 1: x is (2 - 2.5) * 1.02 = -0.51 and y is (1 + 0.5) *
            // 0.6 = 0.9. Blocks are 1 wide, so columns stand 0.02 apart, while rows rest on each
            // other without a gap.
            yield return new SceneObject("Block", new MeshRenderer(BlockMesh, Plain),
                new BoxCollider { Size = BlockSize }, new Body(),
                new AudioSource(Sounds.KnockWood), new Knocker())
                    .At((i % Columns - 2.5f) * 1.02f, (i / Columns + 0.5f) * BlockSize.Y);
        }
        yield return new SceneObject("Sign", new TextRenderer("Click the wall", Lettering.Outlined(0.5f))).At(0, 4.6f);
        yield return new("GUI Controls", new GuiControls());
        yield return Widgets.EventSystem();
        yield return UiControls();
    }

    private static SceneObject UiControls()
    {
        // Each press of Fill adds a quarter: 0.25, 0.5, 0.75, 1. Then 1 % 1 gives 0, and the ring
        // starts again at 0.25.
        var ring = new UiImage(Ring) { RadialFill = 0.25f };
        var tick = Widgets.Image("Tick", Skins.Default.ToggleMark);
        // Twelve rows of 48 with gaps of 4 come to 620, which the list's height of 160 can only
        // show by scrolling.
        var entries = new SceneObject("Entries", new UiGrid(columns: 1, rowHeight: 48, gap: 4))
            .Holding(Enumerable.Range(1, 12).Select(number =>
            Widgets.Button($"Entry {number}", $"Entry {number}", Palette.Plum, () => Log.Info($"entry {number}"), textSize: 20)));
        return Widgets.Canvas("Canvas", depth: 1000).Holding(
            Widgets.Panel("Scripts").Placed(Place.At(Anchor.TopRight, -10, 10, 280, 300)).Holding(
                Widgets.Text("Lines", Scripts, Lettering.Body(28)).Placed(Place.Fill(28))),
            Widgets.Panel("Controls").Placed(Place.At(Anchor.BottomRight, -10, -10, 280, 390)).Holding(
                Widgets.Button("Fill", "<color=#ffff00ff>Fill</color> it", Palette.Leaf,
                    () => ring.RadialFill = ring.RadialFill % 1 + 0.25f, 22)
                    .Placed(Place.At(Anchor.TopLeft, 30, 30, 110, 56)),
                new SceneObject("Ring", ring).Placed(Place.At(Anchor.TopLeft, 144, 32, 52, 52)),
                Widgets.Plate("Toggle", Palette.Sand).With(new UiToggle { ShownWhenOn = tick, PressSound = Sounds.Tick })
                    .Placed(Place.At(Anchor.TopLeft, 200, 34, 48, 48)).Holding(tick),
                Widgets.ScrollList("List", entries).Placed(Place.FromTop(96, 160, margin: 30)),
                Widgets.TextInput("Input", new UiText("", Lettering.Body(20) with { Anchor = Anchor.TopLeft }),
                    Widgets.Text("Hint", "Type here", Lettering.Body(20)))
                    .Placed(Place.FromBottom(34, 90, margin: 30))));
    }

    private sealed class Thrower(Camera camera) : Component
    {
        protected override void OnFrame()
        {
            if (!Input.MouseWentDown)
                return;
            var from = camera.ScreenToWorld(Input.MousePosition, 1);
            // This component sits on the camera's object, so the difference points from the eye to
            // the pressed spot. Normalizing it gives each ball the same speed of 30.
            Ball.Spawn(from).Require<Body>().Velocity = (from - Transform.Position).Normalized() * 30;
        }
    }

    private sealed class Knocker : Component
    {
        protected override void OnStart() => Owner.Require<Body>().Sleep();

        protected override void OnContact(Contact contact)
        {
            var source = Owner.Require<AudioSource>();
            // A contact at speed 6 plays at 0.5; from 9.6 upwards the volume stays at 0.8.
            source.Volume = MathF.Min(0.8f, contact.RelativeVelocity.Length() / 12);
            source.Play();
        }
    }

    private sealed class GuiControls : Component
    {
        private static readonly Picture[] Choices = [Chrome.Star, Chrome.EmptyStar, Ring];

        private Rect window = new(10, 10, 0, 0);
        private bool showsGrid = true;
        private string name = "Toppleton";
        private string notes = "A text area";
        private int choice;

        protected override void OnGui()
        {
            Gui.Matrix = Matrix3x2.CreateScale(Screen.LayoutScale);
            // The returned rectangle is passed in again next time, so a drag lasts. The window
            // comes before the early return, so its toggle can bring the grid back.
            window = Gui.Window(1, window, "Drag me", LayOut);
            if (!showsGrid)
                return;
            // In layout units, because of the matrix: 1920 pixels at a scale of 2 give 960 - 190 =
            // 770, and the box, 174 high, ends 16 above the lower edge.
            var top = Screen.Height / Screen.LayoutScale - 190;
            Gui.Box(new(16, top, 240, 174), $"Choice {choice + 1}");
            choice = Gui.SelectionGrid(new(26, top + 32, 220, 60), choice, Choices, columns: 3);
            notes = Gui.TextArea(new(26, top + 100, 220, 64), notes);
        }

        private void LayOut(GuiWindow layout)
        {
            if (layout.Button("Rebuild the wall", 200, 50))
                Scenes.Load(Scenes.ActiveIndex);
            showsGrid = layout.Toggle(showsGrid, "Show the grid", 200);
            name = layout.TextField(name, 200);
        }
    }
}
