namespace Toppleton.Engine;

/// <summary>
/// Plays sounds for its object. A loop ends with the object; any other sound rings out, so a breaking block is heard.
/// </summary>
public sealed class AudioSource(SoundClip? clip = null) : Component
{
    private Voice? voice;

    public SoundClip? Clip { get; set; } = clip;

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (voice is { Loops: true })
                voice.Volume = value;
        }
    } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Whether the last <see cref="Play"/> still sounds; a paused sound counts.</summary>
    public bool IsPlaying => Ambient.Audio.IsPlaying(voice);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what the last call started.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = Ambient.Audio.Play(Clip, Volume, Pitch, Loops);
    }

    public void Stop() => voice?.IsStopped = true;

    /// <summary>Plays a clip over whatever else sounds.</summary>
    public void PlayOnce(SoundClip? sound)
    {
        if (sound is not null)
            Ambient.Audio.Play(sound, Volume, Pitch, loops: false);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        if (Loops)
            Stop();
    }
}
