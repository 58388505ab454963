/*
 * Builds the device facts from the running process, the runtime's memory figure and the current UI
 * culture, which decides both language and locale code.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Toppleton.Desktop;

/// <summary>Describes this computer as a phone.</summary>
internal static class DesktopDevice
{
    /// <summary>
    /// Memory is rounded to whole gigabytes but never below one: 15.6 gives 16384, 0.3 gives 1024.
    /// The invariant culture, whose name is empty, has no real language code, so it reports "eng".
    /// </summary>
    public static DeviceFacts Describe(string appIdentifier, string id) => new()
    {
        AppIdentifier = appIdentifier,
        Id = id,
        ProcessorType = RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        // In whole gigabytes, as the exact figure would help to tell one computer from another.
        MemoryMegabytes = (int)Math.Max(1, Math.Round(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (double)(1 << 30))) * 1024,
        Language = LanguageOf(CultureInfo.CurrentUICulture),
        LocaleCode = CultureInfo.CurrentUICulture.Name == "" ? "eng" : CultureInfo.CurrentUICulture.ThreeLetterISOLanguageName,
    };

    /// <summary>
    /// Arm order matters: bare "zh" has no second part, so it must match before the split is
    /// indexed. "zh-TW" gives Traditional, "zh-CN" Simplified. Other cultures go by the first word
    /// of their English name, "Portuguese (Brazil)" as "Portuguese".
    /// </summary>
    private static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => SystemLanguage.English,
        "zh" when culture.Name == "zh" => SystemLanguage.Chinese,
        "zh" when culture.Name.Split('-')[1] is "Hant" or "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        "zh" => SystemLanguage.ChineseSimplified,
        "nb" or "nn" => SystemLanguage.Norwegian,
        "sr" or "hr" or "bs" => SystemLanguage.SerboCroatian,
        _ => Enum.TryParse<SystemLanguage>(culture.EnglishName.Split(' ')[0], out var named) ? named : SystemLanguage.Unknown,
    };
}
