namespace Toppleton.App;

/// <summary>Drives the animator of the baby that watches a level.</summary>
public sealed class BabyStates : Component
{
    /// <summary>The animator's bool and its trigger.</summary>
    public const string SleepingBool = "isSleeping", HappyTrigger = "isHappy";

    private const float SecondsBetweenCheers = 5;

    public bool isSleeping;

    private Animator? anim;
    private float lastAnimation;

    /// <summary>Cheers, unless it has just done so.</summary>
    public void Applause()
    {
        if (Clock.RealTime > lastAnimation + SecondsBetweenCheers)
        {
            lastAnimation = Clock.RealTime;
            anim?.SetTrigger(HappyTrigger);
        }
        else if (Clock.RealTime > lastAnimation)
        {
            // Not within the cheer's own frame: a chain of bombs would cancel it before the animator has seen it.
            anim?.ResetTrigger(HappyTrigger);
        }
    }

    /// <summary>For an animation's cue.</summary>
    public void ActivateSound()
    {
        if (PrefKeys.SoundsAreOn)
            Owner.Get<AudioSource>()?.Play();
    }

    protected override void OnStart()
    {
        anim = Owner.Get<Animator>();
        if (isSleeping)
            anim?.SetBool(SleepingBool, true);
    }
}
