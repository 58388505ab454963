/*
 * Runs the social menu from two flags: once socialActive is set from outside, the next OnFrame
 * holds the game, and OnGui draws the menu and handles at most one tap per pass. A chosen entry
 * closes the menu before its link or routine starts, while Cancel releases the game first and
 * closes a moment later.
 */
namespace Toppleton.App;

/// <summary>The menu of the publisher's social pages, which <see cref="socialNetworksIcon"/> opens.</summary>
public sealed class socialNetworks : ModalScreen
{
    /// <summary>The upper row of buttons, in picture units.</summary>
    public static readonly Rect FacebookArea = new(8, 7, 80, 56), TwitterArea = new(88, 7, 80, 56);

    private const float ClosingSeconds = 0.02f;

    public bool SimulatePhoneInEditor = true;

    /// <summary>The menu is open; setting it opens it.</summary>
    public bool socialActive;

    /// <summary>The opening steps have run.</summary>
    private bool fistTime;

    public socialNetworks() => setToFront = Depths.SocialMenu;

    protected override float SizeDivisor => ScreenFit.Divisor(ScreenFit.SocialMenuDivisors, SimulatePhoneInEditor);

    protected override string BlockerName => InputBlocker.SocialMenuName;

    public void resumeAgain() => ReleaseGame();

    /// <summary>
    /// Until the wait ends both flags stay true, so the menu is still drawn and OnFrame doesn't
    /// hold the game a second time.
    /// </summary>
    public Routine doSocialActive()
    {
        yield return Wait.Seconds(ClosingSeconds);
        CloseMenu();
    }

    protected override void OnFrame()
    {
        if (!socialActive)
            return;
        // Holds the game once per opening, not in each frame.
        if (!fistTime)
            HoldGame();
        fistTime = true;
        if (Input.KeyWentUp(Key.Back, this))
            Cancel();
    }

    protected override void OnGui()
    {
        if (!socialActive)
            return;
        Draw(imageBackground);
        if (IsTapped(FacebookArea, "facebook"))
            OpenPage("facebook", isLogged: true);
        else if (IsTapped(TwitterArea, "twitter"))
            OpenPage("twitter", isLogged: true);
        else if (IsTapped(LeftArea, "youtube"))
            OpenPage("youtube", isLogged: false);
        else if (IsTapped(MiddleArea, "more"))
            OpenMoreApps();
        else if (IsTapped(CancelArea, "cancel"))
            Cancel();
    }

    private static void LogChoice(string choice) => Analytics.LogEvent("socialnetwork", "socialnetwork", choice);

    /// <summary>
    /// The page string is both the analytics choice and the key of the link, so changing it affects
    /// both.
    /// </summary>
    private void OpenPage(string page, bool isLogged)
    {
        CloseMenu();
        if (isLogged)
            LogChoice(page);
        Links.Open(Settings.Link(page));
    }

    private void OpenMoreApps()
    {
        CloseMenu();
        LogChoice("more");
        Begin(MoreApps.getRedirect(Addresses.Android(MoreApps.Path + "?socialnetworks")));
    }

    private void Cancel()
    {
        resumeAgain();
        Begin(doSocialActive());
    }

    /// <summary>
    /// Clearing both flags together lets the next opening hold the game again.
    /// </summary>
    private void CloseMenu()
    {
        Close();
        (socialActive, fistTime) = (false, false);
    }
}
