namespace Toppleton.App;

/// <summary>
/// Dissolves an explosion for as long as its sound plays, or with sounds off its animation, and then removes it.
/// </summary>
public sealed class CoolExplosion : Component
{
    protected override void OnStart() => Begin(Dissolve(followsSound: PrefKeys.SoundsAreOn));

    private Routine Dissolve(bool followsSound)
    {
        var (sound, animation) = (Owner.Get<AudioSource>(), Owner.Get<AnimationPlayer>());
        while (followsSound ? sound is { IsPlaying: true } : animation is { IsPlaying: true })
        {
            Owner.Require<Renderer>().Material.Cutoff += Clock.Delta;
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }
}
