using System.Text.Json;

namespace Toppleton.App;

/// <summary>
/// The pictures that the media cache wrote, in a file of the data folder that is replaced whole, as the stores are: each by
/// its path from the data folder, with "/" between folders, and its length in bytes, or no length while it is being
/// written. The cache counts and removes these alone, and only while the file is still a plain file no longer than that.
/// Nothing is read in full but by one thread at a time: at start, before any run, and then by the cache's worker.
/// </summary>
public sealed class CacheRecord
{
    public const string FileName = "cached-pictures.json";

    private readonly string dataFolder;
    private readonly SortedDictionary<string, long?> entries = new(StringComparer.Ordinal);

    /// <summary>The file is there but can't be read: it is never written over, and the cache writes nothing.</summary>
    private readonly bool isLeftAlone;
    private bool hasChanges;

    private CacheRecord(string dataFolder, bool isLeftAlone) =>
        (this.dataFolder, this.isLeftAlone) = (Path.GetFullPath(dataFolder), isLeftAlone);

    public string FilePath => Path.Combine(dataFolder, FileName);

    /// <summary>Whether it can be kept, so that a picture written now will be known as the cache's.</summary>
    public bool CanBeKept => !isLeftAlone;

    /// <summary>Full paths: those written, and those being written when the last run ended.</summary>
    public IEnumerable<string> Pictures => entries.Keys.Select(FullPath);

    /// <summary>
    /// An unreadable file is left as it is, and a damaged one set aside; either way the record starts empty, so nothing
    /// that it named is removed.
    /// </summary>
    public static CacheRecord Load(string dataFolder, Action<string> warn)
    {
        var path = Path.Combine(dataFolder, FileName);
        var record = new CacheRecord(dataFolder, SafeFile.ObstacleToReading(path) != ReadObstacle.None);
        if (record.isLeftAlone)
            warn($"{path} can't be read, so it is left as it is and no picture will be cached.");
        else if (SafeFile.TryRead(path) is { } content && !record.TryParse(content))
            warn($"{FileName} is damaged; it is kept as {SafeFile.TrySetAside(path) ?? path} and the cache's record starts afresh.");
        return record;
    }

    /// <summary>The record's file, and the pictures that it names, for the clean-up at start. Warns of nothing.</summary>
    public static IEnumerable<string> FilesIn(string dataFolder)
    {
        var record = new CacheRecord(dataFolder, isLeftAlone: true);
        if (SafeFile.TryRead(record.FilePath) is { } content)
            record.TryParse(content);
        return [record.FilePath, .. record.Pictures];
    }

    /// <summary>The length that it was written with; null when it was not, or not to the end.</summary>
    public long? LengthOf(string fullPath) => RelativePath(fullPath) is { } key ? entries.GetValueOrDefault(key) : null;

    /// <summary>False for a path outside the data folder, which the cache never writes.</summary>
    public bool Set(string fullPath, long? length)
    {
        if (RelativePath(fullPath) is not { } key)
            return false;
        entries[key] = length;
        hasChanges = true;
        return true;
    }

    public void Remove(string fullPath)
    {
        if (RelativePath(fullPath) is { } key && entries.Remove(key))
            hasChanges = true;
    }

    /// <summary>Drops every picture that it names but doesn't pass.</summary>
    public void Keep(Func<string, long?, bool> passes)
    {
        foreach (var (key, length) in entries.ToList())
        {
            if (!passes(FullPath(key), length))
                Remove(FullPath(key));
        }
    }

    /// <summary>Replaces the file whole, flushed to disk, if anything changed. False when it can't be kept.</summary>
    public bool Save()
    {
        if (isLeftAlone)
            return false;
        if (!hasChanges)
            return true;
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("pictures");
            foreach (var (key, length) in entries)
            {
                json.WriteStartObject();
                json.WriteString("path", key);
                if (length is { } bytes)
                    json.WriteNumber("bytes", bytes);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        hasChanges = !SafeFile.TryReplace(FilePath, buffer.WrittenSpan);
        return !hasChanges;
    }

    /// <summary>A path of the data folder's own, made of plain names: no "..", nothing rooted, nothing empty.</summary>
    private string? RelativePath(string fullPath)
    {
        var relative = Path.GetRelativePath(dataFolder, Path.GetFullPath(fullPath))
            .Replace(Path.DirectorySeparatorChar, '/');
        return IsInside(relative) ? relative : null;
    }

    private static bool IsInside(string relative) => relative.Split('/').All(PictureChain.IsPlainFileName);

    private string FullPath(string key) => Path.Combine(dataFolder, key.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>All or nothing: a record that is damaged anywhere may be damaged in what it does say.</summary>
    private bool TryParse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.GetProperty("pictures").EnumerateArray())
            {
                var key = entry.GetProperty("path").GetString() ?? throw new FormatException("A picture has no path.");
                long? length = entry.TryGetProperty("bytes", out var bytes) ? bytes.GetInt64() : null;
                if (!IsInside(key) || length < 0)
                    throw new FormatException($"{key} is no picture of the cache's.");
                entries[key] = length;
            }
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException
            or KeyNotFoundException)
        {
            entries.Clear();
            return false;
        }
    }
}
