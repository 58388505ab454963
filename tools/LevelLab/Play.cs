namespace Toppleton.LevelLab;

/// <summary>How one play of a level went.</summary>
internal sealed record Outcome(int Score, int Stars, bool IsWon, IReadOnlyList<PlayerMove> Moves);

/// <summary>One play of a level on the headless host, through real input, with the moves written down.</summary>
internal sealed class Play : IDisposable
{
    /// <summary>An objective that nobody reaches, so that the end timer never cuts a play short.</summary>
    public const int OutOfReach = 100_000_000;

    private readonly TestApp app;
    private readonly MainControl control;
    private readonly List<PlayerMove> moves = [];

    /// <param name="slot">The level.</param>
    /// <param name="objective">Stands in for the level's first threshold.</param>
    public Play(Slot slot, int? objective = null)
    {
        app = slot.Start();
        control = app.Control!;
        control.objetiveScores[0] = objective ?? control.objetiveScores[0];
    }

    public bool CanThrow => !control.IsGone && control.triesLeft > 0;

    public SceneObject[] Blocks => [.. app.StandingBlocks];

    /// <summary>How long a rotate button is held to get to the far side.</summary>
    public float HalfTurnSeconds =>
        app.Run.Objects.First<RotateButtons>() is { } button ? 180 / MathF.Abs(button.rotationVelocity * button.direction) : 0;

    public bool CanAimAt(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is { Z: > 1 } seen && control.IsInShootZone(seen.XY());

    /// <summary>What a throw at the point would meet first.</summary>
    public RayHit? Sight(Vector3 point) => Physics.Raycast(control.Transform.Position, point - control.Transform.Position);

    public void Make(PlayerMove move) => Make(move.Wait, move.Turn, () => move.Target);

    /// <summary>Waits and turns, and only then chooses where to throw.</summary>
    public void Make(float wait, float turn, Func<Vector3> aim)
    {
        var move = new PlayerMove(wait, turn, default).Rounded();
        app.RunFor(move.Wait);
        app.Turn(move.Turn);
        if (!CanThrow)
            return;
        moves.Add((move with { Target = aim() }).Rounded());
        app.ThrowAt(moves[^1].Target);
    }

    /// <summary>
    /// Watches until the level ends, or until no block has moved for so long that no ball can still be on its way.
    /// </summary>
    public Outcome Finish()
    {
        var bodies = Array.ConvertAll(Blocks, block => block.Require<Body>());
        for (var calmSeconds = 0.0; !control.IsGone && calmSeconds < 1.5; app.Step())
            calmSeconds = Array.TrueForAll(bodies, body => body.IsSleeping) ? calmSeconds + app.FrameSeconds : 0;
        return new(control.score, control.Stars, control.score >= control.objetiveScores[0], moves);
    }

    public void Dispose() => app.Dispose();
}
