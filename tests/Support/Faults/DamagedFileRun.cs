using TessarkLevelManager;
using TessarkTools;
using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>Damages one file of a played data folder at a time. The game has to start, play, and keep the rest.</summary>
public static class DamagedFileRun
{
    /// <summary>A store is cut at every length, and a picture at so many.</summary>
    private const int PictureCuts = 16;
    private const int RandomFillings = 4;

    /// <summary>Of a store's cuts, one in so many is played to a win. The rest go as far as the level select.</summary>
    private const int CutsForAGame = 16;

    public static FaultReport Run(int oneIn)
    {
        using var server = Advertised.StartServer();
        var files = PlayedFolder.Make(server);
        var damages = files.Where(file => file.Value.Length > 0).SelectMany(file => DamagesTo(file.Key, file.Value)).ToList();
        var byDepth = damages.ToLookup(damage => damage.IsPlayed);
        List<Damage> chosen = [.. byDepth[true].OneIn(oneIn), .. byDepth[false].OneIn(oneIn * oneIn)];
        var failures = Trials.Failures(chosen, damage => Survive(damage, files, server));
        return new($"{chosen.Count} starts on a damaged file ({chosen.DistinctBy(damage => damage.File).Count()} files), " +
            $"{chosen.Count(damage => damage.IsPlayed)} of them played to a saved win", failures);
    }

    private static IEnumerable<Damage> DamagesTo(string file, byte[] whole)
    {
        yield return new(file, "empty", []);
        yield return new(file, "zeroed", new byte[whole.Length]);
        for (var seed = 1; seed <= RandomFillings; seed++)
        {
            var noise = new byte[whole.Length];
            new Random(seed).NextBytes(noise);
            yield return new(file, $"random (seed {seed})", noise);
        }
        var step = PlayedFolder.IsPicture(file) ? whole.Length / PictureCuts : 1;
        for (var length = whole.Length - 1; length > 0; length -= step)
            yield return new(file, $"cut to {length} bytes", whole[..length], IsPlayed: step > 1 || length % CutsForAGame == 0);
    }

    private static void Survive(Damage damage, IReadOnlyDictionary<string, byte[]> files, StandInServer server)
    {
        using var sandbox = new Sandbox(files);
        var before = SavedProgress.In(sandbox.Folder);
        sandbox.Write(damage.File, damage.Content);
        if (damage.File == PlayerPrefs.FileName)
            before.Levels.Clear();
        if (damage.File == PreferenceStore.FileName)
            before.Scores.Clear();

        // The progress store says so when it is cut inside a type's name.
        var options = PlayedFolder.Options(sandbox.Folder, server) with { ExpectedErrors = ["Unsupported type: "] };
        using var app = TestApp.Start(damage.IsPlayed ? options : options with { Settings = new() });
        app.FrameSeconds = 1 / 20.0;
        app.FindLevelSelect();
        if (damage.IsPlayed)
        {
            app.PlayFirstLevel();
            app.Restart();
            Assert.Equal(LevelManager.MostStars, LevelManager.GetStars(1, 1));
        }
        app.Quit();
        SavedProgress.In(sandbox.Folder).AssertKeeps(before);
        if (PlayedFolder.IsPicture(damage.File) && sandbox.ReadAll().TryGetValue(damage.File, out var cached))
            Assert.True(app.Run.Host.PictureDecoder.Decode(cached, damage.File) is not null, "The damaged picture is still cached.");
    }

    private sealed record Damage(string File, string Kind, byte[] Content, bool IsPlayed = true)
    {
        public override string ToString() => $"{File}, {Kind}";
    }
}
