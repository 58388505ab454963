namespace Toppleton.Testing;

/// <summary>A data folder deep inside an otherwise empty tree, in which a file that climbs out of it lands.</summary>
internal sealed class Sandbox : IDisposable
{
    /// <param name="files">What the data folder starts with, by relative path.</param>
    public Sandbox(IReadOnlyDictionary<string, byte[]>? files = null)
    {
        Folder = Directory.CreateDirectory(Path.Combine(Root, "home", "player", "share", "data")).FullName;
        foreach (var (name, content) in files ?? new Dictionary<string, byte[]>())
            Write(name, content);
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("toppleton-faults-").FullName;

    public string Folder { get; }

    /// <summary>The files and folders that are neither in the data folder nor on the way to it.</summary>
    public IEnumerable<string> Strays => Directory.EnumerateFileSystemEntries(Root, "*", SearchOption.AllDirectories)
        .Where(path => !(path + '/').StartsWith(Folder + '/') && !Folder.StartsWith(path + '/'));

    /// <summary>The data folder's files, by relative path.</summary>
    public SortedDictionary<string, byte[]> ReadAll() => new(Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(Folder, path), File.ReadAllBytes), StringComparer.Ordinal);

    public void Write(string name, byte[] content)
    {
        var path = Path.Combine(Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
