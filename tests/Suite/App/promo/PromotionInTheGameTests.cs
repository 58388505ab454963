/*
 * Plays the game against a local ad server and checks when promotions appear, where they sit and
 * which dialog takes a press. The constructor starts a server for each test and has it answer the
 * icon list with one sister app; Dispose stops it. StartAtTitle gives consent beforehand and goes
 * to the title screen, from where the tests load other scenes. The age gate test starts without
 * consent, because it is about the time before it.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class PromotionInTheGameTests : IDisposable
{
    private const string IconFile = "com.qelt.lanternhop.png";

    private readonly StandInServer server = StandInServer.Start();

    public PromotionInTheGameTests() => server.Answer(AdPaths.IconList, "1,com.qelt.lanternhop");

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_lists_are_fetched_only_after_the_age_gate_and_a_shipped_icon_is_not_downloaded()
    {
        using var app = TestApp.Start(new TestOptions().With(server));
        app.RunUntil(() => app.AsksAge);
        app.RunFor(5);
        Assert.DoesNotContain(app.Network.Requested, address => address.Contains("spot"));

        app.ReachTitle().RunFor(3);

        // The server's list names one app, whose icon ships with the game, so the picture is there
        // although the last check finds no request for it.
        Assert.Equal(IconFile, Assert.Single(GlobalVariables.Current!.appSpotsImgAndroid)!.Name);
        Assert.Equal(SisterApps.All.Count, GlobalVariables.Current.shopSpotsImgAndroid.OfType<Picture>().Count());
        Assert.False(server.Received.Any(AdPaths.IconPicture(SisterApps.LanternHop.Id)));
    }

    [Fact]
    public void The_icon_comes_with_the_end_of_level_panel_and_keeps_clear_of_it_and_the_banner()
    {
        using var app = StartAtTitle();
        Scenes.Load("1");
        app.RunFor(5);
        Assert.False(app.Shows(IconFile));
        // Five seconds of play have shown no icon, so it is the lost level that brings it.
        app.LoseLevel();
        app.RunUntil(() => app.Shows(IconFile));
        app.RunFor(2);

        foreach (var size in new[] { TestOptions.Wide, TestOptions.Tall, TestOptions.Square })
        {
            app.Resize(size);
            var icon = app.Drawn.Single(quad => quad.Picture?.Name == IconFile).Bounds;
            // Division by the layout scale turns pixels into layout units, so one range serves the
            // three screen sizes.
            Assert.InRange(icon.Width / Screen.LayoutScale, 120, 145);
            Assert.True(icon.MaxX < Screen.Width && icon.MaxY < Screen.Height - 80 * Screen.LayoutScale, $"{icon} at {size}");
            // The panel is taken as a box of 600 by 540 layout units around the middle of the
            // screen.
            Assert.False(icon.Overlaps(Rect.Around(Screen.Size / 2, new Vector2(600, 540) * Screen.LayoutScale)),
                $"{icon} at {size}");
        }
    }

    [Fact]
    public void The_titles_baby_asks_for_a_rating_and_the_shop_spot_returns_afterwards()
    {
        using var app = StartAtTitle();
        RatingRecord.AskAgainAt(Clock.Now);
        // Coarse frames get through the wait of up to 140 s in fewer steps.
        app.FrameSeconds = 0.1;

        app.RunUntil(() => app.Shows("DO YOU LIKE THIS APP?"), within: 140);
        Assert.Null(Objects.Find("Shop Spot Button"));
        app.Back();
        app.RunFor(2);

        Assert.NotNull(Objects.Find("Shop Spot Button"));
        // The prompt has to use up the back press, or the quit dialog would open from the same
        // key.
        Assert.False(app.Shows("DO YOU LIKE THIS APP?") || app.Shows(DialogPictures.Quit));
    }

    [Fact]
    public void Over_the_post_ad_the_five_star_prompt_waits_for_its_answer_and_takes_every_press()
    {
        using var app = StartAtTitle();
        Scenes.Load(SceneNames.Launch);
        app.RunUntilPoster();

        app.ClosePoster();
        app.Tap(new Vector2(1100, 300));
        // Neither the press elsewhere nor 20 s of waiting may end the prompt, so the quit below
        // can come from the answer alone.
        app.RunFor(20);
        app.Tap("Star 3");
        app.RunFor(0.3);
        app.Tap("OK");

        Assert.InRange(app.RunUntil(() => app.Run.HasQuit), 0.9, 1.1);
        Assert.Empty(app.OpenedLinks);
    }

    private TestApp StartAtTitle() => TestApp.Start(new TestOptions().With(server).Consented()).ReachTitle();
}
