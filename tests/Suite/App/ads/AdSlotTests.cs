using Toppleton.AdServer;

namespace Toppleton.Tests;

public class AdSlotTests
{
    /// <summary>
    /// Expected tags are built by concatenation and compared with extras joined by single spaces,
    /// so these parts end in a space, while Rating ends in its equals sign to take the value. Their
    /// order must match the order of the request's extras.
    /// </summary>
    private const string Family = "is_designed_for_families=true ", UnderAge = "tag_for_under_age_of_consent=true ";
    private const string Child = "child ", Rating = "max_ad_content_rating=";

    [Fact]
    public void Start_up_waits_for_the_age_gate_and_then_loads_the_listed_networks_a_moment_apart()
    {
        // The list order and the load order differ on purpose: adxinterstitial2 is listed first
        // and is the one shown, yet its unit "second" loads after the Admob one.
        using var rig = new AdRig(new()
        {
            List = "adxinterstitial2,DONTgetPrioList,admobinterstitial,adxinterstitial3",
            Globals = globals => globals.ageVerification = true,
            Player = player => player.adxPublisherId2 = "second",
        });
        // The two seconds of warm-up have passed by now, with the gate on and no birth year given
        // by the test.
        Assert.False(rig.Server.Received.Any(AdPaths.PriorityList));

        GlobalVariables.Current!.ageVerifYear = 1990;
        rig.App.RunFor(2);

        // The banner manager loads its own ads during the same seconds, so those are left out.
        var loads = rig.Loads.FindAll(entry => entry.Load.Format != AdFormat.Banner);
        Assert.Equal([AdUnits.Interstitial, "second"], loads.Select(entry => entry.Load.UnitId));
        Assert.Equal(0.2, loads[1].Time - loads[0].Time, tolerance: 0.02);
        rig.OpenAd();
        Assert.True(rig.App.Shows("second"));
        // A single request also shows that opening the ad did not fetch the list again. The form
        // is compared in order: the two pairs of AdRig.Query, then the birth year, then the
        // command.
        var onlyList = Assert.Single(rig.Server.Received.To(AdPaths.PriorityList));
        Assert.Equal([("app", "rig"), ("own_apps", "many"), ("y", "1990"), ("getPrioList", "y")], onlyList.Form);
    }

    [Fact]
    public void A_show_before_the_start_up_has_ended_leaves_the_listed_networks_on()
    {
        // The gate still holds the start-up back when the show is asked for, so the answer is
        // false. The show must not leave switched off what the default list turns on once the year
        // is known: Admob and the first Adx slot, but not AdxActive1.
        using var rig = new AdRig(new() { Globals = globals => globals.ageVerification = true, Answer = _ => new(Seconds: 1) });
        rig.Ask();
        rig.AssertRestored(false);

        GlobalVariables.Current!.ageVerifYear = 1990;
        rig.App.RunFor(2);

        Assert.Equal((true, true, false), (rig.Player.AdmobActive, rig.Player.AdxActive, rig.Player.AdxActive1));
    }

    [Theory]
    [InlineData(false, "admob")]
    [InlineData(true, "tessarkinterstitial")]
    public void Without_a_list_the_last_one_serves_but_behind_an_age_gate_only_our_own_ad(bool hasGate, string network)
    {
        // The year is set in both cases, so the gate does not hold the start-up back; the flag
        // alone makes the difference.
        using var rig = new AdRig(
            new() { Globals = globals => (globals.ageVerification, globals.ageVerifYear) = (hasGate, 1990) });
        // Set after the warm-up, so the first list has already been served and requests for it
        // fail only from here on.
        rig.Server.Answer(AdPaths.PriorityList, Reply.ServerError);

        rig.OpenAd();
        rig.CloseAd();

        Assert.Equal([network], rig.Played);
    }

    [Fact]
    public void A_slot_retries_five_times_and_the_rewarded_video_hears_each_failure_once()
    {
        // Eight seconds of warm-up leave room for all the retries, and debugMessages makes the
        // failures countable in the log.
        using var rig = new AdRig(new()
        {
            List = "admobinterstitial,admobincentive",
            Player = player => (player.AdmobIncentiveActive, player.debugMessages) = (true, true),
            Answer = _ => AdOutcome.NoFill,
            Warmup = 8,
        });

        // One first load and five retries make six. The log count below must be six as well: a
        // handler attached twice would write twelve lines.
        Assert.Equal(6, rig.LoadsOf(AdFormat.Interstitial).Length);
        Assert.Equal(6, rig.LoadsOf(AdFormat.RewardedVideo).Length);
        const string Failure = "Admob HandleIncentiveFailedToLoad event received with message: No fill";
        Assert.Equal(6, rig.App.LogLines.Count(line => line == Failure));
    }

