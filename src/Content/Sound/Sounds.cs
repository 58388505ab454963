/*
 * Holds the game's short sounds as recipes, each built once by Mix.Once and then shared. A recipe
 * gives a name, a length in seconds, a peak level and a function that lays tones, noise, sung
 * syllables or played notes over one another; the weights on the layers set their balance. The
 * private helpers return the samples of one voice or material at a given pitch, so related effects
 * stay alike. Where a recipe uses Room.Nursery, that step comes last, so that it covers all the
 * layers before it.
 */
using Toppleton.Content.Synthesis;
using static Toppleton.Content.Synthesis.Instruments;

namespace Toppleton.Content;

/// <summary>Every sound effect and jingle. The jingles are in C major, as they play over <see cref="Music.Theme"/>.</summary>
public static class Sounds
{
    // Peak levels. Impacts are near full scale because the game turns each one down by the speed of the blow.
    private const float Interface = 0.35f;
    /// <summary>
    /// For the stars, the record, the win and the cheer. GameOver sets its own 0.4, to be softer
    /// than these.
    /// </summary>
    private const float Jingle = 0.5f;
    /// <summary>
    /// For the knocks and Boom. The breaking sounds set lower peaks of their own, 0.65 to 0.7.
    /// </summary>
    private const float Impact = 0.9f;

    /// <summary>A button's pop.</summary>
    public static readonly SoundClip Press = Mix.Once(nameof(Press), 0.13f, Interface, mix => mix
        .Add(Tone.Glide(0.13f, 330, 720, 784, 784).DieAway(0.003f))
        .Add(Noise.Band(0.015f, 1, 2200).DieAway(), 0.2f));

    /// <summary>A check box or toggle.</summary>
    public static readonly SoundClip Tick = Mix.Once(nameof(Tick), 0.11f, Interface, mix => mix
        .Play(WoodBlock, 0.6f, 0, "C6")
        .Play(WoodBlock, 1, 0, "G6", at: 0.03f));

    /// <summary>A page sliding by.</summary>
    public static readonly SoundClip Swish = Mix.Once(nameof(Swish), 0.26f, 0.25f, mix => mix
        .Add(Noise.Band(0.26f, 1.4f, 900, 2000, 3200).Fade(0.1f, 0.16f)));

    /// <summary>
    /// A whoosh whose noise climbs from 500 to 1500 and sinks to 400, over a short rising tone. The
    /// two fade times add up to the whole 0.32 seconds, so it swells and dies with no level stretch
    /// between.
    /// </summary>
    public static readonly SoundClip Throw = Mix.Once(nameof(Throw), 0.32f, 0.45f, mix => mix
        .Add(Noise.Band(0.32f, 2.5f, 500, 1500, 950, 600, 400).Fade(0.05f, 0.27f))
        .Add(Tone.Glide(0.12f, 170, 340).DieAway(0.006f), 0.5f));

    /// <summary>
    /// The noise lasts only 0.025 seconds: it gives the click of contact, and Wood gives the ring
    /// after it.
    /// </summary>
    public static readonly SoundClip KnockWood = Mix.Once(nameof(KnockWood), 0.13f, Impact, mix => mix
        .Add(Wood(470))
        .Add(Noise.Band(0.025f, 1, 1800).DieAway(), 0.7f));

    /// <summary>
    /// Three layers: the ring of the stone, a falling tone from 210 to 140 for weight, and a longer
    /// burst of noise than wood has, for grit.
    /// </summary>
    public static readonly SoundClip KnockStone = Mix.Once(nameof(KnockStone), 0.11f, Impact, mix => mix
        .Add(Stone(1050), 0.8f)
        .Add(Tone.Glide(0.11f, 210, 140).DieAway(0.001f), 0.8f)
        .Add(Noise.Band(0.07f, 0.7f, 2800, 1400).DieAway(), 0.9f));

    /// <summary>
    /// Shatter opens with the same 1568 hertz, which is a G6, so a crystal that breaks sounds like
    /// the one that was knocked. Change both together.
    /// </summary>
    public static readonly SoundClip KnockCrystal = Mix.Once(nameof(KnockCrystal), 0.3f, Impact, mix => mix
        .Add(Crystal(1568)));

    /// <summary>A rubber thud.</summary>
    public static readonly SoundClip KnockBall = Mix.Once(nameof(KnockBall), 0.16f, Impact, mix => mix
        .Add(Tone.Glide(0.16f, 260, 150, 125, 115).DieAway(0.002f).Overdrive(1.6f))
        .Add(Tone.Struck(520, 0.001f, new(1, 1, 0.07f), new(1.6f, 0.5f, 0.05f)), 0.25f));

