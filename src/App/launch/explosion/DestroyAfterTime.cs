namespace Toppleton.App;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class DestroyAfterTime : Component
{
    /// <summary>Seconds of game time.</summary>
    public float waitTime;

    protected override void OnStart() => Begin(RemoveLater());

    private Routine RemoveLater()
    {
        yield return Wait.Seconds(waitTime);
        Owner.Destroy();
    }
}
