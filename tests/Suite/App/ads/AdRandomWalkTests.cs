/*
 * Puts one ad player through 500 random happenings, such as requests, closes, scene loads, lost
 * signals and frozen time, with up to 40 frames after each. Every frame goes through StepAndCheck,
 * which weighs the answers received against the count kept by Ask and limits the banners.
 * Afterwards the networks turn reliable, the signal returns and all must come to rest with every
 * counted request answered.
 */
namespace Toppleton.Tests;

public class AdRandomWalkTests
{
    private static readonly string[] Requests =
        [Messages.ShowVideoAd, "TessarkShowVideoAdInstant", "TessarkShowVideoAdIncentive"];
    private static readonly string[] Tokens =
        [AdTokens.Admob, AdTokens.Adx, AdTokens.OwnInterstitial, AdTokens.RewardedVideo, "wait:3"];
    private static readonly string[] SceneChoices = [AdRig.Level, AdRig.TopScene, AdRig.BareScene];
    private static readonly AdOutcome[] Outcomes =
        [AdOutcome.Filled, AdOutcome.Filled, AdOutcome.NoFill, new(0), new(7), new(7, "Timed out")];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(30)]
    [InlineData(35)]
    public void Whatever_happens_every_show_is_answered_once_and_no_two_banners_are_up(int seed)
    {
        // The walk draws its choices from this one source, so a failing seed can be run again.
        var dice = new SeededRandom(seed);
        // Read by the Answer function below at each call, so ads fill reliably while the rig is
        // set up and after the walk, and at random in between.
        var isCalm = true;
        using var rig = new AdRig(new()
        {
            Answer = _ => isCalm ? AdOutcome.Filled : dice.Pick(Outcomes),
            Player = player => player.AdmobIncentiveActive = player.TessarkNoConnectionActive = true,
            Server = server => server.WaitingTime = 2,
        });
        var (app, accepted) = (rig.App, 0);
        app.FrameSeconds = 0.05;
        Action[] happenings =
        [
            Ask, Ask, RenewOwnAd, rig.Sdk.Close, app.Back,
            () => rig.Sdk.CloseNoticeDelay = dice.Int(0, 5),
            () => rig.Server.PriorityList = $"{dice.Pick(Tokens)},{dice.Pick(Tokens)},{dice.Pick(Tokens)}",
            () => app.LeaveFor(dice.Between(0, 4)),
            () => app.Resize(dice.Pick([TestOptions.Wide, TestOptions.Tall])),
            () => app.Network.HasSignal = dice.Value() < 0.75f,
            () => Scenes.Load(dice.Pick(SceneChoices)),
            () => Scenes.LoadInBackground(dice.Pick(SceneChoices)),
            () => Clock.TimeScale = dice.Value() < 0.2f ? 0 : 1,
        ];

        isCalm = false;
        for (var step = 0; step < 500; step++)
        {
            dice.Pick(happenings)();
            // With 0 frames the next happening falls into the same frame, which tests them in
            // direct succession.
            for (var frames = dice.Pick([0, 1, 2, 10, 40]); frames > 0; frames--)
                StepAndCheck();
        }

        // Left alone, with a player who closes what is up, all comes to rest.
        (isCalm, app.Network.HasSignal) = (true, true);
        for (var tries = 0; rig.Player.showingAd; tries++)
        {
            // Bounds the loop, so that a show that never ends fails the test instead of hanging
            // it.
            Assert.True(tries < 40, "A show never ended.");
            app.Back();
        }
        app.RunFor(1);
        Assert.NotNull(Objects.Find(ObjectNames.QuitMenu));
        rig.Load(AdRig.Level);
        Clock.TimeScale = 1;

        // A banner that was hidden while it still counts as showing returns with the next refresh of the list, and a source
        // with nothing under way keeps its turn for its grace, which is set in real time and runs out in game time.
        app.RunUntil(() => rig.Banners.Length == 1, within: 65 + Clock.RealTime - Clock.Time);
        Assert.Equal(accepted, rig.Asker.Answers.Count);
        Assert.False(app.SoundIsPaused);
        Assert.True(rig.Played.Distinct().Count() > 1, "The walk showed too few ads to prove anything.");

        void Ask()
        {
            // Has to be read before the request, which may itself begin a show. A request during a
            // show takes over that show's answer and adds none; one that is refused outright still
            // counts, since it is answered false.
            accepted += rig.Player.showingAd ? 0 : 1;
            rig.Ask(dice.Pick(Requests));
        }

        // After one failed request it would stay out of the rest of the walk.
        void RenewOwnAd()
        {
            if (Objects.First<tessarkInterstitial>() is { isReady: "", readyToShow: false } own)
                own.Begin(own.getIntersticials());
        }

        void StepAndCheck()
        {
            var wasUp = rig.Player.adStarted;
            app.Step();
            // A show under way still owes its answer: with five counted requests and one showing,
            // four answers must have arrived.
            Assert.Equal(accepted - (rig.Player.showingAd ? 1 : 0), rig.Asker.Answers.Count);
            // No banner may be up if an ad was up both before and after the step. In a frame where
            // the ad starts or ends one is still allowed.
            var mostBanners = (wasUp && rig.Player.adStarted) || app.Scene == AdRig.BareScene ? 0 : 1;
            Assert.True(app.Run.IsPaused || rig.Banners.Length <= mostBanners,
                $"[{string.Join(", ", rig.Banners)}] in {app.Scene} at {Clock.RealTime} s");
        }
    }
}
