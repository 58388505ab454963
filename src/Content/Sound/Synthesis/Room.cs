namespace Toppleton.Content.Synthesis;

/// <summary>The space around a sound: a few echoes that feed on themselves, smeared into a wash.</summary>
/// <param name="Seconds">How long the wash takes to fall by 60 dB.</param>
/// <param name="Level">How much of it is heard beside the sound itself.</param>
internal sealed record Room(float Seconds, float Level)
{
    public static readonly Room Nursery = new(0.9f, 0.2f);
    public static readonly Room IceCave = new(2.6f, 0.28f);

    // Lengths in samples, all prime so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [1201, 1459, 1693, 1907, 2153, 2411];
    private static readonly int[] SmearLengths = [223, 557];

    /// <summary>The wash is darker than the sound: this much of each new sample enters it (about 4 kHz).</summary>
    private const float Brightness = 0.4f;

    /// <summary>Adds the wash. In a loop, the wash of the end carries on over the start.</summary>
    public void Surround(float[] samples, bool loops)
    {
        var leadIn = loops ? Math.Min(samples.Length, Signal.SampleCount(Seconds * 2)) : 0;
        float[] source = [.. samples.AsSpan(samples.Length - leadIn), .. samples];
        Darken(source);

        var wash = new float[source.Length];
        foreach (var length in EchoLengths)
            AddEcho(source, wash, length);
        foreach (var length in SmearLengths)
            Smear(wash, length);

        Mix.Accumulate(samples, wash.AsSpan(leadIn), Level / MathF.Sqrt(EchoLengths.Length));
    }

    private static void Darken(float[] samples)
    {
        var smoothed = 0f;
        foreach (ref var sample in samples.AsSpan())
            sample = smoothed += Brightness * (sample - smoothed);
    }

    /// <summary>An echo only looks one length back, so a whole length can be worked at a time.</summary>
    private void AddEcho(float[] source, float[] wash, int length)
    {
        var feedback = (float)Math.Pow(Signal.DecayPerSample(Seconds), length);
        var (heard, next) = (new float[length], new float[length]);
        for (var start = 0; start + length < source.Length; start += length)
        {
            source.AsSpan(start, length).CopyTo(next);
            Mix.Accumulate(next, heard, feedback);
            Mix.Accumulate(wash.AsSpan(start + length), next, feedback);
            (heard, next) = (next, heard);
        }
    }

    /// <summary>Spreads each echo out in time without colouring it.</summary>
    private static void Smear(float[] samples, int length)
    {
        const float Spread = 0.6f;
        var line = new float[length];
        var position = 0;
        foreach (ref var sample in samples.AsSpan())
        {
            var delayed = line[position];
            line[position] = sample + Spread * delayed;
            sample = delayed - Spread * line[position];
            if (++position == length)
                position = 0;
        }
    }
}
