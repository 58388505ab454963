/*
 * Covers the life of objects and components: hooks, messages, parents, look-ups, routines, scene
 * loads, pauses and animation. A test builds a small scene, steps the app by hand and compares
 * what was recorded, often the hook names that a Probe collects in Hooks. Time passes in the steps
 * a test asks for, so waits can be checked to the frame. The private components at the end stand
 * in where a Probe does not do: they begin routines from chosen hooks or receive messages by
 * method name.
 */
namespace Toppleton.Tests;

public class ObjectTests
{
    [Fact]
    public void Hooks_follow_the_switches_of_the_object_and_the_component()
    {
        // A disabled component is still created but neither enabled nor started, while one beneath
        // a hidden parent gets no hook at all until that parent is switched on.
        var (plain, disabled, hidden) = (new Probe(), new Probe { Enabled = false }, new Probe());
        using var app = TestApp.With(new SceneObject("A", plain, disabled),
            new SceneObject("B").Hidden().Holding(new SceneObject("C", hidden)));
        Assert.Equal(["create"], disabled.Hooks);
        Assert.Empty(hidden.Hooks);
        Assert.Null(Objects.Find("C"));

        hidden.Owner.Parent!.SetActive(true);
        // Destruction takes effect with the next step: the object can still be found right after
        // the call, and its disable and destroy hooks have run once the step is over.
        plain.Owner.Destroy();
        Assert.NotNull(Objects.Find("A"));
        app.Step();

        Assert.Equal(["create", "enable", "start"], hidden.Hooks);
        Assert.Equal(["create", "enable", "start", "disable", "destroy"], plain.Hooks);
        Assert.True(plain.IsGone);
        Assert.Null(Objects.Find("A"));
    }

    [Fact]
    public void A_creation_hook_sees_the_whole_scene_and_one_that_throws_ends_alone()
    {
        // "First" looks for an object that stands after it in the list, so the whole scene must be
        // in place before the first creation hook runs. The fault between the two must not keep
        // "Last" from starting.
        SceneObject? seen = null;
        var last = new Probe();
        using var app = TestApp.With(() =>
        [
            new("First", new Probe { Created = _ => seen = Objects.Find("Last") }),
            new("Faulty", new Probe { Created = _ => throw new InvalidOperationException("broken hook") }),
            new("Last", last),
        ], new() { ExpectedErrors = ["broken hook"] });

        Assert.Same(last.Owner, seen);
        Assert.Contains("start", last.Hooks);
        Assert.True(app.Logged("error: Probe on \"Faulty\""));
    }

    [Fact]
    public void A_message_reaches_every_handler_of_an_active_object_and_a_missing_receiver_is_an_error()
    {
        // One handler takes the argument and sits on a disabled component, the other has no
        // parameter; a single message must reach both.
        var (taking, plain) = (new TakesArgument { Enabled = false }, new LeavesItOut());
        var receiver = new SceneObject("Receiver", taking, plain);
        using var app = TestApp.With(receiver);
        app.ExpectError("has no receiver");

        receiver.Send("Count", 5, requireReceiver: true);
        // Without requireReceiver, a message that nobody handles passes silently.
        receiver.Send("Unknown");
        Assert.False(app.Logged("error"));
        // On an inactive object the handlers no longer count as receivers, so the sum stays 5, the
        // calls stay 1 and the send is an error.
        receiver.SetActive(false);
        receiver.Send("Count", 5, requireReceiver: true);

        Assert.Equal((5, 1), (taking.Sum, plain.Calls));
        Assert.True(app.Logged("error: The message \"Count\" to \"Receiver\" has no receiver."));
    }

