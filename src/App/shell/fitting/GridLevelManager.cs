using TessarkTools;

namespace TessarkLevelManager;

/// <summary>The level select's layout grid.</summary>
public sealed class GridLevelManager : LayoutGrid
{
    /// <inheritdoc cref="LayoutGrid.Step"/>
    public float delta = 0.01f;

    protected override float Step => delta;
}
