using System.Diagnostics;
using SkiaSharp;
using static Toppleton.Benchmarks.Statistics;

namespace Toppleton.Benchmarks;

/// <summary>Measures each figure, and its floor in the same run, in a real window at 1280 by 720.</summary>
internal static class SpeedTable
{
    private const double FrameMilliseconds = 1000 / 60.0;

    /// <summary>Of the collapse and its floor, one right after the other.</summary>
    private const int PairsOfRuns = 5;

    public static void Print()
    {
        using var display = new VirtualDisplay(1280, 720);
        var floor = WindowProbes.Measure(display, "floor");
        Console.WriteLine($"{"Figure",-58}{"Measured",13}{"Floor",13}{"Ratio",8}   Goal");

        var starts = Enumerable.Range(0, 7)
            .Select(_ => (Game: TimeToFirstPicture(StartTheGame), Floor: TimeToFirstPicture(StartTheFloor))).ToList();
        Against("Start of ./play to the first picture", starts.Select(start => start.Game).Median(),
            starts.Select(start => start.Floor).Median(), "ms", 2.3);

        var (level, blocks) = HeaviestLevel();
        var emptyFrames = EmptyFrames(display, 3);
        var (collapse, sameWork) = CollapseAndItsFloor(display, level);
        emptyFrames.AddRange(EmptyFrames(display, 2));
        Against($"Frame in the collapse of level {level} ({blocks} blocks), median",
            collapse["median"], sameWork["median"], "ms", 1.25);
        Against("    99th percentile", collapse["p99"], sameWork["p99"], "ms", 1.25);
        Console.WriteLine($"    floor: the same frames on the bare solver and OpenGL, {PairsOfRuns} times, the middle ratio; a frame "
            + $"solves for {sameWork["solve"]:F2} ms, shows for {sameWork["show"]:F2} and draws for {sameWork["draw"]:F2}, on average");
        Console.WriteLine($"    bodies awake a frame, bare and in the game: {sameWork["bareAwake"]:F1} and {sameWork["gameAwake"]:F1}; "
            + $"at the end at most {sameWork["farthest"]:F3} m apart; pixels apart in the last picture: {sameWork["pixelsApart"]:F0}");
        // Each solver's steps are timed between the events that open and close them; what lies outside them, such as
        // waking the worker threads, is the bare solver's own beside that, and part of the scene's update in the game.
        var outsideSteps = sameWork["solve"] - sameWork["insideSteps"];
        Console.WriteLine($"    where the rest goes, ms a frame on average: solving {collapse["solve"] - sameWork["insideSteps"]:F2}, "
            + $"the scene's update {collapse["step"] - collapse["solve"] - outsideSteps:F2}, building the draws "
            + $"{collapse["draw"] - sameWork["draw"]:F2}, the rasteriser {collapse["show"] - sameWork["show"]:F2}");
        Shown($"    an empty window, median of {emptyFrames.Count}, 3 before and 2 after", emptyFrames.Median(), "ms");
        AtMost("    99th percentile, in time", collapse["p99"], "ms", FrameMilliseconds);
        Console.WriteLine($"    {"at most, triangles sent (to the shadow map) in draws",-54}{collapse["triangles"],9:F0} "
            + $"({collapse["shadowTriangles"]:F0}) in {collapse["draws"]:F0}");
        using (var wide = new VirtualDisplay(1920, 1080))
        {
            var large = WindowProbes.Measure(wide, "collapse", level, "1920x1080");
            AtMost("    median at 1920 by 1080", large["median"], "ms", FrameMilliseconds);
            Shown("    99th percentile at 1920 by 1080", large["p99"], "ms");
        }

        foreach (var count in new[] { 100, 300, 1000 })
        {
            var (ours, bare) = PhysicsTicks.Measure(count);
            Against($"Physics tick at {count} blocks, against the bare solver", ours, bare, "ms", 1.2);
        }

        var loads = WindowProbes.Measure(display, "loads", $"{LevelCatalog.Groups[0].Levels.Count}");
        AtMost("Asking for a level to its first frame, slowest of a group", loads["load"], "ms", 6 * FrameMilliseconds);
        AtMost("Managed allocation in a steady frame of a level", collapse["allocation"], "B", 1024);
        Against("Peak memory through a whole group", loads["memory"], floor["memory"], "MiB", 2);
        Against("Peak memory after 500 more loads, against after 100", loads["after500"], loads["after100"], "MiB", 1.05);
        var stalls = WindowProbes.Measure(display, "stalls", $"{LevelCatalog.Groups[0].Levels.Count}");
        AtMost("Longest collector pause in play, a group and its menus", stalls["stall"], "ms", FrameMilliseconds);
        AtMost("    full blocking collections in play", stalls["blockingCollections"], "", 0);
        AtMost("Frames a second in a menu", WindowProbes.Measure(display, "rate")["rate"], "/s", 60);
        var (usual, hostile) = (WindowProbes.Measure(display, "server", "usual"), WindowProbes.Measure(display, "server", "hostile"));
        Against("Peak memory to the title, vast ad pictures against usual ones", hostile["memory"], usual["memory"], "MiB", 1.25);
        Against("Longest frame there, against usual pictures", hostile["longest"], usual["longest"], "ms", 1.5);
        Against("    once the title has settled", hostile["settled"], usual["settled"], "ms", 1.5);
        AtMost("Processor use while paused, of one core", PausedPercent(), "%", 1);
    }