    [Fact]
    public void A_new_parent_keeps_an_object_in_place_and_then_carries_it_in_left_handed_space()
    {
        var (pivot, camera) = (new SceneObject("Pivot").At(0, 1, 0).Scaled(2), new SceneObject("Camera").At(0, 1, -10));

        // The camera stays 10 behind the pivot, which is 5 in the pivot's doubled space. The
        // quarter turn then swings (0, 0, -10) round to (-10, 0, 0) and forward from Z to X, while
        // the world scale stays 1.
        camera.SetParent(pivot);
        pivot.Transform.Rotation = Rotations.Euler(0, 90, 0);

        AssertNear(new(-10, 1, 0), camera.Transform.Position);
        AssertNear(Vector3.UnitX, camera.Transform.Forward);
        AssertNear(Vector3.One, camera.Transform.WorldScale);
        // Angles come back from 0 up to 360, so -15 returns as 345.
        AssertNear(new(20, 130, 345), Rotations.Euler(20, 130, -15).ToEuler());
        // Opposite vectors have no cross product to turn about, so the half turn needs an axis
        // chosen some other way.
        AssertNear(new(0, -1, 0), Rotations.FromTo(Vector3.UnitY, -Vector3.UnitY).Rotate(Vector3.UnitY));
    }

    [Fact]
    public void Routines_wait_in_game_or_real_time_and_end_with_their_object_but_not_when_disabled()
    {
        var probe = new Probe();
        var steps = new List<string>();
        using var app = TestApp.With(new SceneObject("Owner", probe));

        // With game time stopped, the inner wait can end, as it counts real time, but the outer
        // Wait.Seconds cannot.
        Clock.TimeScale = 0;
        probe.Begin(Outer());
        // Begin runs the routine up to its first wait at once, before any step.
        Assert.Equal(["first"], steps);
        probe.Enabled = false;
        app.RunFor(3);
        Assert.Equal(["first", "real", "back"], steps);
        Clock.TimeScale = 1;
        // The wait of one game second starts to count only now, although three real seconds have
        // gone by.
        Assert.Equal(1, app.RunUntil(() => steps.Contains("game")), 0.02);

        // Switching the object off ends its routines for good; switching it on again does not
        // revive them, so "too late" is never noted.
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        app.RunFor(3);
        Assert.Equal("game", steps[^1]);

        Routine Outer()
        {
            steps.Add("first");
            yield return Wait.For(Inner());
            steps.Add("back");
            yield return Wait.Seconds(1);
            steps.Add("game");
            yield return Wait.Seconds(1);
            steps.Add("too late");
        }

        Routine Inner()
        {
            yield return Wait.RealSeconds(1);
            steps.Add("real");
        }
    }

    [Fact]
    public void A_look_up_by_kind_finds_the_oldest_first_and_sees_kinds_that_came_later()
    {
        var (one, two, three) = (new Probe(), new CueListener(), new Probe());
        var hidden = new SceneObject("Hidden", new CueListener());
        hidden.SetActive(false);
        using var app = TestApp.With(new SceneObject("One", one), new SceneObject("Two", two), new SceneObject("Three", three), hidden);

        Assert.Equal<Component>([one, two, three], Objects.AllOf<Component>());
        Assert.Equal(4, Objects.AllOf<Component>(includeInactive: true).Length);
        Assert.Same(two, Objects.First<Component>(component => component is not Probe));

        // TakesArgument first appears after Component has been looked up, so an answer remembered
        // from before would miss it. The destroyed object must drop out as well.
        three.Owner.Destroy();
        var late = Objects.Add(new SceneObject("Late", new TakesArgument())).Get<TakesArgument>()!;
        app.Step();
        Assert.Equal<Component>([one, two, late], Objects.AllOf<Component>());
        Assert.Equal([one], Objects.AllOf<Probe>());
        Assert.Same(late, Objects.First<TakesArgument>());
    }

