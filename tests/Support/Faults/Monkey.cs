/*
 * Plays the game at random: each call of `Act` draws one weighted act, such as a tap, a resize or
 * a network fault, and then lets some frames pass. Choices come from one seeded random source, so
 * adding, dropping or reordering a draw changes everything after it for the same seed. Targets are
 * picked from what the game has drawn at that moment. The caller owns the game and the server;
 * only the deaf listener belongs to this class.
 */
using System.Net;
using System.Net.Sockets;
using Toppleton.AdServer;

namespace Toppleton.Testing;

/// <summary>Does to the game whatever its dice say. Most taps go to something that is drawn, so that it gets somewhere.</summary>
internal sealed class Monkey : IDisposable
{
    private static readonly Reply[] BadReplies = [Reply.ServerError, Reply.NotFound, Reply.Empty, Reply.Noise, Reply.Dropped];
    private static readonly double[] FrameTimes = [1 / 144.0, 1 / 60.0, 1 / 30.0, 1 / 30.0, 1 / 15.0, 0.25];
    /// <summary>
    /// Besides plain text there are markup characters, a right-to-left mark with an emoji, and half
    /// a surrogate pair, which is no valid character by itself.
    /// </summary>
    private static readonly string[] Typings = ["more bombs", "größer & <color=red>", "\u200f؟ 😀", "\ud83d"];

    private readonly TestApp app;
    private readonly StandInServer server;
    private readonly SeededRandom dice;

    /// <summary>Each act, as often as its weight says.</summary>
    private readonly Action[] lots;

    /// <summary>Takes connections and never answers.</summary>
    private readonly TcpListener deaf = new(IPAddress.Loopback, 0);

    public Monkey(TestApp app, StandInServer server, SeededRandom dice)
    {
        (this.app, this.server, this.dice) = (app, server, dice);
        // Port 0 lets the system choose a free port, which is known only after the start, so the
        // address has to be read afterwards.
        deaf.Start();
        var deafAddress = $"http://{deaf.LocalEndpoint}/";
        // Only requests that `ChangeNetwork` reroutes to the deaf address count as stalled.
        app.Network.IsStalled = url => url == deafAddress;
        (int Weight, Action Act)[] acts =
        [
            (130, () => app.Tap(Target())),
            (15, () => app.Tap(Anywhere())),
            (10, () => app.Drag(Target(), Anywhere(), frames: dice.Int(1, 15))),
            (6, () => During(Target(), () => app.Step(dice.Int(1, 30)))),
            (4, () => During(Target(), () => dice.Pick<Action>([app.Back, Pause, Resize, () => app.Tap(Target())])())),
            (4, TapWithinAFrame),
            (3, () => app.Wheel(Target(), dice.Between(-8, 8))),
            (2, () => app.Type(dice.Pick(Typings))),
            (2, () => app.Stroke(dice.Pick(Enum.GetValues<Key>()))),
            (4, app.Back),
            (3, Resize),
            (3, Pause),
            (3, () => ChangeNetwork(deafAddress)),
            (2, () => app.FrameSeconds = dice.Pick(FrameTimes)),
            (6, () => app.Step(dice.Int(30, 120))),
        ];
        // Each act is repeated by its weight, so an even pick follows the weights. They add up to
        // 197, which gives a tap on a target 130 in 197, about two in three.
        lots = [.. acts.SelectMany(act => Enumerable.Repeat(act.Act, act.Weight))];
    }

    public int Restarts { get; private set; }

    public void Act()
    {
        // A game that has quit can't take an act, so it is restarted first. Otherwise about one
        // act in a thousand begins with a restart.
        if (app.Run.HasQuit || dice.Int(0, 1000) == 0)
            Restart();
        dice.Pick(lots)();
        // The upper bound is drawn too, which makes short waits likelier than long ones; the
        // longest is 14 frames.
        app.Step(dice.Int(0, dice.Int(0, 16)));
    }

    public void Dispose() => deaf.Dispose();

    private void Restart()
    {
        Restarts++;
        // Half the restarts follow a kill. Up to 3000 minutes go by, about two days, so the date
        // can change in between.
        app.Restart(killed: dice.Int(0, 2) == 0, later: TimeSpan.FromMinutes(dice.Int(0, 3000)));
    }

    /// <summary>Now and then a little outside the window, where a drag can end.</summary>
    private Vector2 Anywhere() => app.Run.Screen.WindowSize * new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f));

    /// <summary>A block, or a point of a picture or text. Of many pictures alike, such as tiles, each kind has one lot.</summary>
    private Vector2 Target()
    {
        // In a level with no screen open, three of four targets are blocks.
        var aims = app.Control is not null && dice.Int(0, 4) > 0 && !Screens.OpenIn(app).Any();
        if (aims && app.StandingBlocks.ToList() is [_, ..] blocks)
            return app.Locate(dice.Pick(blocks));
        // Groups keep the order in which their first quad is drawn, and quads without a picture
        // form one group. The larger of two draws favours late groups: of four, the last comes up
        // 7 times in 16 and the first once.
        var kinds = app.Drawn.GroupBy(quad => quad.Picture?.Name).ToList();
        if (kinds is [])
            return Anywhere();

        // What is drawn last is on top, and more likely to answer.
        var bounds = dice.Pick([.. kinds[Math.Max(dice.Int(0, kinds.Count), dice.Int(0, kinds.Count))]]).Bounds;
        var point = bounds.Corner + bounds.Size * new Vector2(dice.Between(0.15f, 0.85f), dice.Between(0.15f, 0.85f));
        // Bounds are in screen pixels but input is in window pixels.
        return point * app.Run.Screen.WindowSize / app.Run.Screen.Size;
    }

    /// <summary>Keeps a second finger down meanwhile.</summary>
    private void During(Vector2 at, Action meanwhile)
    {
        // Finger 1 leaves the default finger free for the taps made meanwhile.
        app.Press(at, finger: 1);
        meanwhile();
        app.Release(at, finger: 1);
    }

    private void TapWithinAFrame()
    {
        var at = Target();
        // Queued directly, without a frame of its own, so that press and release reach the game
        // together.
        app.Run.Input.Enqueue(new InputEvent.Press(at, 0));
        app.Release(at);
    }

    private void Resize() => app.Resize(dice.Pick(
        [TestOptions.Wide, TestOptions.Tall, TestOptions.Square, new(dice.Int(320, 2600), dice.Int(320, 1500))]));

    private void Pause() => app.LeaveFor(dice.Pick([0, 1, 30, 700]));

    private void ChangeNetwork(string deafAddress)
    {
        // Of eight values, 0 to 3 each bring one trouble and 4 to 7 none. Every setting below is
        // written each time, so an earlier trouble ends here.
        var trouble = dice.Int(0, 8);
        app.Network.HasSignal = trouble != 0;
        app.Network.Reroute = url => trouble == 1 ? deafAddress : url;
        server.AnswerAll(trouble == 2 ? dice.Pick(BadReplies) : Reply.Usual);
        app.Run.Ads.Answer = _ => trouble == 3 ? AdOutcome.NoFill : AdOutcome.Filled;
        app.Run.Ads.CloseNoticeDelay = dice.Int(0, 4);
    }
}
