namespace Toppleton.Testing;

/// <summary>
/// The parents of a phone's two folders for an app's files, made at the root of this computer's file system while a
/// test runs, as a desktop might happen to have them. Making them takes root's rights.
/// </summary>
public sealed class PhoneFolders : IDisposable
{
    /// <summary>The highest folders made, which go again with all that is in them.</summary>
    private readonly List<string> made = [];

    public PhoneFolders(string appIdentifier)
    {
        Parents = [$"/storage/emulated/0/Android/data/{appIdentifier}", $"/data/data/{appIdentifier}"];
        foreach (var parent in Parents)
        {
            var highestMissing = parent;
            for (var up = Path.GetDirectoryName(parent); up is not null && !Directory.Exists(up); up = Path.GetDirectoryName(up))
                highestMissing = up;
            if (!Directory.Exists(parent))
                made.Add(highestMissing);
            Directory.CreateDirectory(parent);
        }
    }

    public string[] Parents { get; }

    /// <summary>All that the app has put into them.</summary>
    public IEnumerable<string> Entries =>
        Parents.SelectMany(parent => Directory.EnumerateFileSystemEntries(parent, "*", SearchOption.AllDirectories));

    public void Dispose()
    {
        foreach (var folder in Enumerable.Reverse(made))
            SafeFile.Try(() => Directory.Delete(folder, recursive: true));
    }
}
