namespace Toppleton.Engine;

/// <summary>
/// A way from one state of an <see cref="Animator"/> to another. With no condition it is taken when the state's clip ends.
/// </summary>
public sealed record Transition(string From, string To)
{
    /// <summary>Taken while this bool or trigger is set; taking it clears a trigger.</summary>
    public string? When { get; init; }

    /// <summary>Taken while this bool is not set.</summary>
    public string? Unless { get; init; }
}

/// <summary>A small state machine whose states are clips, by their names. It begins in the first.</summary>
public sealed class Animator(AnimationClip[] states, Transition[] transitions) : Component
{
    private const float BlendSeconds = 0.2f;

    private readonly HashSet<string> bools = [];
    private readonly HashSet<string> triggers = [];
    private ClipPlayback? playback;

    public string State => playback?.Clip?.Name ?? states[0].Name;

    public void SetBool(string name, bool value) => _ = value ? bools.Add(name) : bools.Remove(name);

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    protected override void OnCreate()
    {
        playback = new(Owner);
        playback.Play(states[0], blendSeconds: 0);
    }

    protected override void OnAnimate()
    {
        foreach (var transition in transitions)
        {
            if (transition.From == State && TryTake(transition))
            {
                Enter(transition.To);
                break;
            }
        }
        playback!.Advance(Ambient.Clock.Delta);
    }

    private bool TryTake(Transition transition) => transition switch
    {
        { When: { } name } => bools.Contains(name) || triggers.Remove(name),
        { Unless: { } name } => !bools.Contains(name),
        _ => playback!.IsFinished,
    };

    private void Enter(string state) => playback!.Play(states.First(clip => clip.Name == state), BlendSeconds);
}
