namespace Toppleton.App;

/// <summary>
/// Asks whether the user likes the app, at most once in a run: when its schedule allows, or on the way out.
/// A yes leads to the store page, a no to a feedback field. This file holds when and how it opens.
/// </summary>
public sealed partial class RateItAutomatic : RatingPrompt
{
    private const float IdlePollSeconds = 10;

    /// <summary>Game time since launch before a scheduled ask.</summary>
    public double waitAfterStartSeconds = 120;

    /// <summary>Once the stored time has passed, asks <see cref="instantStartSeconds"/> of real time after the start.</summary>
    public bool instantStartActive;
    public float instantStartSeconds = 3;

    /// <summary>Looked at now and then: the prompt asks while it is in the state <see cref="idleName"/>.</summary>
    public Animator? talkingAnimatorIdleCheck;
    public string idleName = "Idle";

    /// <summary>The first question, and the panels that follow a yes and a no.</summary>
    public required SceneObject startPicturePanel, endPicturePanel, endTextPanelQuit;

    /// <summary>Replaces the first question for a user who said yes before; and its button for one who went on to rate.</summary>
    public required SceneObject askAgainPanel, alreadyDone;
    public UiImage? rateCharacterImageUI;

    /// <summary>For the ask-again panel. The last of several is never chosen.</summary>
    public Picture[] rateCharacterImage = [];
    public required UiTextInput feedbackInput;
    public required UiText feedbackText;

    private readonly HiddenPromotion promotion = new();
    private bool instantStartStarted;
    private bool showedRateFrames;
    private bool quitModus;
    private bool isOpen;

    public RateItAutomatic() => waitMinutes = 10;

    /// <summary>Asks now, if the schedule allows.</summary>
    public override void activateRating()
    {
        if (isOpen || Refuses())
            return;
        if ((NextAsk() < Clock.Now && Clock.Time > waitAfterStartSeconds) || instantStartStarted)
            Open("standard_rate_start");
    }

    /// <summary>Asks on the way out, whatever the time. True if it is open and will load the exit scene itself.</summary>
    public bool quitRating()
    {
        if (Refuses())
            return false;
        if (!isOpen)
            Open("quit_rate_start");
        quitModus = true;
        return true;
    }

    /// <summary>A test aid.</summary>
    public void resetPlayerprefs() => RatingRecord.Forget();

    protected override void OnCreate()
    {
        base.OnCreate();
        feedbackInput.IsMultiLine = true;
        languageISO = Languages.LocaleCode(failure => Debug("No Language" + failure)) ?? languageISO;
    }

    protected override void FollowSchedule()
    {
        var nextAsk = NextAsk();
        if (HidesForGood())
            return;
        if (talkingAnimatorIdleCheck is { } character)
            Begin(AskWhenIdle(character));
        if (instantStartActive && Clock.Now > nextAsk)
            Begin(AskInstantly());
        if (Clock.Now >= nextAsk && Clock.Time >= waitAfterStartSeconds)
            return;
        Debug("Time now still deeper than the saved value");
        myPanel.SetActive(false);
    }

    private static void Report(string button) => Analytics.LogEvent("ratingAutomatic_v2", "button", button);

    private Routine AskWhenIdle(Animator character)
    {
        while (!showedRateFrames)
        {
            Debug("Checking for idle animation");
            yield return Wait.RealSeconds(IdlePollSeconds);
            if (character.State != idleName)
                continue;
            Debug("IDLE Animation found!");
            activateRating();
        }
    }

    private Routine AskInstantly()
    {
        instantStartStarted = true;
        yield return Wait.RealSeconds(instantStartSeconds);
        activateRating();
    }

    /// <summary>The first step of every ask.</summary>
    private bool Refuses()
    {
        if (test)
        {
            waitAfterStartSeconds = 0;
            RatingRecord.AskAgainAt(DateTime.MinValue);
        }
        var refuses = HidesForGood();
        showedRateFrames |= refuses;
        return refuses;
    }

    /// <summary>Hides the prompt if stars were given, or if it was closed in this run. True if it did.</summary>
    private bool HidesForGood()
    {
        if (RatingRecord.Stars <= 0 && !RatingRecord.WasClosedInThisRun)
            return false;
        Debug("Stars already set or cancel/exit already clicked");
        myPanel.SetActive(false);
        return true;
    }

    private void Open(string occasion)
    {
        Debug("I show now the rating");
        isOpen = showedRateFrames = true;
        myPanel.SetActive(true);
        if (RatingRecord.SaidYes)
            AskAgain();
        else
            startPicturePanel.SetActive(true);
        promotion.Hide();
        SuspendBanners();
        if (UiEventSystem.Current is null)
            myEventSystem?.SetActive(true);
        Report(occasion);
        Log.Info("logtype: " + occasion);
    }

    private void AskAgain()
    {
        if (rateCharacterImage.Length > 0)
            rateCharacterImageUI?.Picture = rateCharacterImage[Dice.Int(0, rateCharacterImage.Length - 1)];
        askAgainPanel.SetActive(true);
        if (RatingRecord.WentToRate)
            alreadyDone.SetActive(true);
    }
}
