using static Toppleton.Engine.SystemLanguage;

namespace Toppleton.App;

/// <summary>The device's locale, and the round of languages through which translations are proofread.</summary>
public static class Languages
{
    public const string EnglishCode = "eng", HindiCode = "hin";

    private static readonly SystemLanguage[] Cycle =
    [
        Unknown, English, Afrikaans, Belarusian, Bulgarian, Czech, Danish, Dutch, Estonian, Greek, Hebrew, Korean, Lithuanian,
        Norwegian, Slovak, Ukrainian, German, Italian, Spanish, French, Russian, Vietnamese, Turkish, Thai, Swedish, Romanian,
        Portuguese, Polish, Japanese, Indonesian, Hungarian, Arabic, Chinese,
    ];

    /// <summary>The default locale's three-letter language; null, after telling why, when the device can't say.</summary>
    public static string? LocaleCode(Action<string> onFailure)
    {
        try
        {
            return Java.LocaleLanguage();
        }
        catch (PlatformNotSupportedException failure)
        {
            onFailure(failure.Message);
            return null;
        }
    }

    /// <summary>One step along the round. Hindi has no system language, so it borrows Finnish's turn. Others stay.</summary>
    public static (SystemLanguage Language, string LocaleCode) Next(SystemLanguage language, string localeCode) => language switch
    {
        Chinese => (Finnish, HindiCode),
        Finnish when localeCode == HindiCode => (Finnish, EnglishCode),
        Finnish => (Unknown, localeCode),
        _ => (Array.IndexOf(Cycle, language) is >= 0 and var index ? Cycle[index + 1] : language, localeCode),
    };
}
