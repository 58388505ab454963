namespace Toppleton.Testing;

/// <summary>What a fault run did, in one line, and each of its trials that failed.</summary>
public sealed record FaultReport(string Figures, IReadOnlyList<string> Failures)
{
    public static FaultReport Both(FaultReport first, FaultReport second) =>
        new($"{first.Figures}; {second.Figures}", [.. first.Failures, .. second.Failures]);

    public void AssertPassed() => Assert.True(Failures.Count == 0, string.Join("\n\n", [Figures, .. Failures]));
}
