namespace Toppleton.App;

/// <summary>A screen about consent: its texts follow the device's language and name the publishing company.</summary>
/// <param name="debugPrefix">Begins its debug lines.</param>
public abstract class ConsentScreen(string debugPrefix) : PrivacyPageComponent
{
    public SystemLanguage mylanguage;
    public string languageISO = Languages.EnglishCode;
    public bool debugOn;
    public string myName = "Tessark GmbH";

    /// <summary>A debug aid that shows the texts in the next language. The argument is not used.</summary>
    public void setLanguage(int unused)
    {
        var before = mylanguage;
        (mylanguage, languageISO) = Languages.Next(mylanguage, languageISO);
        var isDone = before != mylanguage && mylanguage == SystemLanguage.Unknown;
        Debug(isDone ? "Language rotation done" : $"Language: {mylanguage}");
        ApplyTexts();
    }

    protected override void OnCreate()
    {
        mylanguage = Device.Language;
        languageISO = Languages.LocaleCode(failure => Debug($"{debugPrefix}No Language{failure}")) ?? languageISO;
        Debug($"{debugPrefix}My Language {languageISO}");
        if (IsCoPublished)
            myName = "Quillmore Games AG";
    }

    /// <summary>Puts the texts of <see cref="mylanguage"/> and <see cref="languageISO"/> on the screen.</summary>
    protected abstract void ApplyTexts();

    /// <summary>A text with the company's name in place of each {0}.</summary>
    protected string WithCompany(string text) => text.Replace("{0}", myName);

    protected void Debug(string line)
    {
        if (debugOn)
            Log.Info(line);
    }
}
