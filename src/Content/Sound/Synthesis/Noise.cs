namespace Toppleton.Content.Synthesis;

/// <summary>Filtered noise at full level, its frequency sweeping through the given points. The same on every run.</summary>
internal static class Noise
{
    /// <summary>Air, grit and hiss: the band around the frequency.</summary>
    public static float[] Band(float seconds, float sharpness, params float[] hertz)
    {
        var (first, second) = (new Filter(sharpness), new Filter(0.7f));
        return Filtered(seconds, hertz, (white, at) => second.Pass(first.Pass(white, at).Band, at).Band);
    }

    /// <summary>Rumble: everything below the frequency.</summary>
    public static float[] Low(float seconds, params float[] hertz)
    {
        var filter = new Filter(0.8f);
        return Filtered(seconds, hertz, (white, at) => filter.Pass(white, at).Low);
    }

    private static float[] Filtered(float seconds, float[] hertz, Func<float, float, float> filter)
    {
        var samples = Signal.Silence(seconds);
        var chance = new SeededRandom(samples.Length + (int)hertz[0]);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter(chance.Between(-1, 1), hertz.Along((float)i / samples.Length));
        return samples.Normalize();
    }
}
