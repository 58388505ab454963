namespace Toppleton.Engine;

/// <summary>A screen's hold on the input; see <see cref="InputState.Claim"/>.</summary>
public sealed class InputClaim
{
    private readonly Component holder;
    private readonly int epoch;
    private bool isReleased;

    internal InputClaim(Component holder, SceneObject? scope, int depth) =>
        (this.holder, epoch, Scope, Depth) = (holder, holder.RoutineEpoch, scope, depth);

    /// <summary>Like a routine, a claim doesn't come back when its object does.</summary>
    public bool IsInForce => !isReleased && holder.Enabled && holder.RoutineEpoch == epoch;

    /// <summary>Null when the claim is on presses alone.</summary>
    internal SceneObject? Scope { get; }

    internal int Depth { get; }

    public void Release() => isReleased = true;
}