    /// <summary>
    /// Struck with partials of its own rather than through a helper, as no other recipe here needs
    /// them.
    /// </summary>
    public static readonly SoundClip KnockIce = Mix.Once(nameof(KnockIce), 0.12f, Impact, mix => mix
        .Add(Tone.Struck(1240, 0.0004f, new(0.4f, 0.5f, 0.06f), new(1, 1, 0.1f), new(1.8f, 0.6f, 0.07f), new(3.1f, 0.4f, 0.04f)))
        .Add(Noise.Band(0.02f, 1, 5000).DieAway(), 0.6f));

    /// <summary>
    /// Starts lower than the knock, at 260 against 470, and then scatters small pieces of the same
    /// wood between 480 and 1100, so that one block seems to become many.
    /// </summary>
    public static readonly SoundClip BreakWood = Mix.Once(nameof(BreakWood), 0.45f, 0.7f, mix => mix
        .Add(Wood(260))
        .Add(Noise.Band(0.16f, 0.8f, 2400, 900).DieAway(), 1.5f)
        .Scatter(hertz => Noise.Band(0.012f, 2, hertz).DieAway(), 9, 0.09f, 1.5f, 1500, 4000)
        .Scatter(Wood, 8, 0.32f, 0.6f, 480, 1100));

    /// <summary>
    /// A sinking tone and darkening noise carry the fall, while the scattered stones, from 600 to
    /// 1900, lie on both sides of the knock's 1050.
    /// </summary>
    public static readonly SoundClip BreakStone = Mix.Once(nameof(BreakStone), 0.55f, 0.7f, mix => mix
        .Add(Tone.Glide(0.25f, 150, 80, 65).DieAway(0.002f))
        .Add(Noise.Low(0.55f, 2600, 900, 500).DieAway(0.002f), 1.5f)
        .Scatter(Stone, 18, 0.44f, 0.4f, 600, 1900));

    /// <summary>A crystal bursting into glittering splinters.</summary>
    public static readonly SoundClip Shatter = Mix.Once(nameof(Shatter), 0.95f, 0.65f, mix => mix
        .Add(Crystal(1568), 0.8f)
        .Add(Noise.Band(0.25f, 0.7f, 4500, 7000).DieAway(), 1.6f)
        .Scatter(Crystal, 26, 0.62f, 0.5f, 2000, 5200)
        .In(Room.Nursery));

    /// <summary>An explosion effect dissolves for as long as this plays, and needs a second to vanish.</summary>
    public static readonly SoundClip Boom = Mix.Once(nameof(Boom), 1, Impact, mix => mix
        .Add(Tone.Glide(0.9f, 150, 62, 48, 42, 38, 36, 35).DieAway(0.003f).Overdrive(2.5f), 0.7f)
        .Add(Noise.Low(1.4f, 2400, 600, 340, 220, 160, 120, 100).DieAway(0.002f).Overdrive(3))
        .Add(Noise.Band(0.09f, 0.7f, 2500, 900).DieAway(), 0.6f)
        .Scatter(Stone, 12, 0.75f, 0.09f, 500, 1400));

    /// <summary>Two drips and a sizzle.</summary>
    public static readonly SoundClip Melt = Mix.Once(nameof(Melt), 0.55f, Interface, mix => mix
        .Add(Noise.Band(0.55f, 1, 6500, 4500).Fade(0.05f, 0.48f), 0.25f)
        .Scatter(hertz => Noise.Band(0.008f, 3, hertz).DieAway(), 20, 0.42f, 0.4f, 3000, 7500)
        .Add(Drip(620), at: 0.01f)
        .Add(Drip(880), 0.6f, at: 0.17f)
        .In(Room.Nursery));

    /// <summary>"Yay!", and a giggle.</summary>
    public static readonly SoundClip BabyCheer = Mix.Once(nameof(BabyCheer), 1.25f, Jingle, mix => mix
        .Add(Singer.Syllable(
            0.52f,
            pitch: [410, 520, 610, 640, 625, 580, 500],
            jaw: [430, 800, 1080, 1050, 880, 650, 520],
            tongue: [3300, 2700, 2200, 2300, 2700, 3100, 3300]))
        .Add(Giggle(700), 0.7f, at: 0.57f)
        .Add(Giggle(650), 0.6f, at: 0.72f)
        .Add(Giggle(590), 0.45f, at: 0.87f)
        .In(Room.Nursery));

    /// <summary>
    /// The three chimes form one climbing line: each begins on the note where the one before ended,
    /// C6 and then E6, and the third reaches C7.
    /// </summary>
    public static readonly SoundClip Star1 = Star(nameof(Star1), "G5 C6", "C5");

    public static readonly SoundClip Star2 = Star(nameof(Star2), "C6 E6", "E5");

    /// <summary>
    /// The plus sign joins notes of one step, so the last star lands on two notes where the others
    /// have one.
    /// </summary>
    public static readonly SoundClip Star3 = Star(nameof(Star3), "E6 G6 C7", "G5+C5");

