namespace Toppleton.Engine;

/// <summary>Plays clips by name. A clip that has ended holds its last pose.</summary>
public sealed class AnimationPlayer(params AnimationClip[] clips) : Component
{
    private ClipPlayback? playback;

    /// <summary>Plays the first clip whenever its object is shown.</summary>
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Goes on while the game is frozen.</summary>
    public bool UsesRealTime { get; init; }

    public bool IsPlaying => !Playback.IsFinished;

    private ClipPlayback Playback => playback ??= new(Owner);

    /// <summary>Plays the first clip, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying || Playback.Clip != clips[0])
            Playback.Play(clips[0], blendSeconds: 0);
    }

    /// <summary>Starts a clip over, easing out of the present pose.</summary>
    public void CrossFade(string name, float seconds) =>
        Playback.Play(Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"No clip \"{name}\"."),
            seconds);

    /// <summary>Goes back to the rest pose.</summary>
    public void Stop() => Playback.Stop();

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnAnimate()
    {
        if (IsPlaying)
            Playback.Advance(UsesRealTime ? Ambient.Clock.RealDelta : Ambient.Clock.Delta);
    }

    protected override void OnDisable() => Stop();
}
