namespace Toppleton.Content.Synthesis;

/// <summary>Renders one note, tail and all, held for the given time. Struck instruments ring as long as they like.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The toy-box band.</summary>
internal static class Instruments
{
    public static float[] Marimba(float hertz, float _) =>
        Tone.Struck(hertz, 0.002f, new(1, 1, 1.1f), new(2, 0.06f, 0.4f), new(4, 0.26f, 0.22f), new(9.9f, 0.05f, 0.05f));

    public static float[] Glockenspiel(float hertz, float _) =>
        Tone.Struck(hertz, 0.001f, new(1, 1, 1.6f), new(2.76f, 0.2f, 0.4f), new(5.4f, 0.07f, 0.15f));

    /// <summary>Two teeth a hair apart in pitch give the shimmer.</summary>
    public static float[] MusicBox(float hertz, float _) =>
        Tone.Struck(hertz, 0.0015f, new(1, 0.8f, 2.4f), new(1.002f, 0.2f, 2.4f), new(2, 0.14f, 1), new(6.27f, 0.08f, 0.15f));

    public static float[] Icicle(float hertz, float _) =>
        Tone.Struck(hertz, 0.004f, new(1, 0.7f, 3.6f), new(1.003f, 0.3f, 3.6f), new(3, 0.1f, 1.2f), new(5.04f, 0.04f, 0.5f));

    /// <summary>A nylon string, damped when the note ends. The higher a harmonic, the sooner it dies.</summary>
    public static float[] Pluck(float hertz, float seconds) =>
        Tone.Ringing(
            hertz, seconds + 0.15f,
            new(1, 0.8f, 1.8f), new(2, 0.45f, 1.1f), new(3, 0.24f, 0.7f), new(4, 0.1f, 0.5f),
            new(6, 0.05f, 0.3f), new(7, 0.04f, 0.2f), new(8, 0.02f, 0.15f))
        .Fade(0.002f, 0.18f);

    public static float[] Bass(float hertz, float seconds) =>
        Tone.Ringing(hertz, seconds + 0.06f, new(1, 0.8f, 3), new(2, 0.42f, 1.6f), new(3, 0.16f, 0.8f), new(4, 0.06f, 0.4f))
            .Fade(0.008f, 0.12f);

    /// <summary>A clay whistle: nearly a pure tone, with a soft start.</summary>
    public static float[] Whistle(float hertz, float seconds) =>
        Tone.Ringing(hertz, seconds + 0.05f, new(1, 0.85f, 14), new(1.008f, 0.1f, 30), new(2, 0.14f, 8), new(3, 0.07f, 5))
            .Fade(0.04f, 0.12f);

    /// <summary>A slow, glassy swell to lie under other parts.</summary>
    public static float[] Haze(float hertz, float seconds) =>
        Tone.Ringing(hertz, seconds + 0.6f, new(1, 0.7f, 30), new(1.003f, 0.25f, 30), new(2, 0.14f, 20), new(2.995f, 0.04f, 14))
            .Fade(0.7f, 1.1f);

    public static float[] Shaker(float hertz, float _) => Noise.Band(0.13f, 1.2f, hertz).DieAway(0.014f);

    public static float[] WoodBlock(float hertz, float _) =>
        Tone.Struck(hertz, 0.0005f, new(1, 1, 0.08f), new(2.4f, 0.35f, 0.035f), new(3.9f, 0.15f, 0.02f));
}
