using TessarkWeb;

namespace Toppleton.App;

/// <summary>
/// The spine of the launch scene. On the launch pass it waits for the age gate, shows the pre-ad and hands over to the next
/// scene. When the scene is loaded again as the exit scene, it shows the post-ad and quits.
/// </summary>
public sealed partial class CallJavaBridge : Component
{
    private const string AnalyticsEvent = "prepostAd";
    private const int FramesBeforePicture = 10;

    public Picture? loadingImage;
    public Picture? exitButton;
    public Picture? backgroundTexture;
    public SceneObject? ageVerificationCanvas;
    public SceneObject? GDPRCanvas;

    /// <summary>The build index of the scene that it hands over to.</summary>
    public int nextLevel;

    /// <summary>Preloads and hands over through <see cref="OptimizeScreen"/>.</summary>
    public bool useOptimizer = true;
    public bool debugOn;

    private readonly string myPostADUrl = Addresses.Android("/android/ad/postad/postad.pl");
    private readonly string myPostRedirectURL = Addresses.Android("/android/ad/pread/redirect.pl");

    /// <summary>Every request posts this one form, and adds its own fields to it.</summary>
    private readonly WebForm form = new();
    private readonly Spinner spinner = new();
    private readonly PosterScreen screen = new();
    private readonly PosterSearch poster;

    /// <summary>The exit pass puts the post-ad's addresses in their place.</summary>
    private string myPreADUrl = Addresses.Android("/android/ad/pread/pread.pl");
    private string myRedirectURL = Addresses.Android("/android/ad/pread/redirect.pl");
    private RoutineHandle? clickThrough;
    private bool isExitPass;
    private int waitFrames;
    private bool StopShowingPread;

    /// <summary>The age question or the consent dialog has the screen and the back key.</summary>
    private bool stopGUI;

    public CallJavaBridge() => poster = new(Debug);

    private static loadingActivityIndicator? LoadingIndicator =>
        Objects.Find<loadingActivityIndicator>(ObjectNames.LoadingIndicator);

    private static OptimizeScreen Optimizer => Objects.Find<OptimizeScreen>(ObjectNames.Optimizer)!;

    private string prePostAd => isExitPass ? App.GlobalVariables.ExitPass : App.GlobalVariables.LaunchPass;

    /// <summary>Hands over if the age question and the consent have been answered, and otherwise asks what is missing.</summary>
    public void ageVerif()
    {
        var hasYear = StoredAge.BirthYear != 0;
        ageVerificationCanvas?.SetActive(!hasYear);
        if (hasYear && StoredAge.IsDecided)
        {
            myloadLevel();
            return;
        }
        if (hasYear)
            GDPRCanvas?.SetActive(true);
        (poster.preAdImage, stopGUI) = (null, true);
    }

    /// <summary>Hands over to <see cref="nextLevel"/>.</summary>
    public void myloadLevel()
    {
        // Every way out passes here, an offline start too: the ads and the privacy menu go by this year.
        global.ageVerifYear = StoredAge.BirthYear;
        LoadingIndicator?.Enabled = true;
        if (useOptimizer)
        {
            StopShowingPread |= global.optimizeAppSlow;
            Debug("Pread --- myloadLevel going through optimizer");
            Optimizer.LoadLevelAndOptimize(nextLevel);
            return;
        }
        global.optimizeAppSlow = false;
        Debug("Pread --- myloadLevel going NOT through optimizer");
        if (!Scenes.IsLoading)
            Scenes.LoadInBackground(nextLevel);
    }

    protected override void OnFrame()
    {
        if (!stopGUI && Input.KeyWentUp(Key.Back, this))
            Close();
    }

    protected override void OnGui()
    {
        if (stopGUI)
            return;
        Gui.Draw(Screen.Bounds, backgroundTexture);
        PosterScreen.DrawVersion(versionLabel);
        if (poster.preAdImage is not { } picture || ++waitFrames <= FramesBeforePicture)
            spinner.Draw(loadingImage);
        else if (!StopShowingPread)
            ShowPoster(picture);
    }

    /// <summary>A player who comes back to the post-ad wants to play on.</summary>
    protected override void OnPause(bool paused) => isExitPass &= paused;

    private Routine GetAndroidPreAd()
    {
        var afterAgeVerification = ageVerification && StoredAge.BirthYear == 0;
        if (afterAgeVerification)
            yield return Wait.For(AwaitAge());
        else
            ageVerificationCanvas?.SetActive(false);

        var isLandscape = Screen.Orientation == ScreenOrientation.Landscape;
        form.AddQuery(global.global_app_query).Add("r_adtype", isLandscape ? "l" : "p").Add("pl", "y");
        var request = TSWeb.Instance;
        request.retrieveText(myPreADUrl, form, noRedirect: true, 2, 3);
        yield return request.UntilDone();
        Debug("Pread --- After Web");

        if (afterAgeVerification || (familyApp && !ageVerification))
        {
            Debug($"Pread --- go to next page - AfterAgeVerification:{afterAgeVerification}");
            Leave(checksAge: false);
        }
        else if (familyApp)
        {
            Leave(checksAge: true);
        }
        else
        {
            yield return Wait.For(FindPoster(request, isLandscape));
        }
    }

    private Routine AwaitAge()
    {
        stopGUI = true;
        Debug("Pread --- Starting Age Loop");
        while (global.ageVerifYear <= 0)
            yield return Wait.EndOfFrame;
        Debug("Pread --- END Age Loop");
        stopGUI = false;
    }

    private Routine FindPoster(TSWeb request, bool isLandscape)
    {
        if (request.error is not null)
        {
            yield return Wait.For(poster.PickCached(isLandscape));
        }
        else
        {
            yield return Wait.For(poster.Fetch(request.textResult, form));
            if (useOptimizer && !isExitPass)
                Optimizer.LoadLevel(nextLevel);
        }
        if (poster.preAdImage is null)
            Leave(checksAge: false);
        Analytics.LogEvent(AnalyticsEvent, "prepostad", prePostAd);
    }

    private void ShowPoster(Picture picture)
    {
        GDPRCanvas?.SetActive(false);
        ageVerificationCanvas?.SetActive(false);
        switch (screen.Draw(picture, exitButton))
        {
            case PosterChoice.Close:
                Close();
                break;
            // A second tap while the server thinks must not open the store twice.
            case PosterChoice.ClickThrough when clickThrough is null:
                clickThrough = Begin(getRedirect(myRedirectURL, poster.myPictureName));
                break;
        }
    }

    private Routine getRedirect(string url, string query)
    {
        form.Add("pl", "y").Add("redirect_cache_id", poster.redirect_cache_id);
        var (timeout1, timeout2) = poster.redirect_cache_id == "" ? (3, 7) : (8, 10);
        var request = TSWeb.Instance;
        request.retrieveText($"{url}?{query.Replace(PosterSearch.LandscapeMark, "")}", form, timeout1, timeout2);
        yield return request.UntilDone();
        if (request.error is null)
        {
            Analytics.LogEvent(AnalyticsEvent, prePostAd + "_click", Addresses.QueryFromReply(request.textResult));
            Links.Open(Addresses.LinkFromReply(request.textResult));
        }
        Close();
    }

    private void Close() => Leave(checksAge: ageVerification && !familyApp);

    private void Leave(bool checksAge)
    {
        if (isExitPass)
            QuitWait();
        else if (checksAge)
            ageVerif();
        else
            myloadLevel();
    }

    private void QuitWait()
    {
        Debug("CallJavaBridge: quit now");
        QuitApp();
    }

    private void Debug(string line)
    {
        if (debugOn)
            Log.Info(line);
    }
}
