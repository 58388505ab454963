using System.Reflection;

namespace Toppleton.Testing;

/// <summary>Plays on a data folder that takes no writes. The game has to play on, log it, and leave the old files whole.</summary>
public static class UnwritableFolderRun
{
    /// <summary>Less than any of the game's files, so that each write begins and then fails.</summary>
    private const long BytesThatFit = 40;

    private static readonly string[] Warnings =
        ["opening file for writing failed", "The preferences could not be written", "could not be cached"];

    public enum Hindrance { ReadOnly, Full }

    /// <param name="host">The program that runs <see cref="FaultChild"/>.</param>
    public static FaultReport Run(Assembly host)
    {
        using var server = Advertised.StartServer();
        var played = PlayedFolder.Make(server);
        played.Remove(played.Keys.First(PlayedFolder.IsPicture));
        var trials = Enum.GetValues<Hindrance>()
            .SelectMany(hindrance => new[] { (hindrance, IsNew: true), (hindrance, IsNew: false) }).ToList();
        var failures = Trials.Failures(trials, trial => Survive(host, trial.hindrance, trial.IsNew ? [] : played));
        return new($"{trials.Count} games played to a win on a new and a played folder, read-only and full", failures);
    }

    /// <summary>In the child process, since neither hindrance can be lifted again.</summary>
    internal static void Play(string folder, Hindrance hindrance)
    {
        using var server = Advertised.StartServer();
        // A read-only folder holds for the child, which runs without root's rights.
        if (hindrance == Hindrance.Full)
            Limits.LimitFileSize(BytesThatFit);
        using var app = TestApp.Start(PlayedFolder.Options(folder, server));
        app.FindTitle();
        app.RunFor(SpotList.StartDelay + 1);
        app.PlayFirstLevel();
        app.OpenLevel(2);
        // The cache's worker says so through the main loop, in a frame after it tried.
        app.RunUntil(() => app.Logged("could not be cached"), within: 30);
        app.Quit();
        app.LogLines.ForEach(Console.WriteLine);
    }

    private static void Survive(Assembly host, Hindrance hindrance, SortedDictionary<string, byte[]> files)
    {
        using var sandbox = new Sandbox(files);
        SetWritable(sandbox.Folder, hindrance != Hindrance.ReadOnly);
        using var child = FaultChild.Start(host, nameof(UnwritableFolderRun), sandbox.Folder, hindrance,
            withoutPrivileges: hindrance == Hindrance.ReadOnly);
        var exitCode = child.WaitForExit(seconds: 300);
        SetWritable(sandbox.Folder, true);

        var log = string.Join('\n', child.Lines);
        Assert.True(exitCode == 0, log);
        Assert.All(Warnings, warning => Assert.Contains(warning, log));
        Assert.Equal(files.Where(file => file.Value.Length > 0), sandbox.ReadAll().Where(file => file.Value.Length > 0));
    }

    private static void SetWritable(string folder, bool isWritable)
    {
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
            File.SetAttributes(path, isWritable ? FileAttributes.Normal : FileAttributes.ReadOnly);
    }
}
