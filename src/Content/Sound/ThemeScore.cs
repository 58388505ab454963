/*
 * Builds one static score from text: chord lines, melodies and accompaniment patterns, with bars
 * split by "|". Each section pairs a chord line with the players that sound over it. The pitched
 * melodies are tied to their own chords, while the shared accompaniment players return in several
 * sections. So changing a shared player, or the answer's chords, changes more than one section.
 */
using Toppleton.Content.Synthesis;
using static Toppleton.Content.Synthesis.Instruments;

namespace Toppleton.Content;

/// <summary>A skipping tune and its answer, a stroll, a nap, and the answer again with the whole band. In C major.</summary>
internal static class ThemeScore
{
    private const string TuneChords = "C | Am | F | G | C | Am | Dm | G";
    /// <summary>
    /// Eight bars of eight steps, one bar for each chord bar. With four beats to the bar, a step is
    /// half a beat.
    /// </summary>
    private const string Tune = """
        E5 .  G5 E5 .  C5 D5 E5 | A5 .  .  E5 .  .  C5 .  | A4 .  C5 F5 .  E5 F5 A5 | G5 .  .  D5 .  .  .  .  |
        E5 .  G5 E5 .  C5 D5 E5 | A5 .  .  C6 .  B5 A5 .  | F5 .  A5 F5 .  D5 E5 F5 | D5 .  .  .  .  G4 B4 D5
        """;

    /// <summary>
    /// Two names in one bar split it: in "C Am" the melody reaches A5 on the fifth step, where Am
    /// takes over. Both answer sections use this line, so the twinkle and harmony must fit it too.
    /// </summary>
    private const string AnswerChords = "C | C7 | F | Dm | C Am | Dm G | C | C";
    private const string Answer = """
        E5 .  G5 E5 .  C5 D5 E5 | G5 .  . Bb5 .  .  G5 .  | A5 .  F5 C5 .  F5 G5 A5 | F5 .  .  D5 .  .  E5 F5 |
        G5 .  E5 .  A5 .  E5 C5 | D5 .  F5 .  B4 .  D5 .  | C5 .  .  .  G4 .  E5 .  | C5 .  .  .  .  .  .  .
        """;
    /// <summary>
    /// Sparse on purpose of spacing: its last bar runs E6 G6 C6 while the melody rests after its
    /// first C5.
    /// </summary>
    private const string AnswerTwinkle = """
        G6 .  .  .  .  .  .  .  | E6 .  .  .  .  .  .  .  | F6 .  .  .  .  .  .  .  | .  .  .  .  A5 .  D6 .  |
        E6 .  .  .  C6 .  .  .  | A5 .  .  .  G5 .  .  .  | C6 .  .  .  .  .  .  .  | .  E6 G6 .  C6 .  .  .
        """;
    /// <summary>
    /// Follows the chords closely: Bb4 in bar two is the seventh of C7, as is the melody's Bb5. The
    /// last bar is empty, leaving the ending to the twinkle.
    /// </summary>
    private const string AnswerHarmony = """
        G4 -  -  -  -  -  C5 -  | Bb4 - -  -  -  -  G4 -  | A4 -  -  -  -  -  C5 -  | A4 -  -  -  F4 -  -  -  |
        E4 -  G4 -  A4 -  -  -  | A4 -  -  -  G4 -  F4 -  | E4 -  -  -  -  -  -  -  | .  .  .  .  .  .  .  .
        """;

    /// <summary>
    /// The last bar moves from Gsus to G under a held D5, a note both chords contain.
    /// </summary>
    private const string StrollChords = "F | G | Em | Am | Dm | Em | F | Gsus G";
    private const string Stroll = """
        A4 -  C5 -  F5 -  -  E5 | D5 -  -  -  B4 -  G4 .  | G4 -  B4 -  E5 -  -  D5 | C5 -  -  -  A4 -  .  .  |
        F5 -  -  E5 D5 -  A4 -  | G5 -  -  F5 E5 -  B4 -  | A5 -  -  G5 F5 -  C5 -  | D5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// D7 brings the F#5 in the melody, and the closing G7 leads back to the C that opens the
    /// answer.
    /// </summary>
    private const string NapChords = "Am | Em | F | C | Dm | Am | D7 | G7";
    private const string Nap = """
        C6 .  .  B5 A5 .  E5 .  | G5 .  .  .  B5 .  .  .  | A5 .  .  G5 F5 .  C5 .  | E5 .  .  .  G5 .  .  .  |
        F5 .  .  E5 D5 .  A5 .  | C6 .  .  B5 A5 .  E5 .  | F#5 . A5 .  D6 .  C6 .  | B5 .  .  .  G5 .  F5 .
        """;

    /// <summary>
    /// Static fields initialise in textual order, so these players must stay above the score that
    /// reads them. Patterns written in symbols or digits also pass a note name, such as "F2"; those
    /// that spell out pitches don't.
    /// </summary>
    private static readonly Player Steps = new(Bass, 0.62f, "r - . . f - . .", "F2");
    /// <summary>
    /// A two-bar pattern, so it fits four times into an eight-bar section.
    /// </summary>
    private static readonly Player Skips = new(Bass, 0.62f, "r - . r f - . . | r - . . f - r .", "F2");
    private static readonly Player OffBeats = new(Pluck, 0.17f, ". . 1+2+3 . . . 1+2+3 .", "G3");
    private static readonly Player Strums = new(Pluck, 0.16f, ". . 1+2+3 . . 3+2 1+2+3 .", "G3");
    private static readonly Player Shakes = new(Shaker, 0.14f, "x . x x x . x x", "A8");
    private static readonly Player Clops = new(WoodBlock, 0.13f, ". . G5 . . . C5 . | . . G5 . . G5 C5 .");

    /// <summary>
    /// Five sections of eight bars make 160 beats, about 92 seconds at 104 beats per minute.
    /// </summary>
    public static readonly Score Score = new(BeatsPerMinute: 104, BeatsPerBar: 4, Swing: 0.2f, Room.Nursery,
    [
        new(TuneChords, new(Marimba, 0.8f, Tune), Steps, OffBeats),
        new(AnswerChords, new(Marimba, 0.8f, Answer), Skips, Strums, Shakes),
        new(StrollChords, new(Whistle, 0.38f, Stroll), new(Marimba, 0.3f, "1 . 2 3 . 2 3 .", "G3"), Steps, Shakes, Clops),
        new(NapChords,
            new(MusicBox, 0.5f, Nap), new(Pluck, 0.26f, "1 - 2 - 3 - 2 -", "G3"), new(Bass, 0.5f, "r - - - - - - .", "F2")),
        new(AnswerChords,
            new(Marimba, 0.75f, Answer), new(Glockenspiel, 0.16f, AnswerTwinkle), new(Whistle, 0.17f, AnswerHarmony),
            Skips, Strums, Shakes, Clops),
    ]);
}
