namespace Toppleton.App.Melt;

/// <summary>Lets its body rest until something touches it.</summary>
public sealed class RBSleep : Component
{
    protected override void OnCreate() => Owner.Require<Body>().Sleep();
}
