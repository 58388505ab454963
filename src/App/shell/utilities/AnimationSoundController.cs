/*
 * Starts one routine for each listed sound and clip when the press message arrives. Each routine
 * waits out its own delay, so entries overlap rather than queue. Sounds depend on the player's
 * setting; animations run regardless of it.
 */
namespace Toppleton.App;

/// <summary>
/// A sprite button's answer to a press: sounds on its object's audio source, and clips of its animation player.
/// </summary>
public sealed class AnimationSoundController : Component
{
    public sealed record audioSetting(SoundClip audioClip, float playAfterSeconds = 0);

    public sealed record animationSetting(AnimationClip animation, float playAfterSeconds = 0);

    public List<audioSetting> audioController = [];
    public List<animationSetting> animationController = [];

    public void ButtonActionStart()
    {
        // Read at the press: a sound already waiting still plays if the setting is switched off
        // meanwhile.
        if (PrefKeys.SoundsAreOn)
            audioController.ForEach(sound => Begin(PlayLater(sound)));
        animationController.ForEach(motion => Begin(PlayLater(motion)));
    }

    private Routine PlayLater(audioSetting sound)
    {
        if (sound.playAfterSeconds > 0)
            yield return Wait.Seconds(sound.playAfterSeconds);
        Owner.Require<AudioSource>().PlayOnce(sound.audioClip);
    }

    private Routine PlayLater(animationSetting motion)
    {
        if (motion.playAfterSeconds > 0)
            yield return Wait.Seconds(motion.playAfterSeconds);
        // A fade of 0 seconds switches clips without blending.
        Owner.Require<AnimationPlayer>().CrossFade(motion.animation.Name, 0);
    }
}
