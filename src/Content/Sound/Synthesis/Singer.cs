namespace Toppleton.Content.Synthesis;

/// <summary>A very small person's voice: a soft buzz, shaped by the two resonances of the mouth that make a vowel.</summary>
internal static class Singer
{
    private const int Harmonics = 10;
    private const float Breath = 0.12f;

    /// <summary>One syllable. Each list is a line of frequencies through its length.</summary>
    /// <param name="seconds">Its length.</param>
    /// <param name="pitch">The voice's own pitch.</param>
    /// <param name="jaw">The lower resonance: about 500 Hz for "ee", 1100 Hz for "ah".</param>
    /// <param name="tongue">The upper resonance: about 3300 Hz for "ee", 1900 Hz for "ah".</param>
    public static float[] Syllable(float seconds, float[] pitch, float[] jaw, float[] tongue)
    {
        var samples = Signal.Silence(seconds);
        var breath = Noise.Low(seconds, 4000);
        var (lower, upper) = (new Filter(3.5f), new Filter(7));
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            phase = (phase + MathF.Tau * pitch.Along(progress) * Wobble(i / Signal.Rate) / Signal.Rate) % MathF.Tau;
            var source = Buzz(phase) + Breath * breath[i];
            samples[i] = lower.Pass(source, jaw.Along(progress)).Band - upper.Pass(source, tongue.Along(progress)).Band;
        }
        return samples.Normalize().Fade(seconds * 0.15f, seconds * 0.45f);
    }

    /// <summary>Two unrelated wavers: a steady pitch sounds like a machine.</summary>
    private static float Wobble(float time) =>
        1 + 0.014f * MathF.Sin(MathF.Tau * 7 * time) + 0.005f * MathF.Sin(MathF.Tau * 23 * time);

    private static float Buzz(float phase)
    {
        var sum = 0f;
        for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
            sum += MathF.Sin(phase * harmonic) / harmonic;
        return sum;
    }
}