    [Fact]
    public void A_slot_loads_anew_after_a_show_a_rotation_and_a_stop()
    {
        using var rig = new AdRig(new() { List = "admobinterstitial" });
        // The causes run in turn on one rig, so each starts from the state the one before has
        // left. Stopping is paired with an ask, since the reload is expected from the two
        // together.
        Action[] causes =
        [
            () =>
            {
                rig.OpenAd();
                rig.CloseAd();
            },
            () => rig.App.Resize(TestOptions.Tall),
            () =>
            {
                rig.Player.StopAllInterstitial();
                rig.Ask();
            },
        ];

        foreach (var cause in causes)
        {
            // Clearing first makes the single load below belong to this cause and not to the
            // warm-up or an earlier cause.
            rig.Loads.Clear();
            cause();
            rig.App.RunFor(1);
            Assert.Single(rig.LoadsOf(AdFormat.Interstitial));
        }
    }

    [Theory]
    [InlineData(8, SystemLanguage.Japanese, "google", "placeholder/interstitial placeholder/adxInterstitialTier1")]
    [InlineData(8, SystemLanguage.Korean, "amazon-samsung", "samsung placeholder/adxInterstitialTier2")]
    [InlineData(8, SystemLanguage.Thai, "amazon", "amazon placeholder/adxInterstitialTier3")]
    [InlineData(2, SystemLanguage.English, "amazon", "weak")]
    public void The_ad_units_follow_the_device_the_language_and_the_store(
        int cores, SystemLanguage language, string build, string units)
    {
        using var rig = new AdRig(new()
        {
            Options = new() { Device = new() { ProcessorCount = cores, Language = language } },
            Globals = globals => globals.global_app_build_id = build,
            Player = player =>
            {
                (player.adMobPublisherIdAmazon, player.adMobPublisherIdSamsung) = ("amazon", "samsung");
                (player.AdmobCodeForBadDeviceAndroid, player.AdxExcludeWithBadDevice) = ("weak", true);
            },
        });

        // Units are compared in load order, Admob before Adx. The build "amazon-samsung" contains
        // both store names and must give "samsung". With two cores "weak" replaces even the
        // store's unit, and Adx is left out, so one unit remains.
        Assert.Equal(units.Split(' '), rig.LoadsOf(AdFormat.Interstitial).Select(load => load.UnitId));
    }

    [Theory]
    [InlineData(6, false, false, Child + Rating + "G", null)]
    [InlineData(7, false, false, Child + Rating + "PG", null)]
    [InlineData(12, false, false, Child + Rating + "T", null)]
    [InlineData(13, true, false, Family + UnderAge + Rating + "T", null)]
    [InlineData(16, false, false, Rating + "T", null)]
    [InlineData(18, false, true, Child + Rating + "MA", null)]
    [InlineData(null, false, false, Rating + "MA", "")]
    [InlineData(null, true, false, Family + Rating + "G", null)]
    [InlineData(null, false, true, Child + Rating + "G", null)]
    public void Requests_are_tagged_by_age(
        int? years, bool isFamilyApp, bool isForChildren, string tags, string? bannerTagsIfOther)
    {
        // Subtraction binds tighter than ??, so a null age gives a null difference and then 1900,
        // with the gate off. An age of 13 gives the current year less 13.
        using var rig = new AdRig(new()
        {
            Globals = globals =>
            {
                (globals.ageVerification, globals.ageVerifYear) = (years is not null, Clock.Now.Year - years ?? 1900);
                (globals.familyApp, globals.TagForChildDirectedTreatment) = (isFamilyApp, isForChildren);
            },
        });

        Assert.Equal(tags, TagsOf(AdFormat.Interstitial));
        // Null in the last column means the banner has the interstitial's tags; an empty string
        // means it has none, as in the row with neither gate nor flags.
        Assert.Equal(bannerTagsIfOther ?? tags, TagsOf(AdFormat.Banner));

        string TagsOf(AdFormat format)
        {
            var request = rig.LoadsOf(format)[0].Request;
            return (request.IsChildDirected ? Child : "")
                + string.Join(' ', request.Extras.Select(extra => $"{extra.Key}={extra.Value}"));
        }
    }

    [Fact]
    public void The_sdk_reports_from_another_thread_and_loads_nothing_without_a_network()
    {
        using var app = TestApp.With();
        List<(AdEvent, bool)> heard = [];
        var (ad, mainThread) = (Ads.NewInterstitial("unit"), Thread.CurrentThread);
        ad.Noticed += notice => heard.Add((notice.Event, Thread.CurrentThread == mainThread));

        // The first pass has no signal: the load fails, and Show neither pauses the app nor raises
        // an event. The second loads and opens, and the back key after the loop closes it. That
        // makes four events, each with false because none arrived on the main thread.
        foreach (var hasSignal in new[] { false, true })
        {
            app.Network.HasSignal = hasSignal;
            ad.Load(new AdRequestBuilder().Build());
            app.RunFor(1);
            ad.Show();
            app.Step();
            Assert.Equal(hasSignal, app.Run.IsPaused);
        }
        app.Back();

        Assert.Equal(
            [(AdEvent.FailedToLoad, false), (AdEvent.Loaded, false), (AdEvent.Opening, false), (AdEvent.Closed, false)], heard);
    }
}
