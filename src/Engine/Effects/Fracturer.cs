namespace Toppleton.Engine;

/// <summary>Bursts the brittle things around its object into shards.</summary>
public sealed class Fracturer : Component
{
    /// <summary>A thing bursts when its middle is this near.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>How hard the shards are thrown, in metres a second.</summary>
    public float Force { get; set; } = 1;

    /// <summary>Whether its own object bursts too, if that is brittle.</summary>
    public bool ExplodesSelf { get; set; }

    /// <summary>
    /// Acts at once, so one fracturer can serve any number of places in a tick, and what has burst hears of no later contact.
    /// </summary>
    public void Fire()
    {
        foreach (var thing in Ambient.Objects.AllOf<Breakable>())
        {
            var isNear = Vector3.Distance(thing.Transform.Position, Transform.Position) <= Radius;
            if (thing.IsBrittle && isNear && (ExplodesSelf || thing.Owner != Owner))
                thing.Break(Force);
        }
    }
}
