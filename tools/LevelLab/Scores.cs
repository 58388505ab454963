namespace Toppleton.LevelLab;

/// <summary>The spread of many plays.</summary>
internal sealed class Scores(Outcome[] outcomes)
{
    private readonly int[] sorted = [.. outcomes.Select(outcome => outcome.Score).Order()];

    /// <summary>The score that this share of the plays stayed below.</summary>
    public int At(float share) => sorted[Math.Min((int)(share * sorted.Length), sorted.Length - 1)];

    public int Percent(Func<Outcome, bool> holds) => (int)MathF.Round(100f * outcomes.Count(holds) / outcomes.Length);

    public override string ToString() => $"min {At(0),5}  p10 {At(0.1f),5}  p50 {At(0.5f),5}  p90 {At(0.9f),5}  max {At(1),5}";
}
