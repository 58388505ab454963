using System.Diagnostics;
using Jitter2;
using Jitter2.Dynamics;

namespace Toppleton.Benchmarks;

/// <summary>
/// The bodies that <see cref="SolverRecorder"/> wrote down, on a world of the solver's own that is set up as
/// <see cref="PhysicsTicks"/> sets it up, and stepped as often as the game stepped its own, with the same bodies coming,
/// going and being pushed in between.
/// </summary>
internal sealed class BareSolver : IDisposable
{
    private readonly Tape tape;
    private readonly World world;
    private readonly List<RigidBody> bodies = [];
    private readonly int stepsPerTick;
    private readonly float stepSeconds;
    private long stepBegan;

    /// <param name="tape">Rewound; read from as the frames are solved.</param>
    public BareSolver(Tape tape)
    {
        this.tape = tape;
        tape.Rewind();
        (stepsPerTick, stepSeconds) = (tape.Take<int>(), tape.Take<float>());
        world = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = tape.Take<Vector3>(),
            SolverIterations = tape.Take<(int, int)>(),
        };
        for (var count = tape.Take<int>(); bodies.Count < count;)
            bodies.Add(BodyCopy.Read(tape, world));
        world.PreStep += _ => stepBegan = Stopwatch.GetTimestamp();
        world.PostStep += _ => InsideSteps += Stopwatch.GetElapsedTime(stepBegan).TotalMilliseconds;
    }

    /// <summary>
    /// Milliseconds between the events that open and close each step, as <see cref="SolverRecorder"/> times the game's.
    /// The rest of a step, such as waking the worker threads, lies outside them.
    /// </summary>
    public double InsideSteps { get; private set; }

    /// <summary>Bodies awake at the end of each tick, summed, here and in the game.</summary>
    public (long Bare, long Game) Awake { get; private set; }

    /// <summary>Solves the next frame's ticks.</summary>
    public void SolveFrame()
    {
        for (var entry = tape.Take<SolverEntry>(); entry != SolverEntry.Frame; entry = tape.Take<SolverEntry>())
            Apply(entry);
        _ = tape.Take<int>();
        Awake = (Awake.Bare, Awake.Game + tape.Take<int>());
    }

    /// <summary>
    /// After the last frame: the farthest that a body still in both worlds ended from where it ended in the game, in metres.
    /// </summary>
    public float FarthestFromTheGame()
    {
        var farthest = 0f;
        for (var (count, i) = (tape.Take<int>(), 0); i < count; i++)
        {
            var there = tape.Take<Vector3>();
            if (!float.IsNaN(there.X) && bodies[i].IsValid)
                farthest = MathF.Max(farthest, Vector3.Distance(there, bodies[i].Position));
        }
        return farthest;
    }

    public void Dispose() => world.Dispose();

    private void Apply(SolverEntry entry)
    {
        switch (entry)
        {
            case SolverEntry.Added:
                bodies.Add(BodyCopy.Read(tape, world));
                break;
            case SolverEntry.Removed:
                // As our layer removes a body: what rested on it wakes first.
                var removed = bodies[tape.Take<int>()];
                foreach (var neighbour in removed.Connections)
                    neighbour.SetActivationState(true);
                world.Remove(removed);
                break;
            case SolverEntry.Pushed:
                var pushed = bodies[tape.Take<int>()];
                (pushed.Velocity, pushed.AngularVelocity) =
                    (pushed.Velocity + tape.Take<Vector3>(), pushed.AngularVelocity + tape.Take<Vector3>());
                break;
            case SolverEntry.Moved:
                var moved = bodies[tape.Take<int>()];
                (moved.Position, moved.Orientation) = (tape.Take<Vector3>(), tape.Take<Quaternion>());
                break;
            case SolverEntry.Falls:
                bodies[tape.Take<int>()].AffectedByGravity = tape.Take<bool>();
                break;
            case SolverEntry.Moves:
                bodies[tape.Take<int>()].MotionType = tape.Take<MotionType>();
                break;
            case SolverEntry.Tick:
                var onThreads = tape.Take<bool>();
                for (var step = 0; step < stepsPerTick; step++)
                    world.Step(stepSeconds, onThreads);
                Awake = (Awake.Bare + world.RawData.ActiveRigidBodies.Length, Awake.Game);
                break;
            default:
                throw new InvalidDataException($"The solver's tape holds an entry it can't follow: {entry}.");
        }
    }
}
