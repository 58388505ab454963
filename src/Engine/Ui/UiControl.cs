namespace Toppleton.Engine;

/// <summary>Takes the presses in its object's rectangle. One to an object.</summary>
public abstract class UiControl : Component
{
    private protected static PointerRouter Pointer => Ambient.Input.Pointer;

    private protected ControlId Id => new(this);

    /// <summary>Called before its object is drawn; what it does to the painter holds for the object and its children.</summary>
    internal virtual void Prepare(OverlayPainter painter, Rect rect, bool takesPresses)
    {
        if (takesPresses && Enabled)
            painter.AddControl(rect, Id, aboveEarlierOnes: true);
    }
}

/// <summary>Swells under the mouse and sinks under a press, in real time, so it answers while the game is frozen too.</summary>
public class UiButton(Action? onClick = null) : UiControl
{
    private const float EasingPerSecond = 25;

    private float size = 1;
    private bool isHeld;

    public event Action? Clicked = onClick;

    public event Action? Pressed;

    /// <summary>The press has ended, wherever the finger was.</summary>
    public event Action? Released;

    /// <summary>An unavailable button is faded and does nothing.</summary>
    public bool IsAvailable { get; set; } = true;

    public SoundClip? PressSound { get; init; }

    /// <summary>Does what a tap does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    internal override void Prepare(OverlayPainter painter, Rect rect, bool takesPresses)
    {
        base.Prepare(painter, rect, takesPresses);
        painter.Matrix = Matrix3x2.CreateScale(size, rect.Center) * painter.Matrix;
        if (!IsAvailable)
            painter.Tint *= new Color(0.85f, 0.85f, 0.85f, 0.4f);
    }

    protected override void OnFrame()
    {
        SetHeld(IsAvailable && Pointer.Held == Id);
        var goal = isHeld ? 0.93f : IsAvailable && Pointer.Hovered == Id ? 1.03f : 1;
        size = MathF.Abs(goal - size) < 0.002f
            ? goal
            : float.Lerp(size, goal, MathF.Min(1, Ambient.Clock.RealDelta * EasingPerSecond));
        if (IsAvailable && Pointer.Clicked == Id)
            Click();
    }

    protected override void OnDisable()
    {
        SetHeld(false);
        size = 1;
    }

    private void SetHeld(bool held)
    {
        if (held == isHeld)
            return;
        isHeld = held;
        if (held)
            Ambient.Audio.PlayInterfaceSound(PressSound);
        (held ? Pressed : Released)?.Invoke();
    }
}

/// <summary>A button that switches between on and off, and shows an object for each.</summary>
public sealed class UiToggle : UiButton
{
    public event Action<bool>? Changed;

    public bool IsOn { get; private set; }

    public SceneObject? ShownWhenOn { get; init; }

    public SceneObject? ShownWhenOff { get; init; }

    public override void Click()
    {
        IsOn = !IsOn;
        ShowState();
        Changed?.Invoke(IsOn);
        base.Click();
    }

    protected override void OnCreate() => ShowState();

    private void ShowState()
    {
        ShownWhenOn?.SetActive(IsOn);
        ShownWhenOff?.SetActive(!IsOn);
    }
}

/// <summary>Once pressed, puts what the player types into <paramref name="shownIn"/>.</summary>
public sealed class UiTextInput(UiText shownIn) : UiControl
{
    public bool IsMultiLine { get; set; }

    /// <summary>In characters. Far beyond anything typed: it only keeps a pasted flood out.</summary>
    public int MaxLength { get; init; } = 64 * 1024;

    /// <summary>Shown while the field is empty and not being typed into.</summary>
    public SceneObject? Placeholder { get; init; }

    internal override void Prepare(OverlayPainter painter, Rect rect, bool takesPresses)
    {
        base.Prepare(painter, rect, takesPresses);
        painter.Clip = painter.Clip.Intersect(rect.Transformed(painter.Matrix));
    }

    protected override void OnCreate() => (shownIn.Style, shownIn.IsTyped) = (shownIn.Style with { IgnoresTags = true }, true);

    protected override void OnFrame()
    {
        shownIn.ShowsCaret = Pointer.Focused == Id;
        if (shownIn.ShowsCaret && TextEditing.Apply(shownIn.Text, Ambient.Input, IsMultiLine) is var typed
            && typed.Length <= MaxLength)
        {
            shownIn.Text = typed;
        }

        Placeholder?.SetActive(shownIn is { Text: "", ShowsCaret: false });
    }
}
