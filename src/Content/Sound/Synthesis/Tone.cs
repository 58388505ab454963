namespace Toppleton.Content.Synthesis;

/// <summary>One way in which a body vibrates.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">How strongly it starts.</param>
/// <param name="Seconds">How long it takes to fall by 60 dB.</param>
internal readonly record struct Mode(float Ratio, float Level, float Seconds);

/// <summary>Pitched sounds made of sine waves.</summary>
internal static class Tone
{
    /// <summary>Modes above this would only add harshness, or fold back out of tune.</summary>
    private const float HighestHertz = 14000;

    /// <summary>A struck or plucked body, left to ring out. A harder beater has a shorter attack.</summary>
    public static float[] Struck(float hertz, float attack, params Mode[] modes)
    {
        var seconds = modes.Max(mode => mode.Seconds);
        return Ringing(hertz, seconds, modes).Fade(attack, seconds / 10);
    }

    /// <summary>The first seconds of the modes' ringing, with raw ends.</summary>
    public static float[] Ringing(float hertz, float seconds, params Mode[] modes)
    {
        var samples = Signal.Silence(seconds);
        foreach (var mode in modes.Where(mode => hertz * mode.Ratio < HighestHertz))
        {
            // Each sample of a dying sine wave follows from the two before it.
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * mode.Ratio / Signal.Rate);
            var decay = Signal.DecayPerSample(mode.Seconds);
            var (pull, drag) = (2 * decay * cos, decay * decay);
            var (now, next) = (0.0, mode.Level * decay * sin);
            foreach (ref var sample in samples.AsSpan(0, Math.Min(samples.Length, Signal.SampleCount(mode.Seconds * 1.5))))
            {
                sample += (float)now;
                (now, next) = (next, pull * next - drag * now);
            }
        }
        return samples;
    }

    /// <summary>A sine wave whose pitch slides through the given points, with raw ends.</summary>
    public static float[] Glide(float seconds, params float[] hertz)
    {
        var samples = Signal.Silence(seconds);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Math.Sin(phase);
            phase += Math.Tau * hertz.Along((float)i / samples.Length) / Signal.Rate;
        }
        return samples;
    }
}
