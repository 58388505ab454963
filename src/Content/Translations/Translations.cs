namespace Toppleton.Content;

/// <summary>The texts of the screens that follow the device's language, one table to a file.</summary>
public static partial class Translations
{
    /// <summary>
    /// Turns each bar into a zero-width space. Thai has no spaces between its words, and without these marks the text
    /// layout breaks a line inside a word.
    /// </summary>
    private static string Thai(string words) => words.Replace('|', '\u200B');
}