    [Fact]
    public void A_routine_waits_whole_frames_from_wherever_in_a_frame_it_begins()
    {
        var begins = new BeginsRoutines();
        // The app starts in the empty scene A, which leaves time to set the hooks before the load
        // of B creates the component.
        using var app = TestApp.Start(app: Apps.Create("test", [new("A", () => []), new("B", () => [new("Owner", begins)])]));
        // A sixteenth is exact in binary, so a wait of 0.25 seconds is 4 frames with no rounding.
        app.FrameSeconds = 1 / 16.0;
        Dictionary<string, List<long>> steps = [];
        begins.InCreation = () => Count("a creation hook at a load");
        begins.InFrame = () => Count("a frame hook");
        begins.InResume = () => Count("a resume hook");

        Scenes.Load("B");
        app.Step();
        app.Run.Post(() => begins.Begin(Count("posted work")));
        app.Step(8);
        app.Run.Suspend();
        app.Step();
        app.Run.Resume();
        app.Step(8);

        // Counted first, because a routine that never began would leave no entry for the next
        // check to fail on.
        Assert.Equal(4, steps.Count);
        // One frame for the first wait, four for the quarter second and one for the last: 0, 1, 1
        // + 4 = 5, 5 + 1 = 6.
        Assert.All(steps, origin => Assert.Equal([0, 1, 5, 6], origin.Value.Select(frame => frame - origin.Value[0])));

        Routine Count(string origin)
        {
            // The local and the dictionary entry are the same list, so frames added after the
            // waits show up in steps.
            var frames = steps[origin] = [app.Frames];
            yield return Wait.NextFrame;
            frames.Add(app.Frames);
            yield return Wait.Seconds(0.25f);
            frames.Add(app.Frames);
            yield return Wait.NextFrame;
            frames.Add(app.Frames);
        }
    }

    [Fact]
    public void The_last_load_of_a_frame_wins_and_kept_objects_stay()
    {
        // Serves as the new Probe's Hooks and is written by the scene events too, which puts both
        // in one sequence.
        var order = new List<string>();
        using var app = TestApp.Start(app: Apps.Create("test",
        [
            new("A", () => [new("Kept") { IsKeptAcrossLoads = true }, new("Dropped")]),
            new("B", () => []),
            new("C", () => [new("New", new Probe { Hooks = order })]),
        ]));
        Scenes.SceneLoaded += () => order.Add("loaded");
        Scenes.ActiveSceneChanged += () => order.Add("changed");

        Scenes.Load("B");
        Scenes.Load(2);
        app.Step(5);

        Assert.Equal("C", app.Scene);
        Assert.Equal(["create", "enable", "changed", "loaded", "start"], order);
        Assert.Equal(["Kept", "New"], Objects.All.Select(item => item.Name));

        // The later request wins here too, though it is a background load.
        Scenes.Load("A");
        Scenes.LoadInBackground("B");
        app.Step(5);
        Assert.Equal("B", app.Scene);
    }

    [Fact]
    public void A_held_load_waits_for_its_release_and_blocks_no_other()
    {
        using var app = TestApp.Start(app: Apps.Create("test", [new("A", () => []), new("B", () => []), new("C", () => [])]));

        var load = Scenes.LoadInBackground("B");
        load.IsHeld = true;
        app.Step(20);
        Assert.Equal(("A", true), (app.Scene, Scenes.IsLoading));
        load.IsHeld = false;
        app.Step();
        Assert.Equal(("B", false), (app.Scene, Scenes.IsLoading));

        // A held load must not outlive the load that overtakes it: IsLoading is false after the
        // step, although this one was never released.
        Scenes.LoadInBackground("A").IsHeld = true;
        Scenes.Load("C");
        app.Step();
        Assert.Equal(("C", false), (app.Scene, Scenes.IsLoading));
    }

