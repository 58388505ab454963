/*
 * Makes the two visible parts of the launch scene. Backdrop creates a camera, sky, clouds, hills
 * and wordmark once, and its local Arrange, run by a ScreenLayout, fits them to the screen's size.
 * Burst merges coloured cubes into one mesh and gives it to the exploder. The backdrop stands at z
 * = 1000 and beyond, so the burst around the origin is in front of it.
 */
namespace Toppleton.Content;

/// <summary>The launch scene's backdrop. A world unit is a layout unit, with the origin in the middle.</summary>
internal static class Splash
{
    private const int Confetti = 64;

    /// <summary>Where each cloud floats, in shares of the half screen, and its size.</summary>
    private static readonly (Vector2 Place, float Scale)[] Clouds =
        [(new(-0.76f, 0.56f), 1), (new(0.78f, 0.26f), 0.85f), (new(0.66f, 0.84f), 0.55f), (new(-0.62f, -0.08f), 0.6f)];

    public static SceneObject Backdrop()
    {
        var camera = new Camera { IsOrthographic = true, Background = Palette.SkyTop, Far = 4000 };
        var sky = new SceneObject("Sky", new MeshRenderer(SkyGradient(), new Material(Shader.Unlit)));
        var (hills, wordmark) = (Sprite(LaunchPictures.Hills), Sprite(Logo.Wordmark));
        var clouds = Array.ConvertAll(Clouds, cloud => Sprite(LaunchPictures.Cloud).Scaled(cloud.Scale));
        // From z = -2000 the farthest part, the sky at 1030, is 3030 away, within the camera's Far
        // of 4000.
        var eye = new SceneObject(ObjectNames.MainCamera, camera).Tagged(Camera.MainTag).At(0, 0, -2000);
        return new SceneObject("Backdrop", new ScreenLayout(Arrange)).Holding([eye, sky, .. clouds, hills, wordmark]);

        void Arrange()
        {
            // Half the screen in layout units. As the orthographic size it makes one world unit
            // one layout unit, and it scales the sky's mesh, which runs from -1 to 1, to fill the
            // screen.
            var half = Screen.Size / Screen.LayoutScale / 2;
            camera.OrthographicSize = half.Y;
            sky.At(0, 0, 1030).Scaled(half.X, half.Y);
            for (var i = 0; i < clouds.Length; i++)
                clouds[i].At(new Vector3(Clouds[i].Place * half, 1020));
            // A narrow screen shows the right end of the hills, where the tower stands.
            var hillScale = MathF.Max(1, 2 * half.X / LaunchPictures.Hills.Width);
            var hillHalf = LaunchPictures.Hills.Size * hillScale / 2;
            // The right edges meet: with half a width of 360, the scale is 1 and x is 360 - 640 =
            // -280. Above a width of 1280 the hills grow to fit and x is 0. The extra 1 sinks them
            // just below the bottom edge.
            hills.At(half.X - hillHalf.X, hillHalf.Y - half.Y - 1, 1010).Scaled(hillScale);
            wordmark.At(0, Screen.IsTall ? 500 : 200, 1000);
        }
    }

    /// <summary>A ball of toy cubes that bursts into confetti, which the speed check measures.</summary>
    public static SceneObject Burst()
    {
        // The fixed seed gives the same ball on each launch, so the speed check measures the same
        // shape. Adding or reordering draws changes the cubes that follow.
        var dice = new SeededRandom(7);
        var cubes = new MeshBuilder();
        for (var i = 0; i < Confetti; i++)
        {
            var place = dice.Direction() * dice.Between(30, 60);
            var color = LaunchPictures.ToyColors[i % LaunchPictures.ToyColors.Length];
            cubes.At(place.X, place.Y, place.Z, dice.Rotation().ToEuler()).Box(new(dice.Between(9, 19)), color);
        }
        // A piece is gone after 0.3 + 0.4 seconds. LaunchScene's passedFrames counts on that, so a
        // longer fade needs more frames there.
        var exploder = new TSBasicMeshExploder
        {
            minSpeed = 450,
            maxSpeed = 1300,
            minRotationSpeed = 300,
            maxRotationSpeed = 900,
            fadeWaitTime = 0.3f,
            fadeTime = 0.4f,
        };
        var bright = new Material(Shader.Lit) { Glow = 0.6f };
        return new(ObjectNames.ExplodingObject, new MeshRenderer(cubes.Build(), bright), exploder, new TSExplode());
    }

    private static SceneObject Sprite(Picture picture) => new(picture.Name, new SpriteRenderer(picture) { Size = picture.Size });

    private static Mesh SkyGradient() => new()
    {
        Vertices = [new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)],
        Colors = [Palette.SkyTop, Palette.SkyTop, Palette.SkyBottom, Palette.SkyBottom],
        Submeshes = [[0, 1, 2, 0, 2, 3]],
    };
}
