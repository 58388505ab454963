using Toppleton.Desktop;
using static Toppleton.Benchmarks.Statistics;

namespace Toppleton.Benchmarks;

/// <summary>
/// The floor of a frame of the collapse: the same frames' work done by the libraries alone, in a window of the same size.
/// Each frame solves its ticks on the bare solver, shows the picture before, and makes the new one's OpenGL calls, in
/// the order in which the game's main loop does these, so that the driver may draw one picture while the solver works
/// on the next, as it may in the game.
/// </summary>
internal static class BareFrames
{
    /// <summary>The game's runtime has long compiled the solver by the collapse; here it runs through twice first.</summary>
    private const int WarmUps = 2;

    public static void Measure(string folder, int width, int height)
    {
        var counts = File.ReadAllText(Path.Combine(folder, "frames")).Split(' ').Select(int.Parse).ToArray();
        var (allFrames, measuredFrames) = (counts[0], counts[1]);
        using var solverTape = Tape.Load(Path.Combine(folder, "solver"));
        using var drawTape = Tape.Load(Path.Combine(folder, "draws"));
        for (var round = 0; round < WarmUps; round++)
        {
            using var warmUp = new BareSolver(solverTape);
            for (var frame = 0; frame < measuredFrames; frame++)
                warmUp.SolveFrame();
        }

        using var window = GameWindow.Open("Floor", width, height);
        var replay = new DrawReplay(window.Gl, drawTape);
        // What the game drew before the collapse: its pictures and shaders, and the driver's first use of each state.
        for (var frame = 0; frame < allFrames - measuredFrames; frame++)
        {
            replay.DrawFrame();
            window.Present(keepDisplayAwake: false);
        }

        using var solver = new BareSolver(solverTape);
        var (frames, solving, showing, drawing) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        for (var frame = 0; frame < measuredFrames; frame++)
        {
            solving.Add(Milliseconds(solver.SolveFrame));
            showing.Add(Milliseconds(() => window.Present(keepDisplayAwake: false)));
            drawing.Add(Milliseconds(() => replay.DrawFrame()));
            frames.Add(solving[^1] + showing[^1] + drawing[^1]);
        }
        if (replay.DrawFrame())
            throw new InvalidDataException("The draw tape holds more frames than the collapse had.");
        WindowProbes.HoldThePicture(() => window.Present(keepDisplayAwake: false));

        WindowProbes.Report("median", frames.Median());
        WindowProbes.Report("p99", frames.Percentile(0.99));
        WindowProbes.Report("solve", solving.Average());
        WindowProbes.Report("show", showing.Average());
        WindowProbes.Report("draw", drawing.Average());
        WindowProbes.Report("bareAwake", solver.Awake.Bare / (double)measuredFrames);
        WindowProbes.Report("gameAwake", solver.Awake.Game / (double)measuredFrames);
        WindowProbes.Report("farthest", solver.FarthestFromTheGame());
        WindowProbes.Report("insideSteps", solver.InsideSteps / measuredFrames);
    }
}