    /// <summary>
    /// The median frame of an empty window, each in a fresh process. One window's figure moves by as much as 40% from one
    /// run to the next, as the other work on the machine comes and goes, and the collapse's ratio moved with it; the
    /// median of a few, taken on either side of the collapse, moves far less.
    /// </summary>
    private static List<double> EmptyFrames(VirtualDisplay display, int windows) =>
        Repeat(windows, () => WindowProbes.Measure(display, "floor")["frame"]);

    /// <summary>
    /// The collapse, and the same frames' work done by the libraries alone, each in a fresh process on the same display. The
    /// machine's other work moves the two alike when one follows right after the other; the frames of one run can be twice
    /// those of the next. Of a few such pairs, the one with the middle ratio counts.
    /// </summary>
    private static (Dictionary<string, double> Collapse, Dictionary<string, double> Floor) CollapseAndItsFloor(
        VirtualDisplay display, string level)
    {
        var pairs = Enumerable.Range(0, PairsOfRuns).Select(_ =>
        {
            var folder = Directory.CreateTempSubdirectory("toppleton-floor-").FullName;
            try
            {
                var (collapse, game) = WindowProbes.MeasureWithPicture(display, "collapse", level, "recorded", folder);
                var (floor, bare) = WindowProbes.MeasureWithPicture(display, "bare", folder);
                using (game)
                using (bare)
                    floor["pixelsApart"] = PixelsApart(game, bare);
                return (Collapse: collapse, Floor: floor);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }).OrderBy(pair => pair.Collapse["median"] / pair.Floor["median"]).ToList();
        return pairs[pairs.Count / 2];
    }

    private static int PixelsApart(SKBitmap one, SKBitmap other)
    {
        var these = one.GetPixelSpan();
        var those = other.GetPixelSpan();
        var apart = 0;
        for (var i = 0; i < these.Length; i += 4)
            apart += these.Slice(i, 4).SequenceEqual(those.Slice(i, 4)) ? 0 : 1;
        return apart;
    }

    private static void Against(string figure, double measured, double floor, string unit, double goal) =>
        Console.WriteLine($"{figure,-58}{measured,9:F2} {unit,-3}{floor,9:F2} {unit,-3}{measured / floor,8:F2}   "
            + Verdict(measured / floor, goal, "x"));

    private static void AtMost(string figure, double measured, string unit, double goal) =>
        Console.WriteLine($"{figure,-58}{measured,9:F2} {unit,-3}{"",21}   {Verdict(measured, goal, unit)}");

    /// <summary>A figure that is worth seeing beside the others, but has no goal of its own.</summary>
    private static void Shown(string figure, double measured, string unit) =>
        Console.WriteLine($"{figure,-58}{measured,9:F2} {unit,-3}");

    private static string Verdict(double value, double goal, string unit) =>
        $"<= {goal:0.##} {unit}{(value <= goal ? "" : "   MISSED")}";

    private static Process StartTheFloor(VirtualDisplay display) => WindowProbes.Start(display, "floor");

    private static Process StartTheGame(VirtualDisplay display) =>
        Process.Start(new ProcessStartInfo("./play", ["--scene", SceneNames.Launch])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name },
        })!;

    /// <summary>Until the middle of a fresh, black display changes.</summary>
    private static double TimeToFirstPicture(Func<VirtualDisplay, Process> start)
    {
        using var display = new VirtualDisplay(1280, 720);
        var watch = Stopwatch.StartNew();
        using var process = start(display);
        for (; IsBlack(); Thread.Sleep(1))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"{process.StartInfo.FileName} ended without showing a picture.");
        }
        var elapsed = watch.Elapsed.TotalMilliseconds;
        GameProcess.Signal(process, "TERM");
        process.WaitForExit();
        return elapsed;

        bool IsBlack()
        {
            using var pixel = display.Capture(Vector2.One, new(640, 360));
            return pixel.GetPixel(0, 0) == SkiaSharp.SKColors.Black;
        }
    }

    private static (string Level, int Blocks) HeaviestLevel() => Enumerable.Range(1, LevelCatalog.LevelCount).Select(number =>
    {
        using var app = TestApp.Start(new() { Scene = $"{number}" });
        return (Level: $"{number}", Blocks: Objects.AllOf<CollisionEvents>().Length);
    }).MaxBy(level => level.Blocks);

    private static double PausedPercent()
    {
        const int Seconds = 10;
        using var game = new WindowApp(["--scene", "1"]);
        game.WaitForScene("1");
        game.Minimize();
        // The runtime goes on optimising code for a moment after the last frame.
        Thread.Sleep(3000);
        var before = game.Game.Process.TotalProcessorTime;
        Thread.Sleep(Seconds * 1000);
        game.Game.Process.Refresh();
        return (game.Game.Process.TotalProcessorTime - before).TotalSeconds / Seconds * 100;
    }
}
