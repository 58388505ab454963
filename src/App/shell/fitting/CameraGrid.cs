namespace TessarkTools;

/// <summary>The title's layout grid.</summary>
public sealed class CameraGrid : LayoutGrid;
