using System.Text.Json;
using System.Text.RegularExpressions;
using TessarkTools;

namespace Toppleton.Testing;

/// <summary>
/// What a player has earned, as the two stores' files hold it: stars, unlocked levels and groups, and best scores. It reads
/// the files by itself, so that a store can't vouch for its own mistakes.
/// </summary>
internal sealed partial class SavedProgress
{
    private const string BestScoreStem = "LevelCompleted-new-record-";

    private SavedProgress(string folder)
    {
        var (levels, scores) = (Path.Combine(folder, PlayerPrefs.FileName), Path.Combine(folder, PreferenceStore.FileName));
        Levels = File.Exists(levels) ? ReadLevels(levels) : [];
        Scores = File.Exists(scores) ? ReadScores(scores) : [];
    }

    /// <summary>From the app's own store, by key. A flag counts as 0 or 1.</summary>
    public Dictionary<string, int> Levels { get; }

    /// <summary>From the preference store, by key.</summary>
    public Dictionary<string, int> Scores { get; }

    [GeneratedRegex(@"((?:LevelManager_Stars|LevelManager_LastUnlockedLevel|IsUnlocked)_\w+) : (\w+) : System\.\w+(?= ; |\n)")]
    private static partial Regex EarnedEntry { get; }

    public static SavedProgress In(string folder) => new(folder);

    public void AssertKeeps(SavedProgress earlier)
    {
        AssertKeeps(earlier.Levels, Levels);
        AssertKeeps(earlier.Scores, Scores);
    }

    private static void AssertKeeps(Dictionary<string, int> earlier, Dictionary<string, int> later)
    {
        foreach (var (key, value) in earlier.Where(entry => later.GetValueOrDefault(entry.Key) < entry.Value))
            Assert.Fail($"The saved {key} went back from {value} to {later.GetValueOrDefault(key)}.");
    }

    private static Dictionary<string, int> ReadLevels(string path) => EarnedEntry.Matches(File.ReadAllText(path)).ToDictionary(
        entry => entry.Groups[1].Value,
        entry => entry.Groups[2].Value switch { "True" => 1, "False" => 0, var number => int.Parse(number) });

    private static Dictionary<string, int> ReadScores(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(path))!
            .Where(entry => entry.Key.StartsWith(BestScoreStem)).ToDictionary(entry => entry.Key, entry => entry.Value.GetInt32());
}
