using System.Text;

namespace TessarkTools;

/// <summary>The app's own typed store, for the level progress and the title's controls. Only <see cref="Save"/> writes.</summary>
public static class PlayerPrefs
{
    public const string FileName = "TessarkTools_v1.txt";

    private static Dictionary<string, object> Table => PerRun<Store>().playerPrefsHashtable;

    public static bool HasKey(string key) => Table.ContainsKey(key);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    /// <summary>A value of any type, as its text.</summary>
    public static string? GetString(string key) => Table.TryGetValue(key, out var value) ? PrefsLine.TextOf(value) : null;

    public static string GetString(string key, string defaultValue) => GetString(key) ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public static void DeleteKey(string key) => Table.Remove(key);

    public static void DeleteAll() => Table.Clear();

    /// <summary>Replaces the file whole. Does nothing until a setter has run in this run.</summary>
    public static void Save() => PerRun<Store>().Save();

    private static T Get<T>(string key, T defaultValue) => Table.GetValueOrDefault(key) is T value ? value : defaultValue;

    private static void Set(string key, object value)
    {
        Table[key] = value;
        PerRun<Store>().hashTableChanged = true;
    }

    private sealed class Store
    {
        public readonly Dictionary<string, object> playerPrefsHashtable = [];
        public bool hashTableChanged;

        private readonly string fileName = Path.Combine(DataFolder, FileName);

        /// <summary>The file is there but can't be read. It may still hold the progress, so it is never written over.</summary>
        private readonly bool isLeftAlone;

        /// <summary>The file holds something that the table doesn't, because it is damaged or couldn't be read.</summary>
        private bool mustKeepFile;

        public Store()
        {
            isLeftAlone = SafeFile.ObstacleToReading(fileName) != ReadObstacle.None;
            mustKeepFile = SafeFile.TryRead(fileName) is { } bytes
                ? !PrefsLine.Deserialize(Encoding.UTF8.GetString(bytes), playerPrefsHashtable)
                : File.Exists(fileName);
        }

        public void Save()
        {
            if (!hashTableChanged)
                return;
            if (isLeftAlone || !TryWrite(Encoding.UTF8.GetBytes(PrefsLine.Serialize(playerPrefsHashtable) + "\n")))
                Log.Warning("PlayerPrefs::Flush() opening file for writing failed: " + fileName);
        }

        private bool TryWrite(byte[] content)
        {
            if (!mustKeepFile || !File.Exists(fileName))
                return SafeFile.TryReplace(fileName, content);
            if (SafeFile.TrySetAside(fileName) is not { } aside)
                return false;
            if (!SafeFile.TryReplace(fileName, content))
            {
                // What still parses in the old file is better than no file at the next start.
                SafeFile.Try(() => File.Move(aside, fileName));
                return false;
            }
            mustKeepFile = false;
            Log.Warning($"The saved progress could not be read in full. The old file is kept as {aside}.");
            return true;
        }
    }
}
