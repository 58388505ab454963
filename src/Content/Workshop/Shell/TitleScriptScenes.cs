/*
 * Builds two small scenes that lead to the title. In the first, ChangeLogo is handed two logos and
 * a Click component shares its canvas; in the second, MainButton is handed a click sound and a
 * music template. Both are assembled from new objects at each load, and only the music template is
 * static.
 */
namespace Toppleton.Content;

/// <summary>Two simple ways into the title.</summary>
internal static class TitleScriptScenes
{
    public static readonly Exhibit LogoSwap = new("Logo swap",
        "The first logo gives way to the second after two seconds. A tap anywhere opens the title.", BuildLogoSwap);

    public static readonly Exhibit PlayButton = new("Play button",
        "A button that a ray hits, which starts the music and opens the title. A script has painted the white cube blue.",
            BuildPlayButton);

    /// <summary>
    /// The source plays as soon as it is enabled and then loops, so spawning the template is enough
    /// to start the music.
    /// </summary>
    private static readonly Template BackgroundMusic = new("Music", () =>
        new("", new AudioSource(Music.Theme) { Loops = true, PlaysWhenEnabled = true }));

    private static IEnumerable<SceneObject> BuildLogoSwap()
    {
        var first = Widgets.Image("First Logo", BabyPortraits.Happy)
            .Placed(Place.At(Anchor.Center, 0, -110, 330, 275)).PoppingUp();
        // Centred on the same point as the first logo and hidden when the canvas takes it in, so
        // the two don't overlap at the start.
        var second = Widgets.Image("Second Logo", Logo.Wordmark).Placed(Place.At(Anchor.Center, 0, -110, 660, 125)).PoppingUp();
        yield return MenuBackdrop.Create();
        yield return Widgets.Canvas("Logos", Depths.Scene)
            .With(new ChangeLogo { PreLogo = first, PostLogo = second }, new Click())
            .Holding(first, second.Hidden());
    }

    private static IEnumerable<SceneObject> BuildPlayButton()
    {
        var camera = new Camera { IsOrthographic = true };
        var sky = new GradientBackground { myCamera = camera, topColor = Palette.SkyTop, bottomColor = Palette.SkyBottom };
        // The mesh is made anew for this cube, so a script that repaints it changes no mesh that
        // other objects use.
        var cube = new MeshRenderer(new MeshBuilder().Box(new(1.5f), Color.White, bevel: 0.12f).Build(),
            new Material(Shader.Lit) { Gloss = 0.5f });
        yield return new SceneObject(ObjectNames.MainCamera, camera, sky).Tagged(Camera.MainTag).At(0, 0, -10);
        yield return new SceneObject("Play", new SpriteRenderer(Chrome.Button(Icon.Play, Palette.Leaf)),
            new SphereCollider(), new AudioSource(),
            new MainButton { clickClip = Sounds.Press, bgMusic = BackgroundMusic })
            .Playing(Motions.Pulse).OnLayer(MainButton.ButtonLayer).At(0, -1).Scaled(2.6f);
        yield return new SceneObject("Cube", cube, new TestVertexColors()).At(0, 2.4f).Turned(-22, 35, -14);
    }
}
