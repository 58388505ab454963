/*
 * Checks how the ad player chooses, shows, answers and logs ads, with an AdRig standing in for the
 * app, the server and the ad networks. A test sets the rig up, requests an ad with Ask or OpenAd,
 * moves simulated time on with Step, RunFor, RunUntil or LeaveFor, and closes what is up.
 * AssertRestored then compares the answers that reached the rig's requester and checks that the
 * game is back to normal. The order of these steps matters: what is changed before a request,
 * during a show or after the close decides which rule is under test.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public class AdPlayerTests
{
    private const string Rewarded = "TessarkShowVideoAdIncentive", Instant = "TessarkShowVideoAdInstant";

    [Theory]
    [InlineData("vungle,nonsense,,adxinterstitial1,windowsinterstitial,adxinterstitial,admobinterstitial", "adx")]
    [InlineData("admobincentive,admobinterstitial,adxinterstitial", "admob")]
    [InlineData("tessarkinterstitial,admobinterstitial", "tessarkinterstitial")]
    public void The_first_ready_source_of_the_list_is_shown_in_silence_and_logged(string list, string network)
    {
        using var rig = new AdRig(new() { Player = player => player.AdmobIncentiveActive = true });
        // In the first row the five entries ahead of adxinterstitial, one of them empty and one
        // with a stray digit, must be passed over without ending the search. The admobinterstitial
        // behind it must not win either.
        rig.Server.PriorityList = list;

        rig.OpenAd(Messages.ShowVideoAd);
        Assert.True(rig.App.SoundIsPaused);
        Assert.Empty(rig.Banners);
        rig.App.AssertTextsAreLegible();
        rig.CloseAd();

        rig.AssertRestored(true);
        var log = Assert.Single(rig.Server.Received.To(AdPaths.AdPlayedLog));
        // Only our own interstitial names the advertised app. For a network the field is still
        // sent, but empty, and the comparison below also fixes the order of the fields.
        var adId = network == AdTokens.OwnInterstitial ? SisterApps.LanternHop.Id : "";
        Assert.Equal([("ad_network", network), ("ad_id", adId), ("app", "rig")], log.Form);
        Assert.Contains($"analytics: interstitial ad_network={network}", rig.App.LogLines);
    }

    [Fact]
    public void A_list_with_nothing_ready_is_answered_false_and_only_thirty_tokens_count()
    {
        // Thirty times "vungle," makes admobinterstitial the thirty-first token. It would be ready
        // if it counted, so a false answer shows that the list was cut before it.
        var tooLong = string.Concat(Enumerable.Repeat("vungle,", 30)) + "admobinterstitial";
        using var rig = new AdRig(new() { List = tooLong });
        // Checked before any request, because a token beyond the limit must not even cause an ad
        // to be loaded.
        Assert.Empty(rig.LoadsOf(AdFormat.Interstitial));

        rig.Ask();

        rig.AssertRestored(false);
        Assert.Equal(30, rig.Player.adOrder.Length);
        Assert.Empty(rig.Played);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(30, false)]
    [InlineData(0, true)]
    public void A_network_ad_ends_once_whenever_its_close_is_reported_and_also_if_the_network_drops(
        int framesLate, bool networkDrops)
    {
        using var rig = new AdRig();
        rig.Sdk.CloseNoticeDelay = framesLate;
        rig.OpenAd();
        rig.SetOnline(!networkDrops);

        rig.App.Tap("Close");

        rig.AssertRestored(true);
        // The requester is answered true in both cases; only the record of the play is missing
        // when the network went down during the ad.
        Assert.Equal(networkDrops ? 0 : 1, rig.Played.Length);
    }

    [Theory]
    [InlineData("admobinterstitial", true)]
    [InlineData("tessarkinterstitial", true)]
    [InlineData("countdown", false)]
    public void A_level_that_loads_behind_an_ad_gets_no_input_no_banner_and_no_resume_screen(string list, bool isOnline)
    {
        // The last row gets its countdown from being offline with TessarkNoConnectionActive set,
        // not from the word in its list.
        using var rig = new AdRig(
            new() { List = list, IsOnline = isOnline, Player = player => player.TessarkNoConnectionActive = true });
        // Loading starts just before the request, so the level arrives while the ad covers it.
        Scenes.Load(AdRig.Level);
        rig.Ask();
        rig.App.RunUntil(() => rig.Player.adStarted);
        rig.App.Tap(rig.App.Middle);
        rig.App.RunFor(2);
        Assert.Empty(rig.Banners);

        rig.App.Tap(new Vector2(20, 300));
        rig.App.Back();
        rig.App.RunUntil(() => !rig.Player.showingAd);

        Assert.Equal(0, rig.InputsSeen);
        rig.AssertRestored(true);
        // A pause after the ad must bring up the resume screen again, which shows that holding it
        // back ended with the ad.
        rig.App.LeaveFor(1);
        Assert.True(rig.App.Shows(DialogPictures.Resume), "The player's own next pause has its resume screen.");
    }

    [Theory]
    [InlineData("admobinterstitial", true)]
    [InlineData("vungle", false)]
    public void The_next_level_gets_no_input_while_a_silent_server_is_asked_for_the_list(string lastList, bool hasAd)
    {
        using var rig = new AdRig(new() { List = lastList });
        // Silenced only once the rig stands, so the player can fall back on the list it was set up
        // with: admobinterstitial still gives an ad and a true answer, vungle gives neither.
        rig.Server.Answer(AdPaths.PriorityList, Reply.Silent);
        rig.App.Network.Patience = TimeSpan.Zero;
        Scenes.Load(AdRig.Level);
        rig.Ask();
        rig.App.RunFor(1);

        rig.App.Tap(rig.App.Middle);
        rig.App.Back();
        // After a second the request is still open and no ad has started, yet the tap and the back
        // press must not have reached the level.
        Assert.Equal((true, false, 0), (rig.Player.showingAd, rig.Player.adStarted, rig.InputsSeen));

        // Waits for either outcome, an ad that pauses the game or a request that ends without one,
        // since the rows differ in this.
        rig.App.RunUntil(() => rig.App.Run.IsPaused || !rig.Player.showingAd, within: 5);
        rig.Sdk.Close();
        rig.AssertRestored(hasAd);
    }

    [Theory]
    [InlineData(Instant, Rewarded, "placeholder/interstitial", false)]
    [InlineData(Rewarded, Instant, "placeholder/rewardedVideo", true)]
    public void A_dropped_request_leaves_the_kind_of_ad_and_earns_no_reward(
        string first, string dropped, string unit, bool answer)
    {
        using var rig = new AdRig(new() { Player = player => player.AdmobIncentiveActive = true });

        rig.Ask(first);
        // The second request cannot change the ad, but the answer follows its terms. An
        // interstitial closed for a rewarded request answers false, as no reward was earned; a
        // rewarded video closed early for an instant request answers true.
        rig.Ask(dropped);

        rig.App.RunUntil(() => rig.App.Run.IsPaused, within: 1);
        Assert.True(rig.App.Shows(unit));
        rig.CloseAd();
        rig.AssertRestored(answer);
    }

    [Theory]
    [InlineData("120", 120)]
    [InlineData("00", 0)]
    [InlineData("soon", 0)]
    [InlineData("Not Found", 7)]
    public void The_reply_to_the_log_sets_how_long_normal_requests_are_refused(string reply, int seconds)
    {
        using var rig = new AdRig(
            new() { List = "admobinterstitial,adxinterstitial", Server = server => server.Answer(AdPaths.AdPlayedLog, reply) });
        rig.OpenAd();
        rig.CloseAd();
        // Counted after the first ad, so that the requests below can be told from its own.
        var lists = rig.Server.Received.Count(AdPaths.PriorityList);

        // The condition itself asks again each time it is checked, so the time that RunUntil
        // returns is how long requests were refused. The limit of 130 s leaves room for the
        // longest row, 120 s.
        var waited = rig.App.RunUntil(() =>
        {
            rig.Ask();
            return rig.Player.showingAd;
        }, within: 130);

        Assert.Equal(seconds, waited, tolerance: 0.2);
        // The first answer belongs to the ad that was shown; each later one is a refusal, and the
        // request accepted last has no answer yet.
        Assert.All(rig.Asker.Answers.Skip(1), Assert.False);
        rig.App.Step();
        // One more list in all means that the refused requests never reached the server.
        Assert.Equal(lists + 1, rig.Server.Received.Count(AdPaths.PriorityList));
    }

    [Fact]
    public void The_first_token_can_set_a_waiting_time_which_instant_requests_ignore()
    {
        using var rig = new AdRig();
        rig.Server.PriorityList = "wait:60,nothing";
        rig.Ask();
        // One second short of the 60, so the normal request below must still be refused while the
        // instant one goes through.
        rig.App.RunFor(59);

        rig.Ask();
        Assert.False(rig.Player.showingAd);

        rig.Server.PriorityList = "admobinterstitial";
        rig.OpenAd(Instant);
        Assert.Equal("y", rig.Server.Received.Last(AdPaths.PriorityList)["s"]);
    }

    [Fact]
    public void A_request_during_a_show_takes_over_its_answer_and_a_requester_that_is_gone_gets_none()
    {
        using var rig = new AdRig();
        var second = new AdRig.Requester();
        Objects.Add(new("Second", second));
        rig.Ask();
        rig.Ask(asker: second);
        rig.App.RunUntil(() => rig.App.Run.IsPaused);
        rig.CloseAd();
        Assert.Equal([true], second.Answers);

        rig.Ask(Instant, second);
        // The second requester goes away with the old scene while its ad is still pending, so its
        // answers must stay at the one from before.
        rig.Load(AdRig.Level);
        rig.App.RunUntil(() => rig.App.Run.IsPaused);
        rig.CloseAd();

        Assert.Single(second.Answers);
        // No answers are listed because the rig's own requester lost its only request to the
        // second one.
        rig.AssertRestored();
    }

    [Theory]
    [InlineData(AdTokens.OwnInterstitial, 1)]
    [InlineData("admobinterstitial", 0)]
    [InlineData("countdown", 1)]
    public void Our_own_ad_answers_before_it_is_logged_so_a_request_from_the_answer_is_not_yet_kept_waiting(
        string list, int listsAfterTheAnswer)
    {
        var isCountdown = list == "countdown";
        using var rig = new AdRig(
            new() { List = list, IsOnline = !isCountdown, Player = player => player.TessarkNoConnectionActive = isCountdown });
        var asker = Objects.Add(new("Asks Again", new AsksAgain())).Require<AsksAgain>();
        rig.Player.Owner.Send(Messages.ShowVideoAd, asker.Owner, requireReceiver: true);
        rig.App.RunUntil(() => rig.Player.adStarted, within: 1);
        rig.App.RunFor(1.5);
        // Counted just before the ad ends, so that any further list comes from the request made
        // inside the answer. Our own ad and the countdown answer first and let it through, giving
        // one more; the network ad is logged first, so the waiting time already refuses it.
        var lists = rig.Server.Received.Count(AdPaths.PriorityList);

        // The countdown ends as the signal comes back.
        if (isCountdown)
            ComeBackOnlineAtOnce(rig.App);
        else
            rig.App.Back();
        rig.App.RunFor(1);

        Assert.Equal(lists + listsAfterTheAnswer, rig.Server.Received.Count(AdPaths.PriorityList));
        Assert.True(asker.Answers[0]);
        Assert.Single(rig.Played);
    }

    [Fact]
    public void A_timed_request_is_dropped_until_its_spacing_has_passed()
    {
        using var rig = new AdRig(new() { Player = player => (player.videoTimedMinWait, player.videoTimedMaxWait) = (10, 12) });
        rig.App.RunFor(7);
        // The spacing starts anew here. At the first request 16.5 s have passed since the start,
        // more than the maximum of 12, but only 9.5 s since this call, less than the minimum of
        // 10.
        rig.Player.OnLoadingLevel();

        rig.App.RunFor(9.5);
        rig.Ask(Messages.ShowVideoAdTimed);
        Assert.False(rig.Player.showingAd);
        // A timed request that comes too early gets no answer at all, unlike a refused normal one,
        // which is answered false.
        Assert.Empty(rig.Asker.Answers);

        rig.App.RunFor(2);
        rig.OpenAd(Messages.ShowVideoAdTimed);
    }

    [Fact]
    public void No_ad_starts_more_than_twenty_seconds_after_its_request()
    {
        using var rig = new AdRig();
        rig.Ask();
        rig.App.Network.Patience = TimeSpan.Zero;

        // One second beyond the limit, spent away from the app with the request still open.
        rig.App.LeaveFor(21);

        rig.AssertRestored(false);
    }

    [Fact]
    public void The_rewarded_video_answers_whether_it_was_watched_to_its_end()
    {
        using var rig = new AdRig(new() { Player = player => player.AdmobIncentiveActive = true });
        Assert.True(rig.Player.areThereIncentiveAds());

        rig.OpenAd(Rewarded);
        // Waiting for the reward before closing is what makes the first answer true; the second
        // video is closed at once and answers false.
        rig.App.RunUntil(() => rig.App.Shows("Reward earned!"));
        rig.CloseAd();
        rig.App.RunFor(1);
        rig.OpenAd(Rewarded);
        rig.CloseAd();

        rig.AssertRestored(true, false);
        Assert.Equal(["app", "own_apps", "s", "incentive"], rig.Server.Received.Last(AdPaths.PriorityList).FieldNames);
    }

    [Fact]
    public void A_windows_host_shows_its_interstitial_and_is_asked_for_the_next()
    {
        List<string> calls = [];
        using var rig = new AdRig(new() { List = "windowsinterstitial" });
        rig.Player.InterstitialWindowsReady = true;
        rig.Player.ShowWindowsInterstitialEvent = _ =>
        {
            calls.Add("show");
            // Lets the game run on while the host's ad covers it, so the suspend below must not
            // pause it.
            rig.App.Run.RunsInBackground = true;
        };
        rig.Player.CloseWindowsInterstitialEvent = _ => calls.Add("close");
        rig.Player.RequestWindowsInterstitialEvent = _ => calls.Add("request");

        rig.OpenAd();
        rig.App.Run.Suspend();
        rig.App.Step();
        Assert.False(rig.App.Run.IsPaused);
        rig.Player.InterstitialStatusResult("Completed");
        // With the ad completed the app has to count as suspended, and only Resume brings it back.
        Assert.True(rig.App.Run.IsSuspended);
        rig.App.Run.Resume();

        rig.AssertRestored(true);
        Assert.Equal(["show", "close", "request"], calls);
        Assert.Equal(["windows"], rig.Played);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Offline_the_answer_is_false_at_once_if_the_countdown_is_off_or_the_game_is_frozen(
        bool hasCountdown, float timeScale)
    {
        using var rig = new AdRig(new() { IsOnline = false, Player = player => player.TessarkNoConnectionActive = hasCountdown });
        Clock.TimeScale = timeScale;

        rig.Ask();

        // Checked without running a frame, so the answer must come from the request itself.
        Assert.Equal([false], rig.Asker.Answers);
        rig.AssertRestored(false);
    }

    [Theory]
    [InlineData("nothing", 10)]
    [InlineData("freeze", 10)]
    [InlineData("pause", 15)]
    [InlineData("signal", 0)]
    public void The_countdown_lasts_its_time_restarts_at_a_pause_and_ends_with_the_signal(
        string afterFiveSeconds, double secondsLeft)
    {
        using var rig = new AdRig(new() { IsOnline = false, Player = player => player.TessarkNoConnectionActive = true });
        rig.Ask();
        rig.App.RunFor(5);
        // Five of fifteen seconds have gone, so a third of the ring shows.
        Assert.Equal(1 / 3f, Objects.Find<UiImage>("Ring")!.RadialFill, tolerance: 0.01f);
        rig.App.AssertTextsAreLegible();

        if (afterFiveSeconds == "pause")
            rig.App.LeaveFor(3);
        // Freezing the game now must not stop a countdown that is already running, so 10 s remain,
        // just as when nothing happens.
        Clock.TimeScale = afterFiveSeconds == "freeze" ? 0 : 1;
        rig.App.Network.HasSignal = afterFiveSeconds == "signal";

        Assert.Equal(secondsLeft, rig.App.RunUntil(() => !rig.App.Shows("No connection")), tolerance: 0.1);
        Clock.TimeScale = 1;
        rig.AssertRestored(true);
    }

    /// <summary>
    /// The signal comes back in a frame long enough for the online check to ask again, so the app knows at once: an ad
    /// that ends with the signal is then logged.
    /// </summary>
    private static void ComeBackOnlineAtOnce(TestApp app)
    {
        (app.Network.HasSignal, var usual, app.FrameSeconds) = (true, app.FrameSeconds, 5.1);
        // The tuple above reads the usual frame length before it sets the long one, so it can be
        // put back after this single step.
        app.Step();
        app.FrameSeconds = usual;
    }

    /// <summary>Asks once more from its answer, as a level that loads the next one might.</summary>
    private sealed class AsksAgain : Component
    {
        public List<bool> Answers { get; } = [];

        public void TessarkVideoAdFinished(bool wasSeen)
        {
            Answers.Add(wasSeen);
            // Asks only after the first answer; otherwise each refusal would bring on another
            // request.
            if (Answers.Count == 1)
                Objects.First<AdPlayer>()!.Owner.Send(Messages.ShowVideoAd, Owner, requireReceiver: true);
        }
    }
}
