namespace Toppleton.LevelLab;

internal sealed record Finding(string Text, bool IsSound = true);

/// <summary>The studies of one level. All are seeded, so they give the same result every time.</summary>
internal sealed class Lab(Slot slot, Workers workers)
{
    /// <summary>Thresholds are judged on other plays than those that they were set from.</summary>
    private const int TuningSeeds = 1_000, MeasuringSeeds = 1_000_000;

    /// <summary>Seconds; a level that isn't won never ends while a throw is left.</summary>
    private const int LongestReplay = 90;

    private readonly Level level = slot.Level;

    public Finding Check()
    {
        using var app = slot.Start();
        var blocks = app.StandingBlocks.Count();
        var (from, metres) = app.WakeBlocks();
        return metres <= TestApp.MostSettling
            ? new($"{blocks,3} blocks  stands")
            : new($"{blocks,3} blocks  UNSTABLE: the block at {from:F2} moves {metres:F2} m", IsSound: false);
    }

    public Finding Measure(int tries, int round)
    {
        var scores = Careless(tries, MeasuringSeeds * round, objective: null);
        return new(
            $"{scores}  won {scores.Percent(play => play.IsWon),3}%  three stars {scores.Percent(play => play.Stars == 3),3}%");
    }

    public Finding Solve(int plays)
    {
        var best = new Search(slot, level.Stars.One, workers).Best(plays);
        if (best.Stars < 3)
            return new($"best {best.Score}: NO THREE STARS above {level.Stars.Three}; nothing stored", IsSound: false);
        LevelFiles.WriteSolution(level, best);
        return new($"best {best.Score}, stored");
    }

    /// <summary>Times the stored solution from its last throw, to show whether a chain reaction fits into the end wait.</summary>
    public Finding Replay()
    {
        using var app = slot.Start();
        var control = app.Control!;
        Array.ForEach(LevelFiles.ReadSolution(level), app.Make);
        var (seconds, wonAt, scoredAt) = (0.0, 0.0, 0.0);
        for (var before = control.score; !control.IsGone && seconds < LongestReplay; before = control.score)
        {
            app.Step();
            seconds += app.FrameSeconds;
            wonAt = before < level.Stars.One ? seconds : wonAt;
            scoredAt = before < control.score ? seconds : scoredAt;
        }
        return new($"{control.score,5} points  {control.Stars} stars  "
            + $"won at {wonAt:F1} s  last points at {scoredAt:F1} s  over at {seconds:F1} s",
            IsSound: control.Stars == 3);
    }

    /// <summary>The objective comes first, as it starts the end timer that the search must then play under.</summary>
    public Finding Tune(int tries, int plays)
    {
        if (Check() is { IsSound: false } unstable)
            return unstable;
        var careless = Careless(tries, TuningSeeds, Play.OutOfReach);
        var objective = Thresholds.Objective(slot.Number, careless);
        var search = new Search(slot, objective, workers);
        var best = search.Best(plays);
        var byHand = search.ByHand(best);
        var stars = Thresholds.Above(objective, slot.Number, careless, byHand, best.Score);
        var report = $"careless {careless}  by hand {byHand.At(0.5f),5}  best {best.Score,5}  stars {stars}";
        if (stars.One >= stars.Two || stars.Two >= stars.Three)
            return new($"{report}  SKILL DOESN'T PAY; nothing stored", IsSound: false);
        LevelFiles.WriteThresholds(level, stars);
        LevelFiles.WriteSolution(level, best);
        return new(report);
    }

    private Scores Careless(int tries, int firstSeed, int? objective) => new(workers.Run(tries, i =>
    {
        using var play = new Play(slot, objective);
        return Players.Careless(play, new(firstSeed + i));
    }));
}
