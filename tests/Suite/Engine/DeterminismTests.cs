using System.Diagnostics;

namespace Toppleton.Tests;

public class DeterminismTests
{
    /// <summary>Tells the second process to solve on threads.</summary>
    public const string ThreadsCommand = "threads";

    /// <summary>The window solves on threads, and must play as everywhere else.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_throws_give_the_same_contacts_in_another_process(bool thereOnThreads)
    {
        string[] threads = thereOnThreads ? [ThreadsCommand] : [];
        var start = new ProcessStartInfo("dotnet", [typeof(DeterminismTests).Assembly.Location, .. threads])
        {
            RedirectStandardOutput = true,
        };
        using var other = Process.Start(start)!;

        var here = RecordCollapse();

        Assert.True(here.Count(letter => letter == '\n') > 200, "The throws should bring the wall down.");
        Assert.Equal(here, other.StandardOutput.ReadToEnd());
    }

    /// <summary>
    /// The window warms the solver up in the background while the first level may already be ticking. The worker pool is
    /// for one caller at a time, and a threaded step of any world waits for another's: a tick that finds the pool taken
    /// solves on its own thread instead, to the same result.
    /// </summary>
    [Fact]
    public void A_level_that_ticks_while_the_warm_up_solves_on_the_worker_threads_neither_waits_nor_plays_otherwise()
    {
        var alone = RecordCollapse();
        using var solving = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var heldToTheEnd = false;
        var warmUp = new Thread(() =>
        {
            // As the warm-up solves: a world of its own on the worker threads, with the pool taken; held in its first substep.
            using var other = new Jitter2.World();
            other.CreateRigidBody().AddShape(new Jitter2.Collision.Shapes.BoxShape(1));
            other.PostSubStep += _ =>
            {
                if (solving.IsSet)
                    return;
                solving.Set();
                heldToTheEnd = release.Wait(TimeSpan.FromMinutes(1));
            };
            lock (PhysicsWorld.WorkerPool)
                other.Step(PhysicsWorld.LongestStep, multiThread: true);
        });
        warmUp.Start();
        solving.Wait();

        var meanwhile = RecordCollapse(usesThreads: true);
        release.Set();
        warmUp.Join();

        Assert.True(heldToTheEnd, "A tick waited for the warm-up's step.");
        Assert.Equal(alone, meanwhile);
    }

    [Fact]
    public void The_warm_up_waits_for_whoever_has_the_worker_pool()
    {
        var warmUp = new Thread(() => PhysicsWorld.WarmUp(withThreads: true));
        lock (PhysicsWorld.WorkerPool)
        {
            warmUp.Start();
            Assert.False(warmUp.Join(TimeSpan.FromSeconds(2)), "The warm-up solved on the worker threads beside a tick.");
        }
        Assert.True(warmUp.Join(TimeSpan.FromMinutes(1)));
    }

    /// <summary>Every contact of every block, in the order it was told of them, to the last bit.</summary>
    internal static string RecordCollapse(bool usesThreads = false)
    {
        using var app = TestApp.Start(new() { Scene = "Platform" }, WorkshopApp.BuildList);
        app.Run.Physics.UsesThreads = usesThreads;
        var probes = Objects.AllNamed("Block").Select(block => block.Add(new Probe())).ToList();
        foreach (var x in new[] { 640, 500, 760 })
        {
            app.Tap(new Vector2(x, 440));
            app.RunFor(1.5);
        }
        return string.Concat(probes.SelectMany((probe, index) => probe.Contacts.Select(contact =>
            $"{index} {probes.IndexOf(contact.Other.Owner.Get<Probe>()!)} {contact.RelativeVelocity}\n")));
    }
}
