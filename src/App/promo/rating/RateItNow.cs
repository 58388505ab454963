/*
 * Decides at start whether the five-star prompt opens or its start button is hidden, and turns the
 * answer into a store visit, a quit or both. The base's OnStart fills the texts and, unless test
 * is set, calls FollowSchedule, which alone leads to postAdMode being set. That flag makes
 * deactivateRating and Clicked end in QuitSoon.
 */
namespace Toppleton.App;

/// <summary>
/// The five-star prompt. On the way out of the app it opens by itself until it has been answered once, and any answer
/// ends the app; in other scenes it opens from its start button.
/// </summary>
public sealed class RateItNow : RatingPrompt
{
    private const float SecondsToQuit = 1;

    public required SceneObject okButton, rateButton;
    public SceneObject? startButton;
    public required UiText textTop, textStar, text1, text2, text3, text4, text5, ok, rateIt;
    public LanguageTable<FiveStarTexts> translations = [];

    private bool postAdMode;
    private bool dieApp;

    public RateItNow() => waitMinutes = 15;

    public override void activateRating() => myPanel.SetActive(true);

    public override void deactivateRating(string logType)
    {
        myPanel.SetActive(false);
        okButton.SetActive(false);
        rateButton.SetActive(false);
        RatingRecord.AnsweredFiveStarPrompt = true;
        // Outside the exit pass, closing without any stars leaves the start button as it was.
        if (!postAdMode && RatingRecord.Stars > 0)
            startButton?.SetActive(false);

        if (logType == RatingAnswers.Rate)
        {
            if (!postAdMode)
                Debug($"Application quitting 1 - postAdMode: {postAdMode}", prefix: "");
            Clicked();
        }
        else if (postAdMode)
        {
            Debug($"Application quitting 2 - postAdMode: {postAdMode}", prefix: "");
            Begin(QuitSoon());
        }
    }

    public override void Clicked()
    {
        base.Clicked();
        if (!postAdMode)
            return;
        Debug("quitting", prefix: "");
        Begin(QuitSoon());
    }

    protected override void FillTexts()
    {
        // A language without an entry keeps the labels as they are, so after setLanguage the
        // previous texts can remain.
        if (translations.GetValueOrDefault(mylanguage) is not { } texts)
            return;
        (textTop.Text, textStar.Text, text1.Text, text2.Text, text3.Text, text4.Text, text5.Text, ok.Text, rateIt.Text) = texts;
    }

    protected override void FollowSchedule()
    {
        if (RatingRecord.Stars > 0)
            HideStartButton("Stars already set");
        if (Scenes.ActiveName == SceneNames.Launch)
        {
            Debug("You are in the prepostad scene - should I ask for rating?");
            if (!RatingRecord.AnsweredFiveStarPrompt && IsExitPass())
            {
                OpenOnTheWayOut();
                return;
            }
            // There is no return here, so the check below still runs and can store the first ask's
            // time.
            Owner.SetActive(false);
        }
        // NextAsk stores a time when none is set: with the 15-minute wait, a first call at 12:00
        // stores 12:15 and hides the button.
        if (Clock.Now < NextAsk())
            HideStartButton("Time now still deeper than the saved value");
    }

    protected override void StepLanguage()
    {
        // The base's cycle ends at Arabic and would stay there; these cases lead on to Traditional
        // Chinese and then Unknown, after which the base continues with English.
        if (mylanguage == SystemLanguage.Arabic)
            mylanguage = SystemLanguage.ChineseTraditional;
        else if (mylanguage == SystemLanguage.ChineseTraditional)
            mylanguage = SystemLanguage.Unknown;
        else
            base.StepLanguage();
    }

    private bool IsExitPass()
    {
        var pass = GlobalVariables.Current?.global_postpread ?? "";
        Debug("It's a " + pass);
        return pass == GlobalVariables.ExitPass;
    }

    private void OpenOnTheWayOut()
    {
        HideStartButton("You are in the prepostad scene - and this is the POSTAD.");
        postAdMode = true;
        myEventSystem?.SetActive(true);
        activateRating();
    }

    private void HideStartButton(string reason)
    {
        Debug(reason);
        startButton?.SetActive(false);
    }

    private Routine QuitSoon()
    {
        // The flag is never cleared, so if several answers start this routine, only the first gets
        // to QuitApp.
        if (dieApp)
            yield break;
        dieApp = true;
        Debug("quitting in 1 second", prefix: "");
        yield return Wait.Seconds(SecondsToQuit);
        QuitApp();
    }
}
