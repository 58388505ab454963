namespace Toppleton.Testing;

/// <summary>
/// The parents of a phone's two folders for an app's files, made at the root of this computer's file system while a
/// test runs, as a desktop might happen to have them. Making them takes root's rights: without them none is made, and
/// the test shows only that the app keeps to its data folder.
/// </summary>
public sealed class PhoneFolders : IDisposable
{
    /// <summary>Tests that run side by side would otherwise remove the folders from under each other.</summary>
    private static readonly SemaphoreSlim OneAtATime = new(1);

    /// <summary>The highest folder that each parent needed, which goes again once it is empty.</summary>
    private readonly List<(string Parent, string Highest)> made = [];

    /// <param name="appIdentifier">One of the test's own, so that no other game that runs meanwhile finds them.</param>
    public PhoneFolders(string appIdentifier)
    {
        OneAtATime.Wait();
        Parents = [$"/storage/emulated/0/Android/data/{appIdentifier}", $"/data/data/{appIdentifier}"];
        foreach (var parent in Parents)
        {
            var highest = parent;
            for (var up = Path.GetDirectoryName(parent); up is not null && !Directory.Exists(up); up = Path.GetDirectoryName(up))
                highest = up;
            if (Directory.Exists(parent))
                continue;
            if (!SafeFile.Try(() => Directory.CreateDirectory(parent)))
                break;
            made.Add((parent, highest));
        }
        Parents = [.. Parents.Where(Directory.Exists)];
    }

    /// <summary>Those that exist.</summary>
    public string[] Parents { get; }

    /// <summary>All that the app has put into them.</summary>
    public IEnumerable<string> Entries =>
        Parents.SelectMany(parent => Directory.EnumerateFileSystemEntries(parent, "*", SearchOption.AllDirectories));

    public void Dispose()
    {
        foreach (var (parent, highest) in made)
        {
            SafeFile.Try(() => Directory.Delete(parent, recursive: true));
            // Another process may have put something of its own beside it meanwhile, which stays.
            for (var up = Path.GetDirectoryName(parent); up is not null && up.Length >= highest.Length; up = Path.GetDirectoryName(up))
            {
                if (!SafeFile.Try(() => Directory.Delete(up)))
                    break;
            }
        }
        OneAtATime.Release();
    }
}
