namespace Toppleton.App;

/// <summary>After some frames of the launch scene's explosion, has <see cref="OptimizeScreen"/> judge the device.</summary>
public sealed class CheckOptimization : Component
{
    private const int Kibi = 1024;

    /// <summary>The frames that are still to pass.</summary>
    public int passedFrames = 10;
    public bool doOptimize = true;

    /// <summary>Adds a burst of allocations to the load.</summary>
    public bool ActiveMemoryCheck;
    public int preLoadMemoryMB = 20;

    private bool memoryFreed;

    protected override void OnStart()
    {
        if (GlobalVariables.Current is not { global_postpread: GlobalVariables.LaunchPass, optimizeAppSlow: false })
            return;
        if (ActiveMemoryCheck)
            GC.KeepAlive(Enumerable.Range(0, preLoadMemoryMB * Kibi).Select(_ => new byte[Kibi]).ToArray());
        memoryFreed = true;
    }

    protected override void OnFrame()
    {
        if (!memoryFreed || GlobalVariables.Current is not { optimizeAppSlow: false } || passedFrames-- > 1 || !doOptimize)
            return;
        Objects.Find<OptimizeScreen>(ObjectNames.Optimizer)?.calculateOptimization();
        Objects.Find(ObjectNames.ExplodingObject + TSBasicMeshExploder.NameSuffix)?.Destroy();
        Owner.Destroy();
    }
}
