namespace Toppleton.Content;

/// <summary>Sounds when its <see cref="Breakable"/> object goes to pieces.</summary>
public sealed class BreakSound(SoundClip? clip) : Component
{
    /// <summary>Copies of one sound that start together only add up to a louder one.</summary>
    private const float SecondsApart = 0.06f;

    public void OnBreaking()
    {
        var playedAt = PerRun<Recent>().PlayedAt;
        if (clip is null || !PrefKeys.SoundsAreOn
            || (playedAt.TryGetValue(clip, out var last) && Clock.Time < last + SecondsApart))
        {
            return;
        }

        playedAt[clip] = Clock.Time;
        var source = Owner.Require<AudioSource>();
        source.Volume = 0.8f;
        source.PlayOnce(clip);
    }

    private sealed class Recent
    {
        public readonly Dictionary<SoundClip, float> PlayedAt = [];
    }
}
