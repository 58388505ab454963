using System.Collections.Concurrent;
using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>
/// Lets a <see cref="Monkey"/> loose on the main game, once for each seed. No error may be logged and no saved progress go back,
/// and wherever the monkey takes a break, a player has to find the title and the level select from there.
/// </summary>
public sealed class MonkeyRun
{
    private const int ShortestStint = 300, LongestStint = 4000;

    private readonly ConcurrentDictionary<string, bool> scenes = [], screens = [];
    private long frames, acts, breaks, restarts;

    /// <param name="seeds">How many, from 1 on.</param>
    /// <param name="framesEach">Of the monkey's own; the player's don't count.</param>
    public static FaultReport Run(int seeds, int framesEach)
    {
        var run = new MonkeyRun();
        var failures = Trials.Failures(Enumerable.Range(1, seeds).Select(seed => new Seed(seed)),
            seed => run.Play(seed.Number, framesEach));
        return new(run.Figures(), failures);
    }

    /// <summary>A new player, one in the middle of the game, or one just before the end of a group or of the game.</summary>
    private static TestOptions Phone(int seed, SeededRandom dice)
    {
        var (all, firstGroup) = (LevelCatalog.LevelCount, LevelCatalog.Groups[0].Levels.Count);
        var wins = dice.Pick([0, dice.Int(0, all), firstGroup - 1, all - 1]);
        var options = new TestOptions
        {
            Seed = seed,
            Device = new() { Language = dice.Pick(Enum.GetValues<SystemLanguage>()), ProcessorCount = dice.Pick([1, 2, 8]) },
            Prepare = () => ScriptedPlayer.StoreWins(wins),
        };
        return wins == 0 ? options : options.Consented(birthYear: dice.Pick([LaunchSteps.AdultYear, options.Now.Year - 16]));
    }

    private static void AssertPlayerTakesOver(TestApp app)
    {
        var frameSeconds = app.FrameSeconds;
        app.FrameSeconds = 1 / 20.0;
        app.FindLevelSelect();
        app.FindTitle();
        app.FrameSeconds = frameSeconds;
    }

    private void Play(int seed, int framesEach)
    {
        var dice = new SeededRandom(seed);
        using var server = StandInServer.Start();
        using var app = TestApp.Start(Phone(seed, dice).With(server));
        using var monkey = new Monkey(app, server, dice);
        var saved = SavedProgress.In(app.Folder);
        for (long left = framesEach; left > 0; Interlocked.Increment(ref breaks))
        {
            var (start, stint) = (app.Frames, Math.Min(left, dice.Int(ShortestStint, LongestStint)));
            while (app.Frames < start + stint)
            {
                monkey.Act();
                Note(app);
                saved = Advanced(saved, app);
            }
            left -= app.Frames - start;
            Interlocked.Add(ref frames, app.Frames - start);
            AssertPlayerTakesOver(app);
            saved = Advanced(saved, app);
        }
        Interlocked.Add(ref restarts, monkey.Restarts);
    }

    private static SavedProgress Advanced(SavedProgress earlier, TestApp app)
    {
        var now = SavedProgress.In(app.Folder);
        now.AssertKeeps(earlier);
        return now;
    }

    private void Note(TestApp app)
    {
        Interlocked.Increment(ref acts);
        scenes[app.Scene] = true;
        foreach (var screen in Screens.OpenIn(app))
            screens[screen] = true;
    }

    private string Figures()
    {
        var levels = scenes.Keys.Where(name => char.IsDigit(name[0])).ToList();
        var missed = Screens.Names.Except(screens.Keys).DefaultIfEmpty("none");
        return $"{frames:N0} frames, {acts:N0} acts, {restarts} restarts, title found from {breaks} stops; " +
            $"scenes: {string.Join(", ", scenes.Keys.Except(levels).Order())}, " +
            $"{levels.Count} of {LevelCatalog.LevelCount} levels; " +
            $"screens: {string.Join(", ", Screens.Names.Intersect(screens.Keys))} (missed: {string.Join(", ", missed)})";
    }

    private sealed record Seed(int Number);
}
