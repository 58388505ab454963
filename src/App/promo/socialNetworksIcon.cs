namespace Toppleton.App;

/// <summary>The icon that opens the menu of social pages.</summary>
public sealed class socialNetworksIcon : AnchoredComponent
{
    /// <summary>Longer than this, and the Facebook app has taken over meanwhile.</summary>
    private const float HandOverSeconds = 1;

    public Picture? facebookIcon;

    /// <summary>At the picture's own size the icon would just fit the screen.</summary>
    public float iconSize;
    public bool SimulatePhoneInEditor = true;

    /// <summary>The GUI depth.</summary>
    public int setToFront = Depths.Promotion;
    public bool DeactivateOnFamilyApp;
    public GuiStyle myGuiStyle = new();

    /// <summary>Opens the page in the Facebook app, and on the web if that app didn't answer.</summary>
    public void OpenFacebookPage()
    {
        var startTime = Clock.TimeSinceSceneLoad;
        Links.Open(Settings.Link("facebookApp"));
        if (Clock.TimeSinceSceneLoad - startTime <= HandOverSeconds)
            Links.Open(Settings.Link("facebook"));
    }

    protected override void OnStart()
    {
        if (DeactivateOnFamilyApp && GlobalVariables.Current is { familyApp: true })
            Owner.SetActive(false);
    }

    protected override void OnGui()
    {
        if (facebookIcon is null)
            return;
        if (myGuiStyle.Background != facebookIcon)
            myGuiStyle = myGuiStyle with { Background = facebookIcon };
        Gui.Depth = setToFront;
        if (Gui.Button(createIcon(facebookIcon), "", myGuiStyle))
            Objects.Find<socialNetworks>(ObjectNames.SocialMenu)?.socialActive = true;
    }

    private Rect createIcon(Picture icon) => PlaceOnScreen(
        new(iconSize / ScreenFit.Divisor(ScreenFit.IconDivisors, SimulatePhoneInEditor)), ScreenFit.Proportion(icon.Size));
}
