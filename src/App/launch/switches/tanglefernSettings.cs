/*
 * Writes each preset through Prefs by the type it names, then stores a marker so that later starts
 * skip the list. Presets run in array order, so a later one of the same key and type replaces the
 * earlier result or adds to it.
 */
using static System.FormattableString;

namespace Toppleton.App;

/// <summary>Writes a list of preset preferences, once for each installation of the tanglefern edition.</summary>
public sealed class tanglefernSettings : Component
{
    private const string AppliedKey = "TessarkTanglefernValuesSetted";

    public setPlayerPrefs[] playerPrefSettings = [];
    public bool debugOn;

    /// <summary>Applies the presets in any build.</summary>
    public bool emulateTanglefern;

    /// <summary>Forgets that the presets were applied.</summary>
    public bool TessarkTanglefernValueResetForTest;

    protected override void OnStart()
    {
        if (TessarkTanglefernValueResetForTest)
            Prefs.SetInt(AppliedKey, 0);
        // The dots on both sides require a whole inner segment, so an identifier that ends in
        // .tanglefern doesn't match.
        if (!(emulateTanglefern || Device.AppIdentifier.Contains(".tanglefern.")) || Prefs.GetInt(AppliedKey) > 0)
            return;
        foreach (var preset in playerPrefSettings)
            Apply(preset);
        // The marker is set after the loop, so a start that breaks off midway leaves the list to
        // be applied again.
        Prefs.SetInt(AppliedKey, 1);
    }

    private void Apply(setPlayerPrefs preset)
    {
        var (key, adds) = (preset.name, preset.addValue);
        switch (preset.usedValue)
        {
            case setPlayerPrefs.valuetype.String:
                // With addValue, a preset of "ab" and a stored "cd" give "abcd".
                Prefs.SetString(key, preset.stringValue + (adds ? Prefs.GetString(key) : ""));
                Debug($"Tanglefern Settings (String): {Prefs.GetString(key)}");
                break;
            case setPlayerPrefs.valuetype.Float:
                Prefs.SetFloat(key, preset.floatValue + (adds ? Prefs.GetFloat(key) : 0));
                Debug($"Tanglefern Settings (Float): {Prefs.GetFloat(key)}");
                break;
            case setPlayerPrefs.valuetype.Integer:
                Prefs.SetInt(key, preset.intValue + (adds ? Prefs.GetInt(key) : 0));
                Debug($"Tanglefern Settings (Int):{Prefs.GetInt(key)}");
                break;
        }
    }

    private void Debug(FormattableString line)
    {
        // Invariant formatting writes 1.5 with a point whatever the device's language.
        if (debugOn)
            Log.Info(Invariant(line));
    }
}
