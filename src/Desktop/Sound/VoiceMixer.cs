using System.Collections.Concurrent;

namespace Toppleton.Desktop;

/// <summary>
/// Sums the playing voices. <see cref="Play"/> is called on the main loop, <see cref="Mix"/> on the audio thread.
/// </summary>
public sealed class VoiceMixer : ISoundOutput
{
    /// <summary>A collapse can start more knocks than an ear tells apart; the quietest give way.</summary>
    private const int MostVoices = 32;
    private const float Ceiling = 0.92f;
    private const float LongClipSeconds = 20;

    /// <summary>Per sample: the limiter lets go in about 0.1 s, and a stopped voice fades in 5 ms instead of clicking.</summary>
    private const float Recovery = 10f / SoundClip.SampleRate;
    private const float FadeStep = 200f / SoundClip.SampleRate;

    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Playing> playing = [];
    private volatile bool isPaused;
    private float gain = 1;

    public bool IsPaused { set => isPaused = value; }

    /// <summary>Until a device listens, voices are dropped unheard and nothing is synthesised.</summary>
    public bool IsHeard { get; set; } = true;

    public void Play(Voice voice)
    {
        if (!IsHeard)
            return;
        if (voice.Clip.IsSynthesized)
        {
            arriving.Enqueue(voice);
            return;
        }
        _ = Task.Run(() =>
        {
            _ = voice.Clip.Samples;
            arriving.Enqueue(voice);
            // Music leaves tens of megabytes of scratch behind, and frames allocate too little to ever have it freed. The
            // collection runs in the background, beside a game that plays on.
            if (voice.Clip.Seconds > LongClipSeconds)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        });
    }

    /// <summary>Fills a mono buffer. However many voices sound, no sample passes the ceiling.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (isPaused)
            return;
        Admit();
        foreach (var voice in playing)
            voice.AddTo(buffer);
        playing.RemoveAll(static voice => voice.IsOver);
        foreach (ref var sample in buffer)
        {
            gain = MathF.Min(gain + (1 - gain) * Recovery, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= gain;
        }
    }

    private void Admit()
    {
        while (arriving.TryDequeue(out var voice))
        {
            playing.Add(new(voice));
            if (playing.Count > MostVoices)
                playing.Remove(playing.MinBy(static candidate => candidate.Importance)!);
        }
    }

    private sealed class Playing(Voice voice)
    {
        private readonly Half[] samples = voice.Clip.Samples;
        private double position;
        private float fade = 1;

        public bool IsOver => fade <= 0 || position >= samples.Length;

        public float Importance => voice.Loops ? float.MaxValue : voice.Volume * (float)(samples.Length - position);

        public void AddTo(Span<float> buffer)
        {
            var (volume, fading) = (voice.Volume, voice.IsStopped ? FadeStep : 0);
            for (var i = 0; i < buffer.Length && !IsOver; i++)
            {
                var at = (int)position;
                var (before, after) = ((float)samples[at], (float)samples[(at + 1) % samples.Length]);
                buffer[i] += float.Lerp(before, after, (float)(position - at)) * volume * fade;
                fade -= fading;
                position += voice.Pitch;
                if (voice.Loops)
                    position %= samples.Length;
            }
        }
    }
}
