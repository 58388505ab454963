namespace Toppleton.Tests;

public class PhoneTests
{
    [Fact]
    public void An_ad_notice_comes_off_the_main_loop_and_a_listener_that_throws_ends_nothing()
    {
        using var app = TestApp.With(() => [], new TestOptions { ExpectedErrors = ["a listener's fault"] });
        var (ad, mainThread) = (Ads.NewInterstitial("unit"), Environment.CurrentManagedThreadId);
        List<(AdEvent, bool OffMainLoop, long Frame)> heard = [];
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
        Assert.Equal(3, app.LogLines.Count(line => line.StartsWith(RunLog.ErrorPrefix) && line.Contains("a listener's fault")));
        Assert.False(app.Run.HasQuit);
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

        Assert.False(app.Run.IsPaused);
        Assert.False(app.Played(Sounds.Press));
    }
}
