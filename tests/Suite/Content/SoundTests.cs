namespace Toppleton.Tests;

public sealed class SoundTests
{
    public static TheoryData<string> Effects => NamesIn(typeof(Sounds));

    public static TheoryData<string> Pieces => NamesIn(typeof(Music));

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_audible_and_clean_from_silence_to_silence(string name)
    {
        var samples = SamplesOf(typeof(Sounds), name);

        AssertAudibleAndClean(samples);
        Assert.InRange(Loudness(samples[^(SoundClip.SampleRate / 200)..]), 0, 0.001);
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Music_is_audible_and_clean_and_loops_without_a_seam(string name)
    {
        var samples = SamplesOf(typeof(Music), name);

        AssertAudibleAndClean(samples);
        Assert.All(samples.Chunk(SoundClip.SampleRate), second => Assert.InRange(Loudness(second), 0.01, 0.2));

        // A click is a kink in the wave. The window stops short of the first note, whose attack bends it too.
        float[] seam = [.. samples[^480..], .. samples[..8]];
        var bends = Enumerable.Range(1, seam.Length - 2).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]));
        Assert.InRange(bends.Max(), 0, 0.001f);
    }

    [Fact]
    public void Making_a_piece_leaves_little_behind_on_the_collected_heap()
    {
        // A fresh clip of the theme, so that no other test has made it already.
        var score = typeof(Music).Assembly.GetType("Toppleton.Content.ThemeScore")!.GetField("Score")!.GetValue(null)!;
        var clip = (SoundClip)score.GetType().GetMethod("ToClip")!.Invoke(score, ["Fresh theme"])!;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var kept = clip.Samples.Length * sizeof(ushort);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The working buffer alone is twice what is kept, and each note's would be a large block too.
        Assert.InRange(allocated, kept, 2 * kept);
    }

    private static void AssertAudibleAndClean(float[] samples)
    {
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples[0], -0.003f, 0.003f);
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.95f);
        Assert.InRange(Loudness(samples), 0.02, 0.3);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static TheoryData<string> NamesIn(Type catalogue) => new(catalogue.GetFields().Select(field => field.Name));

    private static float[] SamplesOf(Type catalogue, string name) =>
        Array.ConvertAll(((SoundClip)catalogue.GetField(name)!.GetValue(null)!).Samples, sample => (float)sample);
}
