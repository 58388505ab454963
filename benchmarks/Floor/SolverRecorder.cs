using System.Diagnostics;
using Jitter2;
using Jitter2.Dynamics;

namespace Toppleton.Benchmarks;

/// <summary>
/// Writes down the game's bodies as they stand, and then, tick by tick, what our layer does to the solver between its
/// steps: the bodies it adds and removes, and the speeds, poses and gravity it changes (a throw, a blast, a ball that
/// starts to fall). <see cref="BareSolver"/> does the same to a world of its own. It also times the game's solving.
/// </summary>
internal sealed class SolverRecorder : IDisposable
{
    private readonly World world;
    private readonly int stepsPerTick;
    private readonly Tape tape = new();
    private readonly Dictionary<RigidBody, int> indices = [];
    private readonly List<RigidBody> bodies = [];
    private readonly List<int> gone = [];
    private readonly World.WorldStep beforeStep, afterStep;

    /// <summary>Each body's state after the last tick, by index, to tell what changed before this one.</summary>
    private State[] after = new State[1024];

    private int steps, ticks, awake, frames;
    private long stepBegan;
    private double solving;

    /// <param name="world">The game's solver, between two ticks.</param>
    /// <param name="stepsPerTick">How many steps our layer makes a tick.</param>
    /// <param name="stepSeconds">How long each is.</param>
    public SolverRecorder(World world, int stepsPerTick, float stepSeconds)
    {
        (this.world, this.stepsPerTick) = (world, stepsPerTick);
        tape.Put(stepsPerTick);
        tape.Put(stepSeconds);
        tape.Put((Vector3)world.Gravity);
        tape.Put(world.SolverIterations);
        var standing = world.RigidBodies.Where(body => body != world.NullBody).OrderBy(body => body.RigidBodyId).ToList();
        tape.Put(standing.Count);
        foreach (var body in standing)
            Add(body);
        (beforeStep, afterStep) = (_ => BeforeStep(), _ => AfterStep());
        world.PreStep += beforeStep;
        world.PostStep += afterStep;
    }

    /// <summary>Seconds in the game's solver in the last frame, between the events that open and close each step.</summary>
    public double LastSolving { get; private set; }

    public void EndFrame()
    {
        tape.Put(SolverEntry.Frame);
        tape.Put(ticks);
        tape.Put(awake);
        (LastSolving, solving, ticks, awake) = (solving, 0, 0, 0);
        frames++;
    }

    /// <summary>Where each body ended, so that the bare solver's can be held against them.</summary>
    public void Save(string path)
    {
        tape.Put(bodies.Count);
        foreach (var body in bodies)
            tape.Put(body.IsValid ? (Vector3)body.Position : new Vector3(float.NaN));
        tape.Save(path);
    }

    public int Frames => frames;

    public void Dispose()
    {
        world.PreStep -= beforeStep;
        world.PostStep -= afterStep;
        tape.Dispose();
    }

    private void Add(RigidBody body)
    {
        indices[body] = bodies.Count;
        bodies.Add(body);
        if (after.Length < bodies.Count)
            Array.Resize(ref after, after.Length * 2);
        after[bodies.Count - 1] = new(body);
        BodyCopy.Write(tape, body);
    }

    private void BeforeStep()
    {
        if (steps++ % stepsPerTick == 0)
            BeginTick();
        stepBegan = Stopwatch.GetTimestamp();
    }

    private void AfterStep()
    {
        solving += Stopwatch.GetElapsedTime(stepBegan).TotalSeconds;
        if (steps % stepsPerTick != 0)
            return;
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].IsValid)
                after[i] = new(bodies[i]);
        }
        awake += world.RawData.ActiveRigidBodies.Length;
    }

    private void BeginTick()
    {
        gone.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            if (after[i].IsThere && !bodies[i].IsValid)
                gone.Add(i);
            else if (after[i].IsThere)
                NoteChanges(i, new(bodies[i]));
        }
        foreach (var index in gone)
        {
            tape.Put(SolverEntry.Removed);
            tape.Put(index);
            after[index] = default;
        }
        foreach (var body in world.RigidBodies)
        {
            if (body != world.NullBody && !indices.ContainsKey(body))
            {
                tape.Put(SolverEntry.Added);
                Add(body);
            }
        }
        tape.Put(SolverEntry.Tick);
        // Our layer solves on the worker threads when it holds them, and so does the bare solver then.
        tape.Put(PhysicsWorld.WorkerPool.IsHeldByCurrentThread);
        ticks++;
    }

    private void NoteChanges(int index, State now)
    {
        var then = after[index];
        if (now.Velocity != then.Velocity || now.Spin != then.Spin)
        {
            tape.Put(SolverEntry.Pushed);
            tape.Put(index);
            tape.Put(now.Velocity - then.Velocity);
            tape.Put(now.Spin - then.Spin);
        }
        if (now.Position != then.Position || now.Orientation != then.Orientation)
        {
            tape.Put(SolverEntry.Moved);
            tape.Put(index);
            tape.Put(now.Position);
            tape.Put(now.Orientation);
        }
        if (now.Falls != then.Falls)
        {
            tape.Put(SolverEntry.Falls);
            tape.Put(index);
            tape.Put(now.Falls);
        }
        if (now.Motion != then.Motion)
        {
            tape.Put(SolverEntry.Moves);
            tape.Put(index);
            tape.Put(now.Motion);
        }
    }

    /// <summary>What our layer may change between ticks.</summary>
    private readonly struct State(RigidBody body)
    {
        public bool IsThere { get; } = true;

        public Vector3 Velocity { get; } = body.Velocity;

        public Vector3 Spin { get; } = body.AngularVelocity;

        public Vector3 Position { get; } = body.Position;

        public Quaternion Orientation { get; } = body.Orientation;

        public bool Falls { get; } = body.AffectedByGravity;

        public MotionType Motion { get; } = body.MotionType;
    }
}

/// <summary>What the solver's tape holds, after the bodies that stand at its start.</summary>
internal enum SolverEntry : byte { Added, Removed, Pushed, Moved, Falls, Moves, Tick, Frame }
