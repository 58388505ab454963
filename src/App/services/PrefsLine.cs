/*
 * Turns the preference table into one line of text and back. Serialize escapes each key and value
 * and writes the type's full name beside them; Deserialize splits on the same separators,
 * unescapes, and uses that name to rebuild the typed value. Its result tells PlayerPrefs whether
 * the old file must be kept before a save replaces it.
 */
using System.Globalization;

namespace TessarkTools;

/// <summary>The one line of the <see cref="PlayerPrefs"/> file: "key : value : type", joined by " ; ".</summary>
internal static class PrefsLine
{
    private const string PARAMETERS_SEPERATOR = " ; ";
    private const string KEY_VALUE_SEPERATOR = " : ";
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>Line breaks become printable symbols: backslashes aren't escaped, so "\n" could be anybody's text.</summary>
    private static readonly (string Plain, string Escaped)[] Escapes = [(":", @"\:"), (";", @"\;"), ("\n", "␊"), ("\r", "␍")];

    /// <summary>
    /// Culture-independent, so 1.5f is "1.5" on every device; floats keep seven significant digits.
    /// </summary>
    public static string TextOf(object value) => value is float number
        ? number.ToString("G7", CultureInfo.InvariantCulture)
        : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    public static string Serialize(Dictionary<string, object> table) => string.Join(PARAMETERS_SEPERATOR, table.Select(entry =>
        string.Join(KEY_VALUE_SEPERATOR, Escape(entry.Key), Escape(TextOf(entry.Value)), entry.Value.GetType().FullName)));

    /// <summary>Adds every entry of the first line that parses. False when anything in the text was left out.</summary>
    public static bool Deserialize(string text, Dictionary<string, object> table)
    {
        // Serialized entries hold no raw line breaks, so the newline that Save appends leaves only
        // an empty second part.
        var lines = text.TrimStart(ByteOrderMark).Split(['\r', '\n'], 2);
        var isWhole = lines is [_] || string.IsNullOrWhiteSpace(lines[1]);
        // An emptied table is saved as a bare newline; splitting "" would yield one unreadable
        // piece and report damage.
        if (lines[0] == "")
            return isWhole;
        foreach (var piece in lines[0].Split(PARAMETERS_SEPERATOR))
            isWhole &= ReadEntry(piece.Split(KEY_VALUE_SEPERATOR), table);
        return isWhole;
    }

    private static bool ReadEntry(string[] fields, Dictionary<string, object> table)
    {
        if (fields.Length > 3)
            Log.Warning($"PlayerPrefs::Deserialize() parameterContent has {fields.Length} elements");
        // With surplus fields the first three are still stored, yet the result is false. For a
        // duplicate key the first entry wins.
        return fields is [var key, var text, var typeName, ..] && GetTypeValue(typeName, Unescape(text)) is { } value
            && table.TryAdd(Unescape(key), value) && fields.Length == 3;
    }

    private static object? GetTypeValue(string typeName, string value)
    {
        switch (typeName)
        {
            case "System.String":
                return value;
            case "System.Int32":
                return int.TryParse(value, CultureInfo.InvariantCulture, out var whole) ? whole : null;
            case "System.Boolean":
                return bool.TryParse(value, out var flag) ? flag : null;
            case "System.Single":
                // Under the invariant culture a comma groups digits, so "1,5" would otherwise
                // parse as 15.
                return float.TryParse(value.Replace(',', '.'), CultureInfo.InvariantCulture, out var number) ? number : null;
            default:
                Log.Error("Unsupported type: " + typeName);
                return null;
        }
    }

    /// <summary>
    /// "a : b" becomes "a \: b", which no longer contains a separator.
    /// </summary>
    private static string Escape(string text) =>
        Escapes.Aggregate(text, (sofar, pair) => sofar.Replace(pair.Plain, pair.Escaped));

    private static string Unescape(string text) =>
        Escapes.Aggregate(text, (sofar, pair) => sofar.Replace(pair.Escaped, pair.Plain));
}
