namespace Toppleton.Content;

/// <summary>The texts of the screens that follow the device's language, one table to a file.</summary>
public static partial class Translations
{
    /// <summary>
    /// The texts to lay a scene out with, which stay when the device's language has no entry. They are English, but a device
    /// that names a Chinese script reads that script: from <paramref name="scripts"/>, which holds the scripts that the
    /// screen's own table lacks, or from the table, whose plain Chinese is the simplified script.
    /// </summary>
    public static T ForLayout<T>(this LanguageTable<T> table, LanguageTable<T>? scripts = null) where T : class
    {
        var language = Device.Language;
        if (language is not (SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional))
            return table[SystemLanguage.English];
        return scripts?.GetValueOrDefault(language) ?? table.GetValueOrDefault(language)
            ?? (language == SystemLanguage.ChineseSimplified ? table.GetValueOrDefault(SystemLanguage.Chinese) : null)
            ?? table[SystemLanguage.English];
    }

    /// <summary>
    /// Turns each bar into a zero-width space. Thai has no spaces between its words, and without these marks the text
    /// layout breaks a line inside a word.
    /// </summary>
    private static string Thai(string words) => words.Replace('|', '\u200B');
}
