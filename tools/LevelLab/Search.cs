namespace Toppleton.LevelLab;

/// <summary>
/// Looks for a high score: first with fresh plays, then by replaying the best ones up to some throw and going on differently.
/// </summary>
internal sealed class Search(Slot slot, int objective, Workers workers)
{
    private const int PlaysPerRound = 12, Parents = 3;

    /// <summary>How far a steady hand misses its mark, in metres.</summary>
    private const float AimError = 0.12f;

    public Outcome Best(int plays)
    {
        var found = new List<Outcome>();
        while (found.Count < plays)
        {
            Outcome[] parents = found.Count < plays / 4
                ? []
                : [.. found.OrderByDescending(outcome => outcome.Score).Take(Parents)];
            var firstSeed = found.Count;
            found.AddRange(workers.Run(PlaysPerRound, i => Vary(parents, new(firstSeed + i))));
        }
        return found.MaxBy(outcome => outcome.Score)!;
    }

    /// <summary>What a person who knows the moves would score with them, since no collapse falls the same way twice.</summary>
    public Scores ByHand(Outcome best) => new(workers.Run(PlaysPerRound, seed => Replay(best.Moves, AimError, new(seed))));

    private Outcome Vary(Outcome[] parents, SeededRandom dice)
    {
        var moves = parents.Length > 0 ? dice.Pick(parents).Moves : [];
        if (moves.Count > 0 && dice.Value() < 0.25f)
            return Replay(moves, 3 * AimError, dice);
        using var play = new Play(slot, objective);
        foreach (var move in moves.Take(dice.Int(moves.Count > 1 ? 1 : 0, moves.Count)))
            play.Make(move);
        return Players.Keen(play, dice);
    }

    private Outcome Replay(IReadOnlyList<PlayerMove> moves, float error, SeededRandom dice)
    {
        using var play = new Play(slot, objective);
        foreach (var move in moves)
            play.Make(move with { Target = move.Target + dice.InUnitSphere() * error });
        return play.Finish();
    }
}
