/*
 * Puts static getters and setters over PlayerPrefs, so callers such as the title's check boxes and
 * slider need no instance. A getter returns what PlayerPrefs gives for the name and the caller's
 * default. Each setter goes through SetAndSave, which writes the value and saves before it
 * returns.
 */
namespace TessarkTools;

/// <summary>
/// A screen that keeps its state in <see cref="PlayerPrefs"/>: its setters save at once, and it saves again on quit.
/// </summary>
public abstract class SavingScreen : Component
{
    public static int GetInt(string name, int defValue) => PlayerPrefs.GetInt(name, defValue);

    public static bool GetBool(string name, bool defValue) => PlayerPrefs.GetBool(name, defValue);

    public static float GetFloat(string name, float defValue) => PlayerPrefs.GetFloat(name, defValue);

    public static string GetString(string name, string defValue) => PlayerPrefs.GetString(name, defValue);

    public static void SetInt(string name, int val) => SetAndSave(PlayerPrefs.SetInt, name, val);

    public static void SetBool(string name, bool val) => SetAndSave(PlayerPrefs.SetBool, name, val);

    public static void SetFloat(string name, float val) => SetAndSave(PlayerPrefs.SetFloat, name, val);

    public static void SetString(string name, string val) => SetAndSave(PlayerPrefs.SetString, name, val);

    protected override void OnQuit() => PlayerPrefs.Save();

    /// <summary>
    /// T ties the value to the setter's type, so one body serves all four setters.
    /// </summary>
    private static void SetAndSave<T>(Action<string, T> set, string name, T val)
    {
        set(name, val);
        PlayerPrefs.Save();
    }
}
