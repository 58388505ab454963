namespace Toppleton.Testing;

/// <summary>
/// While it lasts, a file stands where a folder was, so that nothing can be made in it, not even by root; then the folder
/// comes back as it was.
/// </summary>
public sealed class FolderTakenAway : IDisposable
{
    private readonly string folder;

    public FolderTakenAway(string folder)
    {
        this.folder = folder;
        Directory.Move(folder, Away);
        File.WriteAllBytes(folder, []);
    }

    private string Away => folder + ".away";

    public void Dispose()
    {
        File.Delete(folder);
        Directory.Move(Away, folder);
    }
}
