namespace Toppleton.Engine;

/// <summary>One playing of a clip. The main loop writes it, and the host's audio thread reads it.</summary>
public sealed class Voice(SoundClip clip, float pitch, bool loops)
{
    public SoundClip Clip { get; } = clip;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; } = pitch;

    public bool Loops { get; } = loops;

    public float Volume { get; internal set; }

    public bool IsStopped { get; internal set; }

    internal double EndsAt { get; init; }
}

public interface ISoundOutput
{
    bool IsPaused { set; }

    void Play(Voice voice);
}

/// <summary>Starts the run's sounds. It times them itself, so the app behaves alike with and without a sound device.</summary>
public sealed class AudioMixer
{
    private readonly ISoundOutput output;
    private double playedSeconds;
    private bool appIsPaused;

    internal AudioMixer(ISoundOutput output) => this.output = output;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Asked before a GUI or UI control sounds.</summary>
    public Func<bool> InterfaceSoundsAreOn { get; set; } = () => true;

    public void PlayInterfaceSound(SoundClip? clip)
    {
        if (clip is not null && !IsPaused && InterfaceSoundsAreOn())
            Play(clip, volume: 1, pitch: 1, loops: false);
    }

    /// <summary>
    /// While the app is paused only a loop is started, to sound after the resume: a sound for the moment would come late.
    /// </summary>
    internal Voice Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        var voice = new Voice(clip, pitch, loops)
        {
            Volume = volume,
            EndsAt = playedSeconds + clip.Seconds / pitch,
            IsStopped = appIsPaused && !loops,
        };
        if (!voice.IsStopped)
            output.Play(voice);
        return voice;
    }

    internal bool IsPlaying(Voice? voice) => voice is { IsStopped: false } && (voice.Loops || playedSeconds < voice.EndsAt);

    internal void Advance(float seconds, bool appIsPaused)
    {
        this.appIsPaused = appIsPaused;
        output.IsPaused = IsPaused || appIsPaused;
        if (!IsPaused && !appIsPaused)
            playedSeconds += seconds;
    }
}
