using TessarkTools;
using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>
/// Starts the real game on a played data folder in which one of its files is out of reach: one that it may not read, or a
/// folder, a pipe or a device in its place. The game has to refuse at once, in one line that names the file, and leave the
/// folder as it was. Then plays while the phone's folders for the app's files exist on this computer: they must stay empty.
/// </summary>
public static class OddFolderRun
{
    private const string Lock = "lock", DeviceId = "device-id";

    public enum Oddity { Unreadable, Folder, Pipe, Device }

    private static readonly string[] Files = [Lock, PreferenceStore.FileName, PlayerPrefs.FileName, DeviceId];

    public static FaultReport Run(int oneIn)
    {
        using var server = Advertised.StartServer();
        var played = PlayedFolder.Make(server);
        var trials = Files.SelectMany(file => Enum.GetValues<Oddity>().Select(oddity => new OddFile(file, oddity))).OneIn(oneIn);
        var failures = Trials.Failures(trials, trial => AssertRefused(trial, played));
        failures.AddRange(Trials.Failures(["a folder that may not be looked into"], _ => AssertRefusedUnsearchable(played)));
        failures.AddRange(Trials.Failures(["a game beside the phone's folders"], _ => PlayBesidePhoneFolders(server)));
        return new($"{trials.Count + 1} starts refused on a file out of reach ({trials.DistinctBy(trial => trial.File).Count()} " +
            "files and the folder), 1 game played to a win beside the phone's folders", failures);
    }

    private static void AssertRefused(OddFile trial, SortedDictionary<string, byte[]> played)
    {
        using var sandbox = new Sandbox(played);
        var path = Path.Combine(sandbox.Folder, trial.File);
        if (trial.File != Lock)
            sandbox.Write(Lock, []);
        MakeOdd(path, trial.Oddity);
        var before = Describe(sandbox.Folder);

        using var game = GameProcess.WithoutPrivileges(["--data-dir", sandbox.Folder], ("DISPLAY", null));
        var exitCode = game.WaitForExit();

        var line = Assert.Single(game.Lines);
        Assert.True(exitCode != 0 && line.Contains(path) && line.Contains("--data-dir"), $"exit code {exitCode}: {line}");
        Assert.Equal(before, Describe(sandbox.Folder));
    }

    /// <summary>Its files are all there, but the folder may be listed and not searched, so none can be read.</summary>
    private static void AssertRefusedUnsearchable(SortedDictionary<string, byte[]> played)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var sandbox = new Sandbox(played);
        sandbox.Write(Lock, []);
        var before = Describe(sandbox.Folder);
        var rights = File.GetUnixFileMode(sandbox.Folder);
        File.SetUnixFileMode(sandbox.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        try
        {
            using var game = GameProcess.WithoutPrivileges(["--data-dir", sandbox.Folder], ("DISPLAY", null));
            var exitCode = game.WaitForExit();

            var line = Assert.Single(game.Lines);
            Assert.True(exitCode != 0 && line.Contains(sandbox.Folder) && line.Contains("--data-dir"), $"exit code {exitCode}: {line}");
        }
        finally
        {
            File.SetUnixFileMode(sandbox.Folder, rights);
        }
        Assert.Equal(before, Describe(sandbox.Folder));
    }

    private static void MakeOdd(string path, Oddity oddity)
    {
        if (oddity == Oddity.Unreadable && !OperatingSystem.IsWindows())
        {
            if (!File.Exists(path))
                File.WriteAllText(path, Path.GetFileName(path) == DeviceId ? Guid.NewGuid().ToString("N") : "");
            File.SetUnixFileMode(path, UnixFileMode.None);
            return;
        }
        File.Delete(path);
        if (oddity == Oddity.Folder)
            Directory.CreateDirectory(path);
        else if (oddity == Oddity.Pipe)
            Pipes.Make(path);
        else if (oddity == Oddity.Device)
            File.CreateSymbolicLink(path, "/dev/zero");
    }

    /// <summary>Every entry with its kind, rights and content, without opening a pipe or a device.</summary>
    private static SortedDictionary<string, string> Describe(string folder) => new(
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => (new FileInfo(path).LinkTarget, SafeFile.KindOf(path)) switch
            {
                ({ } target, _) => $"link to {target}",
                (_, FileKind.File) when !OperatingSystem.IsWindows() =>
                    $"{File.GetUnixFileMode(path)} {(SafeFile.TryRead(path) is { } bytes ? Convert.ToHexString(bytes) : "unread")}",
                (_, var kind) => $"{kind}",
            }),
        StringComparer.Ordinal);

    private static void PlayBesidePhoneFolders(StandInServer server)
    {
        var identifier = $"{GameApp.BuildList.Identifier}.beside-{Guid.NewGuid():N}";
        using var phone = new PhoneFolders(identifier);
        using var sandbox = new Sandbox();
        var options = PlayedFolder.Options(sandbox.Folder, server) with { Device = new() { AppIdentifier = identifier } };
        using var app = TestApp.Start(options.Consented());
        app.FindTitle();
        app.RunFor(SpotList.StartDelay + 1);
        app.PlayFirstLevel();
        app.Quit();

        Assert.Empty(phone.Entries);
        Assert.Contains(sandbox.ReadAll().Keys, PlayedFolder.IsPicture);
        Assert.Empty(sandbox.Strays);
    }

    private sealed record OddFile(string File, Oddity Oddity)
    {
        public override string ToString() => $"{File}, {Oddity}";
    }
}
