/*
 * Runs the launch scene against a StandInServer: the request for an ad, the poster and its cache,
 * taps on it, the age gate, and the exit pass, in which loading scene 0 again shows a post-ad or
 * quits. A test usually sets the server's answers first, starts the app with Online, waits for the
 * poster or the title, and then reads what the server received. StartBuild replaces the app with
 * one whose launch settings the test chooses. Posters are cached as files in the prepostad folder,
 * which several tests fill, damage or list directly.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The order counts, as the tests compare whole lists of field names; a new field has to be put
    /// in where it is sent. The ad request and the click both begin with these.
    /// </summary>
    internal static readonly string[] QueryKeys =
    [
        "own_apps", "app_ver", "app_name", "app_id", "app_la", "build_fingerprint", "build_model", "build_brand", "app_code",
        "user_id", "sysos", "cpus", "smemory", "gmemory", "vats", "vaam", "vatsva", "vawa", "vagps",
    ];

    private const string Wide = "com.qelt.snailway_landscape.jpg", Tall = "com.qelt.snailway.jpg";

    private static readonly string WidePath = AdPaths.PosterPicture("com.qelt.snailway", landscape: true);

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so a server starts with
    /// its own answers and an empty record, and Dispose ends it afterwards.
    /// </summary>
    private readonly StandInServer server = StandInServer.Start();

    /// <summary>
    /// Builds new options on each read, so a test can change its copy without touching another's.
    /// </summary>
    private TestOptions Online => new TestOptions().With(server).Consented();

    public void Dispose() => server.Dispose();

    /// <summary>The launch scene with other settings, before an empty title.</summary>
    internal static TestApp StartBuild(TestOptions options, Action<CallJavaBridge> configure) => TestApp.Start(options,
        Apps.Create("test", [new(SceneNames.Launch, () => LaunchScene.Build(configure)), new(SceneNames.Title, () => [])]));

    /// <summary>
    /// Shows how values are trimmed before sending. "My Game 2!" becomes mygame2, and com.x-y.z_1
    /// loses its dash and underscore but keeps its dots. The system's name loses spaces and slash,
    /// while the version is sent with its space.
    /// </summary>
    [Fact]
    public void The_pre_ad_request_describes_the_app_and_the_device_in_order()
    {
        var phone = new DeviceFacts
        {
            Name = "Jo's phone",
            Model = "X-1 & co",
            OperatingSystem = "Android 9.0 / 28",
            Language = SystemLanguage.German,
        };
        using var app = StartBuild(Online with { Device = phone },
            launch => (launch.myAppName, launch.myBundleIdentifierAndroid, launch.myAppVersion) =
                ("My Game 2!", "com.x-y.z_1", "2.1 b"));
        app.RunUntilPoster();

        var request = server.Received.Last(AdPaths.PreAd);
        Assert.Equal(("POST", "https"), (request.Method, request.Scheme));
        // The values below line up with these 21 names, so a change to one list needs the same
        // change in the other.
        Assert.Equal([.. QueryKeys, "r_adtype", "pl"], request.FieldNames);
        Assert.Equal(
            [
                "", "2.1 b", "mygame2", "com.xy.z1", "German", "device:Josphone.model:X1co.type:Handheld",
                "Josphone", "Josphone", "1",
                phone.Id, "Android9.028", "8", "4096", "1024", "145.4", "1820Ads400Analytics660", "121", "20160105", "1820",
                "l", "y",
            ],
            request.Form.Select(field => field.Value));
        Assert.True(app.Shows("145.4 <=14"));
    }

    [Fact]
    public void An_offline_start_goes_straight_to_the_title_with_the_stored_year_published()
    {
        using var app = TestApp.Start(
            new TestOptions { Prepare = () => Prefs.SetInt(PrefKeys.HomeButtonPressed, 1) }.Consented());
        Assert.True(app.Shows("145.4 15"));
        // The frame limit ends the loop if the title never comes, and the scene check after it
        // then fails.
        while (app.Scene == SceneNames.Launch && Clock.FrameCount < 20)
        {
            Assert.False(app.Shows("WHAT YEAR"));
            app.Step();
        }

        Assert.Equal(SceneNames.Title, app.Scene);
        Assert.Equal(LaunchSteps.AdultYear, GlobalVariables.Current!.ageVerifYear);
        Assert.Equal(0, Prefs.GetInt(PrefKeys.HomeButtonPressed));
        // With no server in the options, the launch must not even try the network.
        Assert.Empty(app.Network.Requested);
        Assert.False(app.Logged("warning"));
    }

    /// <summary>
    /// opensStore is false where the tap closes the poster, true where it clicks through and null
    /// where it does nothing. The pairs around y = 360 and y = 1035 lie ten pixels apart, on either
    /// side of the edge between closing and clicking.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1262, 16, false)]
    [InlineData(1280, 720, 640, 365, false)]
    [InlineData(1280, 720, 640, 355, true)]
    [InlineData(1280, 720, 640, 30, null)]
    [InlineData(720, 1280, 655, 65, false)]
    [InlineData(720, 1280, 360, 1040, false)]
    [InlineData(720, 1280, 360, 1030, true)]
    [InlineData(720, 1280, 360, 630, null)]
    public void A_tap_on_the_pre_ad_closes_it_or_clicks_through(int width, int height, int x, int y, bool? opensStore)
    {
        using var app = TestApp.Start(Online with { Size = new(width, height) });
        app.RunUntilPoster();
        Assert.Equal(width > height, app.Poster!.Contains("_landscape"));
        app.AssertTextsAreLegible();

        app.Tap(new Vector2(x, y));
        var spinner = "";
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            spinner += app.Shows("Spinner plate") ? "S" : "-";
        }

        // The title takes several frames to load, and the spinner covers them from the close on.
        Assert.Equal(opensStore is null ? 0 : 10, Math.Min(10, spinner.Split('-').Max(run => run.Length)));
        // Closing shows the spinner from the very next frame, while a click-through must not.
        Assert.Equal(opensStore == false, spinner.StartsWith('S'));
        Assert.Equal(opensStore is null ? SceneNames.Launch : SceneNames.Title, app.Scene);
        Assert.Equal(opensStore == true ? 1 : 0, app.OpenedLinks.Count);
    }

    [Fact]
    public void No_thanks_still_closes_the_pre_ad_after_the_window_has_turned()
    {
        using var app = TestApp.Start(Online);
        app.RunUntilPoster();
        app.Resize(TestOptions.Tall);

        // The point is that of the closing label in the tall layout; at its place in the wide one
        // the tap would prove nothing about the turn.
        app.Tap(new Vector2(520, 688));

        app.RunUntilScene(SceneNames.Title);
        Assert.Empty(app.OpenedLinks);
    }

    [Fact]
    public void A_click_through_is_posted_once_and_opens_the_store()
    {
        var release = new TaskCompletionSource();
        // The answer is held back until both taps are in, so the second one arrives while the
        // first click is still under way.
        server.Answer(AdPaths.PosterClick, Reply.HeldUntil(release.Task));
        using var app = TestApp.Start(Online);
        app.RunUntilPoster();
        app.Network.Patience = TimeSpan.Zero;
        app.Tap(LaunchSteps.PosterClickZone(TestOptions.Wide));
        app.Tap(LaunchSteps.PosterClickZone(TestOptions.Wide));
        release.SetResult();
        // Frames of no length stop the game's clock, so the title has to come from the server's
        // answer and not from time passing. SpinWait therefore measures the 30 s in real time.
        app.FrameSeconds = 0;
        Assert.True(SpinWait.SpinUntil(() => { app.Step(); return app.Scene == SceneNames.Title; }, TimeSpan.FromSeconds(30)));

        var click = Assert.Single(server.Received.To(AdPaths.PosterClick));
        Assert.Equal("com.qelt.lanternhop", click.Query);
        // The click repeats the ad request's fields, so "pl" is there twice, and adds the cache id
        // at the end.
        Assert.Equal([.. QueryKeys, "r_adtype", "pl", "pl", "redirect_cache_id"], click.FieldNames);
        // This poster is shipped with the app and has no cache id, unlike the downloaded one in
        // the next test.
        Assert.Equal("", click["redirect_cache_id"]);
        Assert.Equal(["https://store.example/store/apps/details?id=com.qelt.lanternhop"], app.OpenedLinks);
        Assert.Contains("analytics: prepostAd prepostad=pread", app.LogLines);
        Assert.Contains("analytics: prepostAd pread_click=id=com.qelt.lanternhop", app.LogLines);
        Assert.False(server.Received.Any(AdPaths.PosterPicture("com.qelt.lanternhop", landscape: true)),
            "That poster is shipped.");
    }

    [Fact]
    public void A_poster_is_downloaded_once_and_stands_in_when_the_server_is_down()
    {
        NameThePoster(WidePath);
        using var app = TestApp.Start(Online);
        app.RunUntilPoster();
        app.Restart();
        app.RunUntilPoster();
        // The second launch showed the poster without asking for the picture again.
        Assert.Equal(1, server.Received.Count(WidePath));

        server.IsDown = true;
        app.Restart();
        app.RunUntilPoster();
        // The server has to be back before the tap, or the click could not be received and its
        // cache id read.
        server.IsDown = false;
        app.Tap(LaunchSteps.PosterClickZone(TestOptions.Wide));
        app.RunUntilScene(SceneNames.Title);
        // The id is the cached file's name without its extension.
        Assert.Equal("com.qelt.snailway_landscape", server.Received.Last(AdPaths.PosterClick)["redirect_cache_id"]);
    }

    [Fact]
    public void A_poster_on_a_plain_http_address_is_fetched_without_the_form()
    {
        server.Answer(AdPaths.PreAd, $"http://localhost:{server.PlainHttpPort}{WidePath}\n");
        using var app = TestApp.Start(Online);

        app.RunUntilPoster();

        Assert.Equal(Wide, app.Poster);
        var fetched = Assert.Single(server.Received.To(WidePath));
        // The picture is fetched with a bare GET over http, whereas the ad request is a POST over
        // https.
        Assert.Equal(("GET", "http", 0), (fetched.Method, fetched.Scheme, fetched.Form.Count));
    }

    /// <summary>
    /// The window is wide. A tall poster stands in only when the ad was named and its download
    /// failed, as in the third row. The second row's file lacks the front part of a poster's name,
    /// and the last rows have names ending in .tmp.
    /// </summary>
    [Theory]
    [InlineData(AdPaths.PreAd, Tall, null)]
    [InlineData(AdPaths.PreAd, "snailway_landscape.jpg", null)]
    [InlineData("/other.jpg", Tall, Tall)]
    [InlineData(AdPaths.PreAd, Wide + ".abcdefgh.tmp", null)]
    [InlineData("/other.jpg", Tall + ".abcdefgh.tmp", null)]
    public void Only_a_failed_download_falls_back_on_a_poster_of_the_other_orientation_and_never_on_a_temporary(
        string failing, string cached, string? shown)
    {
        NameThePoster("/other.jpg");
        server.Answer(failing, Reply.ServerError);
        // A real picture, so that a file is turned down for its name and not because it fails to
        // decode.
        var picture = SisterApps.LanternHop.PortraitPoster.ToJpeg();
        // Adding to Prepare keeps the steps that Online already has; plain assignment would drop
        // them.
        using var app = TestApp.Start(Online with { Prepare = Online.Prepare + (() => Cache(cached, picture)) });

        app.RunUntil(() => app.Poster is not null || app.Scene == SceneNames.Title);

        Assert.Equal(shown, app.Poster);
    }

    [Fact]
    public void A_download_that_is_no_picture_is_not_cached()
    {
        NameThePoster(WidePath);
        server.Answer(WidePath, Reply.Noise);
        using var app = TestApp.Start(Online);

        app.RunUntilScene(SceneNames.Title);

        // The folder must be wholly empty, so a temporary file left by the download would fail
        // this too.
        Assert.Empty(Directory.GetFiles(TSSave.createdirectories("prepostad")));
    }

    /// <summary>
    /// A copy of what the cache wrote, though zeroed or cut short, is the cache's: it goes when it no longer decodes,
    /// and the download takes its place. A longer file at its name is not, and is left as it is.
    /// </summary>
    [Theory]
    [InlineData("zeroed", true)]
    [InlineData("cut short", true)]
    [InlineData("longer", false)]
    public void A_damaged_poster_is_downloaded_again_and_cached_in_its_place_if_the_cache_wrote_it(string damage, bool isReplaced)
    {
        NameThePoster(WidePath);
        var whole = SisterApps.LanternHop.LandscapePoster.ToJpeg();
        // The exact bytes are kept, so that the file can be compared with them at the end.
        server.Answer(WidePath, Reply.Bytes(whole));
        using var app = TestApp.Start(Online);
        app.RunUntilPoster();
        var path = Path.Combine(TSSave.createdirectories("prepostad"), Wide);
        app.Restart();
        // Length tells the cases apart: the same or shorter may be a spoilt copy, while a single
        // byte more makes it a file the cache did not write.
        byte[] damaged = damage switch
        {
            "zeroed" => new byte[whole.Length],
            "cut short" => whole[..(whole.Length / 2)],
            _ => new byte[whole.Length + 1],
        };
        File.WriteAllBytes(path, damaged);

        app.RunUntilPoster();
        app.Restart();

        // The longer file is no usable picture either, so the poster is downloaded again in all
        // three cases; only what then lies in the cache differs.
        Assert.Equal(2, server.Received.Count(WidePath));
        Assert.Equal(isReplaced ? whole : damaged, File.ReadAllBytes(path));
    }

    /// <summary>
    /// The last two addresses end in names that would climb out of the cache folder. The host is
    /// filled in at run time, since attribute values must be constants.
    /// </summary>
    [Theory]
    [InlineData("no ad today")]
    [InlineData("https://{0}/..")]
    [InlineData(@"https://{0}/..\..\com.a.jpg")]
    public void A_reply_that_names_no_plain_picture_file_hands_over_at_once(string reply)
    {
        server.Answer(AdPaths.PreAd, reply.Replace("{0}", server.Host));
        using var app = TestApp.Start(Online);

        app.RunUntilScene(SceneNames.Title, within: 0.5);

        // The address is turned down before it is requested, not after a download.
        Assert.DoesNotContain(reply.Replace("{0}", server.Host), app.Network.Requested);
        Assert.Empty(Directory.GetFiles(TSSave.createdirectories("prepostad")));
    }

    [Fact]
    public void The_back_key_leaves_a_launch_that_waits_for_a_silent_server()
    {
        server.AnswerAll(Reply.Silent);
        using var app = TestApp.Start(new TestOptions().With(server));
        app.Network.Patience = TimeSpan.Zero;
        // Consent is stored in the running app, and the restart gives a launch that finds it and
        // goes on to the server.
        LaunchSteps.StoreConsent();
        app.Restart();

        app.Back();

        app.RunUntilScene(SceneNames.Title, within: 0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_post_ad_quits_unless_the_player_has_been_away(bool goesAway)
    {
        using var app = StartBuild(Online, _ => { }).ReachTitle();
        RatingRecord.AnsweredFiveStarPrompt = true;
        // Scene 0 is the launch scene; coming to it from the title makes this the exit pass, which
        // asks for the post-ad.
        Scenes.Load(0);
        app.RunUntilPoster();
        Assert.Single(server.Received.To(AdPaths.PostAd));
        Assert.Contains("analytics: prepostAd prepostad=postad", app.LogLines);
        if (goesAway)
            app.LeaveFor(5);

        app.ClosePoster();
        app.RunFor(1);

        // Without an absence the app quits while still in the launch scene; after one, closing the
        // ad leads back to the title.
        Assert.Equal((!goesAway, goesAway ? SceneNames.Title : SceneNames.Launch), (app.Run.HasQuit, app.Scene));
    }

    [Fact]
    public void The_exit_pass_quits_at_once_with_nothing_to_show()
    {
        using var app = TestApp.Start(new TestOptions().Consented()).ReachTitle();

        Scenes.Load(0);

        // With no server there is no post-ad to wait for, so quitting may take no longer than 0.1
        // s.
        app.RunUntil(() => app.Run.HasQuit, within: 0.1);
    }

    /// <summary>
    /// The last two rows both set familyApp, but only "family" is published as such and skips the
    /// pre-ad. The last one differs in its ageVerification and its bundle identifier.
    /// </summary>
    [Theory]
    [InlineData("child", 2021, false)]
    [InlineData("no gate", 1900, false)]
    [InlineData("family", 0, true)]
    [InlineData("tanglefern", 0, false)]
    public void Other_kinds_of_build_skip_the_age_gate(string kind, int year, bool skipsPreAd)
    {
        using var app = StartBuild(new TestOptions().With(server), launch =>
        {
            launch.TagForChildDirectedTreatment = kind == "child";
            launch.noAgeGateShow = kind == "no gate";
            launch.familyApp = kind is "family" or "tanglefern";
            launch.ageVerification = kind is "child" or "tanglefern";
            launch.myBundleIdentifierAndroid = "com." + kind;
            launch.useOptimizer = kind != "no gate";
        });

        // Stops at whichever comes first, so an age question would be caught here before anything
        // could answer it.
        app.RunUntil(() => app.AsksAge || app.Poster is not null || app.Scene == SceneNames.Title);
        Assert.Equal((false, skipsPreAd), (app.AsksAge, app.Poster is null));
        app.ReachTitle();
        Assert.Equal((year, kind == "family"), (GlobalVariables.Current!.ageVerifYear, GlobalVariables.Current.familyApp));
    }

    [Fact]
    public void Missing_identity_settings_get_defaults_and_warnings()
    {
        using var app = StartBuild(new(),
            launch => (launch.myAppName, launch.myBundleIdentifierAndroid, launch.myBundleVersionCode) = ("", "", 0));

        Assert.Contains("&app_name=test&app_id=com.qelt.preadplugintest&", GlobalVariables.Query);
        // One warning for each of the three settings left empty or zero.
        Assert.Equal(3, app.LogLines.Count(line => line.Contains("in CallJavaBridge FOUND!!!!")));
    }

    /// <summary>
    /// Writes straight into the cache folder, past the game's own cache, so a test can put a file
    /// of any name and content there.
    /// </summary>
    private static string Cache(string name, byte[] bytes)
    {
        var path = Path.Combine(TSSave.createdirectories("prepostad"), name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// The server answers the ad request with the picture's address as plain text, ended by a line
    /// break that the game has to strip. Call it before the launch asks.
    /// </summary>
    private void NameThePoster(string path) => server.Answer(AdPaths.PreAd, $"https://{server.Host}{path}\n");
}
