/*
 * Starts the game as a process of its own and checks it where it meets the operating system:
 * window, sound, browser opener, command line, settings, signals, data folder and lock. Where a
 * test clicks or reads a colour, a headless twin of the same scene gives the place. The signal
 * tests wait for a first sign of life, send the signal, then check the exit code and what is left
 * on disk. Refusals go through AssertRefused, which wants a failing exit and a single line.
 */
using System.Net.Sockets;
using SkiaSharp;

namespace Toppleton.Tests;

[Collection(WindowApp.Collection)]
public class PlatformJourney
{
    private static readonly string[] PlatformScene = ["--app", "workshop", "--scene", "Platform"];

    [Fact]
    public void A_click_knocks_the_shadowed_wall_down_with_sound_and_the_controls_respond()
    {
        using var twin = TestApp.Start(new() { Scene = "Platform" }, WorkshopApp.BuildList);
        var topOfTheWall = twin.Locate(new Vector3(0.5f, 3.2f, -0.3f));
        var (shaded, sunny) = (twin.Locate(new Vector3(4, 0, 1.8f)), twin.Locate(new Vector3(0, 0, -2)));
        using var game = new WindowApp(PlatformScene);
        game.WaitUntil(() => IsWood(game.ColorAt(topOfTheWall)));
        // The wall casts a shadow, if not always in the very first frame that shows it.
        game.WaitUntil(() => game.ColorAt(shaded).G < game.ColorAt(sunny).G - 0.1f, seconds: 3);
        // The layout comes from the twin's scene, which lives in the test's own process, and the
        // pixels from the window. A strip with under 300 dark pixels holds too little for a line
        // of text, one with over 4000 too much.
        Assert.All(InkPerLine(game, Objects.Find<UiRect>("Lines")!.ScreenRect.Inset(0, 16), lines: 5),
            ink => Assert.InRange(ink, 300, 4000));
        Assert.All(game.Sound, sample => Assert.Equal(0, sample));

        // The wall is hit at height 1.2, while the wood is looked for at height 3.2 above the same
        // spot, so a changed colour there means that the top has come down.
        game.Click(twin.Locate(new Vector3(0.5f, 1.2f, -0.3f)));
        game.WaitUntil(() => !IsWood(game.ColorAt(topOfTheWall)));
        game.WaitUntil(() => game.Sound.Any(sample => sample > 0.1f));
        Assert.All(game.Sound, sample => Assert.InRange(sample, -1, 1));

        game.Click(twin.Locate("Entry 2"));
        game.WaitForLog("entry 2");
        game.Click(twin.Locate("Rebuild the wall"));
        game.WaitUntil(() => IsWood(game.ColorAt(topOfTheWall)));
        Assert.Equal(0, game.Quit());
    }

    /// <summary>
    /// The first opener prints 17 lines to each of its two streams and exits with 3. Of these 34
    /// lines only the last one on the error stream, "opener: 17 failed", may reach the log, and
    /// only inside the game's own line.
    /// </summary>
    [Theory]
    [InlineData("for line in $(seq 17); do echo \"opener: trying method $line\"; echo \"opener: $line failed\" >&2; done; exit 3",
        "xdg-open ended with exit code 3: opener: 17 failed")]
    [InlineData("", "there is no xdg-open")]
    public void A_link_that_no_browser_takes_is_one_line_and_the_brief_notice(string opener, string reason)
    {
        var website = new HostSettings { Links = { ["website"] = "https://toys.example/" } };
        using var twin = TestApp.Start(new() { Scene = SceneNames.Title, Settings = website });
        var (button, insideTheNotice) = (twin.Locate("BUTTON_URL"), new Vector2(600, 30) * twin.Run.Screen.LayoutScale);
        using var game = new WindowApp(["--scene", SceneNames.Title], """{ "links": { "website": "https://toys.example/" } }""",
            opener: opener);
        // Black means that nothing is drawn there yet. Remembered as the colour before the notice,
        // it would let the first drawn frame pass for the notice.
        game.WaitUntil(() => !game.HasColor(insideTheNotice, Color.Black));
        var before = game.ColorAt(insideTheNotice);

        game.Click(button);
        game.WaitForLog("no browser opened the link \"https://toys.example/\"");
        // The notice is known by a change of colour, not by a colour of its own: it has to come
        // within 2 seconds, and the old colour has to be back within 5 more.
        game.WaitUntil(() => !game.HasColor(insideTheNotice, before), seconds: 2);
        game.WaitUntil(() => game.HasColor(insideTheNotice, before), seconds: 5);
        Assert.Contains(reason, Assert.Single(game.Game.Lines, line => line.Contains("no browser")));
        Assert.DoesNotContain(game.Game.Lines, line => line.Contains("opener:") && !line.Contains("no browser"));
        Assert.Equal(0, game.Quit());
    }

