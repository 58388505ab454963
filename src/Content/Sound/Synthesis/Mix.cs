using System.Runtime.InteropServices;

namespace Toppleton.Content.Synthesis;

/// <summary>A clip in the making: sounds laid over each other in time.</summary>
internal readonly ref struct Mix
{
    /// <summary>Drift slower than this is taken out: it can't be heard, but it adds up when many sounds play at once.</summary>
    private const float LowestHertz = 20;

    private readonly Span<float> samples;
    private readonly bool loops;

    private Mix(Span<float> samples, bool loops)
    {
        this.samples = samples;
        this.loops = loops;
    }

    /// <summary>A clip that plays once, from silence to silence.</summary>
    public static SoundClip Once(string name, float seconds, float peak, Action<Mix> build) => new(name, seconds, count =>
        Made(count, samples =>
        {
            build(new Mix(samples, loops: false));
            RemoveDrift(samples);
            samples.Fade(0, seconds / 5);
            samples.Normalize(peak);
        }));

    /// <summary>A clip that plays round and round: whatever rings past its end sounds over its start.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Mix> build) => new(name, seconds, count =>
        Made(count, samples =>
        {
            build(new Mix(samples, loops: true));
            StartAtZero(samples);
            samples.Normalize(peak);
        }));

    /// <summary>Adds as much of a sound to the target as fits.</summary>
    public static void Accumulate(Span<float> target, ReadOnlySpan<float> sound, float level)
    {
        var count = Math.Min(target.Length, sound.Length);
        var targetVectors = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        var soundVectors = MemoryMarshal.Cast<float, Vector<float>>(sound[..count]);
        for (var i = 0; i < targetVectors.Length; i++)
            targetVectors[i] += soundVectors[i] * level;
        for (var i = targetVectors.Length * Vector<float>.Count; i < count; i++)
            target[i] += sound[i] * level;
    }

    /// <summary>Lays a sound in, starting <paramref name="at"/> seconds into the clip.</summary>
    public Mix Add(float[] sound, float level = 1, double at = 0)
    {
        var rest = samples[Signal.SampleCount(at)..];
        Accumulate(rest, sound, level);
        if (loops && sound.Length > rest.Length)
            Accumulate(samples, sound.AsSpan(rest.Length), level);
        return this;
    }

    /// <summary>Plays a line of notes (see <see cref="Notation"/>) in steps of so many seconds.</summary>
    public Mix Play(Instrument instrument, float level, float step, string line, float at = 0)
    {
        foreach (var (symbol, start, steps) in Notation.Read(line))
        {
            foreach (var name in symbol.Split('+'))
                Add(instrument(Notation.Hertz(Notation.Pitch(name)), steps * step), level, at + start * step);
        }
        return this;
    }

    /// <summary>Scatters pieces over some seconds, ever sparser and quieter, each at a pitch of its own.</summary>
    public Mix Scatter(Func<float, float[]> piece, int count, float seconds, float level, float lowHertz, float highHertz)
    {
        var chance = new SeededRandom(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + chance.Between(0.3f, 1)) / count;
            var loudness = level * (1 - 0.8f * progress) * chance.Between(0.6f, 1);
            Add(piece(chance.Between(lowHertz, highHertz)), loudness, seconds * MathF.Pow(progress, 1.6f));
        }
        return this;
    }

    /// <summary>Puts everything laid in so far into a room.</summary>
    public void In(Room room) => room.Surround(samples, loops);

    private delegate void SpanAction(Span<float> samples);

    /// <summary>
    /// Builds a clip in a working buffer at full precision, and keeps it at half. A piece of music needs tens of
    /// megabytes for that buffer, for a moment: outside the collected heap it goes back to the system as soon as the
    /// clip is made, where the collector would keep its room with the process.
    /// </summary>
    private static unsafe Half[] Made(int count, SpanAction build)
    {
        var buffer = (float*)NativeMemory.AllocZeroed((nuint)count, sizeof(float));
        try
        {
            var samples = new Span<float>(buffer, count);
            build(samples);
            var made = new Half[count];
            for (var i = 0; i < count; i++)
                made[i] = (Half)samples[i];
            return made;
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }

    /// <summary>Turns a loop back to where its wave last crossed zero, so that its first start doesn't click.</summary>
    private static void StartAtZero(Span<float> samples)
    {
        var crossing = samples.Length - 1;
        while (crossing >= 0 && samples[crossing] * samples[0] > 0)
            crossing--;
        var tail = samples[crossing..].ToArray();
        samples[..crossing].CopyTo(samples[tail.Length..]);
        tail.CopyTo(samples);
    }

    private static void RemoveDrift(Span<float> samples)
    {
        var drift = 0f;
        foreach (ref var sample in samples)
        {
            drift += (sample - drift) * (MathF.Tau * LowestHertz / Signal.Rate);
            sample -= drift;
        }
    }
}
