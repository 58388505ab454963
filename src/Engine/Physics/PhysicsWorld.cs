using Jitter2;
using Jitter2.Collision.Shapes;

namespace Toppleton.Engine;

/// <summary>The run's rigid-body physics. The same input gives the same result, in every process.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>
    /// A tick is solved in steps of at most this many seconds; with longer ones tall towers fall by themselves.
    /// </summary>
    public const float LongestStep = 0.005f;

    /// <summary>A body that falls below this height has left the scene, and its object is removed.</summary>
    public const float FloorOfTheWorld = -60;

    /// <summary>No force drives a body faster: beyond 0.3 m a step it could pass through a plank.</summary>
    internal const float TopSpeed = 0.3f / LongestStep;

    private const int RelaxationIterations = 4;

    private readonly GameClock clock;
    private readonly List<Actor> actors = [];
    private ContactReporter? contacts;
    private World? world;
    private int livingActors;
    private int nextId;

    internal PhysicsWorld(GameClock clock) => this.clock = clock;

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    public int SolverIterations { get; set; } = 12;

    /// <summary>
    /// Solves each step on the solver's worker threads as well. The result is the same to the bit, so this is the host's
    /// choice: a window with cores to spare takes it; hosts that run many worlds side by side don't, as the threaded
    /// steps of different worlds wait for each other. A tick that finds the worker pool taken solves on its own thread.
    /// </summary>
    public bool UsesThreads { get; set; }

    /// <summary>
    /// Held by whoever solves on the worker threads. The solver's worker pool is one per process, for one caller at a
    /// time: "Do not queue tasks, execute them, or change the thread count concurrently." The solver's threaded step
    /// does wait for another world's ("Multithreaded steps in different worlds wait for each other"), but a tick should
    /// wait for nobody: the warm-up takes the pool in the background while the first level may already be ticking.
    /// </summary>
    internal static readonly Lock WorkerPool = new();

    /// <summary>
    /// Runs the solver on a world of its own, so that no level pays for compiling it, nor for starting the worker
    /// threads if <paramref name="withThreads"/>. Safe on any thread; its threaded steps wait for a tick that solves on
    /// the worker threads, and a tick meanwhile solves on its own.
    /// </summary>
    public static void WarmUp(bool withThreads)
    {
        using var scratch = CreateWorld();
        for (var i = 0; i < 4; i++)
        {
            var body = scratch.CreateRigidBody();
            body.AddShape(i < 3 ? new BoxShape(1) : new SphereShape(0.5f));
            body.Position = new(0, i * 0.99f, 0);
        }
        // Every other step on the threads, so that both ways of solving are compiled.
        for (var i = 0; i < 4; i++)
        {
            if (withThreads && i % 2 == 1)
            {
                lock (WorkerPool)
                    scratch.Step(LongestStep, multiThread: true);
            }
            else
            {
                scratch.Step(LongestStep, multiThread: false);
            }
        }
    }

    /// <summary>The solver's own world while a scene has bodies, which the bench copies to measure the bare solver.</summary>
    internal World? Solver => world;

    /// <summary>The solid colliders that reach into a sphere, oldest first.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius) =>
        [.. Solids().Where(actor => Vector3.Distance(actor.NearestPoint(center), center) <= radius)
            .Select(actor => actor.Collider)];

    /// <summary>The nearest solid collider along a ray.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction)
    {
        direction = direction.Normalized();
        RayHit? nearest = null;
        foreach (var actor in Solids())
        {
            if (actor.Shape.RayCast(origin, direction, out _, out var distance)
                && distance < (nearest?.Distance ?? float.MaxValue))
            {
                nearest = new(actor.Collider, origin + direction * distance, distance);
            }
        }
        return nearest;
    }

    public void Dispose()
    {
        world?.Dispose();
        (world, contacts) = (null, null);
    }

    internal Actor Add(Collider collider)
    {
        world ??= CreateWorld();
        contacts ??= new(clock);
        var actor = new Actor(nextId++, collider, world);
        actors.Add(actor);
        contacts.Add(actor);
        livingActors++;
        return actor;
    }

    internal void Remove(Actor actor)
    {
        foreach (var neighbour in actor.Native.Connections)
            neighbour.SetActivationState(true);
        actor.Collider.Body?.Actor = null;
        world!.Remove(actor.Native);
        livingActors--;
    }

    /// <summary>Each scene gets a fresh solver where it can, so that nothing of an earlier scene changes how it plays.</summary>
    internal void ResetIfEmpty()
    {
        if (livingActors > 0)
            return;
        actors.Clear();
        Dispose();
    }

    internal void Tick()
    {
        if (world is null)
            return;
        actors.RemoveAll(static actor => actor.IsRemoved);
        foreach (var actor in actors)
            actor.BeginTick(clock.TickSeconds);

        world.Gravity = Gravity;
        world.SolverIterations = (SolverIterations, RelaxationIterations);
        var steps = (int)MathF.Ceiling(clock.TickSeconds / LongestStep - 0.001f);
        var onThreads = UsesThreads && WorkerPool.TryEnter();
        try
        {
            for (var i = 0; i < steps; i++)
                world.Step(clock.TickSeconds / steps, onThreads);
        }
        finally
        {
            if (onThreads)
                WorkerPool.Exit();
        }

        foreach (var actor in actors)
        {
            actor.EndTick();
            if (actor.IsAwake && actor.Position.Y < FloorOfTheWorld)
                actor.Collider.Owner.Destroy();
        }
        contacts!.Deliver(actors);
    }

    internal void ShowBetweenTicks(float fraction)
    {
        foreach (var actor in actors)
        {
            if (actor is { IsDynamic: true, IsRemoved: false })
                actor.ShowBetweenTicks(fraction);
        }
    }

    private static World CreateWorld() => new() { SolveMode = SolveMode.Deterministic };

    private IEnumerable<Actor> Solids()
    {
        foreach (var actor in actors.Where(actor => !actor.IsRemoved && !actor.Collider.IsTrigger))
        {
            actor.FollowTransform();
            yield return actor;
        }
    }
}
