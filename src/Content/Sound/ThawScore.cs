/*
 * Holds a looping piece as data: chords, two written-out tunes and shared players, joined into a
 * score. A player's line repeats until its section's chords run out, so one-bar patterns fit any
 * section. With 3 beats to a bar, each bar of a line needs exactly 6 symbols, or rendering throws.
 */
using Toppleton.Content.Synthesis;
using static Toppleton.Content.Synthesis.Instruments;

namespace Toppleton.Content;

/// <summary>Frost, a spell of sun, drips, and frost again. In A minor.</summary>
internal static class ThawScore
{
    private const string FrostChords = "Am | F | C | G | Am | F | Dm | Em";
    /// <summary>
    /// Eight bars, one per chord. Line breaks only separate symbols, so the first row must end in a
    /// bar line and the last must not.
    /// </summary>
    private const string Frost = """
        E5 .  .  A5 C6 .  | A5 .  .  .  .  .  | E5 .  .  D6 C6 .  | B5 .  .  .  G5 .  |
        E5 .  .  A5 C6 .  | E6 .  .  .  C6 .  | D6 .  A5 .  F5 .  | G5 .  .  .  .  .
        """;

    private const string SunChords = "F | G | Em | Am | Dm | G | C | Em7";
    private const string Sun = """
        C5 -  F5 -  G5 A5 | G5 -  -  -  D5 -  | B4 -  E5 -  F5 G5 | E5 -  -  -  -  .  |
        A4 -  D5 -  E5 F5 | D5 -  -  -  B4 -  | C5 -  -  D5 E5 -  | B4 -  -  -  .  .
        """;

    private const string DripChords = "F | Am | Dm | Esus";

    /// <summary>
    /// Counting up from G3 keeps the chords close together: Am gives A3 C4 E4, F gives A3 C4 F4.
    /// </summary>
    private static readonly Player Mist = new(Haze, 0.1f, "1+2+3 - - - - -", "G3");
    private static readonly Player Depths = new(Bass, 0.42f, "r - - - - -", "E2");
    private static readonly Player Ripples = new(Pluck, 0.17f, "1 2 3 4 3 2", "A3");
    /// <summary>
    /// Two bars long, so its section needs an even number of bars.
    /// </summary>
    private static readonly Player Drips = new(MusicBox, 0.2f, ". . 3 . . 1 | . 4 . . 2 .", "A5");

    /// <summary>
    /// Must stay below the players: static fields are set in textual order, and it would otherwise
    /// capture nulls.
    /// </summary>
    public static readonly Score Score = new(BeatsPerMinute: 76, BeatsPerBar: 3, Swing: 0, Room.IceCave,
    [
        new(FrostChords, new(Icicle, 0.5f, Frost), new(Marimba, 0.2f, ". . 2 . 3 .", "A3"), Mist, Depths),
        new(SunChords, new(Whistle, 0.24f, Sun), Ripples, Depths),
        new(DripChords, Drips, Mist, Depths),
        new(FrostChords, new(Icicle, 0.5f, Frost), Ripples, Mist, Depths),
    ]);
}
