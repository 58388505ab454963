/*
 * Checks that the buttons of the social menu close it, open their pages and are reported, and how
 * the open menu gets on with a pause and the back key. Start builds a scene of the quit menu, the
 * social icon and the menu, and a tap on the icon opens it. The back key controller is left out of
 * that scene.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class SocialMenuTests
{
    private static readonly Picture Menu = DialogPictures.SocialMenu;

    [Fact]
    public void Each_button_closes_the_menu_and_opens_its_page_and_only_the_video_channel_is_not_reported()
    {
        using var server = StandInServer.Start();
        server.Answer(AdPaths.MoreApps, "market://details/?id=some.app");
        using var app = Start(new TestOptions { Size = TestOptions.Tall }.With(server).Consented());

        Rect[] areas = [socialNetworks.FacebookArea, socialNetworks.TwitterArea, ModalScreen.LeftArea, ModalScreen.MiddleArea];
        // The links are compared in this order below. The menu is opened anew in each round, since
        // the tap closes it.
        foreach (var area in areas)
        {
            app.Tap(DialogPictures.SocialIcon.Name);
            app.Tap(Menu, area);
            app.Step(5);
            Assert.False(app.Shows(Menu));
            Assert.Equal(1, Clock.TimeScale);
        }

        Assert.Equal(["facebook.example", "twitter.example", "youtube.example", "store.example"],
            app.OpenedLinks.Select(link => new Uri(link).Host));
        // Keeps what follows the equals sign. Four taps leave three names, so the video channel's
        // tap is the one without a line.
        Assert.Equal(["facebook", "twitter", "more"],
            app.LogLines.Where(line => line.StartsWith("analytics: socialnetwork ")).Select(line => line.Split('=')[1]));
        Assert.Equal("socialnetworks", server.Received.Last(AdPaths.MoreApps).Query);
    }

    [Fact]
    public void While_the_menu_is_open_a_pause_shows_no_resume_screen_and_the_back_key_only_closes_it()
    {
        using var app = Start();
        app.Tap(DialogPictures.SocialIcon.Name);
        app.LeaveFor(3);
        Assert.True(app.Shows(Menu));

        app.Back();
        app.RunFor(1);

        // With the icon alone on screen, the key has closed the menu without opening the quit
        // dialog, and the pause has left no resume screen.
        Assert.Equal([DialogPictures.SocialIcon], app.Drawn.Select(quad => quad.Picture));
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_family_app_has_no_icon(bool familyApp)
    {
        // The false case proves that the icon does appear in this scene, without which its absence
        // would mean nothing.
        using var app = TestApp.With(
            new SceneObject(ObjectNames.GlobalSettings, new GlobalVariables { familyApp = familyApp }), SocialObjects.Icon());

        Assert.Equal(!familyApp, app.Shows(DialogPictures.SocialIcon));
    }

    private static TestApp Start(TestOptions? options = null) =>
        TestApp.With(() => [ExitObjects.QuitMenu(), SocialObjects.Icon(), SocialObjects.Menu()], options);
}
