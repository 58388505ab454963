namespace Toppleton.Engine;

/// <summary>The look of one kind of GUI control. Styles never change: derive one with <c>with</c>.</summary>
public sealed record GuiStyle
{
    /// <summary>Stretched over the control, keeping its border; nothing is drawn without one.</summary>
    public Picture? Background { get; init; }

    public float BorderScale { get; init; } = 1;

    public TextStyle Text { get; init; } = new(16, Color.White);

    /// <summary>Between the control's edge and its text or picture.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Laid over a held button whatever the GUI colour, so that an invisible hit area answers too.</summary>
    public Picture? PressedOverlay { get; init; }

    public SoundClip? PressSound { get; init; }
}

/// <summary>A style for each kind of GUI control.</summary>
public sealed record GuiSkin
{
    public GuiStyle Label { get; init; } = new();

    public GuiStyle Box { get; init; } = new();

    public GuiStyle Button { get; init; } = new();

    /// <summary>For an invisible button that lies exactly over a painted one.</summary>
    public GuiStyle HitArea { get; init; } = new();

    /// <summary>Its background is the empty check box.</summary>
    public GuiStyle Toggle { get; init; } = new();

    public Picture? ToggleMark { get; init; }

    public GuiStyle TextField { get; init; } = new();

    /// <summary>Its text is the title.</summary>
    public GuiStyle Window { get; init; } = new();

    /// <summary>Styles beyond the usual ones, which a screen asks for by name.</summary>
    public IReadOnlyDictionary<string, GuiStyle> Named { get; init; } = new Dictionary<string, GuiStyle>();

    /// <summary>The style of that name, or <paramref name="fallback"/> where the skin has none.</summary>
    public GuiStyle Find(string name, GuiStyle fallback) => Named.GetValueOrDefault(name) ?? fallback;
}
