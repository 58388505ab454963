using Jitter2.Dynamics;

namespace Toppleton.Engine;

/// <summary>
/// Turns the solver's raw events into notices. Those come twice, in bursts, and in an order that differs from
/// process to process; the notices come once, after the tick, in the order in which the colliders were made.
/// </summary>
internal sealed class ContactReporter(GameClock clock)
{
    /// <summary>Seconds within which a pair that touches again is still in the same contact.</summary>
    private const double SameContactWithin = 0.1;

    private readonly List<(Actor First, Actor Second, Vector3 RelativeVelocity)> begun = [];
    private readonly Dictionary<(int, int), long> lastBegunAtTick = [];
    private readonly List<Watch> watches = [];
    private long tick;

    private long SameContactTicks => (long)Math.Round(SameContactWithin / clock.TickSeconds);

    public void Add(Actor actor)
    {
        actor.Native.BeginCollide += Record;
        if (actor.Collider.IsTrigger || actor.Collider.Owner.Get<IContactStay>() is not null)
            watches.Add(new(actor));
    }

    public void Deliver(List<Actor> actors)
    {
        DeliverBegins();
        watches.RemoveAll(static watch => watch.Actor.IsRemoved);
        for (var i = 0; i < watches.Count; i++)
        {
            if (watches[i].Actor is { IsRemoved: false, Collider.IsTrigger: true })
                DeliverEntries(watches[i], actors);
            else if (!watches[i].Actor.IsRemoved)
                DeliverStays(watches[i]);
        }
        tick++;
    }

    /// <summary>The solver raises this before it solves, so the velocities are those before the impact.</summary>
    private void Record(Arbiter arbiter)
    {
        var (first, second) = ((Actor)arbiter.Body1.Tag!, (Actor)arbiter.Body2.Tag!);
        if (first.Id > second.Id)
            (first, second) = (second, first);
        var relativeVelocity = second.Velocity - first.Velocity;
        var isRepeat = lastBegunAtTick.TryGetValue((first.Id, second.Id), out var last) && tick - last <= SameContactTicks;
        lastBegunAtTick[(first.Id, second.Id)] = tick;
        // Bodies that were placed touching have not collided.
        if (!isRepeat && relativeVelocity != Vector3.Zero)
            begun.Add((first, second, relativeVelocity));
    }

    private void DeliverBegins()
    {
        begun.Sort(static (a, b) => (a.First.Id, a.Second.Id).CompareTo((b.First.Id, b.Second.Id)));
        foreach (var (first, second, relativeVelocity) in begun)
        {
            Tell(first, new Contact(second.Collider, relativeVelocity),
                static (component, contact) => component.OnContact(contact));
            Tell(second, new Contact(first.Collider, -relativeVelocity),
                static (component, contact) => component.OnContact(contact));
        }
        begun.Clear();
        foreach (var (pair, last) in lastBegunAtTick)
        {
            if (tick - last > SameContactTicks)
                lastBegunAtTick.Remove(pair);
        }
    }

    /// <summary>A shrinking body's contact flickers, so a touch counts a little longer than the solver sees it.</summary>
    private void DeliverStays(Watch watch)
    {
        foreach (var arbiter in watch.Actor.Native.Contacts)
            watch.Touch((Actor)(arbiter.Body1 == watch.Actor.Native ? arbiter.Body2 : arbiter.Body1).Tag!, tick);
        watch.ForgetBefore(tick - SameContactTicks / 2);
        foreach (var (other, _) in watch.Touching)
        {
            Tell(watch.Actor, other.Collider,
                static (component, collider) => (component as IContactStay)?.OnContactStay(collider));
        }
    }

    private void DeliverEntries(Watch watch, List<Actor> actors)
    {
        for (var i = 0; i < actors.Count && !watch.Actor.IsRemoved; i++)
        {
            var other = actors[i];
            if (other.IsRemoved || !other.IsDynamic || !watch.Actor.Overlaps(other) || !watch.Touch(other, tick))
                continue;
            Tell(watch.Actor, other.Collider, static (component, collider) => component.OnTrigger(collider));
            Tell(other, watch.Actor.Collider, static (component, collider) => component.OnTrigger(collider));
        }
        watch.ForgetBefore(tick);
    }

    /// <summary>
    /// An object that left the world earlier in the tick hears no more, but all components of one hear the same.
    /// </summary>
    private static void Tell<T>(Actor actor, T news, Action<Component, T> hook)
    {
        if (actor.IsRemoved)
            return;
        var components = actor.Collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled)
                components[i].Call(news, hook);
        }
    }

    /// <summary>Who touches a trigger or a collider that wants stay notices, ordered by id.</summary>
    private sealed class Watch(Actor actor)
    {
        public Actor Actor { get; } = actor;

        public List<(Actor Other, long LastTick)> Touching { get; } = [];

        /// <summary>True when the touch is new.</summary>
        public bool Touch(Actor other, long tick)
        {
            var at = 0;
            while (at < Touching.Count && Touching[at].Other.Id < other.Id)
                at++;
            var isNew = at == Touching.Count || Touching[at].Other != other;
            if (isNew)
                Touching.Insert(at, (other, tick));
            else
                Touching[at] = (other, tick);
            return isNew;
        }

        public void ForgetBefore(long tick)
        {
            for (var i = Touching.Count - 1; i >= 0; i--)
            {
                if (Touching[i].LastTick < tick || Touching[i].Other.IsRemoved)
                    Touching.RemoveAt(i);
            }
        }
    }
}
