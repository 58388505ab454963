/*
 * Checks the app spots, the icons and shop pictures that a server's list chooses: how the list is
 * read and weighted, how pictures are fetched, shrunk, cached and shown, and how a tap leads to
 * the store. The tests set the server's answers, build a scene with a spot or a pre-download and
 * run until something shows. The server, the files of the media cache and the picture lists in
 * GlobalVariables can each supply a picture, so tests restart the app, delete files or count
 * requests to learn which one did. File work runs on a worker, which some tests slow down, hold or
 * wait for.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class SpotTests : IDisposable
{
    private const string Duck = "com.qelt.puddlepost", Snail = "com.qelt.snailway";
    private const string Store = "https://store.example/store/apps/details?id=";

    private readonly StandInServer server = StandInServer.Start();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The first part is the reload time and the rest are names. The first name gets 10 lots, the
    /// next 9 and so on, so those after the tenth get none. An empty name still takes up its place,
    /// as in "11,a,,c", where c has 8 lots. Times of 3 and 10 are not taken over, 11 and 60 are.
    /// </summary>
    [Theory]
    [InlineData("3,a,b,c", "a10 b9 c8", null)]
    [InlineData("10,a,b\r\n", "a10 b9", null)]
    [InlineData("11,a,,c", "a10 9 c8", 11)]
    [InlineData("60,a,b,c,d,e,f,g,h,i,j,k,l", "a10 b9 c8 d7 e6 f5 g4 h3 i2 j1", 60)]
    [InlineData("12", null, null)]
    [InlineData("many,a", null, null)]
    [InlineData("99999999999,a", null, null)]
    public void A_list_weights_its_names_by_position_and_may_set_the_reload_time(string reply, string? lots, int? reloadSeconds)
    {
        // There is no list if no name follows the number, if the first part is not a number, or if
        // it is too large for an int, as 99999999999 is.
        var list = SpotList.Parse(reply);

        Assert.Equal(lots,
            list is null ? null : string.Join(' ', list.Weighted().CountBy(name => name).Select(lot => lot.Key + lot.Value)));
        Assert.Equal(reloadSeconds, list?.ReloadSeconds);
    }

    [Theory]
    [InlineData(false, AdPaths.IconList, AdPaths.IconClick, $"appspot appspot_click={Duck}", $"appspot appspot_click=id={Duck}")]
    [InlineData(true, AdPaths.ShopList, AdPaths.ShopClick, "shopspot shopspot=show",
        $"shopspot shopspot_click=market://details?id={Duck}")]
    public void A_spot_shows_the_servers_app_opens_its_store_page_and_caches_its_picture(
        bool isShop, string listPath, string clickPath, string showEvent, string clickEvent)
    {
        server.Answer(listPath, $"1,{Duck}\n");
        using var app = Start(() => isShop ? Spots.Shop() : IconSpot());

        Assert.InRange(app.RunUntil(() => Shown(app) == Duck), 2, 3);
        app.RunFor(2);
        app.Tap(Duck + ".png");
        // The store opens after the server has answered the click, so the link cannot be expected
        // in the frame of the tap.
        app.RunUntil(() => app.OpenedLinks.Count > 0);

        Assert.Equal([Store + Duck], app.OpenedLinks);
        Assert.Equal([("app", "toppleton"), ("pl", "y"), ("version", "2")], server.Received.Last(listPath).Form);
        Assert.Equal([("app", "toppleton"), ("pl", "y"), ("redirect_id", Duck + ".png")], server.Received.Last(clickPath).Form);
        // Cuts off the 11 characters of "analytics: ".
        Assert.Equal([showEvent, clickEvent],
            app.LogLines.Where(line => line.StartsWith("analytics: ")).Select(line => line[11..]));

        server.Received.Clear();
        app.Restart();
        app.RunUntil(() => Shown(app) == Duck);
        // After the restart the list is asked for again, but the picture comes from its file, so
        // no picture request may follow.
        Assert.Equal([listPath], server.Received.All.Select(request => request.Path));
    }

    [Fact]
    public void Spots_made_after_the_pre_download_need_no_request()
    {
        server.Answer(AdPaths.IconList, $"2,{Duck},{Duck}");
        server.Answer(AdPaths.ShopList, $"1,{Snail}");
        using var app = TestApp.With(
            () => [Globals(), Spots.IconPreDownload(), Spots.ShopPreDownload(), Spots.IconPreDownload(), Spots.ShopPreDownload()],
            new TestOptions().With(server).Consented());
        app.RunFor(3);
        // Two pre-downloads of each kind are in the scene, yet each list is fetched once: the
        // second one must not repeat the work of the first.
        Assert.Equal((1, 1), (server.Received.Count(AdPaths.IconList), server.Received.Count(AdPaths.ShopList)));
        server.Received.Clear();
        // Without the files and without a request, the new spots can get their pictures just from
        // the lists in GlobalVariables.
        foreach (var file in CachedPictures(app))
            File.Delete(file);

        Objects.Add(IconSpot());
        Objects.Add(Spots.Shop());
        app.RunUntil(() => app.Shows(Duck + ".png") && app.Shows(Snail + ".png"));

        Assert.Empty(server.Received.All);
    }

    [Fact]
    public void A_long_list_of_vast_pictures_is_fetched_only_as_far_as_it_can_be_picked_and_held_at_the_spots_size()
    {
        var names = Enumerable.Range(0, 60).Select(number => $"com.qelt.vast{number}").ToArray();
        foreach (var name in names)
            server.Answer(AdPaths.IconPicture(name), VastPictures.Png);
        server.Answer(AdPaths.IconList, $"60,{string.Join(',', names)}");
        using var app = Start(Spots.IconPreDownload);

        app.RunFor(30);

        var pictures = GlobalVariables.Current!.appSpotsImgAndroid;
        // Places after the tenth have no lots and cannot be picked, so names 0 to 9 are fetched,
        // in list order. Skip passes over the request for the list itself.
        Assert.Equal(names[..10], server.Received.All.Skip(1).Select(request => Path.GetFileNameWithoutExtension(request.Path)));
        // Size still tells the full side of the picture, while PixelSize shows that no more than
        // the spot's pixels are held.
        Assert.All(pictures, picture =>
            Assert.Equal((new Vector2(VastPictures.Side), PictureChain.SpotSize), (picture!.Size, picture.PixelSize)));
        Assert.Equal(10, pictures.Count);
    }

    [Theory]
    [InlineData("png")]
    [InlineData("jpeg")]
    public void A_vast_picture_decodes_beside_the_frames(string format)
    {
        server.Answer(AdPaths.IconList, $"1,{Duck}");
        server.Answer(AdPaths.IconPicture(Duck), format == "png" ? VastPictures.Png : VastPictures.Jpeg);
        using var app = Start(IconSpot);

        app.RunUntil(() => app.Shows(Duck + ".png"));

        // Decoded on the main loop, each stalled a frame for 140 ms.
        Assert.Equal(0, app.DecodesInFrames);
    }

    /// <summary>
    /// At 0 the settings go before the list is requested. At 2 the list and the duck's picture have
    /// been asked for, and the snail's must not follow.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_pre_download_ends_when_a_withdrawal_removes_the_global_settings(int requestsBefore)
    {
        server.Answer(AdPaths.IconList, $"2,{Duck},{Snail}");
        using var app = Start(Spots.IconPreDownload);
        app.RunUntil(() => app.Network.Requested.Count == requestsBefore);

        GlobalVariables.Current!.Owner.Destroy();
        app.RunFor(5);

        Assert.Equal(requestsBefore, app.Network.Requested.Count);
    }

    [Fact]
    public void A_picture_that_the_pre_download_has_not_reached_is_fetched_and_leaves_the_shared_ones_alone()
    {
        List<Picture?> shared = [SisterApps.LanternHop.Icon];
        // A pre-download caught halfway: two names are listed, but just the first has its picture.
        // The 11 makes the spot pick again every 11 s.
        var globals = new GlobalVariables { appSpotlistArrayAndroid = ["first", Duck], appSpotNumberAndroid = 11 };
        globals.appSpotsImgAndroid = shared;
        using var app = TestApp.With(() => [new(ObjectNames.GlobalSettings, globals), IconSpot()],
            new TestOptions().With(server).Consented());

        // Picks are drawn by lot, 10 for the first name against 9 for the duck, so a change may
        // take several rounds. The third wait shows that the shared picture is still usable after
        // the spot has let it go.
        app.RunUntil(() => app.Shows(SisterApps.LanternHop.Id), within: 200);
        app.RunUntil(() => Shown(app) == Duck, within: 200);
        app.RunUntil(() => app.Shows(SisterApps.LanternHop.Id), within: 200);

        // The fetched picture stays with the spot and is not added to the shared list.
        Assert.Equal([SisterApps.LanternHop.Icon], shared);
        Assert.Equal([AdPaths.IconPicture(Duck)], server.Received.All.Select(request => request.Path));
    }

    [Fact]
    public void A_picture_cached_brings_the_cache_within_its_bound_the_least_recently_used_going_first()
    {
        server.Answer(AdPaths.IconPicture(Snail), VastPictures.Png);
        server.Answer(AdPaths.IconList, $"2,{Duck},{Snail}");
        using var app = Start(Spots.IconPreDownload);
        var (icons, posters) = (TSSave.createdirectories("appspot"), TSSave.createdirectories("interstitial"));
        // Cached by an earlier run. The duck's icon was used longest ago, but is the first that this run loads.
        var duck = Path.Combine(icons, Duck + ".png");
        string[] old = [.. Enumerable.Range(1, 5).Select(day => Path.Combine(posters, $"com.qelt.day{day}.jpg"))];
        MediaCache.Store(duck, SisterApps.LanternHop.PortraitPoster.ToPng());
        // Each poster takes a quarter of the bound less 1 MiB. Four of them leave 4 MiB for the
        // two icons, so one of the five has to go.
        foreach (var path in old)
            MediaCache.Store(path, new byte[MediaCache.MostBytes / 4 - (1 << 20)]);
        // The stores must be done before the dates are set, because a later write would stamp the
        // file with the current time.
        Settle();
        // The duck becomes nine days old and the posters seven down to three. If loading the duck
        // did not renew its date, it would be removed in place of day 1.
        File.SetLastWriteTime(duck, app.Run.Clock.Now.AddDays(-9));
        foreach (var (path, day) in old.Select((path, index) => (path, index + 1)))
            File.SetLastWriteTime(path, app.Run.Clock.Now.AddDays(day - 8));
        app.Restart();
        // A busy disk: the frames, which wait for nothing else, would run a minute ahead of the steps.
        MediaCache.RunStepsOn(new SlowSteps(TimeSpan.FromSeconds(0.3)));

        app.RunUntil(() => File.Exists(Path.Combine(icons, Snail + ".png")));
        // The snail's file exists before the clearing that follows its write has ended.
        Settle();

        // Starts from the parent folder, because icons and posters count towards one bound.
        var left = Directory.GetFiles(Path.GetDirectoryName(icons)!, "*", SearchOption.AllDirectories);
        Assert.Equal(old[1..].Select(Path.GetFileName).Append(Duck + ".png").Append(Snail + ".png").Order(),
            left.Select(Path.GetFileName).Where(name => name != ".nomedia").Order());
        Assert.InRange(left.Sum(path => new FileInfo(path).Length), 0, MediaCache.MostBytes);
    }

    /// <summary>
    /// The frames go on while the worker is held, and each file step sees those asked for before it: the duck, picked
    /// again before it is written, is read back from the cache and not downloaded twice. A held step's successor is
    /// handed to the worker once it is done.
    /// </summary>
    [Fact]
    public void A_downloaded_picture_is_written_the_bound_kept_and_the_picture_read_back_on_the_worker_in_that_order()
    {
        // Eleven makes the spot pick again every 11 s, and it can pick only the duck.
        server.Answer(AdPaths.IconList, $"11,{Duck}");
        using var app = Start(IconSpot);
        var (duck, old) = (Path.Combine(TSSave.createdirectories("appspot"), Duck + ".png"),
            Path.Combine(TSSave.createdirectories("interstitial"), "com.qelt.old.jpg"));
        // This file fills the bound alone, so whatever is added must drive it out.
        MediaCache.Store(old, new byte[MediaCache.MostBytes]);
        app.Restart();
        var worker = app.HoldCacheSteps();

        // The pick waits for the cache's answer before it downloads.
        app.RunFor(3);
        Assert.Equal((1, 0), (worker.Count, server.Received.Count(AdPaths.IconPicture(Duck))));
        Assert.True(worker.RunNext());
        app.RunUntil(() => Shown(app) == Duck);
        app.RunFor(1);
        // The picture is on show before its file exists; the one step waiting is the write.
        Assert.Equal((false, 1), (File.Exists(duck), worker.Count));

        // Long enough for the next pick, 11 s after the first. Its look into the cache queues
        // behind the write, and it must not download meanwhile.
        app.RunFor(15);
        Assert.Equal(1, server.Received.Count(AdPaths.IconPicture(Duck)));
        // The held steps go one by one: the write leaves both files, the clearing removes the old
        // one, and then the second pick's read finds the duck.
        Assert.True(worker.RunNext());
        Assert.Equal((true, true), (File.Exists(duck), File.Exists(old)));
        Assert.True(worker.RunNext());
        Assert.Equal((true, false), (File.Exists(duck), File.Exists(old)));
        Assert.True(worker.RunNext());
        // Taken from the cache, it is marked as used.
        app.RunUntil(() => worker.Count == 1);
        Assert.True(worker.RunNext());

        Assert.Equal(Duck, Shown(app));
        Assert.Equal(1, server.Received.Count(AdPaths.IconPicture(Duck)));
    }

    /// <summary>
    /// The cases are a name that leads out of its folder, a picture that is noise, one that the
    /// server does not have, and a reply that is no list.
    /// </summary>
    [Theory]
    [InlineData($"1,../shopspot/{Duck}")]
    [InlineData("1,broken")]
    [InlineData("1,missing")]
    [InlineData("no list")]
    public void A_bad_list_or_picture_shows_nothing_and_leaves_no_file(string list)
    {
        server.Answer(AdPaths.ShopList, list);
        server.Answer(AdPaths.ShopPicture("broken"), Reply.Noise);
        using var app = Start(Spots.Shop);

        app.RunFor(5);

        Assert.Empty(app.Drawn);
        Assert.Empty(CachedPictures(app));
        // The show event is reported even with nothing to draw, so it also proves that the spot
        // did run.
        Assert.True(app.Logged("shopspot=show"));
    }

    [Fact]
    public void A_pick_without_a_picture_keeps_the_last_app_on_show_and_behind_the_tap()
    {
        server.Answer(AdPaths.ShopList, $"11,{Duck},missing");
        using var app = Start(Spots.Shop);
        app.RunUntil(() => Shown(app) == Duck);
        // The missing app has 9 of the 19 lots in each round of 11 s, so it can take several
        // rounds until it is picked.
        app.RunUntil(() => server.Received.Any(AdPaths.ShopPicture("missing")), within: 200);
        app.RunFor(1);

        app.Tap(Duck + ".png");
        app.RunUntil(() => app.OpenedLinks.Count > 0);

        Assert.Equal([Store + Duck], app.OpenedLinks);
        // The later picks use the list already held and do not fetch it again.
        Assert.Equal(1, server.Received.Count(AdPaths.ShopList));
    }

    /// <summary>
    /// A spot shows its app 2 to 3 s after the start, so the hiding falls before that, around it
    /// and after it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2.2)]
    [InlineData(4)]
    public void A_spot_that_a_dialog_hid_for_a_while_shows_its_app(double hiddenAt)
    {
        server.Answer(AdPaths.IconList, $"1,{Duck}");
        using var app = Start(IconSpot);
        var promotion = new HiddenPromotion();
        app.RunFor(hiddenAt);

        promotion.Hide();
        app.RunFor(3);
        Assert.Null(Shown(app));
        promotion.Show();

        app.RunUntil(() => Shown(app) == Duck, within: 3);
    }

    [Fact]
    public void The_spinner_of_a_failed_tap_goes_after_five_seconds_or_on_coming_back()
    {
        server.Answer(AdPaths.ShopClick, Reply.ServerError);
        using var app = Start(Spots.Shop);
        var spinner = Objects.Find<shopSpot>(ObjectNames.ShopSpot)!.loadImage!.Name;
        app.RunFor(4);

        app.Tap("Shop Spot Button");
        // With the click refused no store page opens, so the spinner has to end by its own limit
        // of five seconds.
        Assert.InRange(app.RunUntil(() => !app.Shows(spinner)), 4.9, 5.1);
        app.Tap("Shop Spot Button");
        // One second away is less than that limit, so it must be the return that removes the
        // second spinner.
        app.LeaveFor(1);

        Assert.False(app.Shows(spinner));
        Assert.Empty(app.OpenedLinks);
    }

    /// <summary>
    /// The first two rows are names of other platforms, the third has no global settings under
    /// their name, and the last is a family build.
    /// </summary>
    [Theory]
    [InlineData("App Spot IOS Free", true, false)]
    [InlineData("App Spot Windows Phone", true, false)]
    [InlineData(ObjectNames.AppSpot, false, false)]
    [InlineData(ObjectNames.AppSpot, true, true)]
    public void Other_platforms_family_builds_and_a_run_without_a_launch_stay_offline(
        string name, bool hasGlobals, bool isFamilyApp)
    {
        using var app = TestApp.With(() =>
        [
            new(hasGlobals ? ObjectNames.GlobalSettings : "Other", new GlobalVariables { familyApp = isFamilyApp }),
            new(name, new appSpot { DeactivateOnFamilyApp = true }),
        ], new TestOptions().With(server));

        // Longer than the 2 to 3 s in which a working spot shows its app, so a request would have
        // been made by now.
        app.RunFor(4);

        Assert.Empty(app.Network.Requested);
    }

    // The icon is 128 units wide, so 5 pixels make a unit on this screen.
    [Theory]
    [InlineData(Anchor.BottomRight, 0, 300, 1165, 515, 100)]
    [InlineData(Anchor.Top, 2, 300, 590, 15, 100)]
    [InlineData(Anchor.Left, 2, 300, 5, 380, 100)]
    [InlineData(Anchor.Center, 0, 300, 590, 250, 100)]
    [InlineData(Anchor.TopLeft, 0, 70, 5, 5, 50)]
    public void An_icon_grows_to_its_anchor_margins_and_size(
        Anchor anchor, int marginTop, float dpi, float x, float y, float edge)
    {
        server.Answer(AdPaths.IconList, $"1,{Duck}");
        // LeftTop is set in each case, so where a second flag is set, that one has to win.
        var spot = () => new SceneObject(ObjectNames.AppSpot, new appSpot
        {
            LeftTop = true,
            MiddleTop = anchor == Anchor.Top,
            LeftMiddle = anchor == Anchor.Left,
            Middle = anchor == Anchor.Center,
            RightBottom = anchor == Anchor.BottomRight,
            iconSize = 20,
            marginOverall = 1,
            marginTop = marginTop,
            marginRight = 2,
            marginBottom = 4,
            IconPulseON = false,
        });
        using var app = Start(spot, new() { Size = new(1280, 640), Device = new() { Dpi = dpi } });

        app.RunUntil(() => Shown(app) == Duck);
        // When first drawn, the icon has less than half its edge; the two seconds after this let
        // it finish growing.
        Assert.True(app.Drawn.Single().Bounds.Width < edge / 2);
        app.RunFor(2);

        // Margins add up on each side: at the bottom right 1 + 2 units are 15 pixels, so x is 1280
        // - 100 - 15 = 1165, and 1 + 4 units are 25, so y is 640 - 100 - 25 = 515. The edge of 100
        // is iconSize 20 times 5; at 70 dpi it is halved, while the margin stays at 5.
        Assert.Equal(new(x, y, edge, edge), app.Drawn.Single().Bounds);
    }

    [Fact]
    public void A_grown_icon_pulses_about_its_middle_even_while_the_game_is_frozen()
    {
        server.Answer(AdPaths.IconList, $"1,{Duck}");
        using var app = Start(() => new(ObjectNames.AppSpot, new appSpot { Middle = true, iconSize = 20, IconPulseSize = 4 }),
            new() { Size = new(1280, 640) });
        app.RunFor(5);
        // Stops the game once the icon has grown, so that the pulse has to go on in real time.
        Clock.TimeScale = 0;
        List<Rect> seen = [];

        // The frames must take in a whole pulse, since both of its extremes are compared exactly.
        for (var frame = 0; frame < 360; frame++, app.Step())
            seen.Add(app.Drawn.Single().Bounds);

        Assert.All(seen, rect => Assert.InRange(Vector2.Distance(app.Middle, rect.Center), 0, 1));
        // The pulse goes 5 pixels to either side of the full edge of 100.
        Assert.Equal((95, 105), (seen.Min(rect => rect.Width), seen.Max(rect => rect.Width)));
    }

    private static SceneObject Globals() =>
        new(ObjectNames.GlobalSettings, new GlobalVariables { global_app_query = "app=toppleton" });

    private static SceneObject IconSpot()
    {
        var spot = Spots.BesideThePanel();
        // In the game this spot comes with the end-of-level panel; there is none here to switch it
        // on.
        spot.Require<appSpot>().Enabled = true;
        return spot;
    }

    /// <summary>
    /// Gives the name of the first drawn .png picture without its ending, which is the app's id, or
    /// null if there is none.
    /// </summary>
    private static string? Shown(TestApp app) =>
        app.Drawn.Select(quad => quad.Picture?.Name).FirstOrDefault(name => name?.EndsWith(".png") ?? false)?[..^4];

    /// <summary>
    /// Waits in real time, as the worker does not follow the app's clock, and fails after 30 s
    /// instead of hanging.
    /// </summary>
    private static void Settle() => Assert.True(SpinWait.SpinUntil(() => !MediaCache.IsBusy, TimeSpan.FromSeconds(30)));

    private static string[] CachedPictures(TestApp app) => Directory.GetFiles(app.Folder, "*.png", SearchOption.AllDirectories);

    /// <summary>
    /// Takes a function and not an object, because a restart has to build the spot anew.
    /// </summary>
    private TestApp Start(Func<SceneObject> spot, TestOptions? options = null) =>
        TestApp.With(() => [Globals(), Widgets.EventSystem(), spot()], (options ?? new()).With(server).Consented());
}
