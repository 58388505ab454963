namespace Toppleton.Engine;

/// <summary>A mono sound, synthesised when it is first heard. Runs and threads may share it.</summary>
/// <param name="name">What tests and logs call it.</param>
/// <param name="seconds">Its length, known without synthesising it.</param>
/// <param name="synthesize">Fills a silent buffer of that length with samples from -1 to 1. Runs once, on any thread.</param>
public sealed class SoundClip(string name, float seconds, Action<float[]> synthesize)
{
    public const int SampleRate = 48000;

    private readonly Lazy<Half[]> samples = new(() =>
    {
        var buffer = new float[(int)Math.Round((double)seconds * SampleRate)];
        synthesize(buffer);
        return Array.ConvertAll(buffer, sample => (Half)sample);
    });

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool IsSynthesized => samples.IsValueCreated;

    /// <summary>Kept at half precision, which the ear can't tell and which halves the music's megabytes.</summary>
    public Half[] Samples => samples.Value;

    public override string ToString() => Name;
}
