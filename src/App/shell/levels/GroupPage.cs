namespace TessarkLevelManager;

/// <summary>A page of group buttons that eases toward its place. Its world scale in x is its width.</summary>
public sealed class GroupPage : Component
{
    /// <summary>In world units.</summary>
    private const float RestDistance = 0.1f;

    public Vector3 targetPos;

    public bool IsAtRest => Vector3.Distance(Transform.Position, targetPos) <= RestDistance;

    protected override void OnStart() => targetPos = Transform.Position;

    protected override void OnFrame()
    {
        if (LevelManager.instance is { } screen)
            Transform.Position = Vector3.Lerp(Transform.Position, targetPos, MathF.Min(1, Clock.Delta * screen.groupPagesSpeed));
    }
}
