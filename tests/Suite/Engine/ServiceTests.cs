/*
 * Checks the services around the game: the static names that reach the current run, preferences on
 * disk, files replaced whole, links handed to a browser, and pictures decoded on a worker. Tests
 * that need a run start a TestApp, act through statics such as Prefs and Links, advance it, and
 * then look at the disk, the log or the screen. Restart is what proves that a preference was
 * stored, since the values are read back afterwards. The last test holds the decoder still while
 * scenes change, to see which queued decodes survive.
 */
using TessarkWeb;
using Toppleton.AdServer;

namespace Toppleton.Tests;

public class ServiceTests
{
    [Fact]
    public void Each_service_of_a_run_is_the_one_that_its_short_name_reaches_while_the_run_is_current()
    {
        var services = typeof(Run).GetProperties()
            .Where(static property => property.CustomAttributes.Any(static mark => mark.AttributeType.Name == "ServiceAttribute"))
            .ToList();
        // Guards the filter above: if it matched nothing, the check for mismatches below would
        // pass on an empty list.
        Assert.Contains(services, static service => service.Name == "Clock");
        using var first = TestApp.With();
        using var second = TestApp.With();

        // Both runs are alive, and the second was made last, so running the first again must bring
        // its services back behind the static names.
        foreach (var app in (TestApp[])[first, second])
        {
            app.RunFor(0.1);
            // Gathers the names of services that differ, so that a failure tells which ones. A
            // service without a static property of its name compares against null and is listed
            // too.
            Assert.Empty(services.Where(service =>
                !ReferenceEquals(service.GetValue(app.Run), typeof(Ambient).GetProperty(service.Name)?.GetValue(null)))
                .Select(static service => service.Name));
        }
    }

