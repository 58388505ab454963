namespace Toppleton.Content.Synthesis;

/// <summary>Arithmetic on buffers of samples. A buffer is changed in place and returned for chaining.</summary>
internal static class Signal
{
    public const float Rate = SoundClip.SampleRate;

    public static int SampleCount(double seconds) => SoundClip.SampleCount(seconds);

    /// <summary>Buffers that their user is done with, by length, for the next silence of that length on this thread.</summary>
    [ThreadStatic]
    private static Dictionary<int, float[]>? spares;

    public static float[] Silence(float seconds)
    {
        var count = SampleCount(seconds);
        if (spares is null || !spares.Remove(count, out var spare))
            return new float[count];
        Array.Clear(spare);
        return spare;
    }

    /// <summary>
    /// Lets the silences asked for on this thread, until the result is disposed, reuse the buffers given back to it.
    /// A piece renders hundreds of notes of a few lengths, each a large block that only a full collection frees.
    /// </summary>
    public static Reuse ReusingBuffers() => new(spares = []);

    public readonly struct Reuse(Dictionary<int, float[]> buffers) : IDisposable
    {
        public void GiveBack(float[] samples) => buffers[samples.Length] = samples;

        public void Dispose() => spares = null;
    }

    /// <summary>The factor per sample that takes a level down by 60 dB in the given time.</summary>
    public static double DecayPerSample(float seconds) => Math.Pow(0.001, 1.0 / (seconds * Rate));

    /// <summary>Reads a line drawn through evenly spaced points, from 0 (the first) to 1 (the last).</summary>
    public static float Along(this float[] points, float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }

    /// <summary>Eases the first and last seconds from and to silence, so that neither end clicks.</summary>
    public static float[] Fade(this float[] samples, float attack, float release)
    {
        samples.AsSpan().Fade(attack, release);
        return samples;
    }

    public static void Fade(this Span<float> samples, float attack, float release)
    {
        var rise = Math.Min(SampleCount(attack), samples.Length);
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease((float)i / rise);

        var fall = Math.Min(SampleCount(release), samples.Length);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease((float)i / fall);
    }

    /// <summary>Rises quickly, then dies away over the whole buffer as a struck thing does.</summary>
    public static float[] DieAway(this float[] samples, float attack = 0.0005f)
    {
        var seconds = samples.Length / Rate;
        var (level, decay) = (1.0, DecayPerSample(seconds));
        for (var i = 0; i < samples.Length; i++, level *= decay)
            samples[i] *= (float)level;
        return samples.Fade(attack, seconds / 10);
    }

    public static float[] Normalize(this float[] samples, float peak = 1)
    {
        samples.AsSpan().Normalize(peak);
        return samples;
    }

    public static void Normalize(this Span<float> samples, float peak = 1)
    {
        var loudest = float.Epsilon;
        foreach (var sample in samples)
        {
            if (MathF.Abs(sample) > loudest)
                loudest = MathF.Abs(sample);
        }

        var gain = peak / loudest;
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Rounds off the peaks, which gives a low sound overtones that small speakers can play.</summary>
    public static float[] Overdrive(this float[] samples, float drive)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * drive);
        return samples;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
