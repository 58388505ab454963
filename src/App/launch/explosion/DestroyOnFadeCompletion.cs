namespace Toppleton.App;

/// <summary>Removes its object once the <see cref="Fade"/> beside it has ended.</summary>
public sealed class DestroyOnFadeCompletion : Component
{
    public void FadeCompleted() => Owner.Destroy();
}
