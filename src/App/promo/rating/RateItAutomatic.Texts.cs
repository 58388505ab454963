/*
 * Fills the prompt's labels for the current language and steps through the languages. The pair of
 * mylanguage and languageISO selects the texts, and both must be kept in step, because several
 * languages share one mylanguage value and differ only in the code. FillTexts writes the
 * translation first, then the copied captions, and last swaps the plain labels for the scene's
 * Arabic or Persian objects.
 */
namespace Toppleton.App;

// The prompt's labels. Arabic and Persian have label objects of their own, which the scene fills.
public sealed partial class RateItAutomatic
{
    /// <summary>
    /// FillTexts takes either code as Persian; StepLanguage sets only the first.
    /// </summary>
    private const string PersianCode = "per", OtherPersianCode = "fas";

    /// <summary>The three-letter language of the device's locale.</summary>
    public string languageISO = "ita";
    public LanguageTable<RatingTexts> translations = [];

    public required UiText textPictureTop, yesButton, noButton;
    public required UiText textFinalPictureTitle, rateItBubble, rateIt;
    public required UiText textNoTitle, textNoFeedback, textNoRateIt, cancelButton;
    public required UiText alreadyDoneText;
    /// <summary>
    /// The ask-again labels may be missing, so each use of them checks for null.
    /// </summary>
    public UiText? rateItAskAgainTitle, rateItAskAgain;

    /// <summary>
    /// In these pairs the first object is for Arabic and the second for Persian.
    /// </summary>
    public SceneObject? textPictureTopRTLArab, textPictureTopRTL;
    public SceneObject? rateItRTLArab, rateItRTL;
    public SceneObject? textNoRateItButtonRTLArab, textNoRateItButtonRTL;
    public SceneObject? textNoRateItRTLArab, textNoRateItRTL;
    public SceneObject? testFinalPictureTitleRTLArab, testFinalPictureTitleRTL;
    public SceneObject? yesButtonRTLArab, yesButtonRTL;
    public SceneObject? noButtonRTLArab, noButtonRTL;
    public SceneObject? textNoFeedbackRTLArab, textNoFeedbackRTL;
    public SceneObject? cancelButtonRTLArab, cancelButtonRTL;
    public SceneObject? rateItArabText, rateItPersianText;
    public SceneObject? textNoRateItAskAgainButtonRTLArab, textNoRateItAskAgainButtonRTL;
    public SceneObject? rateItAskAgainTitleArabText, rateItAskAgainTitlePersText;
    public SceneObject? alreadyDoneArabText, alreadyDonePersText;

    /// <summary>
    /// Each row ties a plain label to its two replacements, and any of the three may be null. A new
    /// label needs a row here, or its plain text stays visible in Arabic and Persian. The names
    /// don't always match: textNoTitle goes with textNoRateItRTL, and textNoRateIt with the Button
    /// objects.
    /// </summary>
    private (UiText? Label, SceneObject? Arabic, SceneObject? Persian)[] RightToLeftLabels =>
    [
        (textPictureTop, textPictureTopRTLArab, textPictureTopRTL),
        (rateIt, rateItRTLArab, rateItRTL),
        (textNoRateIt, textNoRateItButtonRTLArab, textNoRateItButtonRTL),
        (textNoTitle, textNoRateItRTLArab, textNoRateItRTL),
        (textFinalPictureTitle, testFinalPictureTitleRTLArab, testFinalPictureTitleRTL),
        (yesButton, yesButtonRTLArab, yesButtonRTL),
        (noButton, noButtonRTLArab, noButtonRTL),
        (textNoFeedback, textNoFeedbackRTLArab, textNoFeedbackRTL),
        (cancelButton, cancelButtonRTLArab, cancelButtonRTL),
        (rateItBubble, rateItArabText, rateItPersianText),
        (rateItAskAgain, textNoRateItAskAgainButtonRTLArab, textNoRateItAskAgainButtonRTL),
        (rateItAskAgainTitle, rateItAskAgainTitleArabText, rateItAskAgainTitlePersText),
        (alreadyDoneText, alreadyDoneArabText, alreadyDonePersText),
    ];

    protected override void FillTexts()
    {
        // Without a matching translation the labels keep the text they have.
        if (translations.For(mylanguage, languageISO) is { } texts)
            Write(texts);
        // These captions repeat rateIt, so the copy must come after Write, or they would show the
        // previous language.
        textNoTitle.Text = textNoRateIt.Text = rateIt.Text;
        rateItAskAgain?.Text = rateIt.Text;

        // The code outranks mylanguage: Arabic with the code "fas" counts as Persian, so at most
        // one of the two objects in a row is shown.
        var isPersian = languageISO is PersianCode or OtherPersianCode;
        var isArabic = !isPersian && mylanguage == SystemLanguage.Arabic;
        foreach (var (label, arabic, persian) in RightToLeftLabels)
        {
            if (isArabic || isPersian)
                label?.Text = "";
            // Set for every language, so that stepping on from Arabic or Persian hides their
            // objects again.
            arabic?.SetActive(isArabic);
            persian?.SetActive(isPersian);
        }
    }

    protected override void StepLanguage()
    {
        // From Arabic on, the steps are Simplified Chinese, Traditional Chinese with the Hindi
        // code, then the Persian and the English code while mylanguage stays Traditional Chinese,
        // and at last Unknown. The base class handles all other languages.
        if (mylanguage is not (SystemLanguage.Arabic or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional))
        {
            base.StepLanguage();
            return;
        }
        (mylanguage, languageISO) = (mylanguage, languageISO) switch
        {
            (SystemLanguage.Arabic, _) => (SystemLanguage.ChineseSimplified, languageISO),
            (SystemLanguage.ChineseSimplified, _) => (SystemLanguage.ChineseTraditional, Languages.HindiCode),
            (_, Languages.HindiCode) => (mylanguage, PersianCode),
            (_, PersianCode) => (mylanguage, Languages.EnglishCode),
            _ => (SystemLanguage.Unknown, languageISO),
        };
    }

    private void Write(RatingTexts texts)
    {
        textPictureTop.Text = texts.Question;
        rateIt.Text = texts.RateIt;
        textFinalPictureTitle.Text = texts.FinalTitle;
        yesButton.Text = texts.Yes;
        noButton.Text = texts.No;
        textNoFeedback.Text = texts.FeedbackLabel;
        cancelButton.Text = texts.Cancel;
        rateItBubble.Text = texts.Bubble;
        alreadyDoneText.Text = texts.AlreadyDone;
        // Only a null title falls back to the final panel's title; an empty one is shown as it is.
        rateItAskAgainTitle?.Text = texts.AskAgainTitle ?? texts.FinalTitle;
    }
}
