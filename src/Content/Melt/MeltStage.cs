using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>What the menu and the levels have in common.</summary>
public static class MeltStage
{
    /// <summary>The least degrees that the view spans from top to bottom, and from side to side.</summary>
    private const float LeastHeight = 46, LeastWidth = 42;

    public static IEnumerable<SceneObject> Essentials() =>
    [
        new("Level Properties", new CustomLevelProperties { solverIterationCount = 12 }),
        new("Music", new AudioSource(Music.Thaw) { Loops = true, Volume = 0.6f }, new UnbrokenMusic())
            { IsKeptAcrossLoads = true },
    ];

    /// <summary>
    /// A camera that looks at a point, <paramref name="tilt"/> degrees downward and <paramref name="turn"/> to the right.
    /// </summary>
    public static SceneObject Camera(Vector3 target, float distance, float tilt, float turn)
    {
        var camera = new Camera { Background = HotSpring.Horizon };
        var layout = new ScreenLayout(() => camera.FieldOfView = MathF.Max(LeastHeight, HeightForLeastWidth(camera.Aspect)));
        return new SceneObject(ObjectNames.MainCamera, camera, layout).Tagged(Engine.Camera.MainTag)
            .At(Standpoint(target, distance, tilt, turn)).Turned(Rotations.Euler(tilt, turn, 0));
    }

    /// <summary>Where such a camera stands.</summary>
    public static Vector3 Standpoint(Vector3 target, float distance, float tilt, float turn) =>
        target - Rotations.Euler(tilt, turn, 0).Rotate(Vector3.UnitZ * distance);

    private static float HeightForLeastWidth(float aspect) =>
        2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(LeastWidth / 2)) / aspect));

    /// <summary>The first scene's music plays on through all the others.</summary>
    private sealed class UnbrokenMusic : Component
    {
        protected override void OnCreate()
        {
            if (!this.YieldsToOlder())
                Owner.Require<AudioSource>().Play();
        }
    }
}