    /// <summary>
    /// AssertRefused takes DISPLAY away, so advice about an option or a file also shows that it is
    /// given before a window is tried. Only the last command line gets as far as the missing
    /// display.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "--help")]
    [InlineData("--app chess", "Choose one of: game")]
    [InlineData("--scene Attic", "Choose one of: PrePostAd")]
    [InlineData("--size big", "like 1280x720")]
    [InlineData("--settings nowhere.json", "Mend the settings file")]
    [InlineData("--settings /dev/zero", "/dev/zero is not a file")]
    [InlineData("--settings /tmp", "/tmp is not a file")]
    [InlineData("--scene PrePostAd", "set DISPLAY")]
    public void A_start_that_cannot_work_says_what_to_do_in_one_line(string commandLine, string advice) =>
        AssertRefused(commandLine.Split(' '), advice);

    [Theory]
    [InlineData("{ \"storeHost\": ")]
    [InlineData("{ \"storehost\": \"a\" }")]
    [InlineData("{ \"adServer\": null }")]
    [InlineData("{ \"adServer\": { \"trustedCertificate\": \"missing.pem\" } }")]
    public void Malformed_settings_are_refused(string json)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, json);

        AssertRefused(["--settings", file], "Mend the settings file");
        File.Delete(file);
    }

    /// <summary>Opening either to read would wait for a writer for ever.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pipe_for_the_settings_or_their_certificate_is_refused_unopened(bool asCertificate)
    {
        var folder = Directory.CreateTempSubdirectory("toppleton-pipe-").FullName;
        var (settings, pipe) = (Path.Combine(folder, "settings.json"), Path.Combine(folder, "pipe"));
        Pipes.Make(pipe);
        File.WriteAllText(settings, """{ "adServer": { "trustedCertificate": "pipe" } }""");

        // The certificate is given as plain "pipe", yet the message has to name the full path, so
        // a relative name is taken from the settings file's own folder.
        AssertRefused(["--settings", asCertificate ? settings : pipe], $"{pipe} is not a file");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Opening it would make or hold a file out of the folder, where another game that uses it doesn't look.</summary>
    [Theory]
    [InlineData("nowhere")]
    [InlineData("file")]
    [InlineData("folder")]
    public void A_link_at_the_lock_is_refused_and_not_followed(string leadsTo)
    {
        var folder = Directory.CreateTempSubdirectory("toppleton-link-").FullName;
        var (data, target) = (Directory.CreateDirectory(Path.Combine(folder, "data")).FullName, Path.Combine(folder, "target"));
        // With "nowhere" nothing is made at the target, so the link dangles, and an open that
        // creates files would make one out there.
        if (leadsTo == "file")
            File.WriteAllText(target, "");
        else if (leadsTo == "folder")
            Directory.CreateDirectory(target);
        var link = Path.Combine(data, "lock");
        File.CreateSymbolicLink(link, target);

        AssertRefused(["--data-dir", data], $"{link} is not a file. Remove it");
        // Both the link and what it leads to must be as before; for "nowhere", a target still
        // missing shows that nothing was created through the link.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Equal(leadsTo == "nowhere" ? FileKind.Missing : leadsTo == "file" ? FileKind.File : FileKind.Folder,
            SafeFile.KindOf(target));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_window_library_that_cannot_start_gives_its_own_reason()
    {
        using var display = new VirtualDisplay();

        AssertRefused(["--scene", "PrePostAd"], "none-such", ("DISPLAY", display.Name), ("SDL_VIDEO_DRIVER", "none-such"));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void The_system_s_signals_to_quit_end_the_game_as_its_close_button_does(string signal)
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("toppleton-signal-");
        using var game = new GameProcess(["--scene", SceneNames.LevelSelect, "--data-dir", folder.FullName],
            ("DISPLAY", display.Name));
        Assert.True(SpinWait.SpinUntil(() => game.Lines.Count > 0, TimeSpan.FromSeconds(60)));

        GameProcess.Signal(game.Process, signal);
        Assert.Equal(0, game.WaitForExit());
        // The level select's store is written by its components when they are told of the quit.
        Assert.True(File.Exists(Path.Combine(folder.FullName, TessarkTools.PlayerPrefs.FileName)));
        Assert.Equal([$"scene: {SceneNames.LevelSelect}"], game.Lines);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A closed terminal sends two hang-ups a fraction of a millisecond apart, a script passes on a signal that the game got
    /// already, and a logout sends a SIGTERM and a SIGHUP. Sent from two processes, they would come too far apart.
    /// </summary>
    [Theory]
    [InlineData("HUP", "HUP", 0.5)]
    [InlineData("TERM", "TERM", 2)]
    [InlineData("TERM", "HUP", 5)]
    public void Two_signals_a_moment_apart_end_the_game_as_one_does(string first, string second, double milliseconds)
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("toppleton-signals-");
        // The workshop keeps to a folder of its own, and its pre-ad screen sets the quit's own key when it is told of the quit.
        var prefs = Path.Combine(folder.CreateSubdirectory("workshop").FullName, PreferenceStore.FileName);
        File.WriteAllText(prefs, $$"""{ "{{PrefKeys.FromEntry}}": {{QuitStep.None}} }""");
        using var game = new GameProcess(["--app", "workshop", "--scene", "Simple pre-ad", "--data-dir", folder.FullName],
            ("DISPLAY", display.Name));
        Assert.True(SpinWait.SpinUntil(() => game.Lines.Count > 0, TimeSpan.FromSeconds(60)));
        Thread.Sleep(500);

        GameProcess.Signal(game.Process, first, second, TimeSpan.FromMilliseconds(milliseconds));

        Assert.Equal(0, game.WaitForExit());
        // The value was None before the start, so Normal shows that the second signal did not cut
        // off the quit before the screen was told of it and the store was written.
        Assert.Contains($"\"{PrefKeys.FromEntry}\": {QuitStep.Normal}", File.ReadAllText(prefs));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("TERM", 15)]
    [InlineData("INT", 2)]
    public void A_second_signal_ends_a_game_whose_display_never_answers(string signal, int number)
    {
        var runtime = Directory.CreateTempSubdirectory("toppleton-mute-");
        var folder = runtime.CreateSubdirectory("data");
        var prefs = Path.Combine(folder.FullName, PreferenceStore.FileName);
        File.WriteAllText(prefs, """{ "MusicActive": 1 }""");
        // The socket has to listen before the game starts. The game's three variables then point
        // its window library at this socket and leave it no X display to fall back on.
        using var display = new MuteSocket(Path.Combine(runtime.FullName, "wayland-mute"));
        using var game = new GameProcess(["--scene", SceneNames.LevelSelect, "--data-dir", folder.FullName],
            ("XDG_RUNTIME_DIR", runtime.FullName), ("WAYLAND_DISPLAY", "wayland-mute"), ("DISPLAY", null));
        Assert.True(SpinWait.SpinUntil(() => display.Connections > 0, TimeSpan.FromSeconds(60)), "The game never connected.");

        // The first only asks for the quit that the main loop carries out, and the loop has not begun.
        GameProcess.Signal(game.Process, signal);
        Assert.False(game.Process.WaitForExit(TimeSpan.FromSeconds(1)));
        GameProcess.Signal(game.Process, signal);

        // A process ended by a signal is reported as 128 plus the signal's number: 143 for TERM,
        // 130 for INT. An orderly quit would give 0.
        Assert.Equal(128 + number, game.WaitForExit(seconds: 5));
        Assert.Equal("""{ "MusicActive": 1 }""", File.ReadAllText(prefs));
        // The lock went with the process, so the next game can hold the folder.
        using (new FileStream(Path.Combine(folder.FullName, "lock"), FileMode.Open, FileAccess.Read, FileShare.None)) { }
        runtime.Delete(recursive: true);
    }

    [Fact]
    public void One_running_game_holds_a_data_folder_and_plays_without_a_sound_device()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("toppleton-held-");
        string[] commandLine = [.. PlatformScene, "--data-dir", folder.FullName];
        using var first = new GameProcess(commandLine, ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "none-such"));
        Assert.True(SpinWait.SpinUntil(() => first.Lines.Count > 0, TimeSpan.FromSeconds(60)));

        // The second start gets no display, so this line also shows that the folder's lock is
        // tried before the window.
        AssertRefused(commandLine, "Another running game holds");

        GameProcess.Signal(first.Process, "TERM");
        Assert.Equal(0, first.WaitForExit());
        Assert.Equal(["scene: Platform"], first.Lines);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// What runs killed while they replaced the game's files left, beside the player's own files of like names. The
    /// cache's record names a picture that was being written and one of the longest name, whose temporary is cut short.
    /// </summary>
    [Fact]
    public void A_start_removes_what_killed_runs_left_beside_the_games_own_files_and_nothing_else()
    {
        using var display = new VirtualDisplay();
        var root = Directory.CreateTempSubdirectory("toppleton-leftovers-").FullName;
        var folder = Path.Combine(root, "data");
        // This makes 250 characters. A temporary adds a dot, eight characters and ".tmp", 13 in
        // all, and 263 would go over the 255 bytes that common Linux file systems allow a name.
        // Cut to 242, it comes to 242 + 13 = 255.
        var longest = new string('a', 246) + ".png";
        Directory.CreateDirectory(Path.Combine(folder, "ts_sys_media", "as"));
        File.WriteAllText(Path.Combine(folder, CacheRecord.FileName), $$"""
            { "pictures": [ { "path": "ts_sys_media/as/com.qelt.duck.png" }, { "path": "ts_sys_media/as/{{longest}}", "bytes": 3 } ] }
            """);
        // Each is the name of a file of the game's own, or of a picture in the cache's record,
        // then a dot, eight lower-case letters or digits and ".tmp".
        string[] leftovers =
        [
            "prefs.json.a1b2c3d4.tmp", "TessarkTools_v1.txt.zzzzzzzz.tmp", "device-id.00000000.tmp",
            CacheRecord.FileName + ".abcdefgh.tmp", "ts_sys_media/as/com.qelt.duck.png.qwertyui.tmp",
            $"ts_sys_media/as/{longest[..242]}.abcdefgh.tmp",
        ];
        // Each misses that pattern in one point: a file that is not the game's, capitals, three
        // characters for eight, none at all, a picture not in the record, a recorded name in
        // another folder.
        string[] theirs =
        [
            "holiday.jpg.abcdefgh.tmp", "prefs.json.ABCDEFGH.tmp", "prefs.json.abc.tmp", "prefs.json.tmp",
            "ts_sys_media/as/com.player.png.abcdefgh.tmp", "ts_sys_media/pp/com.qelt.duck.png.qwertyui.tmp",
        ];
        foreach (var name in leftovers.Concat(theirs))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.WriteAllText(Path.Combine(folder, name), "x");
        }
        File.WriteAllText(Path.Combine(root, "holiday.jpg"), "theirs");
        // This name and the folder's below fit the pattern, with eight letters in the middle, but
        // belong to a link and a folder, which a start must leave alone.
        File.CreateSymbolicLink(Path.Combine(folder, "prefs.json.linkedxx.tmp"), Path.Combine(root, "holiday.jpg"));
        Directory.CreateDirectory(Path.Combine(folder, "prefs.json.folderxx.tmp"));

        using (var game = new GameProcess(["--scene", SceneNames.LevelSelect, "--data-dir", folder], ("DISPLAY", display.Name)))
        {
            Assert.True(SpinWait.SpinUntil(() => game.Lines.Any(line => line.StartsWith("scene: ")), TimeSpan.FromSeconds(60)));
            GameProcess.Signal(game.Process, "TERM");
            Assert.Equal(0, game.WaitForExit());
        }

        Assert.Equal(leftovers.Select(_ => false), leftovers.Select(name => File.Exists(Path.Combine(folder, name))));
        Assert.Equal(theirs.Select(_ => true), theirs.Select(name => File.Exists(Path.Combine(folder, name))));
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(folder, "prefs.json.linkedxx.tmp")));
        Assert.True(Directory.Exists(Path.Combine(folder, "prefs.json.folderxx.tmp")));
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Without an environment from the caller, DISPLAY is taken away; a caller that gives one
    /// replaces this default and must name its own display. Assert.Single fails on two lines as it
    /// does on none.
    /// </summary>
    private static void AssertRefused(string[] commandLine, string advice, params (string, string?)[] environment)
    {
        using var game = new GameProcess(commandLine, environment is [] ? [("DISPLAY", null)] : environment);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(advice, Assert.Single(game.Lines));
    }

    /// <summary>A display server's socket that takes every connection and never says a word.</summary>
    private sealed class MuteSocket : IDisposable
    {
        private readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        /// <summary>
        /// Holding the sockets keeps the garbage collector from closing them, which the game would
        /// see as the end of its connection. The accepting task adds while the test reads the
        /// count, so both take the lock.
        /// </summary>
        private readonly List<Socket> held = [];

        public MuteSocket(string path)
        {
            listener.Bind(new UnixDomainSocketEndPoint(path));
            listener.Listen();
            // Nothing waits for this task: it ends when Dispose closes the listener, which makes
            // the pending accept throw.
            _ = Task.Run(HoldEveryConnection);
        }

        private async Task HoldEveryConnection()
        {
            try
            {
                while (true)
                {
                    var connection = await listener.AcceptAsync();
                    lock (held)
                        held.Add(connection);
                }
            }
            catch (Exception closed) when (closed is ObjectDisposedException or SocketException) { }
        }

        public int Connections
        {
            get
            {
                lock (held)
                    return held.Count;
            }
        }

        public void Dispose()
        {
            listener.Dispose();
            lock (held)
                held.ForEach(connection => connection.Dispose());
        }
    }

    /// <summary>
    /// Red must lead green, and green blue, by more than 0.1 each: (0.8, 0.6, 0.4) is wood, while a
    /// grey, with its three parts equal, is not.
    /// </summary>
    private static bool IsWood(Color color) => color.R > color.G + 0.1f && color.G > color.B + 0.1f;

    /// <summary>
    /// Cuts the area into equal strips, one for each line, and counts the pixels whose green is
    /// under 100 of 255. With 5 lines and a height of 100, rows 0 to 19 go to strip 0 and row 99 to
    /// strip 4; as y stays below the height, the index stays below the number of lines.
    /// </summary>
    private static int[] InkPerLine(WindowApp game, Rect area, int lines)
    {
        using SKBitmap picture = game.Screenshot();
        var ink = new int[lines];
        for (var y = 0; y < area.Height; y++)
        {
            ink[(int)(y * lines / area.Height)] += Enumerable.Range((int)area.X, (int)area.Width)
                .Count(x => picture.GetPixel(x, (int)area.Y + y).Green < 100);
        }

        return ink;
    }
}
