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

    [Fact]
    public void Pruning_removes_the_least_recently_used_until_the_rest_fit_but_nothing_in_use_or_being_written()
    {
        var folder = Directory.CreateTempSubdirectory("toppleton-test-").FullName;
        try
        {
            // Oldest first. A shop's pictures lie in the data folder itself, beside its stores.
            string[] names = ["prefs.json", "shop.png", "media/.nomedia", "media/as/being-written.png.x.tmp",
                "media/as/in-use.png", "media/as/b.png", "media/it/c.jpg", "media/pp/d.jpg"];
            var start = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
            foreach (var (name, index) in names.Select((name, index) => (name, index)))
            {
                var path = Path.Combine(folder, name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, new byte[name.EndsWith(".nomedia") ? 0 : 10]);
                File.SetLastWriteTimeUtc(path, start.AddHours(index));
            }

            MediaCache.Prune(Path.Combine(folder, "media"), folder,
                new HashSet<string> { Path.Combine(folder, "media/as/in-use.png") }, mostBytes: 20);

            Assert.Equal([".nomedia", "being-written.png.x.tmp", "d.jpg", "in-use.png", "prefs.json"],
                Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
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
