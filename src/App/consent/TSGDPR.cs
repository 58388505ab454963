namespace TessarkGDPR;

/// <summary>The consent dialog, for players of 16 or more. It has no refusal: the back key returns to the age question.</summary>
public sealed class TSGDPR() : ConsentScreen("Rating: ")
{
    public required LanguageTable<ConsentTexts> translations;
    public required UiText bubbleText, AcceptButton, AcceptedButton, OKButton, Policy;

    /// <summary>The age panel.</summary>
    public SceneObject? ageVerfication;

    /// <summary>The link in the policy text.</summary>
    public void OnClick() => OpenPrivacyPage();

    protected override void OnStart() => ApplyTexts();

    protected override void OnFrame()
    {
        if (!Input.KeyWentDown(Key.Back, this))
            return;
        ageVerfication?.SetActive(true);
        Owner.SetActive(false);
    }

    protected override void ApplyTexts()
    {
        // A language without an entry keeps the scene's texts, which may leave a place for the name too.
        var texts = translations.For(mylanguage, languageISO)
            ?? new(bubbleText.Text, Policy.Text, AcceptButton.Text, AcceptedButton.Text, OKButton.Text);
        (bubbleText.Text, Policy.Text) = (WithCompany(texts.Consent), WithCompany(texts.Policy));
        (AcceptButton.Text, AcceptedButton.Text, OKButton.Text) = (texts.Accept, texts.Accepted, texts.Ok);
    }
}