    [Fact]
    public void A_pause_stops_frames_and_sound_and_a_stall_is_capped()
    {
        var probe = new Probe();
        using var app = TestApp.With(new SceneObject("Owner", probe));
        app.Step(10);
        var (time, frames) = (Clock.Time, Clock.FrameCount);

        app.Run.Suspend();
        app.RunFor(5);
        Assert.Equal((frames, true), (Clock.FrameCount, app.SoundIsPaused));
        app.Run.Resume();
        // A single step of 30 seconds stands for the stall. The clock may advance by no more than
        // LongestFrame, and the smoothed delta must stay near 1/60.
        app.Run.Step(30);

        Assert.Equal(["pause", "resume"], probe.Hooks[^2..]);
        Assert.Equal(time + GameClock.LongestFrame, Clock.Time, 0.001f);
        Assert.Equal(1 / 60f, Clock.SmoothedDelta, 0.001f);
        Assert.False(app.SoundIsPaused);
    }

    [Fact]
    public void An_animator_follows_its_bools_and_triggers_and_returns_to_rest()
    {
        // Track keys are pairs of time and value. The move from Jump to Idle has no condition and
        // is taken when the jump is over.
        var animator = new Animator(
            [new("Idle", new Track(Channel.TurnY, (0, 0), (1, 0))), new("Sleep", new Track(Channel.TurnY, (0, 0), (1, 0))),
                new("Jump", new Track(Channel.MoveY, (0, 0), (0.5f, 2), (1, 0)))],
            [new("Idle", "Sleep") { When = "tired" }, new("Sleep", "Jump") { When = "happy" }, new("Jump", "Idle")]);
        using var app = TestApp.With(new SceneObject("Baby", animator).At(0, 1));

        animator.SetBool("tired", true);
        app.Step();
        Assert.Equal("Sleep", animator.State);
        animator.SetTrigger("happy");
        app.RunFor(0.5);
        // Half way through, the track's 2 is added to the resting height of 1.
        Assert.Equal(3, animator.Transform.Position.Y, 0.01f);
        app.RunFor(2);

        // "tired" is still set, so Idle leads straight on to Sleep. The trigger was used up by the
        // first jump; otherwise the animator would jump again.
        Assert.Equal(("Sleep", 1), (animator.State, animator.Transform.Position.Y));
    }

    [Fact]
    public void A_clip_sends_each_cue_once_as_it_passes_the_last_at_its_very_end()
    {
        var clip = new AnimationClip("Bow", new Track(Channel.MoveY, (0, 0), (1, 1)))
        {
            // Cues name public methods of a component on the same object. The one at time 1 falls
            // on the clip's last key, where a player that stops too early would lose it.
            Cues = [(0, nameof(CueListener.Began)), (0.5f, nameof(CueListener.Halfway)), (1, nameof(CueListener.Ended))],
        };
        var (player, cues) = (new AnimationPlayer(clip), new CueListener());
        using var app = TestApp.With(new SceneObject("Dancer", player, cues));

        player.Play();
        app.RunFor(2);

        Assert.Equal([nameof(CueListener.Began), nameof(CueListener.Halfway), nameof(CueListener.Ended)], cues.Heard);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    private sealed class BeginsRoutines : Component
    {
        /// <summary>
        /// Fields rather than properties, because BeginOnce takes them by reference.
        /// </summary>
        public Func<Routine>? InCreation, InFrame, InResume;

        protected override void OnCreate() => BeginOnce(ref InCreation);

        protected override void OnFrame() => BeginOnce(ref InFrame);

        protected override void OnPause(bool paused)
        {
            if (!paused)
                BeginOnce(ref InResume);
        }

        private void BeginOnce(ref Func<Routine>? routine)
        {
            if (routine is { } due)
                Begin(due());
            // Cleared so that a hook that runs again, as OnFrame does, begins no second routine.
            routine = null;
        }
    }

    private sealed class CueListener : Component
    {
        public List<string> Heard { get; } = [];

        public void Began() => Heard.Add(nameof(Began));

        public void Halfway() => Heard.Add(nameof(Halfway));

        public void Ended() => Heard.Add(nameof(Ended));
    }

    private sealed class TakesArgument : Component
    {
        public int Sum;

        public void Count(int amount) => Sum += amount;
    }

    private sealed class LeavesItOut : Component
    {
        public int Calls;

        public void Count() => Calls++;
    }
}
