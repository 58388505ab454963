/*
 * Shows ads on a simulated network and checks the notices they raise: on which thread and in which
 * frame they come, and what a listener may do to other ads meanwhile. Each test switches the
 * signal on before it loads an ad, runs the app until the load is done, then shows, taps or closes
 * the ad. Notices are handled while the ads are being stepped, so listeners that throw, load or
 * destroy are the hard cases.
 */
namespace Toppleton.Tests;

public class PhoneTests
{
    [Fact]
    public void An_ad_notice_comes_off_the_main_loop_and_a_listener_that_throws_ends_nothing()
    {
        using var app = TestApp.With(() => [], new TestOptions { ExpectedErrors = ["a listener's fault"] });
        var (ad, mainThread) = (Ads.NewInterstitial("unit"), Environment.CurrentManagedThreadId);
        List<(AdEvent, bool OffMainLoop, long Frame)> heard = [];
        // Added before the listener that records, so its exception must not stop the next one from
        // being called.
        ad.Noticed += _ => throw new InvalidOperationException("a listener's fault");
        ad.Noticed += notice =>
            heard.Add((notice.Event, Environment.CurrentManagedThreadId != mainThread, Clock.FrameCount));

        app.Network.HasSignal = true;
        ad.Load(new AdRequestBuilder().Build());
        app.RunFor(1);
        ad.Show();
        app.Step();
        var shownIn = Clock.FrameCount;
        app.Back();
        app.Step(3);

        Assert.Equal([AdEvent.Loaded, AdEvent.Opening, AdEvent.Closed], heard.Select(notice => notice.Item1));
        Assert.All(heard, notice => Assert.True(notice.OffMainLoop));
        Assert.Equal(shownIn, heard[1].Frame);
        // One error for each of the three notices, as the faulty listener throws every time.
        Assert.Equal(3, app.LogLines.Count(line => line.StartsWith(RunLog.ErrorPrefix) && line.Contains("a listener's fault")));
        Assert.False(app.Run.HasQuit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_listener_that_loads_or_destroys_an_ad_while_loads_finish_leaves_each_other_load_finishing_once(bool loads)
    {
        using var app = TestApp.With(() => []);
        app.Network.HasSignal = true;
        app.Run.Ads.Answer = load => new(Seconds: load.UnitId == "slow" ? 5 : 0.3f);
        var (slow, first, second) = (Ads.NewInterstitial("slow"), Ads.NewInterstitial("first"), Ads.NewInterstitial("second"));
        List<string> finished = [];
        // The slow load stands ahead of the two that finish together.
        foreach (var (name, ad) in (ReadOnlySpan<(string, IInterstitial)>)[("slow", slow), ("first", first), ("second", second)])
        {
            ad.Noticed += notice => finished.Add($"{name} {notice.Event}");
            ad.Load(new AdRequestBuilder().Build());
        }
        // Runs while the first load is being finished and changes the slow one, which stands
        // earlier in the same row. The second, due at the same moment, must be neither skipped nor
        // finished twice.
        first.Noticed += _ =>
        {
            if (loads)
                slow.Load(new AdRequestBuilder().Build());
            else
                slow.Destroy();
        };

        // Long enough for a slow load begun anew: 0.3 + 5 = 5.3 seconds.
        app.RunFor(6);

        Assert.Equal(loads ? ["first Loaded", "second Loaded", "slow Loaded"] : ["first Loaded", "second Loaded"], finished);
    }

    [Fact]
    public void A_banner_whose_close_notice_destroys_it_leaves_the_other_banners_showing()
    {
        using var app = TestApp.With(() => []);
        app.Network.HasSignal = true;
        var (top, bottom) = (Ads.NewBanner("top", BannerSize.FullWidth, BannerEdge.Top),
            Ads.NewBanner("bottom", BannerSize.FullWidth, BannerEdge.Bottom));
        top.Load(new AdRequestBuilder().Build());
        bottom.Load(new AdRequestBuilder().Build());
        // Destroys the banner from within its own notice, while the other banner is still in use.
        top.Noticed += notice =>
        {
            if (notice.Event == AdEvent.Closed)
                top.Destroy();
        };
        app.RunFor(1);
        Assert.True(app.Shows("top") && app.Shows("bottom"));

        app.Tap(top.Bounds.Center);
        // Checked right after the tap and again a step later, so that not even one frame goes
        // without the other banner.
        Assert.True(app.Shows("bottom"));
        app.Step();

        Assert.False(app.Shows("top"));
        Assert.True(app.Shows("bottom"));
    }

    [Fact]
    public void The_press_of_an_ads_close_button_makes_no_sound_after_the_resume()
    {
        using var app = TestApp.With(() => []);
        app.Network.HasSignal = true;
        var ad = Ads.NewInterstitial("unit");
        ad.Load(new AdRequestBuilder().Build());
        app.RunFor(1);
        ad.Show();
        app.Step();

        app.Tap(app.Locate(Icon.Close.Name));
        app.Step(3);

        // Silence proves something only if the app runs again, so the resume is checked first.
        Assert.False(app.Run.IsPaused);
        Assert.False(app.Played(Sounds.Press));
    }
}
