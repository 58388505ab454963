namespace TessarkTools;

/// <summary>
/// A design aid: a grid around its object, drawn over the scene as the main camera sees it. Lengths are world units.
/// </summary>
public abstract class LayoutGrid : Component
{
    public bool enableGrid = true;
    public float positionZ = 100;
    public int rowsNumber = 20, colsNumber = 25;

    /// <summary>Every so many lines one is thick; 0 for none.</summary>
    public int sizeQuads = 5;
    public float cellWidth = 15, cellHeight = 15;

    /// <summary>A thick line's width and colour.</summary>
    public float distance = 1;
    public Color color = Color.White;

    /// <summary>A thick line is a band of hairlines this far apart.</summary>
    protected virtual float Step => 0.01f;

    protected override void OnGui()
    {
        if (!enableGrid || Camera.Main is not { } camera)
            return;
        var area = Rect.Around(Transform.Position.XY(), new(cellWidth * colsNumber, cellHeight * rowsNumber));
        for (var row = 0; row <= rowsNumber; row++)
            DrawLine(camera, row, area with { Y = area.Y + row * cellHeight, Height = 0 }, across: Vector2.UnitY);
        for (var column = 0; column <= colsNumber; column++)
            DrawLine(camera, column, area with { X = area.X + column * cellWidth, Width = 0 }, across: Vector2.UnitX);
    }

    private void DrawLine(Camera camera, int index, Rect line, Vector2 across)
    {
        if (sizeQuads > 0 && index % sizeQuads == 0)
            Fill(camera, new(line.Corner - across * distance / 2, line.Size + across * (distance - Step)), color);
        Fill(camera, line, Color.White);
    }

    private void Fill(Camera camera, Rect inWorld, Color tint)
    {
        var topLeft = camera.WorldToScreen(new(inWorld.X, inWorld.MaxY, positionZ));
        var bottomRight = camera.WorldToScreen(new(inWorld.MaxX, inWorld.Y, positionZ));
        var size = Vector2.Max(Vector2.Abs((bottomRight - topLeft).XY()), Vector2.One);
        Gui.Fill(new(new(topLeft.X, Screen.Height - topLeft.Y), size), tint);
    }
}
