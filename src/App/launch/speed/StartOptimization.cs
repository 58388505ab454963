namespace Toppleton.App;

/// <summary>A speed check for scenes after the launch, made as the scene opens.</summary>
public sealed class StartOptimization : Component
{
    /// <summary>Has no effect: the check always runs.</summary>
    public bool startOnStart = true;

    protected override void OnCreate() => Check();

    protected override void OnStart() => Check();

    private static void Check() => Objects.Find<OptimizeScreen>(ObjectNames.Optimizer)?.optimizeScreenResolutionNow();
}
