/*
 * Checks which banner is on screen, when it gives way and when it returns. With the default setup
 * Adx is tried first, then Admob, then the server's own banner, and the house banner stands in
 * while offline. The Showing table holds one setup per banner, made by letting the earlier ones
 * fail or by cutting the signal. A test starts an AdRig from such a setup, disturbs it through the
 * manager, the scene or the network, runs the clock and compares rig.Banners, which is read from
 * what is drawn. Slices of rig.LoadsOf show which networks were asked, and in what order.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public class BannerTests
{
    /// <summary>
    /// The first two are what is left of an ad unit after its "placeholder/" prefix, so they match
    /// both rig.Banners and the file name of a load's unit. The other two are the names AdRig gives
    /// to our own pictures.
    /// </summary>
    private const string Adx = "adxBanner", Admob = "banner", Server = "server", House = "house";

    /// <summary>For each banner, a world in which it is the one that shows.</summary>
    private static readonly Dictionary<string, AdRig.Setup> Showing = new()
    {
        [Adx] = new(),
        [Admob] = new() { Answer = load => load.UnitId == AdUnits.AdxBanner ? AdOutcome.NoFill : AdOutcome.Filled },
        [Server] = new() { Answer = load => load.Format == AdFormat.Banner ? AdOutcome.NoFill : AdOutcome.Filled },
        [House] = new() { IsOnline = false },
    };

    /// <summary>
    /// Taken from the table's keys, so a banner added to Showing joins the theories that use this.
    /// </summary>
    public static TheoryData<string> Each => [.. Showing.Keys];

    [Theory]
    [MemberData(nameof(Each))]
    public void A_banner_goes_for_every_suspension_and_comes_back_after_it(string banner)
    {
        using var rig = new AdRig(Showing[banner]);
        var manager = rig.Manager;
        // The house banner is shown once for a spell offline: only a new start of the list or a scene's placement brings
        // it back after a suspension.
        (Action Begin, Action End, bool StartsAnew)[] suspensions =
        [
            (() => manager.dontShowBannerNow = true, () => manager.dontShowBannerNow = false, false),
            (() => TessarkAdsManager.dontShowBannerLoading = true, () => TessarkAdsManager.dontShowBannerLoading = false, false),
            (manager.deactivateAds, manager.activateAds, true),
            (manager.deactivateAds, () => rig.Load(AdRig.Level), true),
            (() => rig.Load(AdRig.BareScene), () => Scenes.LoadInBackground(AdRig.Level), true),
            (() => rig.Load(SceneNames.Launch), () => rig.Load(AdRig.TopScene), true),
        ];
        Assert.Equal([banner], rig.Banners);

        // One rig goes through all the rows, so each End has to undo its Begin fully before the
        // next. This matters for dontShowBannerLoading above all, which is static and not tied to
        // a scene.
        foreach (var (begin, end, startsAnew) in suspensions)
        {
            // Checked after one frame and again after a second: the banner must go at once, and
            // nothing may bring it back while the suspension lasts.
            begin();
            rig.App.Step();
            Assert.Empty(rig.Banners);
            rig.App.RunFor(1);
            Assert.Empty(rig.Banners);

            end();
            rig.App.RunFor(2);
            // For the house banner the first two rows end with an empty screen, and the third,
            // through activateAds, has to bring it back from there.
            Assert.Equal(banner == House && !startsAnew ? [] : [banner], rig.Banners);
        }
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("loading")]
    [InlineData("offline")]
    public void After_an_interruption_a_network_with_nothing_yet_has_its_grace_and_the_list_moves_on(string interruption)
    {
        // Captured by the Answer lambda, so setting it later changes the loads that follow without
        // a new rig.
        var adxIsSlow = false;
        using var rig = new AdRig(new()
        {
            Answer = load => new(Seconds: adxIsSlow && load.UnitId == AdUnits.AdxBanner ? 8 : 0.1f),
        });
        // The offline case is inverted, because interrupting means taking the signal away.
        // SetOnline also runs the app until it has noticed.
        Action<bool> interrupt = interruption switch
        {
            "dialog" => isOn => rig.Manager.dontShowBannerNow = isOn,
            "loading" => isOn => TessarkAdsManager.dontShowBannerLoading = isOn,
            _ => isOn => rig.SetOnline(!isOn),
        };
        rig.RunUntilBanner(Adx);
        // Set while Adx is already showing, so the next Adx load takes eight seconds, longer than
        // its turn.
        adxIsSlow = true;
        interrupt(true);
        rig.App.RunFor(1);
        var asked = rig.LoadsOf(AdFormat.Banner).Length;

        interrupt(false);

        // Adx has five seconds of grace, then Admob needs 0.1 to load, so its banner is due at
        // about 5.1 seconds.
        Assert.InRange(rig.App.RunUntil(() => rig.Banners is [Admob], within: 8), 5, 5.5);
        // Only loads since the end of the interruption are compared: one for each network, Adx
        // first.
        Assert.Equal([Adx, Admob], rig.LoadsOf(AdFormat.Banner)[asked..].Select(load => Path.GetFileName(load.UnitId)));
    }

    [Fact]
    public void A_start_of_the_list_that_the_scene_refuses_does_nothing()
    {
        using var rig = new AdRig();
        rig.Manager.dontShowBannerNow = true;
        rig.App.Step();
        // With printDebug on, the Adx script would log its start, so a missing line shows that it
        // was not asked. The log is cleared to drop anything written earlier.
        rig.Manager.adxBannerScript.printDebug = true;
        rig.App.LogLines.Clear();

        rig.Manager.activateAds();
        rig.App.RunFor(1);

        Assert.DoesNotContain(rig.App.LogLines, line => line.Contains("Adx android/ios banner"));
        Assert.False(rig.Manager.readyToShowAds);
    }

    [Theory]
    [MemberData(nameof(Each))]
    public void A_banner_keeps_to_its_strip_at_every_size_and_takes_its_own_presses(string banner)
    {
        using var rig = new AdRig(Showing[banner]);
        // Nothing else in the level is drawn, so every quad on screen can be held to the strip. Y
        // grows downwards, and the strip is 80 layout units high at the bottom edge.
        foreach (var size in new[] { TestOptions.Tall, TestOptions.Square, TestOptions.Wide })
        {
            rig.App.Resize(size);
            rig.RunUntilBanner(banner);
            Assert.All(rig.App.Drawn,
                quad => Assert.True(quad.Bounds.Y >= size.Y - 80 * Screen.LayoutScale, $"{quad.Bounds} at {size}"));
            rig.App.AssertTextsAreLegible();
        }

        // The loop ends on the wide size, which these fixed coordinates depend on.
        rig.App.Tap(new Vector2(640, 700));
        rig.App.Step(3);

        // The level's probe counts each press it sees, so zero means that the banner kept the tap
        // from the scene behind it.
        Assert.Equal(0, rig.InputsSeen);
        Assert.StartsWith(
            banner is Server or House ? "https://store.example/store/apps/details?id=com.qelt." : "https://advertiser.example",
            Assert.Single(rig.App.OpenedLinks));

        rig.Load(AdRig.TopScene);
        rig.RunUntilBanner(banner);
        Assert.All(rig.App.Drawn, quad => Assert.True(quad.Bounds.MaxY <= 80));
    }

    /// <summary>The server's banner still counts as showing once it is hidden, so it comes back with the refresh.</summary>
    [Theory]
    [InlineData(Adx, 2)]
    [InlineData(Server, 60)]
    public void The_house_banner_stands_in_while_the_network_is_gone(string banner, double secondsBack)
    {
        using var rig = new AdRig(Showing[banner]);

        rig.SetOnline(false);
        // SetOnline has already waited for the app to notice, so the 0.1 seconds cover only the
        // change of banner.
        rig.RunUntilBanner(House, within: 0.1);
        rig.SetOnline(true);

        rig.RunUntilBanner(banner, within: secondsBack);
    }

    [Fact]
    public void A_network_banner_back_from_a_spell_offline_keeps_its_turn_until_its_minute_is_up()
    {
        using var rig = new AdRig(Showing[Admob]);
        rig.SetOnline(false);
        rig.RunUntilBanner(House, within: 0.1);
        var asked = rig.LoadsOf(AdFormat.Banner).Length;

        rig.SetOnline(true);
        rig.RunUntilBanner(Admob);
        rig.App.RunFor(20);

        // Adx gets no fill in this world, so a restarted list would show as an Adx load before the
        // Admob one. A lone Admob load means that the turn was resumed.
        Assert.Equal([Admob], rig.LoadsOf(AdFormat.Banner)[asked..].Select(load => Path.GetFileName(load.UnitId)));
        Assert.Equal([Admob], rig.Banners);
    }

    [Fact]
    public void A_network_banner_that_loads_while_the_house_banner_stands_in_leaves_it_showing()
    {
        // Admob takes three seconds and the warm-up lasts one, so its load is still under way when
        // the test begins.
        using var rig = new AdRig(Showing[Admob] with
        {
            Answer = load => load.UnitId == AdUnits.AdxBanner ? AdOutcome.NoFill : new(Seconds: 3),
            Warmup = 1,
        });
        var admob = rig.Manager.adMobBannerAndroidScript;
        Assert.False(admob.adLoaded);

        // The manager is told that it has no network while the signal stays on. With the signal
        // really gone, the SDK would fail a load instead of finishing it.
        rig.Manager.testNoNetwork = true;
        rig.RunUntilBanner(House, within: 0.1);
        rig.App.RunUntil(() => admob.adLoaded, within: 3);
        rig.App.Step();

        // It loaded in its own turn: only the house banner's going could have hidden the one on screen.
        Assert.Equal(0, rig.Manager.activeBanner);
        Assert.Equal([House], rig.Banners);
    }

    [Fact]
    public void The_list_starts_again_after_a_minute_of_game_time()
    {
        var adxFills = false;
        using var rig = new AdRig(
            new() { Answer = load => adxFills || load.UnitId != AdUnits.AdxBanner ? AdOutcome.Filled : AdOutcome.NoFill });
        // Adx could fill from now on, but it is not asked again until the list restarts.
        adxFills = true;
        Clock.TimeScale = 0;
        rig.App.RunFor(30);
        Clock.TimeScale = 1;

        rig.App.RunUntil(() => rig.Banners is [Adx], within: 61);

        // The 30 frozen seconds must not count. Measured in real time, the minute would be up with
        // Clock.Time near 30 rather than 60.
        Assert.InRange(Clock.Time, 60, 61);
    }

    [Fact]
    public void A_slow_network_loses_its_turn_after_five_seconds_and_its_late_banner_never_shows()
    {
        // Without a warm-up the five seconds can be measured from the start of the level.
        using var rig = new AdRig(
            new() { Answer = load => new(Seconds: load.UnitId == AdUnits.AdxBanner ? 8 : 0.1f), Warmup = 0 });

        Assert.InRange(rig.App.RunUntil(() => rig.Banners is [Admob]), 5, 5.3);
        // Adx finishes at about eight seconds, so this watches each frame from Admob's appearance
        // until then. The limit of nine keeps the loop from running on if the load never ends.
        while (!rig.Manager.adxBannerScript.adLoaded)
        {
            rig.App.Step();
            Assert.Equal([Admob], rig.Banners);
            Assert.True(Clock.Time < 9);
        }

        // The late load sets adLoaded but must not set adOK.
        Assert.False(rig.Manager.adxBannerScript.adOK);
    }

    [Fact]
    public void A_picture_that_does_not_decode_fails_the_servers_banner_and_the_list_goes_round()
    {
        // The bad picture is set through the Server hook, which runs before the app starts, so
        // even the first request gets it.
        using var rig = new AdRig(
            Showing[Server] with { Server = server => server.Answer(AdPaths.Banner, Reply.Noise), Warmup = 0 });

        rig.App.RunUntil(() => rig.Manager.TessarkBannerScript.CheckAd() == BannerStatus.Failed, within: 2);
        Assert.Empty(rig.Banners);
        rig.Server.Answer(AdPaths.Banner, Reply.Usual);

        rig.RunUntilBanner(Server);
        // Both networks fail in each round, so the last four loads are two rounds. The second
        // shows that the failed picture sent the list back to its start.
        Assert.Equal([Adx, Admob, Adx, Admob], rig.LoadsOf(AdFormat.Banner)[^4..].Select(load => Path.GetFileName(load.UnitId)));
    }

    [Fact]
    public void An_older_request_for_the_servers_banner_cannot_fail_a_newer_one()
    {
        using var rig = new AdRig(Showing[Server]);
        var banner = rig.Manager.TessarkBannerScript;
        var (patience, asked) = (rig.App.Network.Patience, rig.Server.Received.Count(AdPaths.Banner));
        // With the manager's list stopped, the two direct calls of ShowAd below are what asks for
        // the banner.
        rig.Manager.deactivateAds();
        rig.Server.Answer(AdPaths.Banner, Reply.Silent);
        rig.App.Network.Patience = TimeSpan.Zero;
        banner.ShowAd();
        // The server receives on its own thread, so this waits in real time without running app
        // frames. The request must have arrived before the answer is changed, or it could get the
        // usual reply and never fail. The saved patience serves as the limit, because the
        // network's own is zero now.
        Assert.True(SpinWait.SpinUntil(() => rig.Server.Received.Count(AdPaths.Banner) > asked, patience));
        rig.App.Step();

        rig.Server.Answer(AdPaths.Banner, Reply.Usual);
        rig.App.Network.Patience = patience;
        banner.ShowAd();
        // Ten seconds give the older request's failure time to arrive after the newer request has
        // begun.
        rig.App.RunFor(10);

        Assert.Equal(BannerStatus.Showing, banner.CheckAd());
        Assert.Equal([Server], rig.Banners);
    }

    [Fact]
    public void Codes_beyond_the_provider_array_stand_for_the_first_network()
    {
        // The array is all zeros, and Admob shows although Adx would fill as well, so the codes
        // decide and not a failed load.
        using var rig = new AdRig(new() { Manager = manager => manager.priorityAdsProviderCodeArray = new int[6] });

        Assert.Equal([Admob], rig.Banners);
    }

    [Theory]
    [InlineData(480, 540)]
    [InlineData(0, 540)]
    [InlineData(240, 360)]
    public void Our_banners_are_scaled_by_the_short_side_and_less_on_a_tablet(float dpi, float width)
    {
        // The short side is 1080, so 540 is half of it and 360 a third. At 240 dpi the screen
        // measures 4.5 by 8 inches and counts as a tablet; at 480 dpi it is half that. A dpi of
        // zero is handled like the phone.
        using var rig = new AdRig(
            Showing[House] with { Options = new() { Size = new(1080, 1920), Device = new() { Dpi = dpi } } });

        var bounds = rig.App.BoundsOf(rig.Manager.TessarkHouseAdScript.singleHouseAdBanner!);

        Assert.Equal((width, 540f, 1920f), (bounds.Width, bounds.Center.X, bounds.MaxY));
    }

    [Fact]
    public void An_empty_house_list_shows_nothing()
    {
        // The component stands alone, and testBannerOnStart makes it try to show a banner although
        // its list was never filled.
        using var app = TestApp.With(new SceneObject("House", new TessarkHouseAd { testBannerOnStart = true }));

        app.Step();

        Assert.Empty(app.Drawn);
    }

    [Fact]
    public void A_manager_that_is_removed_takes_its_network_banner_along()
    {
        using var rig = new AdRig();
        // Normally both outlive a scene change. With the flags off, loading the launch scene
        // removes them and builds new ones, and rig.Manager looks up the current one each time.
        rig.Manager.Owner.IsKeptAcrossLoads = rig.Player.Owner.IsKeptAcrossLoads = false;

        rig.Load(SceneNames.Launch);
        rig.App.RunFor(1);
        Assert.Empty(rig.Banners);

        rig.Load(AdRig.Level);
        rig.RunUntilBanner(Adx);
    }

    [Fact]
    public void The_windows_adapter_works_its_host_and_fails_on_the_hosts_error()
    {
        using var rig = new AdRig();
        var adapter = rig.Manager.MicrosoftBannerScript;
        List<string> calls = [];
        // The three delegates play the host and write down its calls. Each time, the alignment has
        // to be passed on before the display, first for the default bottom and then for the top.
        adapter.displayAdsEvent = _ => calls.Add("display");
        adapter.hideAdsEvent = _ => calls.Add("hide");
        adapter.changeAlignementEvent = asker => calls.Add(asker.alignement);

        adapter.ShowAd();
        adapter.SetPosition(BannerPositions.Top);
        Assert.Equal(BannerStatus.Showing, adapter.CheckAd());
        // The host reports by setting this field, and the adapter acts on it in its next frame by
        // hiding the ad.
        adapter.ErrorReceived = "No ad";
        rig.App.Step();

        Assert.Equal(["bot", "display", "top", "display", "hide"], calls);
        Assert.Equal(BannerStatus.Failed, adapter.CheckAd());
    }

    [Fact]
    public void The_test_banner_opens_the_store_and_lasts_until_the_launch_scene()
    {
        using var rig = new AdRig();
        rig.Load(AdRig.BareScene);
        var banner = Objects.Add(BannerObjects.TestBanner());
        rig.App.Step();
        // The same scene is loaded again to show that the banner survives an ordinary change; the
        // launch scene further down must remove it.
        rig.Load(AdRig.BareScene);

        rig.App.Tap(new Vector2(10, 700));
        rig.Load(SceneNames.Launch);

        Assert.EndsWith("id=com.qelt.lanternhop", Assert.Single(rig.App.OpenedLinks));
        Assert.False(banner.Exists());
    }
}
