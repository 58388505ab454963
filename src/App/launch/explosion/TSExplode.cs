namespace Toppleton.App;

/// <summary>Explodes its object as soon as the launch has begun, which gives the speed check something to draw.</summary>
public sealed class TSExplode : Component
{
    protected override void OnFrame()
    {
        if (GlobalVariables.Current is not { optimizeAppSlow: false })
            return;
        Owner.Require<TSBasicMeshExploder>().Explode();
        Owner.Destroy();
    }
}
