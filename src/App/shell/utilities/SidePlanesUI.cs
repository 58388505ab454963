namespace Toppleton.App;

/// <summary>Shows its two children, the side planes, in the listed scenes while the screen is not tall.</summary>
public sealed class SidePlanesUI : Component
{
    /// <summary>Build indices.</summary>
    public int[] ActivatesOnLevel = [];
    public bool OnDebug;

    private bool ActivatePlanes;

    protected override void OnCreate()
    {
        if (!this.YieldsToOlder())
            Scenes.ActiveSceneChanged += Evaluate;
    }

    protected override void OnStart()
    {
        Owner.IsKeptAcrossLoads = true;
        Evaluate();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].SetActive(ActivatePlanes && !Screen.IsTall);
    }

    protected override void OnDestroy() => Scenes.ActiveSceneChanged -= Evaluate;

    private void Evaluate()
    {
        ActivatePlanes = ActivatesOnLevel.Contains(Scenes.ActiveIndex);
        if (OnDebug)
            Log.Info("Actual Level: " + Scenes.ActiveIndex);
    }
}
