namespace Toppleton.Content;

/// <summary>The texts of the screens that follow the device's language, one table to a file.</summary>
public static partial class Translations
{
    /// <summary>
    /// The texts to lay a scene out with, which stay when the device's language has no entry. They are English, but a device
    /// that names one Chinese script is better served by a table's Chinese in the other.
    /// </summary>
    public static T ForLayout<T>(this LanguageTable<T> table) where T : class =>
        Device.Language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
            ? table.GetValueOrDefault(SystemLanguage.Chinese) ?? table[SystemLanguage.ChineseTraditional]
            : table[SystemLanguage.English];

    /// <summary>
    /// Turns each bar into a zero-width space. Thai has no spaces between its words, and without these marks the text
    /// layout breaks a line inside a word.
    /// </summary>
    private static string Thai(string words) => words.Replace('|', '\u200B');
}
