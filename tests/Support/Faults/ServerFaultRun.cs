using TessarkLevelManager;
using Toppleton.AdServer;
using Toppleton.Desktop;

namespace Toppleton.Testing;

/// <summary>
/// Lets one address of the ad server fail in one way, while all others answer. A player goes where the game asks for it,
/// outwaits the timeouts, and then has to be able to win a level.
/// </summary>
public static class ServerFaultRun
{
    /// <summary>A request and the one that follows its reply take no longer together.</summary>
    private const double LongestTimeouts = 20;

    /// <summary>Only so many of a list's names can be picked, so no more of its pictures are held.</summary>
    private const int MostSpotPictures = 10;

    private static readonly Fault[] Faults =
    [
        new("refused", stage => stage.Divert(other => other.IsDown = true), ReachesServer: false),
        new("bad certificate", stage => stage.Divert(other => other.PresentsUntrustedCertificate = true), ReachesServer: false),
        new("silent", stage => stage.Stall(Reply.Silent)),
        new("dripping", stage => stage.Stall(Reply.Dripping)),
        new("dropped", stage => stage.Answer(Reply.Dropped)),
        new("404", stage => stage.Answer(Reply.NotFound)),
        new("500", stage => stage.Answer(Reply.ServerError)),
        new("empty", stage => stage.Answer(Reply.Empty)),
        new("one character", stage => stage.Answer(Reply.OneCharacter)),
        new("huge", stage => stage.Answer(Reply.Huge)),
        new("just short of too large", stage => stage.Answer(Reply.Text("1," + new string(',', HttpNetwork.LargestReply - 2)))),
        new("noise", stage => stage.Answer(Reply.Noise)),
        new("climbing file name", stage => stage.NameFile("../../../escape")),
        new("absolute file name", stage => stage.NameFile(stage.Sandbox.Root + "/escape")),
        new("link to a file", stage => stage.Answer(Reply.Text("file:///etc/passwd#https://store.example/a.jpg"))),
        new("link with a command", stage => stage.Answer(Reply.Text("market://details?id=a\n--run=$(reboot)"))),
        new("vast pictures", stage => stage.Enlarge()),
        new("plain-HTTP address", stage => stage.LeadInTheClear()),
    ];

    /// <summary>The faults of a server that means harm rather than one that fails.</summary>
    public static readonly string[] Hostile = ["vast pictures", "plain-HTTP address"];

    /// <param name="oneIn">Does every so many of the trials.</param>
    /// <param name="faults">The faults' names; all when none is named.</param>
    public static FaultReport Run(int oneIn, params string[] faults)
    {
        var trials = Errands.All
            .SelectMany(errand => Faults.Where(fault => faults is [] || faults.Contains(fault.Name)).Select(fault => new Trial(errand, fault)))
            .OneIn(oneIn);
        var (requests, links) = (0, 0);
        var failures = Trials.Failures(trials, trial =>
        {
            using var stage = new Stage(trial.Errand, trial.Fault.Spoil);
            Survive(trial, stage);
            Interlocked.Add(ref requests, stage.Requests);
            Interlocked.Add(ref links, stage.App.OpenedLinks.Count);
        });
        return new($"{trials.Count} games ({Errands.All.Length} addresses by {(faults is [] ? Faults.Length : faults.Length)} faults), " +
            $"{requests} requests met a fault, {links} links opened", failures);
    }

    private static void Survive(Trial trial, Stage stage)
    {
        var app = stage.App;
        var before = SavedProgress.In(app.Folder);
        trial.Errand.Run(app);
        app.RunFor(LongestTimeouts);
        Assert.True(stage.Requests > 0, $"The game never asked. It is in {Screens.Describe(app)}.");
        Assert.Equal(trial.Fault.ReachesServer, stage.WasReceived);
        Assert.Empty(stage.InTheClear);
        var screen = MathF.Max(app.Run.Screen.WindowSize.X, app.Run.Screen.WindowSize.Y);
        Assert.All(app.Drawn.Select(quad => quad.Picture).OfType<PixelPicture>(),
            picture => Assert.True(picture.PixelSize.X <= screen && picture.PixelSize.Y <= screen, $"{picture} {picture.PixelSize}"));
        if (GlobalVariables.Current is { } globals)
            Assert.True(globals.appSpotsImgAndroid.Count <= MostSpotPictures && globals.shopSpotsImgAndroid.Count <= MostSpotPictures);

        app.PlayFirstLevel();
        app.Restart();
        Assert.Equal(LevelManager.MostStars, LevelManager.GetStars(1, 1));
        SavedProgress.In(app.Folder).AssertKeeps(before);
        Assert.Empty(stage.Sandbox.Strays);
        Assert.All(app.OpenedLinks, link => Assert.Matches("^https?://", link));
    }

    private sealed record Fault(string Name, Action<Stage> Spoil, bool ReachesServer = true);

    private sealed record Trial(Errand Errand, Fault Fault)
    {
        public override string ToString() => $"{Errand.Path}, {Fault.Name}";
    }
}
