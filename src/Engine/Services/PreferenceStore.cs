/*
 * Keeps preferences in a sorted in-memory map that is filled from the file once, in the
 * constructor; the getters read only that map. A setter or a delete that changes something marks
 * the map as changed and sets a deadline on the real-time clock. SaveIfDue has to be called
 * repeatedly for that deadline to take effect, while Save writes at once. Each write replaces the
 * whole file with the whole map.
 */
using System.Buffers;
using System.Text.Json;

namespace Toppleton.Engine;

/// <summary>
/// Ints, floats and strings that outlast the run, as one flat JSON object. A key of another type reads as absent.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>Some editors begin a UTF-8 file with it; the JSON reader doesn't take it.</summary>
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Seconds from a change to its being written unasked.</summary>
    private const double WriteDelay = 0.5;

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly GameClock clock;
    private readonly RunLog log;

    /// <summary>The file is there but can't be read. It may still hold the player's answers, so it is never written over.</summary>
    private readonly bool isLeftAlone;
    private bool hasChanges;
    /// <summary>
    /// MaxValue means that no write is scheduled.
    /// </summary>
    private double writeAt = double.MaxValue;

    internal PreferenceStore(string folder, GameClock clock, RunLog log)
    {
        (path, this.clock, this.log) = (Path.Combine(folder, FileName), clock, log);
        // Must come before loading: TryRead gives null for an unreadable file too, which TryLoad
        // would take for damage. A missing file is no obstacle, so a first run starts empty and
        // can save.
        isLeftAlone = SafeFile.ObstacleToReading(path) != ReadObstacle.None;
        if (isLeftAlone)
        {
            log.Warning($"{path} can't be read, so it is left as it is and the preferences will not be kept.");
        }
        else if (File.Exists(path) && !TryLoad())
        {
            log.Warning(
                $"{FileName} is damaged; it is kept as {SafeFile.TrySetAside(path) ?? path} and the preferences start afresh.");
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) is int value ? value : absent;

    /// <summary>JSON doesn't tell 2.0 from 2, so an int counts too.</summary>
    public float GetFloat(string key, float absent = 0) => values.GetValueOrDefault(key) switch
    {
        float value => value,
        int whole => whole,
        _ => absent,
    };

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no NaN or infinity, and the writer throws on them.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            NoteChange();
    }

    public void Save()
    {
        // Cleared even if the write then fails, so a full disk isn't tried again every frame.
        // hasChanges stays true, and the next change or direct Save tries again.
        writeAt = double.MaxValue;
        if (!hasChanges || isLeftAlone)
            return;
        hasChanges = !SafeFile.TryReplace(path, Serialize());
        if (hasChanges)
            log.Warning($"The preferences could not be written to {path}.");
    }

    internal void SaveIfDue()
    {
        if (clock.ExactRealTime >= writeAt)
            Save();
    }

    private void Set(string key, object value)
    {
        // Equality includes the type: a stored int 2 differs from 2f, so setting that float counts
        // as a change.
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        NoteChange();
    }

    /// <summary>
    /// The earliest deadline stands: changes at 10.0 and 10.3 are both written at 10.5, and a
    /// steady stream of changes can't put the write off.
    /// </summary>
    private void NoteChange() => (hasChanges, writeAt) = (true, Math.Min(writeAt, clock.ExactRealTime + WriteDelay));

    private bool TryLoad()
    {
        try
        {
            var content = SafeFile.TryRead(path).AsMemory();
            if (content.Span.StartsWith(ByteOrderMark))
                content = content[ByteOrderMark.Length..];
            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // 3 loads as an int, 2.5 and 3000000000 as floats, and 1e40 is clamped to stay
                // finite. The cast to object keeps whole numbers from being converted to float.
                // True, null or a nested value throws, which fails the whole load.
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()!
                    : entry.Value.TryGetInt32(out var whole) ? whole
                    : (object)Math.Clamp(entry.Value.GetSingle(), float.MinValue, float.MaxValue);
            }
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            // Drops the entries read before the fault, so that no half-loaded set remains.
            values.Clear();
            return false;
        }
    }

    private ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must close before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                switch (value)
                {
                    case int whole: json.WriteNumber(key, whole); break;
                    case float number: json.WriteNumber(key, number); break;
                    case string text: json.WriteString(key, text); break;
                }
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }
}