    /// <summary>
    /// The parts must keep the same count of steps. Both reach their closing notes after 12 steps
    /// of 0.06, at 0.72 seconds; dots take up a step as notes do.
    /// </summary>
    public static readonly SoundClip NewRecord = Mix.Once(nameof(NewRecord), 1.7f, Jingle, mix => mix
        .Play(Glockenspiel, 0.5f, 0.06f, "G5 A5 C6 D6 E6 G6 A6 . C7 . G6 . C7+E6")
        .Play(Marimba, 0.5f, 0.06f, "C5 . . . E5 . . . G5 . . . C5+G5")
        .In(Room.Nursery));

    /// <summary>
    /// Four parts share a step of 0.11 and come together on the closing C chord after 8 steps, at
    /// 0.88 seconds. The glockenspiel's run is timed to start there, at half the step, so a change
    /// of tempo or of the number of steps must change its start too.
    /// </summary>
    public static readonly SoundClip Win = Mix.Once(nameof(Win), 2, Jingle, mix => mix
        .Play(Marimba, 0.8f, 0.11f, "E5 G5 C6 .  F5 A5 B5 D6 C6+E5")
        .Play(Whistle, 0.3f, 0.11f, "C5 E5 G5 -  A5 -  G5 B5 C6 - - - - -")
        .Play(Pluck, 0.25f, 0.11f, "G3+C4+E4 - - . A3+C4+F4 - B3+D4+G4 - C4+E4+G4 - - - - - -")
        .Play(Bass, 0.6f, 0.11f, "C3 - - . F2 - G2 - C3 - - - - - -")
        .Play(Glockenspiel, 0.2f, 0.055f, "C6 E6 G6 C7", at: 0.88f)
        .In(Room.Nursery));

    /// <summary>A soft "never mind" that comes to rest on a major chord.</summary>
    public static readonly SoundClip GameOver = Mix.Once(nameof(GameOver), 2.2f, 0.4f, mix => mix
        .Play(MusicBox, 0.6f, 0.22f, "A5 F5 D5 . E5")
        .Play(Pluck, 0.25f, 0.22f, "A3+D4+F4 - - - G3+C4+E4 - - - -")
        .Play(Bass, 0.4f, 0.22f, "F2 - - - C3 - - - -")
        .In(Room.Nursery));

    /// <summary>
    /// The name is passed in because each star is a clip of its own. The marimba's landing has no
    /// delay, so it sounds with the first note of the chime, not after the last.
    /// </summary>
    private static SoundClip Star(string name, string chime, string landing) => Mix.Once(name, 1, Jingle, mix => mix
        .Play(Glockenspiel, 0.7f, 0.06f, chime)
        .Play(Marimba, 0.6f, 0, landing)
        .Add(Noise.Band(0.4f, 2, 7000, 10000).DieAway(0.02f), 0.12f)
        .In(Room.Nursery));

    /// <summary>
    /// Shared by KnockWood and BreakWood, so a change here alters both. It takes only the pitch,
    /// which lets Scatter call it with pitches of its own choosing.
    /// </summary>
    private static float[] Wood(float hertz) =>
        Tone.Struck(hertz, 0.0005f, new(0.52f, 0.4f, 0.07f), new(1, 1, 0.12f), new(1.71f, 0.6f, 0.07f), new(2.9f, 0.4f, 0.04f));

    /// <summary>
    /// Also heard in Boom, as the debris, besides the knock and the break of stone.
    /// </summary>
    private static float[] Stone(float hertz) =>
        Tone.Struck(hertz, 0.0003f, new(0.62f, 0.7f, 0.05f), new(1, 1, 0.04f), new(1.47f, 0.7f, 0.03f), new(2.6f, 0.5f, 0.02f));

    /// <summary>
    /// Its longest partial is given 0.3, against 0.12 for wood and 0.07 for stone, which makes it
    /// ring on.
    /// </summary>
    private static float[] Crystal(float hertz) =>
        Tone.Struck(hertz, 0.0004f, new(1, 1, 0.3f), new(1.51f, 0.4f, 0.22f), new(2.32f, 0.45f, 0.16f), new(4.25f, 0.2f, 0.07f));

    /// <summary>A bubble's pitch rises as it nears the surface.</summary>
    private static float[] Drip(float hertz) => Tone.Glide(0.13f, hertz, hertz * 1.7f, hertz * 2.8f).DieAway(0.002f);

    /// <summary>
    /// One "ha", whose pitch rises and then drops: 700 gives 665, 735 and 616. BabyCheer starts
    /// three of them 0.15 seconds apart, each lower and quieter; at 0.11 seconds long, they leave
    /// gaps of 0.04.
    /// </summary>
    private static float[] Giggle(float hertz) =>
        Singer.Syllable(0.11f, pitch: [hertz * 0.95f, hertz * 1.05f, hertz * 0.88f], jaw: [900, 750], tongue: [2600, 2900]);
}
