namespace Toppleton.Engine;

/// <summary>File operations that a crash, a kill or a full disk can't leave half done.</summary>
public static class SafeFile
{
    /// <summary>Whether an exception is the file system's doing, rather than a mistake in the code.</summary>
    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the file, flushes to disk and renames. On failure the old content stays whole.</summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> content)
    {
        var beside = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(beside, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(beside, path, overwrite: true);
            return true;
        }
        // .NET reports a write beyond the user's file size limit as an argument out of range.
        catch (Exception fault) when (IsFileFault(fault) || fault is ArgumentOutOfRangeException)
        {
            TryDelete(beside);
            return false;
        }
    }

    /// <summary>Null when the file is missing or can't be read.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return null;
        }
    }

    public static bool TryDelete(string path) => Try(() => File.Delete(path));

    /// <summary>Moves a damaged file to a name not yet in use, and returns that; null when it can't be moved.</summary>
    public static string? TrySetAside(string path)
    {
        var aside = path + ".damaged";
        for (var attempt = 2; File.Exists(aside); attempt++)
            aside = $"{path}.damaged-{attempt}";
        return Try(() => File.Move(path, aside)) ? aside : null;
    }

    /// <summary>False when the file system refuses.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return false;
        }
    }
}
