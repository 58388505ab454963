using System.Diagnostics;
using System.Text;
using SkiaSharp;
using Silk.NET.OpenGL;
using Toppleton.AdServer;
using Toppleton.Desktop;
using static Toppleton.Benchmarks.Statistics;

namespace Toppleton.Benchmarks;

/// <summary>
/// The measurements that need a real window. Each runs in a fresh process, and prints its figures as "figure NAME VALUE".
/// </summary>
internal static class WindowProbes
{
    public const string Command = "probe";

    private const double FrameSeconds = 1 / 60.0;

    /// <summary>The line by which a probe says that its last picture is on the display.</summary>
    private const string Holding = "holding";

    /// <summary>Of the window, as "collapse" may be told otherwise.</summary>
    private static int width = 1280, height = 720;

    /// <summary>Starts a probe on a display, and returns its figures.</summary>
    public static Dictionary<string, double> Measure(VirtualDisplay display, params string[] probe)
    {
        using var child = Start(display, probe);
        return Figures(child.StandardOutput.ReadToEnd());
    }

    /// <summary>As <see cref="Measure"/>, for a probe that shows its last picture until it has been captured.</summary>
    public static (Dictionary<string, double> Figures, SKBitmap Picture) MeasureWithPicture(VirtualDisplay display,
        params string[] probe)
    {
        using var child = Start(display, probe);
        var lines = new StringBuilder();
        for (var line = child.StandardOutput.ReadLine(); line != Holding; line = child.StandardOutput.ReadLine())
            lines.AppendLine(line ?? throw new InvalidOperationException($"The probe {probe[0]} ended without its picture."));
        var picture = display.Capture(new(width, height));
        child.StandardInput.WriteLine();
        lines.Append(child.StandardOutput.ReadToEnd());
        return (Figures(lines.ToString()), picture);
    }

