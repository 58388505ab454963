namespace Toppleton.App;

/// <summary>The quit dialog, which the back key opens, and the resume screen. Quitting leads on to the exit scene.</summary>
public sealed class quitMenu : QuitScreens
{
    public bool SimulatePhoneInEditor = true;

    /// <summary>Skips the next resume screen: set before an ad or a system dialog pauses the app.</summary>
    public bool doNotShowResume;

    /// <summary>The exit scene has been asked for.</summary>
    private bool rateDone;

    protected override float SizeDivisor => ScreenFit.Divisor(ScreenFit.QuitDialogDivisors, SimulatePhoneInEditor);

    private static bool SocialMenuIsOpen => Objects.Find<socialNetworks>(ObjectNames.SocialMenu) is { socialActive: true };

    /// <summary>Ends the quit flow after the rating prompt: loads the exit scene, once, after so many real seconds.</summary>
    public Routine rateWaitLoadScene(float seconds)
    {
        if (quitActive)
            CloseDialog();
        if (Objects.Find<loadingActivityIndicator>(ObjectNames.LoadingIndicator) is { } overlay)
            overlay.Begin(overlay.loadingTimer(seconds));
        yield return Wait.For(waitLoadScene(seconds));
    }

    protected override void OnFrame()
    {
        if (!quitActive && Input.KeyWentDown(Key.Back, this))
            Begin(escCheck());
    }

    protected override void OnPause(bool paused)
    {
        // Beneath another dialog the resume screen would freeze the game where nobody can answer it.
        if (!quitActive && !SocialMenuIsOpen && !Input.IsClaimedAbove(setToFront))
            OpenResumeScreen();
    }

    protected override void OnGui()
    {
        if (quitActive)
        {
            DrawDialog();
        }
        else if (resumeActive && doNotShowResume)
        {
            doNotShowResume = false;
            resumeAgain();
        }
        else if (resumeActive)
        {
            DrawResumeScreen();
        }
    }

    /// <summary>
    /// Opens after the GUI pass, in which the same key press would cancel. A scene that is loading by then has been
    /// asked for with this press, as when it leaves a level.
    /// </summary>
    private Routine escCheck()
    {
        yield return Wait.EndOfFrame;
        if (SocialMenuIsOpen || resumeActive || Scenes.IsLoading)
            yield break;
        OpenDialog();
        TakeOver();
    }

    private Routine waitLoadScene(float seconds)
    {
        if (seconds > 0)
            yield return Wait.RealSeconds(seconds);
        if (rateDone)
            yield break;
        rateDone = true;
        Scenes.LoadInBackground(gotoQuitLevel);
    }

    private void DrawDialog()
    {
        Draw(imageBackground);
        if (IsTapped(LeftArea, "quit"))
        {
            Answer("quit_click");
            Quit();
        }
        else if (IsTapped(MiddleArea, "more"))
        {
            Answer("more");
            Begin(MoreApps.getRedirect(Addresses.WindowsPhone(MoreApps.Path + "?appquitmenu")));
        }
        else if (IsTapped(CancelArea, "cancel") || Input.KeyWentDown(Key.Back, this))
        {
            Answer("cancel");
        }
    }

    private void Answer(string choice)
    {
        CloseDialog();
        Analytics.LogEvent("quit", "quit", choice);
    }

    private void Quit()
    {
        Objects.Find(ObjectNames.QuitController)?.Destroy();
        if (Objects.Find<RateItAutomatic>(ObjectNames.RatingPrompt)?.quitRating() != true)
            Begin(waitLoadScene(0));
    }
}
