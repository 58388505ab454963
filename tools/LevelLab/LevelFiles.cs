/*
 * Reads and writes a level's solution file, and rewrites its star thresholds inside the C# source;
 * the relative paths need the repository root as working directory.
 */
using System.Text.RegularExpressions;

namespace Toppleton.LevelLab;

/// <summary>What the lab writes into the repository.</summary>
internal static class LevelFiles
{
    private const string Sources = "src/Content/Levels", Solutions = "tests/Suite/Levels/Solutions";

    public static PlayerMove[] ReadSolution(Level level) => PlayerMove.ParseAll(File.ReadAllText(SolutionOf(level)));

    public static void WriteSolution(Level level, Outcome best) =>
        File.WriteAllLines(SolutionOf(level), [$"# {best.Score} points", .. best.Moves.Select(move => $"{move}")]);

    public static void WriteThresholds(Level level, (int One, int Two, int Three) stars)
    {
        // Matches only the parentheses after the title, throws and stars, so the rest of the entry
        // stays. The tuple prints as (100, 200, 300), which is valid source again.
        var entry = new Regex($@"(?<=""{Regex.Escape(level.Title)}"", Throws: \d+, Stars: )\([^)]*\)");
        var source = Directory.EnumerateFiles(Sources, "*.cs", SearchOption.AllDirectories)
            .Single(file => entry.IsMatch(File.ReadAllText(file)));
        File.WriteAllText(source, entry.Replace(File.ReadAllText(source), $"{stars}"));
    }

    private static string SolutionOf(Level level) => Path.Combine(Solutions, PlayerMove.FileNameFor(level));
}
