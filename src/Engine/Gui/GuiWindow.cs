namespace Toppleton.Engine;

/// <summary>Lays out the controls of a <see cref="GuiPass.Window"/>: one below the other, or side by side within a row.</summary>
public sealed class GuiWindow
{
    private const float Margin = 18;
    private const float TitleHeight = 46;
    private const float Gap = 6;
    private const float LineHeight = 30;

    private readonly GuiPass gui;
    private Rect inside;
    private Vector2 cursor;
    private Vector2 used;
    private bool isInRow;
    private float spare;

    internal GuiWindow(GuiPass gui) => this.gui = gui;

    public void BeginRow() => isInRow = true;

    public void EndRow()
    {
        isInRow = false;
        cursor = new(0, used.Y + Gap);
        spare = 0;
    }

    /// <summary>Pushes the row's last control to the window's right edge.</summary>
    public void FlexibleSpace() => spare = inside.Width - cursor.X;

    public bool Button(string text, float width, float height) => gui.Button(Next(width, height), text);

    public void Label(string text, float width) => gui.Label(Next(width, LineHeight), text, gui.Skin.Toggle.Text);

    public bool Toggle(bool isOn, string text, float width) => gui.Toggle(Next(width, LineHeight), isOn, text);

    public string TextField(string text, float width) => gui.TextField(Next(width, LineHeight), text);

    /// <summary>Sizes the window for what it held in the last frame, and keeps it on the screen.</summary>
    internal Rect Place(Rect rect, Vector2 dragged, Rect screen)
    {
        var size = Vector2.Max(rect.Size with { Y = 0 }, used + new Vector2(2 * Margin, TitleHeight + Margin));
        var corner = Vector2.Max(Vector2.Min(rect.Corner + dragged, screen.Size - size), Vector2.Zero);
        inside = new(corner.X + Margin, corner.Y + TitleHeight, size.X - 2 * Margin, 0);
        (cursor, used, isInRow, spare) = (default, default, false, 0);
        return new(corner, size);
    }

    private Rect Next(float width, float height)
    {
        var rect = new Rect(inside.Corner + cursor, new(width, height)).Offset(MathF.Max(0, spare - width), 0);
        used = Vector2.Max(used, cursor + rect.Size);
        cursor.X += width + Gap;
        if (!isInRow)
            EndRow();
        return rect;
    }
}
