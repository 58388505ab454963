namespace TessarkAge;

/// <summary>Words the age question, the text on its object, in the device's language.</summary>
public sealed class AgeText : Component
{
    private const string EnglishQuestion = "WHAT YEAR WERE YOU BORN IN?";

    public required LanguageTable<string> translations;
    public string languageISO = Languages.EnglishCode;

    /// <summary>The device's language, unless the scene sets another.</summary>
    public SystemLanguage mylanguage;
    public bool debugOn;

    /// <summary>A debug aid that shows the question in the next language.</summary>
    public void setLanguage()
    {
        (mylanguage, languageISO) = Languages.Next(mylanguage, languageISO);
        ShowQuestion();
    }

    protected override void OnStart()
    {
        languageISO = Languages.LocaleCode(ReportFailure) ?? languageISO;
        if (mylanguage == SystemLanguage.Unknown)
            mylanguage = Device.Language;
        ShowQuestion();
    }

    private void ShowQuestion()
    {
        var label = Owner.Require<UiText>();
        var question = translations.For(mylanguage, languageISO) ?? label.Text;
        label.Text = question == "" ? EnglishQuestion : question;
    }

    private void ReportFailure(string failure)
    {
        if (debugOn)
            Log.Info("Error " + failure);
    }
}