    [Fact]
    public void Preferences_reach_the_disk_within_a_second_and_keep_their_types()
    {
        using var app = TestApp.With();
        Prefs.SetInt("int", -3);
        Prefs.SetFloat("float", 0.57f);
        // A float without a fraction is the case where a type is easily lost, as its text can look
        // like that of an int.
        Prefs.SetFloat("whole", 2);
        Prefs.SetString("text", "line\n\"12\"");
        Prefs.SetInt("deleted", 1);
        Prefs.DeleteKey("deleted");

        app.RunFor(1);
        // Save is never called and the run is killed, so the values read below must have been
        // written during the second before.
        app.Restart(killed: true);

        Assert.Equal((-3, 0.57f, 2f, "line\n\"12\""),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("whole"), Prefs.GetString("text")));
        // Asking for an int under a key that holds a string gives the fallback, 7, rather than a
        // converted value.
        Assert.Equal((false, 7), (Prefs.HasKey("deleted"), Prefs.GetInt("text", 7)));
    }

    /// <summary>
    /// The contents fail in different ways: nothing at all, JSON cut off inside a string, a root
    /// that is no object, an object whose value is itself an object, and NUL characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"stars\": 3, \"cut")]
    [InlineData("[1]")]
    [InlineData("{ \"nested\": {} }")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_preference_file_is_set_aside_and_the_app_starts(string content)
    {
        using var app = TestApp.With();
        File.WriteAllText(Path.Combine(app.Folder, PreferenceStore.FileName), content);

        app.Restart();
        // Saving after the damaged start shows that the store still works and that its new file
        // leaves the copy set aside untouched.
        Prefs.SetInt("new", 1);
        Prefs.Save();

        Assert.True(app.Logged("prefs.json is damaged"));
        Assert.Equal(content, File.ReadAllText(Path.Combine(app.Folder, "prefs.json.damaged")));
    }

    [Fact]
    public void A_preference_file_that_begins_with_a_byte_order_mark_is_read()
    {
        using var app = TestApp.With();
        var path = Path.Combine(app.Folder, PreferenceStore.FileName);
        // Written as raw bytes so that the three bytes of the UTF-8 mark are sure to come first; a
        // JSON reader that is handed them as content rejects them.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "{ \"stars\": 3 }"u8]);

        app.Restart();

        Assert.Equal(3, Prefs.GetInt("stars"));
        Assert.False(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file_whole_and_is_made_up_for()
    {
        using var app = TestApp.With();
        var path = Path.Combine(app.Folder, PreferenceStore.FileName);
        Prefs.SetInt("stars", 1);
        Prefs.Save();
        var before = File.ReadAllText(path);

        // The save fails only inside this block. Once the folder is back, the old file must read
        // the same, character for character.
        using (new FolderTakenAway(app.Folder))
        {
            Prefs.SetInt("stars", 2);
            Prefs.Save();
        }
        Assert.Equal(before, File.ReadAllText(path));
        Assert.True(app.Logged("could not be written"));
        // Nothing sets the value again, so the 2 read below can only come from the run having kept
        // the unsaved change and written it later.
        app.Restart();

        Assert.Equal(2, Prefs.GetInt("stars"));
    }

    /// <summary>
    /// What waits at the path with .tmp added before the replacement. LinkToNothing points at a
    /// name that doesn't exist, so a write through the link would show up as a new file there.
    /// </summary>
    public enum Planted { LinkToAFile, LinkToNothing, File, Folder }

    /// <summary>
    /// What a killed run left, or what another user planted, at the name that a replaced file was once written under.
    /// </summary>
    [Theory]
    [InlineData(Planted.LinkToAFile)]
    [InlineData(Planted.LinkToNothing)]
    [InlineData(Planted.File)]
    [InlineData(Planted.Folder)]
    public void A_file_replaced_whole_neither_follows_nor_writes_what_lies_beside_it(Planted planted)
    {
        var root = Directory.CreateTempSubdirectory("toppleton-test-").FullName;
        try
        {
            // The link's target lies outside the data folder, so the listing at the end holds just
            // the store and its neighbour.
            var (path, outside) = (Path.Combine(root, "data", "store"), Path.Combine(root, "outside"));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "old");
            var beside = path + ".tmp";
            if (planted == Planted.LinkToAFile)
                File.WriteAllText(outside, "theirs");
            if (planted is Planted.LinkToAFile or Planted.LinkToNothing)
                File.CreateSymbolicLink(beside, outside);
            else if (planted == Planted.File)
                File.WriteAllText(beside, "stale");
            else
                Directory.CreateDirectory(beside);

            Assert.True(SafeFile.TryReplace(path, "ours"u8));

            // The null link target shows that the store is a file of its own and not the planted
            // link moved into its place.
            Assert.Equal(("ours", null), (File.ReadAllText(path), new FileInfo(path).LinkTarget));
            Assert.Equal(planted == Planted.LinkToAFile ? "theirs" : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
            // The link is asked about first, because reading the path would follow it, and would
            // throw where the target is missing. A folder has to be ruled out before reading as
            // well.
            var left = new FileInfo(beside).LinkTarget ?? (Directory.Exists(beside) ? "a folder" : File.ReadAllText(beside));
            Assert.Equal(planted switch { Planted.File => "stale", Planted.Folder => "a folder", _ => outside }, left);
            // Two entries mean that no temporary file was left behind. They are sorted because the
            // listing comes in no promised order.
            Assert.Equal(["store", "store.tmp"], Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>In bytes of UTF-8, a name that the file system holds leaves the temporary's name little room, or none.</summary>
    [Theory]
    [InlineData(242, 'a')]
    [InlineData(250, 'a')]
    [InlineData(255, 'a')]
    [InlineData(127, 'é')]
    public void A_file_of_a_name_as_long_as_the_file_system_holds_is_replaced_whole(int letters, char letter)
    {
        var folder = Directory.CreateTempSubdirectory("toppleton-test-").FullName;
        try
        {
            // The letter é takes two bytes in UTF-8, so 127 of them make 254, close to the 255
            // that common Linux file systems allow. Adding even a short ending to such a name
            // would go over.
            var path = Path.Combine(folder, new string(letter, letters));

            // The first call finds no file and creates it, the second replaces it, so both cases
            // run with each name.
            Assert.True(SafeFile.TryReplace(path, "old"u8));
            Assert.True(SafeFile.TryReplace(path, "new"u8, flushToDisk: false));

            Assert.Equal("new", File.ReadAllText(path));
            Assert.Equal([path], Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_c_library_without_the_file_status_call_is_asked_once_and_files_are_still_told_apart(bool noLibraryAtAll)
    {
        var looks = 0;
        // Takes the place of the native call, counts how often it is tried, and fails as .NET does
        // when the library or the function in it is missing.
        var lacking = new FileStatus((_, _, _, _, _) =>
        {
            looks++;
            throw noLibraryAtAll ? new DllNotFoundException("libc") : new EntryPointNotFoundException("statx");
        });
        var folder = Directory.CreateTempSubdirectory("toppleton-test-").FullName;
        try
        {
            var file = Path.Combine(folder, "file");
            File.WriteAllText(file, "");

            Assert.Equal([FileKind.Folder, FileKind.File, FileKind.Missing],
                new[] { folder, file, Path.Combine(folder, "none") }.Select(path => SafeFile.KindOf(path, lacking)));
            // Three paths were looked at through the same FileStatus, so a count of one means that
            // the first failure was remembered. The comparison above has already run the lazy
            // query.
            Assert.Equal(1, looks);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("http://a.example/x?y=1\n", "http://a.example/x?y=1")]
    [InlineData("HTTPS://a.example/$(reboot) `x`;", "https://a.example/$(reboot)%20%60x%60;")]
    [InlineData("market://details?id=com.a.b", "https://store.example/store/apps/details?id=com.a.b")]
    [InlineData("market://search?q=x", "https://store.example/store/search?q=x")]
    [InlineData("market://../../evil", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("https://a.example/\nerror: forged", null)]
    [InlineData("https:///store", null)]
    [InlineData("", null)]
    public void Only_web_and_store_links_reach_the_browser(string link, string? opened)
    {
        using var app = TestApp.With();

        Links.Open(link);
        app.Step();

        // SingleOrDefault throws if the link was opened twice, so this also checks that one call
        // opens one page at most.
        Assert.Equal(opened, app.OpenedLinks.SingleOrDefault());
        Assert.Equal(opened is null, app.Shows("This link isn't available."));
    }

    /// <summary>
    /// When the browser's task ends with an error: before it is returned, while the open-url line
    /// is being logged, or after a frame in which it was still pending.
    /// </summary>
    public enum OpenerFails { AtOnce, AsTheLinkIsLogged, AFrameLater }

    [Theory]
    [InlineData(OpenerFails.AtOnce, false)]
    [InlineData(OpenerFails.AsTheLinkIsLogged, true)]
    [InlineData(OpenerFails.AFrameLater, true)]
    public void A_link_that_the_opener_fails_on_is_warned_of_and_noticed_whenever_it_fails(OpenerFails when, bool loggedAsOpened)
    {
        var answer = new TaskCompletionSource<string?>();
        using var app = TestApp.With(() => [], new TestOptions
        {
            Browser = _ => when == OpenerFails.AtOnce ? Task.FromResult<string?>("it gave up") : answer.Task,
            // Just after the opening was first looked at, and before any later look.
            OnLogLine = line =>
            {
                if (when == OpenerFails.AsTheLinkIsLogged && line.StartsWith("open-url:", StringComparison.Ordinal))
                    answer.SetResult("it gave up");
            },
        });

        Links.Open("https://a.example/");
        app.Step();
        if (when == OpenerFails.AFrameLater)
        {
            // While the answer is pending the link counts as opened, so no notice may show yet.
            Assert.False(app.Shows("This link isn't available."));
            answer.SetResult("it gave up");
        }

        // A failure that comes after the call comes back through the main loop, from whichever thread ends the opening,
        // so it may take some frames.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            if (app.Shows("This link isn't available."))
                return true;
            app.Step();
            return false;
        }, TimeSpan.FromSeconds(10)));
        Assert.True(app.Logged("warning: no browser opened the link \"https://a.example/\": it gave up"));
        // The open-url line is logged only if the opening hadn't failed at the first look, so a
        // failure at once leaves the warning alone.
        Assert.Equal(loggedAsOpened, app.Logged("open-url: https://a.example/"));
    }

    [Fact]
    public void Only_a_whole_picture_of_a_sane_size_decodes()
    {
        var poster = SisterApps.LanternHop.PortraitPoster;
        byte[][] whole = [poster.ToJpeg(), poster.ToPng()];
        // Nine inputs: no bytes, a web page, a well-formed PNG that is 20000 pixels wide, and
        // three cuts of each whole file. The last cut drops only 200 bytes, so a sound header and
        // most of the data aren't enough.
        byte[][] broken =
        [
            [], [.. "<html>Sorry</html>"u8], new Drawing("Vast", 20000, 1, _ => { }).ToPng(),
            .. whole.SelectMany(file => new[] { file[..20], file[..(file.Length / 2)], file[..^200] }),
        ];
        using var app = TestApp.With();

        Assert.All(whole, file => Assert.Equal(poster.Size, app.Run.Host.PictureDecoder.Decode(file, "poster")!.Size));
        Assert.All(broken, file => Assert.Null(app.Run.Host.PictureDecoder.Decode(file, "poster")));
    }

    /// <summary>
    /// The worker is held on its first decode while others queue behind it. Their routines are then
    /// ended by destroying an object, hiding one, or switching scenes, and the worker is let go.
    /// What it decodes after that shows which requests were dropped in time.
    /// </summary>
    [Fact]
    public void A_decode_ends_with_the_routine_that_waits_for_it_so_a_scene_switch_drops_the_left_scenes_and_keeps_the_others()
    {
        using var server = StandInServer.Start();
        var decoder = new HeldDecoder();
        var asked = new Dictionary<string, PendingPicture>();
        var shown = new List<string>();
        // As the picture chain and the web requester wait for theirs.
        Routine Show(string name)
        {
            // The using ties the decode to the routine: however the routine ends, the pending
            // picture is disposed. The dictionary keeps a reference, so the test can still look at
            // it afterwards.
            using var pending = Pictures.Decode([], name, Vector2.One);
            asked[name] = pending;
            yield return Wait.Until(() => pending.IsDone);
            if (pending.Picture is not null)
                shown.Add(name);
        }
        var icon = AdPaths.IconPicture(SisterApps.LanternHop.Id);
        TSWeb? keptRequest = null;
        using var app = TestApp.Start(new TestOptions { Decoder = decoder }.With(server).Consented(), Apps.Create("test",
        [
            new("A", () =>
            [
                new("Left", new Probe
                {
                    Started = probe =>
                    {
                        // Asked for first, so this is the decode that the worker is held on.
                        probe.Begin(Show("under way"));
                        // What a kept object is told to fetch is its own, whoever told it.
                        Objects.Find("Kept")!.Send(nameof(Fetcher.Fetch), "kept, told");
                        var cache = TSSave.createdirectories("appspot");
                        Directory.CreateDirectory(cache);
                        File.WriteAllBytes(Path.Combine(cache, "left.png"), [1, 2]);
                        probe.Begin(new PictureChain("appspot", "", "left.png").FromCache());
                        // The same picture is requested twice, and only the second request may
                        // outlive the scene. One decode of the icon's name in the final list
                        // therefore means that the first was dropped.
                        TSWeb.Instance.retrieveImage(Addresses.Android(icon), null, 2, 3);
                        keptRequest = TSWeb.Instance;
                        keptRequest.retrieveImage(Addresses.Android(icon), null, 2, 3, doNotDestroy: true);
                    },
                }),
                new("Kept", new Probe { Started = probe => probe.Begin(Show("kept")) }, new Fetcher(Show)) { IsKeptAcrossLoads = true },
                new("Destroyed", new Probe { Started = probe => probe.Begin(Show("destroyed")) }) { IsKeptAcrossLoads = true },
                new("Hidden", new Probe { Started = probe => probe.Begin(Show("hidden")) }) { IsKeptAcrossLoads = true },
            ]),
            new("B", () =>
            [
                new("New", new Probe
                {
                    // The worker goes on at once and takes the queue in order: what the left scene waited for is gone.
                    Started = probe =>
                    {
                        probe.Begin(Show("new"));
                        decoder.Release();
                        // Blocking here keeps further frames from running until the worker has
                        // reached the new picture, so a decode that should be dropped must already
                        // have left the queue.
                        Assert.True(SpinWait.SpinUntil(() => decoder.Decoded.Contains("new"), TimeSpan.FromSeconds(15)));
                    },
                }),
            ]),
        ]));
        // Without this wait the objects could be destroyed before the worker had taken the first
        // decode, and the order checked below would not be certain.
        Assert.True(SpinWait.SpinUntil(() => decoder.IsHolding, TimeSpan.FromSeconds(15)));

        // The requests' pictures have come and wait to decode. Mid-scene, routines of kept objects end with their objects.
        app.Network.AwaitReplies();
        Objects.Find("Destroyed")!.Destroy();
        Objects.Find("Hidden")!.SetActive(false);
        app.Run.Step(app.FrameSeconds);
        // The worker is still held, so these decodes must end as soon as their routines do,
        // without waiting for their turn.
        Assert.All(["destroyed", "hidden"], name => Assert.True(asked[name] is { IsDone: true, Picture: null }, name));
        Scenes.Load("B");
        app.Run.Step(app.FrameSeconds);
        app.RunUntil(() => keptRequest!.status && shown.Contains("new"));

        // Missing from the list are the destroyed and hidden objects' pictures, the cached file
        // and the request that wasn't kept. The first is there because it was already inside the
        // decoder.
        Assert.Equal(["under way", "kept, told", "kept", Addresses.LastSegment(icon), "new"], decoder.Decoded);
        // The one under way when its routine ended decoded for no one, and whatever still polls a dropped decode sees it
        // end without a picture.
        Assert.Equal(["kept, told", "kept", "new"], shown);
        Assert.True(asked["under way"] is { IsDone: true, Picture: null });
        Assert.NotNull(keptRequest!.imageResult);
        Assert.True(app.Run.Pictures.IsIdle);
    }

    private sealed class Fetcher(Func<string, Routine> fetch) : Component
    {
        /// <summary>
        /// Begins the routine on this component, so it belongs to the kept object even when an
        /// object of the scene being left sends the message.
        /// </summary>
        public void Fetch(string name) => Begin(fetch(name));
    }

    /// <summary>Holds the worker on the first decode until released, so that those asked for after it stay queued.</summary>
    private sealed class HeldDecoder : IPictureDecoder
    {
        private readonly ManualResetEventSlim released = new();
        /// <summary>
        /// The worker adds names while the test's thread reads them, hence a concurrent queue and a
        /// volatile flag.
        /// </summary>
        private readonly System.Collections.Concurrent.ConcurrentQueue<string> decoded = [];
        private volatile bool isHolding;

        public string[] Decoded => [.. decoded];

        public bool IsHolding => isHolding;

        public Picture? Decode(byte[] bytes, string name, Vector2 largest)
        {
            // Only the first decode waits; once released, the event stays set and later ones pass
            // straight through. The flag goes up before the wait so the test can tell that the
            // worker is held, and the time limit keeps a failed test from blocking it for good.
            if (decoded.IsEmpty && !released.IsSet)
            {
                isHolding = true;
                released.Wait(TimeSpan.FromSeconds(30));
            }
            // Recorded after the wait, so the list holds decodes that got through, in the order
            // the worker took them.
            decoded.Enqueue(name);
            return new PixelPicture(name, 1, 1, new byte[4]);
        }

        public void Release() => released.Set();
    }
}
