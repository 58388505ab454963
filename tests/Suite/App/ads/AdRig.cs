using Toppleton.AdServer;

namespace Toppleton.Tests;

/// <summary>
/// The game's own ad objects in a small app: a launch scene, then a level with a banner, a quit dialog and a requester.
/// </summary>
internal sealed class AdRig : IDisposable
{
    public const string Level = "Level", BareScene = "Bare", TopScene = "Top";
    public const string Query = "app=rig&own_apps=many";

    private readonly Setup setup;

    public AdRig(Setup? setup = null)
    {
        this.setup = setup ??= new();
        Server.PriorityList = setup.List;
        setup.Server?.Invoke(Server);
        var options = (setup.Options.With(Server) with { Prepare = Prepare }).Consented();
        App = TestApp.Start(options, Apps.Create("ads",
        [
            new(SceneNames.Launch, LaunchObjects),
            new(Level, () => LevelObjects(BannerObjects.AtBottom())),
            new(TopScene, () => LevelObjects(BannerObjects.Controller(TessarkBannerController.myPlacement.Top))),
            new(BareScene, () => LevelObjects(BannerObjects.None())),
        ]) with
        { Shipped = ShippedFiles.All });
        Load(Level);
        App.RunFor(setup.Warmup);
    }

    public StandInServer Server { get; } = StandInServer.Start();

    public TestApp App { get; }

    public StandInAds Sdk => App.Run.Ads;

    public AdPlayer Player => Objects.First<AdPlayer>()!;

    public TessarkAdsManager Manager => Objects.First<TessarkAdsManager>()!;

    /// <summary>Every load that the SDK was asked for, with its real time.</summary>
    public List<(AdLoad Load, float Time)> Loads { get; } = [];

    public Requester Asker { get; } = new();

    /// <summary>Presses and back keys that reached the scene.</summary>
    public int InputsSeen { get; private set; }

    /// <summary>The banners on screen: a network's by its ad unit, and ours as "server" or "house".</summary>
    public string[] Banners => Sdk.CoversApp ? [] : [.. App.Drawn.Select(BannerIn).OfType<string>()];

    /// <summary>The name of our own interstitial's picture while it is on screen.</summary>
    public string? OwnAd => App.Drawn.Select(quad => quad.Picture?.Name).FirstOrDefault(name => name?.EndsWith(".jpg") ?? false);

    public string[] Played => [.. Server.Received.To(AdPaths.AdPlayedLog).Select(request => request["ad_network"]!)];

    public AdLoad[] LoadsOf(AdFormat format) => [.. Loads.Select(entry => entry.Load).Where(load => load.Format == format)];

    public void Load(string scene)
    {
        Scenes.Load(scene);
        App.Step();
    }

    public void Ask(string message = Messages.ShowVideoAd, Requester? asker = null) =>
        Player.Owner.Send(message, (asker ?? Asker).Owner, requireReceiver: true);

    /// <summary>Asks, and runs until an ad is up and can be closed.</summary>
    public void OpenAd(string message = "TessarkShowVideoAdInstant")
    {
        Ask(message);
        App.RunUntil(() => Player.adStarted, within: 1);
        App.RunFor(1.5);
    }

    public void CloseAd()
    {
        App.Back();
        App.RunUntil(() => !Player.showingAd, within: 1);
        App.Step(3);
    }

    /// <summary>Switches the signal, and runs until the app has noticed.</summary>
    public void SetOnline(bool isOnline)
    {
        App.Network.HasSignal = isOnline;
        App.RunUntil(() => TSNetwork.TSOnline() == isOnline);
    }

    public void RunUntilBanner(string banner, double within = 2) =>
        App.RunUntil(() => Banners.SequenceEqual([banner]), within, $"the banner {banner}");

    /// <summary>The show has ended with these answers so far, and has given back all that it took.</summary>
    public void AssertRestored(params bool[] answers)
    {
        App.RunUntil(() => !Player.showingAd, within: 1);
        App.RunFor(1);
        Assert.Equal(answers, Asker.Answers);
        Assert.False(App.SoundIsPaused);
        Assert.Single(Banners);
        Assert.False(Objects.Find<quitMenu>(ObjectNames.QuitMenu)!.resumeActive);
        Assert.NotNull(Objects.Find(ObjectNames.QuitController));
        var before = InputsSeen;
        App.Tap(App.Middle);
        Assert.Equal(before + 1, InputsSeen);
    }

    public void Dispose()
    {
        App.Dispose();
        Server.Dispose();
    }

    private static string? BannerIn(Quad quad) => (quad.Text?.Shape.Text, quad.Picture?.Name) switch
    {
        ({ } unit, _) when unit.StartsWith("placeholder/") => unit["placeholder/".Length..],
        (_, { } file) when file.EndsWith(".png") => "server",
        (_, { } name) when name.EndsWith(" banner") => "house",
        _ => null,
    };

    private void Prepare()
    {
        Run.Current.Ads.Answer = Record;
        ((TestNetwork)Network).HasSignal = setup.IsOnline;
    }

    private AdOutcome Record(AdLoad load)
    {
        Loads.Add((load, Clock.RealTime));
        return setup.Answer(load);
    }

    private IEnumerable<SceneObject> LaunchObjects()
    {
        var globals = new GlobalVariables { global_app_name = "Rig", global_app_query = Query };
        setup.Globals?.Invoke(globals);
        if (GlobalVariables.Current is null)
            yield return new(ObjectNames.GlobalSettings, globals) { IsKeptAcrossLoads = true };
        if (Objects.First<Requester>() is null)
            yield return new("Requester", Asker) { IsKeptAcrossLoads = true };
        yield return new(ObjectNames.LoadingIndicator, new loadingActivityIndicator());
        yield return VideoAdObjects.Player(setup.Player);
        yield return BannerObjects.Manager(setup.Manager);
        yield return BannerObjects.None();
    }

    private IEnumerable<SceneObject> LevelObjects(SceneObject bannerController) =>
    [
        bannerController,
        ExitObjects.QuitMenu(),
        new(ObjectNames.QuitController),
        new("Thrower",
            new Probe { Frame = probe => InputsSeen += Input.MouseWentDown || Input.KeyWentUp(Key.Back, probe) ? 1 : 0 }),
    ];

    public sealed record Setup
    {
        /// <summary>The server's priority list.</summary>
        public string List { get; init; } = "admobinterstitial,adxinterstitial,tessarkinterstitial,admobincentive";

        public bool IsOnline { get; init; } = true;

        /// <summary>Seconds in the level before the test begins: by default enough for every ad to load.</summary>
        public double Warmup { get; init; } = 2;

        public TestOptions Options { get; init; } = new();

        public Func<AdLoad, AdOutcome> Answer { get; init; } = _ => AdOutcome.Filled;

        public Action<GlobalVariables>? Globals { get; init; }

        public Action<AdPlayer>? Player { get; init; }

        public Action<TessarkAdsManager>? Manager { get; init; }

        public Action<StandInServer>? Server { get; init; }
    }

    public sealed class Requester : Component
    {
        public List<bool> Answers { get; } = [];

        public void TessarkVideoAdFinished(bool wasSeen) => Answers.Add(wasSeen);
    }
}
