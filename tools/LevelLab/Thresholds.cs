namespace Toppleton.LevelLab;

/// <summary>Suggests a level's thresholds from measured play.</summary>
internal static class Thresholds
{
    /// <summary>So many levels at the start are nearly always won, and so many are generous with their third star.</summary>
    private const int EasyLevels = 3, GenerousLevels = 5;

    /// <summary>
    /// Careless play wins the early levels nearly always, and then less and less: about 85% at level 4 and 30% at level 45.
    /// </summary>
    public static int Objective(int number, Scores careless) =>
        Round(number <= EasyLevels ? careless.At(0.03f) * 0.8f : careless.At(0.1f + 0.6f * number / 45));

    /// <summary>
    /// The third star is in reach of a person who knows the solution, and past the first
    /// levels beyond nine careless plays in ten.
    /// </summary>
    public static (int One, int Two, int Three) Above(int objective, int number, Scores careless, Scores byHand, int best)
    {
        var fair = number <= GenerousLevels ? byHand.At(0.25f) * 0.95f : MathF.Max(byHand.At(0.5f), careless.At(0.92f) + 50);
        var three = Round(MathF.Min(MathF.Max(fair, objective * 1.2f), best * 0.96f));
        return (objective, Round((objective + three) / 2f), three);
    }

    private static int Round(float score) => Math.Max(50, (int)(score / 50) * 50);
}