    private static Dictionary<string, double> Figures(string output) =>
        output.Split('\n').Select(line => line.Split(' ')).Where(words => words[0] == "figure")
            .ToDictionary(words => words[1], words => double.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Shows the last picture until the bench has captured it.</summary>
    public static void HoldThePicture(Action show)
    {
        show();
        Console.WriteLine(Holding);
        Console.ReadLine();
    }

    public static Process Start(VirtualDisplay display, params string[] probe) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(WindowProbes).Assembly.Location, Command, .. probe])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            // A sound device that plays to nobody, so that sounds are made and mixed as they are for a player.
            Environment = { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

    public static void Run(string[] probe)
    {
        switch (probe)
        {
            case ["floor"]: Floor(); break;
            case ["collapse", var level]: Host(level, host => Collapse(host, recording: null)); break;
            case ["collapse", var level, var size]:
                (width, height) = (int.Parse(size.Split('x')[0]), int.Parse(size.Split('x')[1]));
                Host(level, host => Collapse(host, recording: null));
                break;
            case ["collapse", var level, "recorded", var folder]:
                Host(level, host => Collapse(host, folder), DrawRecorder.Pass);
                break;
            case ["bare", var folder]: BareFrames.Measure(folder, width, height); break;
            case ["stalls", var lastLevel]: Host(SceneNames.Title, host => Stalls(host, int.Parse(lastLevel))); break;
            case ["loads", var lastLevel]: Host("1", host => Loads(host, int.Parse(lastLevel))); break;
            case ["rate"]: Host(SceneNames.LevelSelect, FrameRate); break;
            case ["server", var kind]: AdServerStart(kind == "hostile"); break;
            case ["serve", var kind, var settings]: Serve(kind == "hostile", settings); break;
        }
    }

    /// <summary>An empty window on the same libraries that only clears and swaps.</summary>
    private static void Floor()
    {
        using var window = GameWindow.Open("Floor", width, height);
        window.Gl.ClearColor(0.3f, 0.6f, 0.9f, 1);
        var frames = Repeat(600, () => Milliseconds(() =>
        {
            window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            window.Present(keepDisplayAwake: false);
        }));
        Report("frame", frames.Median());
        Report("memory", PeakMebibytes());
    }

    private static void Host(string scene, Action<DesktopHost> probe, Func<string, nint, nint>? passGlFunction = null)
    {
        var options =
            new LaunchOptions(GameApp.BuildList, GameApp.BuildList.IndexOf(scene), width, height, new(), DataFolder: null);
        using var folder = DataDirectory.Open(options);
        using var host = new DesktopHost(options, folder, passGlFunction);
        probe(host);
    }

    /// <param name="host">At the heaviest level.</param>
    /// <param name="recording">
    /// A folder to write the measured frames' solving and drawing into, for <see cref="BareFrames"/> to do again; the
    /// window's OpenGL calls then go through <see cref="DrawRecorder"/>, whose cost counts against the game.
    /// </param>
    private static void Collapse(DesktopHost host, string? recording)
    {
        host.Begin();
        // A player comes to the heaviest level with the code long compiled. After one play the runtime is still
        // recompiling, on a thread of its own, much of what a collapse calls only a few times a throw, such as its physics
        // queries and score text, and that thread competes with the rasteriser's for the processors.
        for (var play = 0; play < 2; play++)
        {
            PlayLevel(host);
            Scenes.Load(Scenes.ActiveIndex);
            Frames(host, 60);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            host.RunFrame(FrameSeconds);
            DrawRecorder.EndFrame();
        }
        Report("allocation", (GC.GetAllocatedBytesForCurrentThread() - before) / 120.0);

        var counts = new List<DrawCounts>();
        var parts = new List<(double Step, double Show, double Draw, double Solve)>();
        SolverRecorder? solver = null;
        var frames = PlayLevel(host, afterEachFrame: () =>
        {
            counts.Add(host.LastCounts);
            solver?.EndFrame();
            parts.Add((host.LastFrameParts.Step, host.LastFrameParts.Show, host.LastFrameParts.Draw, solver?.LastSolving ?? 0));
        }, beforeTheThrows: () =>
        {
            var steps = (int)MathF.Ceiling(Clock.TickSeconds / PhysicsWorld.LongestStep - 0.001f);
            if (recording is not null)
                solver = new(host.Run.Physics.Solver!, steps, Clock.TickSeconds / steps);
        });
        Report("median", frames.Median());
        Report("p99", frames.Percentile(0.99));
        Report("triangles", counts.Max(count => count.Triangles));
        Report("shadowTriangles", counts.Max(count => count.ShadowTriangles));
        Report("draws", counts.Max(count => count.Draws));
        Report("step", parts.Average(part => part.Step) * 1000);
        Report("show", parts.Average(part => part.Show) * 1000);
        Report("draw", parts.Average(part => part.Draw) * 1000);
        if (recording is null || solver is null)
            return;
        HoldThePicture(host.ShowPicture);
        Report("solve", parts.Average(part => part.Solve) * 1000);
        solver.Save(Path.Combine(recording, "solver"));
        DrawRecorder.Save(Path.Combine(recording, "draws"));
        File.WriteAllText(Path.Combine(recording, "frames"), $"{DrawRecorder.Frames} {solver.Frames}");
        solver.Dispose();
    }

    /// <summary>
    /// From the title through the level select and every level of a group, and back: the longest that the collector held
    /// the main loop in a frame of play, and how many full blocking collections ran in such frames. A scene's first frame
    /// is its loading, and doesn't count.
    /// </summary>
    private static void Stalls(DesktopHost host, int lastLevel)
    {
        var (longest, blocking) = (TimeSpan.Zero, 0);
        host.Begin();
        var (paused, lastBlocking) = Collected();
        Play(120);
        foreach (var scene in Enumerable.Range(1, lastLevel).Select(level => $"{level}").Prepend(SceneNames.LevelSelect))
        {
            Load(scene);
            if (scene == SceneNames.LevelSelect)
                Play(60);
            else
                PlayLevel(host, Note);
        }
        foreach (var menu in new[] { SceneNames.LevelSelect, SceneNames.Title })
        {
            Load(menu);
            Play(60);
        }
        Report("stall", longest.TotalMilliseconds);
        Report("blockingCollections", blocking);

        void Load(string scene)
        {
            Scenes.Load(scene);
            host.RunFrame(FrameSeconds);
            (paused, lastBlocking) = Collected();
        }

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                host.RunFrame(FrameSeconds);
                Note();
            }
        }

        void Note()
        {
            var (now, lastNow) = Collected();
            if (now - paused > longest)
                longest = now - paused;
            if (lastNow != lastBlocking)
                blocking++;
            (paused, lastBlocking) = (now, lastNow);
        }

        static (TimeSpan Paused, long LastBlocking) Collected() =>
            (GC.GetTotalPauseDuration(), GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
    }

    /// <summary>Plays through a group, and then goes on loading its levels.</summary>
    private static void Loads(DesktopHost host, int lastLevel)
    {
        host.Begin();
        PlayLevel(host);
        var loads = new List<double>();
        for (var level = 1; level <= lastLevel; level++)
        {
            loads.Add(Load(level));
            PlayLevel(host);
        }
        Report("load", loads.Max());
        Report("memory", PeakMebibytes());

        for (var load = 1; load <= 500; load++)
        {
            Load(load % lastLevel + 1);
            Frames(host, 3);
            if (load is 100 or 500)
                Report($"after{load}", PeakMebibytes());
        }

        double Load(int level)
        {
            Scenes.Load($"{level}");
            return Frames(host, 1)[0] + Milliseconds(host.ShowPicture);
        }
    }

    /// <summary>
    /// From the launch to the title and on there for a while, with an ad server that answers as it should, or with vast
    /// pictures for the pre-ad and lists of 60 vast pictures for the spots. The server is a process of its own, so that
    /// the memory is the game's alone. Reports the longest frame, the longest once the title has had a second to settle,
    /// and the peak memory.
    /// </summary>
    private static void AdServerStart(bool isHostile)
    {
        var data = Directory.CreateTempSubdirectory("toppleton-probe-").FullName;
        var settings = Path.Combine(data, "settings.json");
        using var server = Process.Start(new ProcessStartInfo(
            "dotnet", [typeof(WindowProbes).Assembly.Location, Command, "serve", isHostile ? "hostile" : "usual", settings])
        {
            RedirectStandardInput = true,
        })!;
        try
        {
            while (!File.Exists(settings))
                Thread.Sleep(20);
            var folder = Path.Combine(data, "data");
            Directory.CreateDirectory(folder);
            LaunchSteps.WriteConsent(folder);
            var options = new LaunchOptions(GameApp.BuildList, Scene: null, width, height,
                HostSettings.Parse(File.ReadAllText(settings)), folder);
            using var held = DataDirectory.Open(options);
            using var host = new DesktopHost(options, held);
            host.Begin();
            var (frames, settled) = (new List<double>(), new List<double>());
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed.TotalSeconds < 25)
            {
                if (Scenes.ActiveName == SceneNames.Launch && Clock.FrameCount % 60 == 0)
                    Tap(LaunchSteps.PosterCloseZone(new(width, height)));
                var frame = Milliseconds(() => host.RunFrame(FrameSeconds));
                frames.Add(frame);
                if (Scenes.ActiveName == SceneNames.Title && Clock.TimeSinceSceneLoad > 1)
                    settled.Add(frame);
            }
            Report("longest", frames.Max());
            Report("settled", settled.Max());
            Report("memory", PeakMebibytes());
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Runs a stand-in server until the probe that started it ends.</summary>
    private static void Serve(bool isHostile, string settingsPath)
    {
        using var server = StandInServer.Start();
        if (isHostile)
            Enlarge(server);
        File.WriteAllText(settingsPath + ".tmp", server.SettingsJson);
        File.Move(settingsPath + ".tmp", settingsPath);
        Console.In.ReadToEnd();
    }

    private static void Enlarge(StandInServer server)
    {
        const string Poster = "/android/ad/pread/com.qelt.vast_landscape.jpg";
        server.Answer(Poster, VastPictures.Jpeg);
        server.Answer(AdPaths.PreAd, $"https://{server.Host}{Poster}");
        foreach (var list in new[] { AdPaths.IconList, AdPaths.ShopList })
        {
            var folder = list[..(list.LastIndexOf('/') + 1)];
            var names = Enumerable.Range(0, 60).Select(number => $"com.qelt.vast{number}").ToArray();
            foreach (var name in names)
                server.Answer($"{folder}{name}.png", VastPictures.Png);
            server.Answer(list, $"{names.Length},{string.Join(',', names)}");
        }
    }

    private static void Tap(Vector2 at)
    {
        Input.Enqueue(new InputEvent.Press(at));
        Input.Enqueue(new InputEvent.Release(at));
    }

    private static void FrameRate(DesktopHost host)
    {
        using var stop = new Timer(_ => host.Run.Post(QuitApp), null, 4000, Timeout.Infinite);
        host.Play();
        Report("rate", (Clock.FrameCount - 2) / Clock.RealTime);
    }

    /// <summary>
    /// Three throws at the foot of the structure, where they bring the most down; returns each frame's milliseconds.
    /// </summary>
    /// <param name="host">At a level.</param>
    /// <param name="afterEachFrame">Called after each frame that the result times.</param>
    /// <param name="beforeTheThrows">Called before the first of them.</param>
    private static List<double> PlayLevel(DesktopHost host, Action? afterEachFrame = null, Action? beforeTheThrows = null)
    {
        Frames(host, 2);
        beforeTheThrows?.Invoke();
        var lowest = Objects.AllOf<CollisionEvents>().Select(block => block.Transform.Position)
            .OrderBy(position => position.Y).ToList();
        var targets = lowest.Take(lowest.Count / 3 + 1).OrderBy(position => position.X).ToList();
        var frames = new List<double>();
        foreach (var share in new[] { 0.5, 0.2, 0.8 })
        {
            var point = Camera.Main!.WorldToScreen(targets[(int)(share * targets.Count)]);
            Input.Enqueue(new InputEvent.Press(new(point.X, height - point.Y)));
            Input.Enqueue(new InputEvent.Release(new(point.X, height - point.Y)));
            frames.AddRange(Repeat(75, () =>
            {
                var milliseconds = Milliseconds(() => host.RunFrame(FrameSeconds));
                DrawRecorder.EndFrame();
                afterEachFrame?.Invoke();
                return milliseconds;
            }));
        }
        return frames;
    }

    private static List<double> Frames(DesktopHost host, int count) => Repeat(count, () =>
    {
        var milliseconds = Milliseconds(() => host.RunFrame(FrameSeconds));
        DrawRecorder.EndFrame();
        return milliseconds;
    });

    private static double PeakMebibytes() => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

    public static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"figure {name} {value}"));
}
