namespace Toppleton.App;

/// <summary>A screen's texts by language. Hindi has no system language: it is chosen by the locale's three-letter code.</summary>
public sealed class LanguageTable<T> : Dictionary<SystemLanguage, T> where T : class
{
    public T? Hindi { get; init; }

    /// <summary>The entry for a device; null when there is none and the scene's own texts stay.</summary>
    public T? For(SystemLanguage language, string localeCode) =>
        localeCode == Languages.HindiCode && Hindi is not null ? Hindi : this.GetValueOrDefault(language);
}
