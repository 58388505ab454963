/*
 * Shows one fixed picture for each orientation and lays zones over it that open the store or go
 * on. Each GUI pass draws the picture first and then tests the zones of the current orientation.
 * Going on loads the next scene, but in portrait a stored quit step of Asked turns it into
 * quitting the app.
 */
namespace Toppleton.App;

/// <summary>
/// A pre-ad that needs no server: a fixed picture, whose upper part opens the store and whose lower part goes on.
/// </summary>
public sealed class ShowPreAd : Component
{
    private const string PromotedApp = "com.qelt.humming.b4spottedtoad";
    private const string StoreSearch = "market://search?q=tessark";

    /// <summary>From the top of the portrait picture, in its pixels.</summary>
    private const float StoreZoneHeight = 415;

    public Picture? preAdImagePortrait, preAdImageLandscape;

    /// <summary>The build index of the scene that follows.</summary>
    public int nextLevel = 1;
    public bool printDebug;

    private readonly DelayedQuit quit = new();

    protected override void OnStart() => Prefs.SetInt(PrefKeys.HomeButtonPressed, 0);

    protected override void OnGui()
    {
        var isLandscape = Screen.Width > Screen.Height;
        Gui.DrawFitted(Screen.Bounds, isLandscape ? preAdImageLandscape : preAdImagePortrait);
        // Comes after the picture, so that only what is drawn from here on, the zones, is
        // transparent.
        Gui.Color = Color.White.WithAlpha(0);
        if (isLandscape)
            OfferLandscapeZones();
        else
            OfferPortraitZones();
    }

    protected override void OnQuit()
    {
        Debug("OnQuit()");
        QuitStep.Stored = QuitStep.Normal;
    }

    private void OfferLandscapeZones()
    {
        var half = Screen.Height / 2;
        if (IsTapped(new(0, 0, Screen.Width, half), "Go to Store"))
            Links.Open(Addresses.StoreWebPage(PromotedApp));
        if (IsTapped(new(0, half, Screen.Width, half), "Load Entry Page"))
            Scenes.LoadInBackground(nextLevel);
    }

    private void OfferPortraitZones()
    {
        if (preAdImagePortrait is { } picture)
        {
            var scale = ScreenFit.Proportion(picture.Size);
            // The top edge of the fitted picture, centred on the screen. A 480-pixel picture at
            // scale 2 on a 1000-pixel screen starts at 500 - 480 = 20, so the store zone ends at
            // 20 + 830 = 850.
            var top = Screen.Height / 2 - scale * (picture.Height / 2);
            if (IsTapped(new(0, 0, Screen.Width, top + StoreZoneHeight * scale), "Go to Store"))
                Links.Open(StoreSearch);
        }
        // Spans the whole screen, so that a tap still goes on when there is no portrait picture.
        if (IsTapped(Screen.Bounds, "Load Entry Page"))
            GoOnOrQuit();
    }

    private void GoOnOrQuit()
    {
        if (QuitStep.Stored != QuitStep.Asked)
        {
            Scenes.LoadInBackground(nextLevel);
            return;
        }
        // Cleared before quitting, so that the request is used up and can't make a later tap quit
        // again.
        QuitStep.Stored = QuitStep.Normal;
        Debug("QuitWait()");
        Begin(quit.InNextFrame());
    }

    private bool IsTapped(Rect zone, string debugLine)
    {
        var isTapped = Gui.Button(zone, "", Gui.Skin.HitArea);
        if (isTapped)
            Debug(debugLine);
        return isTapped;
    }

    private void Debug(string line)
    {
        if (printDebug)
            Log.Info(line);
    }
}
