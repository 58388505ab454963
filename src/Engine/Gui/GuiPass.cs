namespace Toppleton.Engine;

/// <summary>
/// The immediate-mode GUI, for use inside <see cref="Component.OnGui"/>. Rectangles are screen pixels from the top left,
/// taken through <see cref="Matrix"/>. Depth, matrix, colour and skin start afresh for each component.
/// </summary>
public sealed class GuiPass
{
    private const float PressedSize = 0.95f;
    private const float CellGap = 6;

    private readonly Run run;
    private readonly OverlayPainter painter;
    private readonly Dictionary<int, GuiWindow> windows = [];
    private object drawer = new();
    private int controlCount;

    internal GuiPass(Run run) => (this.run, painter, Skin) = (run, run.Painter, run.App.Skin);

    /// <summary>A lower depth is drawn over a higher one, and is asked first about a press.</summary>
    public int Depth { get => painter.Depth; set => painter.Depth = value; }

    public Matrix3x2 Matrix { get => painter.Matrix; set => painter.Matrix = value; }

    /// <summary>Tints all that is drawn. With alpha 0 buttons are invisible, but still take presses.</summary>
    public Color Color { get => painter.Tint; set => painter.Tint = value; }

    public GuiSkin Skin { get; set; }

    private PointerRouter Pointer => run.Input.Pointer;

    /// <summary>Turns what follows clockwise about a point.</summary>
    public void RotateAround(float degrees, Vector2 pivot) =>
        Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot) * Matrix;

    /// <summary>Stretches a picture over the rectangle; draws nothing without one.</summary>
    public void Draw(Rect rect, Picture? picture)
    {
        if (picture is not null)
            painter.Draw(rect, picture, Color.White);
    }

    /// <summary>Draws a picture as large as fits, keeping its proportions.</summary>
    public void DrawFitted(Rect rect, Picture? picture) => Draw(rect.Fit(picture?.Size ?? rect.Size), picture);

    public void Fill(Rect rect, Color color) => painter.Draw(rect, null, color);

    public void Label(Rect rect, string text, TextStyle? style = null) => painter.Write(rect, text, style ?? Skin.Label.Text);

    public void Box(Rect rect, string text = "", GuiStyle? style = null) => DrawControl(rect, style ?? Skin.Box, text);

    /// <summary>
    /// True in the frame in which a press that began on it ends on it. Of overlapping buttons the first declared wins.
    /// </summary>
    public bool Button(Rect rect, string text, GuiStyle? style = null) => Button(rect, text, null, style ?? Skin.Button);

    /// <summary>A button that shows a picture inside its frame.</summary>
    public bool Button(Rect rect, Picture? picture, GuiStyle? style = null) => Button(rect, "", picture, style ?? Skin.Button);

    /// <summary>Returns the new state.</summary>
    public bool Toggle(Rect rect, bool isOn, string text)
    {
        isOn ^= Pointer.Clicked == AddControl(rect, Skin.Toggle);
        var box = rect with { Width = rect.Height };
        DrawControl(box, Skin.Toggle, "");
        Draw(box, isOn ? Skin.ToggleMark : null);
        Label(rect with { X = box.MaxX + CellGap, Width = rect.Width - box.Width - CellGap }, text, Skin.Toggle.Text);
        return isOn;
    }

    /// <summary>Returns the text with what was typed since the field was pressed.</summary>
    public string TextField(Rect rect, string text) => Editable(rect, text, Skin.TextField.Text, isMultiLine: false);

    public string TextArea(Rect rect, string text) =>
        Editable(rect, text, Skin.TextField.Text with { Anchor = Anchor.TopLeft, Wraps = true }, isMultiLine: true);

    /// <summary>
    /// Picture buttons in rows. Returns the index of the one clicked in this frame, else <paramref name="selected"/>.
    /// </summary>
    public int SelectionGrid(Rect rect, int selected, IReadOnlyList<Picture> pictures, int columns, GuiStyle? style = null)
    {
        var rows = (pictures.Count + columns - 1) / columns;
        var pitch = (rect.Size + new Vector2(CellGap)) / new Vector2(columns, rows);
        for (var i = 0; i < pictures.Count; i++)
        {
            if (Button(new(rect.Corner + pitch * new Vector2(i % columns, i / columns), pitch - new Vector2(CellGap)),
                pictures[i], style))
            {
                selected = i;
            }
        }
        return selected;
    }

    /// <summary>
    /// A draggable window that grows to hold what <paramref name="layOut"/> puts into it. Returns where it is now.
    /// </summary>
    public Rect Window(int id, Rect rect, string title, Action<GuiWindow> layOut)
    {
        if (!windows.TryGetValue(id, out var window))
            windows[id] = window = new(this);
        var frame = new ControlId(window);
        Matrix3x2.Invert(Matrix, out var fromScreen);
        var dragged = Pointer.Held == frame ? Vector2.TransformNormal(Pointer.Delta, fromScreen) : default;
        rect = window.Place(rect, dragged, run.Screen.Bounds.Transformed(fromScreen));
        DrawControl(rect, Skin.Window, title);
        layOut(window);
        painter.AddControl(rect, frame, aboveEarlierOnes: false);
        return rect;
    }

    internal void DrawComponents()
    {
        var components = run.Objects.Components;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
            {
                Begin(component, depth: 0);
                component.Call(Hook.Gui);
            }
        }
    }

    internal void Begin(object drawer, int depth)
    {
        (this.drawer, controlCount, Skin) = (drawer, 0, run.App.Skin);
        painter.Reset(depth);
    }

    private ControlId AddControl(Rect rect, GuiStyle style)
    {
        var control = new ControlId(drawer, controlCount++);
        painter.AddControl(rect, control, aboveEarlierOnes: false);
        if (Pointer.Pressed == control)
            run.Audio.PlayInterfaceSound(style.PressSound);
        return control;
    }

    private bool Button(Rect rect, string text, Picture? picture, GuiStyle style)
    {
        var control = AddControl(rect, style);
        var (matrix, tint) = (Matrix, Color);
        var isHeld = Pointer.Held == control && Pointer.Hovered == control;
        if (isHeld)
            Matrix = Matrix3x2.CreateScale(PressedSize, rect.Center) * matrix;
        DrawControl(rect, style, text);
        DrawFitted(rect.Inset(style.Padding.X, style.Padding.Y), picture);
        (Matrix, Color) = (matrix, Color.White);
        if (isHeld && style.PressedOverlay is { } overlay)
            painter.DrawFrame(rect, overlay, Color.White, run.Screen.LayoutScale);
        Color = tint;
        return Pointer.Clicked == control;
    }

    private string Editable(Rect rect, string text, TextStyle look, bool isMultiLine)
    {
        var hasFocus = Pointer.Focused == AddControl(rect, Skin.TextField);
        if (hasFocus)
            text = TextEditing.Apply(text, run.Input, isMultiLine);
        DrawControl(rect, Skin.TextField, "");
        var padding = Skin.TextField.Padding;
        Label(rect.Inset(padding.X, padding.Y), hasFocus ? TextEditing.WithCaret(text, run.Clock) : text,
            look with { IgnoresTags = true });
        return text;
    }

    private void DrawControl(Rect rect, GuiStyle style, string text)
    {
        if (Color.A <= 0)
            return;
        if (style.Background is not null)
            painter.DrawFrame(rect, style.Background, Color.White, style.BorderScale);
        painter.Write(rect.Inset(style.Padding.X, style.Padding.Y), text, style.Text);
    }
}
