using TessarkLevelCompleted;

namespace Toppleton.Testing;

// Playing a level of the ball-throwing game.
public sealed partial class TestApp
{
    /// <summary>A block that <see cref="WakeBlocks"/> moves by more metres than this was badly stacked.</summary>
    public const float MostSettling = 0.05f;

    /// <summary>The level's controller; null once the level is over.</summary>
    public MainControl? Control => Run.Objects.Find<MainControl>(ObjectNames.MainCamera);

    /// <summary>The level's blocks that are still there and can score.</summary>
    public IEnumerable<SceneObject> StandingBlocks => Run.Objects.AllOf<CollisionEvents>().Select(block => block.Owner);

    /// <summary>Starts the main game in a level, by its global number.</summary>
    public static TestApp StartAtLevel(int number, TestOptions? options = null) =>
        Start((options ?? new()) with { Scene = $"{number}" });

    /// <summary>Taps where a point of the world shows.</summary>
    public void ThrowAt(Vector3 point) => Tap(Locate(point));

    /// <summary>
    /// Taps the oldest object of that name, such as "Bomb" or "Crystal"; "Pivot" is the middle of the structure.
    /// </summary>
    public void ThrowAt(string name) => Tap(name);

    /// <summary>Throws over the corner of the shoot zone, far from any block.</summary>
    public void ThrowAndMiss() => Tap(Run.Screen.WindowSize * new Vector2(0.16f, 0.2f));

    /// <summary>
    /// Holds the rotate button whose direction has the sign of <paramref name="seconds"/>, if the level still runs.
    /// </summary>
    public void Turn(float seconds)
    {
        if (seconds == 0 || Control is null)
            return;
        var button = Locate(Run.Objects.AllOf<RotateButtons>().First(button => button.direction * seconds > 0).Owner);
        Press(button);
        RunFor(MathF.Abs(seconds));
        Release(button);
    }

    /// <summary>Makes a move, as far as the level still runs.</summary>
    public void Make(PlayerMove move)
    {
        RunFor(move.Wait);
        Turn(move.Turn);
        if (Control is not null)
            ThrowAt(move.Target);
    }

    /// <summary>
    /// Keeps every block awake for a few seconds, as a graze would, and tells which one strayed farthest from its place.
    /// </summary>
    public (Vector3 From, float Metres) WakeBlocks()
    {
        var places = StandingBlocks.ToDictionary(block => block, block => block.Transform.Position);
        for (var nudge = 0; nudge < 8; nudge++)
        {
            foreach (var block in StandingBlocks)
                block.Require<Body>().Velocity += new Vector3(nudge % 2 == 0 ? 0.01f : -0.01f, -0.01f, 0);
            RunFor(0.5);
        }
        return places.Select(place => (From: place.Value, Metres: Vector3.Distance(place.Value, place.Key.Transform.Position)))
            .MaxBy(way => way.Metres);
    }

    /// <summary>Runs until the level has handed its result to the panel. Returns the seconds it took.</summary>
    public double RunUntilLevelEnds() => RunUntil(() => Control is null, within: 90);

    /// <summary>
    /// Uses up the throws on the middle of the window, which wins level 1 with three stars, and waits for the panel.
    /// </summary>
    public void WinLevel()
    {
        UseUpThrows(() => Tap(Middle), secondsApart: 1);
        Assert.True(LevelCompleted.success, $"Throws at the middle scored only {LevelCompleted.score} in level {Scene}.");
    }

    /// <summary>Misses with every throw, and waits for the panel.</summary>
    public void LoseLevel() => UseUpThrows(ThrowAndMiss, secondsApart: 0.1);

    private void UseUpThrows(Action throwOne, double secondsApart)
    {
        for (var left = Control!.triesLeft; left > 0 && Control is not null; left--)
        {
            throwOne();
            RunFor(secondsApart);
        }
        RunUntilLevelEnds();
    }
}
