/*
 * Builds three workshop scenes in which advertising parts can be tried by hand. Each exhibit holds
 * a function that makes its scene objects, so a scene is built only when that function runs. In
 * the request scene a button sends the video player a message by name, together with the note
 * object that is to hear the answer, and the Requester on that note writes the answer into its
 * label.
 */
using static Toppleton.Content.Cards;

namespace Toppleton.Content;

internal static class AdScenes
{
    /// <summary>
    /// The bar's place is worked out anew at each call: a screen of 1080 by 1920 has it on top, a
    /// square one too, but 1920 by 1080 has not.
    /// </summary>
    public static readonly Exhibit PreAd = new("Simple pre-ad",
        "A fixed poster that opens the store or the title. Escape opens the older quit dialog.", BuildPreAd)
    {
        // Wherever it covers less of the poster.
        HasBarOnTop = () => Screen.Width <= Screen.Height,
        TakesBackKey = true,
    };

    public static readonly Exhibit Requests = new("Ad requests",
        "Ads need the ad server; offline the countdown shows. The two lower buttons end on the level select.", BuildRequests);

    public static readonly Exhibit TestBanner = new("Test banner",
        "Covers as much as a real banner would, and opens a store page.",
        () => [MenuBackdrop.Create(), BannerObjects.TestBanner()])
    {
        HasBarOnTop = () => true,
    };

    private static IEnumerable<SceneObject> BuildPreAd()
    {
        var app = SisterApps.LanternHop;
        var dialog = ExitObjects.OlderQuitMenu();
        dialog.Require<quitMenuTest>().rayban = true;
        yield return Wall(Palette.Night.Darker(0.3f)).Tagged(Camera.MainTag);
        yield return new("Poster",
            new ShowPreAd { preAdImagePortrait = app.PortraitPoster, preAdImageLandscape = app.LandscapePoster });
        yield return dialog;
    }

    private static IEnumerable<SceneObject> BuildRequests()
    {
        // The 5 and 10 repeat the waits set in SwitchEverythingOn, so change them together.
        var answer = Note("The timed request waits 5 to 10 seconds for its turn.");
        answer.Add(new Requester(answer.Label()));
        yield return MenuBackdrop.Create();
        yield return GlobalSettings();
        yield return VideoAdObjects.Player(SwitchEverythingOn, countdownSeconds: 5);
        yield return new("Ad Demo", new example());
        yield return Card(Anchor.Top, answer, SideBySide(
            Button("Rewarded video", () => Ask(nameof(AdPlayer.TessarkShowVideoAdIncentive)), Palette.Orange),
            Button("An ad at once", () => Ask(nameof(AdPlayer.TessarkShowVideoAdInstant)), Palette.Orange)));

        // The player is looked up by name at each click, and a click does nothing if there is
        // none.
        void Ask(string message) => Objects.Find(ObjectNames.VideoAds)?.Send(message, answer, requireReceiver: true);
    }

    private static void SwitchEverythingOn(AdPlayer player)
    {
        (player.AdmobIncentiveActive, player.TessarkNoConnectionActive) = (true, true);
        (player.videoTimedMinWait, player.videoTimedMaxWait) = (5, 10);
        // Comes after the switches and waits, so that whatever it starts finds them set.
        player.OnLoadingLevel();
    }

    /// <summary>What the player needs of a launch, in a build without an age gate.</summary>
    private static SceneObject GlobalSettings() => new(ObjectNames.GlobalSettings, new GlobalVariables
    {
        global_app_name = "workshop",
        global_app_build_id = Device.AppIdentifier,
        global_app_query = $"app_name=workshop&app_id={Device.AppIdentifier}",
    });

    private sealed class Requester(UiText shownIn) : Component
    {
        /// <summary>
        /// Reached by name through the object sent along with the request, so renaming it would
        /// leave the note without its answer.
        /// </summary>
        public void TessarkVideoAdFinished(bool videoPlayStatus) => shownIn.Text = $"The player answered: {videoPlayStatus}";
    }
}
