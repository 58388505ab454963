using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using static Toppleton.Benchmarks.Statistics;

namespace Toppleton.Benchmarks;

/// <summary>The milliseconds of a tick while a leaning heap of boxes falls, through our layer and on the bare solver.</summary>
internal static class PhysicsTicks
{
    private const int Ticks = 100, Rounds = 7;

    private static readonly Vector3 GroundSize = new(200, 1, 200), GroundPosition = new(0, -0.5f, 0);

    /// <summary>The two take turns, and the best round of each counts, so that neither suffers from the machine's mood.</summary>
    public static (double Ours, double Bare) Measure(int blocks)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Ours: ThroughOurLayer(blocks), Bare: OnTheBareSolver(blocks)))
            .ToList();
        return (rounds.Min(round => round.Ours), rounds.Min(round => round.Bare));
    }

    private static IEnumerable<Vector3> Heap(int blocks) =>
        Enumerable.Range(0, blocks).Select(i => new Vector3(i / 10 % 10 * 1.3f + i % 10 * 0.25f, i % 10 + 0.5f, i / 100 * 1.3f));

    /// <summary>A whole frame that holds one tick, so the figure includes the engine's own upkeep of the objects.</summary>
    private static double ThroughOurLayer(int blocks)
    {
        using var app = TestApp.With(() =>
        [
            new SceneObject("Ground", new BoxCollider { Size = GroundSize }).At(GroundPosition),
            .. Heap(blocks).Select(position => new SceneObject("Block", new BoxCollider(), new Body()).At(position)),
        ]);
        app.FrameSeconds = Clock.TickSeconds;
        return Milliseconds(() => app.Step(Ticks)) / Ticks;
    }

    private static double OnTheBareSolver(int blocks)
    {
        using var world = new World { SolveMode = SolveMode.Deterministic, SolverIterations = (12, 4) };
        Add(GroundPosition, GroundSize).MotionType = MotionType.Static;
        foreach (var position in Heap(blocks))
            Add(position, Vector3.One);
        return Milliseconds(() =>
        {
            for (var step = 0; step < Ticks * 4; step++)
                world.Step(PhysicsWorld.LongestStep, multiThread: false);
        }) / Ticks;

        RigidBody Add(Vector3 position, Vector3 size)
        {
            var body = world.CreateRigidBody();
            body.Position = position;
            body.AddShape(new BoxShape(size + new Vector3(0.001f)));
            (body.Friction, body.DeactivationThreshold, body.Damping) =
                (0.6f, (0.05f, 0.05f), (0, 0.05f * PhysicsWorld.LongestStep));
            return body;
        }
    }
}
