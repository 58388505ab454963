namespace Toppleton.Engine;

/// <summary>A mono sound, synthesised when it is first heard. Runs and threads may share it.</summary>
/// <param name="name">What tests and logs call it.</param>
/// <param name="seconds">Its length, known without synthesising it.</param>
/// <param name="synthesize">Makes the given number of samples, from -1 to 1. Runs once, on any thread.</param>
public sealed class SoundClip(string name, float seconds, Func<int, Half[]> synthesize)
{
    public const int SampleRate = 48000;

    private readonly Lazy<Half[]> samples = new(() => synthesize(SampleCount(seconds)));

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool IsSynthesized => samples.IsValueCreated;

    /// <summary>Kept at half precision, which the ear can't tell and which halves the music's megabytes.</summary>
    public Half[] Samples => samples.Value;

    public static int SampleCount(double seconds) => (int)Math.Round(seconds * SampleRate);

    public override string ToString() => Name;
}
