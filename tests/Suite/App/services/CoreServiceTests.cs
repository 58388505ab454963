namespace Toppleton.Tests;

public class CoreServiceTests
{
    [Fact]
    public void The_media_cache_lies_in_the_data_folder()
    {
        using var app = TestApp.With();
        var media = Path.Combine(app.Folder, "ts_sys_media");

        Assert.Equal(app.Folder, TSSave.createdirectories("AppSpot"));
        Assert.Equal(Path.Combine(media, "as"), TSSave.createdirectories("appspot"));
        Assert.Equal([".nomedia", "ap", "as", "bn", "it", "pp", "vo"],
            Directory.GetFileSystemEntries(media).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("summer sale.jpg", true)]
    [InlineData("app+1~2.png", true)]
    [InlineData("BANNER.JPG", true)]
    [InlineData("noext", true)]
    [InlineData(".hidden.png", true)]
    [InlineData("été.png", true)]
    [InlineData("", false)]
    [InlineData(".", false)]
    [InlineData("..", false)]
    [InlineData("../up.png", false)]
    [InlineData("a/b.png", false)]
    [InlineData("a\\b.png", false)]
    [InlineData("c:b.png", false)]
    [InlineData("line\nbreak.png", false)]
    [InlineData("nul\0.png", false)]
    [InlineData("tab\t.png", false)]
    public void A_cache_name_is_refused_only_if_it_could_leave_the_folder_or_name_something_else(string name, bool passes) =>
        Assert.Equal(passes, PictureChain.IsPlainFileName(name));

    /// <summary>Names that only Windows can't hold, or reads as a device or as another file.</summary>
    [Theory]
    [InlineData("NUL.png")]
    [InlineData("com1")]
    [InlineData("ends in a dot.")]
    [InlineData("what?.png")]
    [InlineData("50% <off>.jpg")]
    public void A_cache_name_that_windows_cannot_hold_is_refused_there_only(string name) =>
        Assert.Equal(!OperatingSystem.IsWindows(), PictureChain.IsPlainFileName(name));

    [Fact]
    public void A_cache_name_may_be_as_long_as_a_file_system_holds()
    {
        Assert.True(PictureChain.IsPlainFileName(new string('a', 251) + ".png"));
        Assert.False(PictureChain.IsPlainFileName(new string('a', 252) + ".png"));
        Assert.False(PictureChain.IsPlainFileName(new string('é', 126) + ".png"));
    }

    public enum Place { Absent, Usable, Blocked, Unwritable }

    public enum Taken { First, Second, DataFolder }

    /// <summary>
    /// The phone's two places for an app's files lie inside the data folder. Each counts once its parent is there and its
    /// own folder can be made and written to; Blocked has a file in the way of that folder, and Unwritable a folder that
    /// takes no file: a link to one of the system's, which refuses a new file even to root.
    /// </summary>
    [Theory]
    [InlineData(Place.Absent, Place.Absent, Taken.DataFolder)]
    [InlineData(Place.Absent, Place.Usable, Taken.Second)]
    [InlineData(Place.Usable, Place.Usable, Taken.First)]
    [InlineData(Place.Blocked, Place.Usable, Taken.Second)]
    [InlineData(Place.Blocked, Place.Blocked, Taken.DataFolder)]
    [InlineData(Place.Unwritable, Place.Usable, Taken.Second)]
    [InlineData(Place.Unwritable, Place.Unwritable, Taken.DataFolder)]
    public void The_media_cache_goes_to_the_first_usable_of_the_phones_folders_else_to_the_data_folder(
        Place first, Place second, Taken taken)
    {
        const string identifier = "com.qelt.folders";
        using var app = TestApp.With(() => [], new() { Device = new() { AppIdentifier = identifier } });
        string[] folders =
        [
            Path.Combine(app.Folder, "storage", "emulated", "0", "Android", "data", identifier, "files"),
            Path.Combine(app.Folder, "data", "data", identifier, "files"),
        ];
        foreach (var (folder, place) in folders.Zip([first, second]))
        {
            if (place != Place.Absent)
                Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
            if (place == Place.Blocked)
                File.WriteAllBytes(folder, []);
            if (place == Place.Unwritable)
                File.CreateSymbolicLink(folder, "/proc/self/fdinfo");
        }
        var root = taken == Taken.DataFolder ? app.Folder : folders[(int)taken];

        Assert.Equal(Path.Combine(root, "ts_sys_media", "pp"), TSSave.createdirectories("prepostad"));
        Assert.True(Directory.Exists(Path.Combine(root, "ts_sys_media", "pp")));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_content()
    {
        using var app = TestApp.With();
        Assert.True(TSSave.SaveData("saves/one", [1]));
        var path = TSSave.GetPersistentFile("saves/one")!;

        using (new FolderTakenAway(Path.GetDirectoryName(path)!))
            Assert.False(TSSave.SaveData("saves/one", [2]));

        Assert.Equal([1], File.ReadAllBytes(path));
    }

    /// <summary>
    /// The player keeps pictures of their own in the folder that they gave the game, or linked a cache folder to one of
    /// theirs. Of the game's own pictures, the one used longest ago goes.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("ts_sys_media")]
    [InlineData("ts_sys_media/as")]
    public void The_bound_counts_and_removes_only_what_the_cache_wrote_whatever_the_player_keeps_beside_it(string? linked)
    {
        using var folders = new PlayersFolders(linked);
        using var app = TestApp.With(() => [], new() { Folder = folders.Data });
        var (icons, shop) = (TSSave.createdirectories("appspot"), TSSave.createdirectories("shopspot"));
        CacheAndSettle(Path.Combine(icons, "com.qelt.a.png"), Path.Combine(icons, "com.qelt.b.png"));
        CacheAndSettle((Path.Combine(shop, "com.qelt.shop.png"), 5 << 20));
        File.SetLastWriteTime(Path.Combine(icons, "com.qelt.a.png"), app.Run.Clock.Now.AddDays(-9));
        app.Restart();

        CacheAndSettle(Path.Combine(icons, "com.qelt.c.png"));

        Assert.Equal(folders.Theirs.Concat(["com.qelt.b.png", "com.qelt.c.png", "com.qelt.shop.png"]).Order(StringComparer.Ordinal),
            folders.Left());
    }

    public enum Afterwards { Nothing, PictureCut, RecordRemoved, RecordDamaged, PictureChanged, PictureLinkedToTheirs }

    /// <summary>
    /// What the record says and what lies at its names must agree, or nothing is removed: a plain file no longer than it
    /// was written, as one that a crash tore or that was cut short is.
    /// </summary>
    [Theory]
    [InlineData(Afterwards.Nothing, false)]
    [InlineData(Afterwards.PictureCut, false)]
    [InlineData(Afterwards.RecordRemoved, true)]
    [InlineData(Afterwards.RecordDamaged, true)]
    [InlineData(Afterwards.PictureChanged, true)]
    [InlineData(Afterwards.PictureLinkedToTheirs, true)]
    public void Only_a_whole_record_and_pictures_no_longer_than_they_were_written_are_taken_for_the_caches(
        Afterwards afterwards, bool stays)
    {
        using var folders = new PlayersFolders(linked: null);
        using var app = TestApp.With(() => [], new() { Folder = folders.Data });
        var (a, b) = (Path.Combine(TSSave.createdirectories("appspot"), "com.qelt.a.png"),
            Path.Combine(TSSave.createdirectories("interstitial"), "com.qelt.b.jpg"));
        var record = Path.Combine(folders.Data, CacheRecord.FileName);
        CacheAndSettle(a, b);
        File.SetLastWriteTime(a, app.Run.Clock.Now.AddDays(-9));
        switch (afterwards)
        {
            case Afterwards.PictureCut:
                File.WriteAllBytes(a, new byte[1 << 20]);
                File.SetLastWriteTime(a, app.Run.Clock.Now.AddDays(-9));
                break;
            case Afterwards.RecordRemoved:
                File.Delete(record);
                break;
            case Afterwards.RecordDamaged:
                File.WriteAllText(record, File.ReadAllText(record)[..^8]);
                break;
            case Afterwards.PictureChanged:
                File.AppendAllText(a, "theirs now");
                break;
            case Afterwards.PictureLinkedToTheirs:
                File.Delete(a);
                File.CreateSymbolicLink(a, Path.Combine(folders.Data, "holiday.jpg"));
                break;
        }
        app.Restart();

        CacheAndSettle(Path.Combine(TSSave.createdirectories("prepostad"), "com.qelt.c.jpg"));

        Assert.Equal((stays, true), (File.Exists(a) || new FileInfo(a).LinkTarget is not null, File.Exists(b)));
        Assert.Equal(afterwards == Afterwards.RecordDamaged, File.Exists(record + ".damaged"));
        Assert.Equal(45L << 20, new FileInfo(Path.Combine(folders.Data, "holiday.jpg")).Length);
    }

    [Fact]
    public void A_picture_cached_in_this_run_stays_for_the_run_however_long_ago_it_seems_used()
    {
        using var folders = new PlayersFolders(linked: null);
        using var app = TestApp.With(() => [], new() { Folder = folders.Data });
        var icons = TSSave.createdirectories("appspot");
        CacheAndSettle(Path.Combine(icons, "com.qelt.a.png"), Path.Combine(icons, "com.qelt.b.png"));
        app.Restart();
        CacheAndSettle(Path.Combine(icons, "com.qelt.c.png"));
        File.SetLastWriteTime(Path.Combine(icons, "com.qelt.c.png"), app.Run.Clock.Now.AddDays(-9));

        CacheAndSettle(Path.Combine(icons, "com.qelt.d.png"));

        Assert.Equal(folders.Theirs.Concat(["com.qelt.c.png", "com.qelt.d.png"]).Order(StringComparer.Ordinal), folders.Left());
    }

    [Fact]
    public void The_query_becomes_fields_piece_by_piece() => Assert.Equal(
        [new("own_apps", ""), new("a", "b")], new WebForm().AddQuery("own_apps=&&=x&a=b=c&loose").Fields);

    [Fact]
    public void The_loading_overlay_covers_a_slow_load_and_suspends_banners_meanwhile()
    {
        using var app = StartOverlay(out var overlay);
        var load = Scenes.LoadInBackground(0);
        load.IsHeld = true;
        app.Step();
        Assert.True(TessarkAdsManager.dontShowBannerLoading && app.Shows("Spinner") && app.Shows("LOADING ..."));

        overlay.timeOut = true;
        Assert.Equal([false, false, false, true], SpinnerOver(app, frames: 4));
        load.IsHeld = false;
        Assert.Equal([true, true, false], SpinnerOver(app, frames: 3));
        Assert.False(TessarkAdsManager.dontShowBannerLoading);
    }

    [Fact]
    public void The_loading_timer_shows_the_overlay_at_once_and_switching_it_off_frees_the_banners()
    {
        using var app = StartOverlay(out var overlay);
        overlay.Begin(overlay.loadingTimer(1));
        app.Step();
        Assert.Equal(1, app.RunUntil(() => !app.Shows("Spinner")), tolerance: 0.07);

        overlay.Begin(overlay.loadingTimer(1));
        app.Step();
        overlay.Enabled = false;
        Assert.False(TessarkAdsManager.dontShowBannerLoading);
    }

    [Fact]
    public void The_debug_log_shows_the_last_lines_with_a_turning_mark()
    {
        var streamer = new DebugStreamer { showLineMovement = true };
        using var app = TestApp.With(new SceneObject("Log", streamer));

        DebugStreamer.messages.AddRange(["1", "2", "3", "4", "5", "6", "7"]);
        app.Step();
        Assert.Equal(["3\t|\n4\t/\n5\t-\n6\t\\\n7\t|"], app.Texts);

        streamer.Enabled = false;
        Assert.Null(Objects.Find("Debug Streamer"));
    }

    public enum Hindrance { TheirsAtTheName, RecordUnreadable, FolderIsAFile }

    /// <summary>However often it is asked for, as a spot does at each pick, and whatever kept it out.</summary>
    [Theory]
    [InlineData(Hindrance.TheirsAtTheName, ": {0} is not the cache's.")]
    [InlineData(Hindrance.RecordUnreadable, ": the cache's record can't be kept.")]
    [InlineData(Hindrance.FolderIsAFile, ".")]
    public void A_picture_that_cannot_be_cached_says_so_in_the_log_once_in_a_run(Hindrance hindrance, string why)
    {
        using var folders = new PlayersFolders(linked: null);
        using var app = TestApp.With(() => [], new() { Folder = folders.Data });
        var picture = Path.Combine(TSSave.createdirectories("appspot"), "com.qelt.a.png");
        switch (hindrance)
        {
            case Hindrance.TheirsAtTheName:
                File.WriteAllText(picture, "theirs");
                break;
            case Hindrance.RecordUnreadable:
                Directory.CreateDirectory(Path.Combine(folders.Data, CacheRecord.FileName));
                break;
            case Hindrance.FolderIsAFile:
                Directory.Delete(Path.GetDirectoryName(picture)!);
                File.WriteAllText(Path.GetDirectoryName(picture)!, "theirs");
                break;
        }

        CacheAndSettle(picture, picture);
        app.Step();
        CacheAndSettle(picture);
        app.Step();

        Assert.Equal([$"warning: The picture com.qelt.a.png could not be cached{string.Format(why, picture)}"],
            app.LogLines.Where(line => line.Contains("could not be cached")));
    }

    /// <summary>As a download would, a picture of 15 MiB unless told; then waits until the cache's steps are done.</summary>
    private static void CacheAndSettle(params string[] paths) =>
        CacheAndSettle([.. paths.Select(path => (path, 15L << 20))]);

    private static void CacheAndSettle(params (string Path, long Bytes)[] pictures)
    {
        foreach (var (path, bytes) in pictures)
            MediaCache.Store(path, new byte[bytes]);
        Assert.True(SpinWait.SpinUntil(() => !MediaCache.IsBusy, TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// A data folder with the player's own pictures in it, a year old and one of them vast, and a folder of theirs that
    /// the cache, or one of its folders, may be linked to.
    /// </summary>
    private sealed class PlayersFolders : IDisposable
    {
        private static readonly string[] Pictures = ["holiday.jpg", "Scan 2024.PNG", "cat.jpeg", "photo.png", "com.player.png"];

        private readonly string root = Directory.CreateTempSubdirectory("toppleton-test-").FullName;

        public PlayersFolders(string? linked)
        {
            Directory.CreateDirectory(Data);
            Directory.CreateDirectory(Path.Combine(root, "theirs"));
            File.WriteAllText(Path.Combine(root, "theirs", "notes.txt"), "mine");
            foreach (var name in Pictures)
            {
                using (var file = File.Create(Path.Combine(Data, name)))
                    file.SetLength(name == "holiday.jpg" ? 45L << 20 : 1 << 20);
                File.SetLastWriteTime(Path.Combine(Data, name), DateTime.UnixEpoch);
            }
            if (linked is null)
                return;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Data, linked))!);
            Directory.CreateSymbolicLink(Path.Combine(Data, linked), Path.Combine(root, "theirs"));
        }

        public string Data => Path.Combine(root, "data");

        public string[] Theirs => [.. Pictures, "notes.txt"];

        /// <summary>The names of the files left, in the data folder and theirs, but for the stores and the record.</summary>
        public string[] Left() => [.. Directory.EnumerateFiles(root, "*",
                new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint })
            .Select(Path.GetFileName).OfType<string>()
            .Where(name => name is not (".nomedia" or CacheRecord.FileName or "prefs.json" or "TessarkTools_v1.txt"))
            .Order(StringComparer.Ordinal)];

        public void Dispose() => Directory.Delete(root, recursive: true);
    }

    private static TestApp StartOverlay(out loadingActivityIndicator overlay)
    {
        var app = TestApp.With(() => [new(ObjectNames.LoadingIndicator,
            new loadingActivityIndicator
            { loadImage = LaunchPictures.Spinner, myFont = Lettering.Light(1) })]);
        overlay = Objects.First<loadingActivityIndicator>()!;
        return app;
    }

    private static List<bool> SpinnerOver(TestApp app, int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        app.Step();
        return app.Shows("Spinner");
    })];
}
