namespace Toppleton.Content;

/// <summary>One level.</summary>
/// <param name="Title">What it shows.</param>
/// <param name="Throws">The balls that the player has.</param>
/// <param name="Stars">The scores to beat for one, two and three stars. Reaching the first wins the level.</param>
/// <param name="Build">Lays out its blocks; called only when the level is played.</param>
public sealed record Level(string Title, int Throws, (int One, int Two, int Three) Stars, Func<Structure> Build)
{
    public View View { get; init; } = new();

    /// <summary>
    /// Seconds from the last throw to the end of a lost level. It is also how long after reaching the objective the player
    /// has to make the last throw; with throws to spare, a won level runs at least 5 seconds more.
    /// </summary>
    /// <remarks>
    /// A last throw made after the objective gets half of what is left of this wait, so 7 leaves 3 seconds to a throw made
    /// a second after the countdown shows: enough for a ball to land and for most collapses to score in full. Levels whose
    /// collapses score for 4 seconds wait 9.
    /// </remarks>
    public float EndWait { get; init; } = 7;

    /// <summary>The baby starts asleep, until a bomb or a crystal wakes it.</summary>
    public bool BabySleeps { get; init; }
}

/// <summary>Where the camera stands at the start, in degrees.</summary>
/// <param name="Turn">0 looks along z; more shows the structure's left side.</param>
/// <param name="Pitch">How far it looks down.</param>
public sealed record View(float Turn = -18, float Pitch = 12);
