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

    /// <summary>The feedback of the short delays that smear the echoes.</summary>
    private const float Spread = 0.6f;

    /// <summary>Adds the wash, in place. In a loop, the wash of the end carries on over the start.</summary>
    public void Surround(Span<float> samples, bool loops)
    {
        var echoes = Array.ConvertAll(EchoLengths, length => new Delay(length, FeedbackOver(length)));
        var smears = Array.ConvertAll(SmearLengths, length => new Delay(length, Spread));
        var level = Level / MathF.Sqrt(echoes.Length);
        var darkened = 0f;

        if (loops)
        {
            foreach (var sample in samples[Math.Max(0, samples.Length - Signal.SampleCount(Seconds * 2))..])
                Wash(sample);
        }
        foreach (ref var sample in samples)
            sample += level * Wash(sample);

        float Wash(float sample)
        {
            darkened += Brightness * (sample - darkened);
            var wash = 0f;
            foreach (var echo in echoes)
                wash += echo.Echo(darkened);
            foreach (var smear in smears)
                wash = smear.Smear(wash);
            return wash;
        }
    }

    private float FeedbackOver(int length) => (float)Math.Pow(Signal.DecayPerSample(Seconds), length);

    /// <summary>Gives back what went in so many samples ago, and feeds a share of that in again.</summary>
    private sealed class Delay(int length, float feedback)
    {
        private readonly float[] line = new float[length];
        private int position;

        public float Echo(float sample) => feedback * Pass(sample);

        /// <summary>Spreads a sound out in time without colouring it.</summary>
        public float Smear(float sample)
        {
            var delayed = Pass(sample);
            return delayed - feedback * (sample + feedback * delayed);
        }

        private float Pass(float sample)
        {
            var delayed = line[position];
            line[position] = sample + feedback * delayed;
            if (++position == line.Length)
                position = 0;
            return delayed;
        }
    }
}
