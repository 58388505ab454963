namespace Toppleton.Engine;

/// <summary>Something that a <see cref="UiCanvas"/> draws in its object's rectangle.</summary>
public abstract class UiElement : Component
{
    public abstract Color Color { get; set; }

    internal abstract void Draw(OverlayPainter painter, Rect rect, bool takesPresses);
}

/// <summary>A picture, stretched with its border kept; a plain fill without one.</summary>
public sealed class UiImage(Picture? picture = null) : UiElement
{
    public Picture? Picture { get; set; } = picture;

    public override Color Color { get; set; } = Color.White;

    public bool KeepsProportions { get; init; }

    public float BorderScale { get; init; } = 1;

    /// <summary>The share of a clockwise turn from the top that shows.</summary>
    public float RadialFill { get; set; } = 1;

    /// <summary>Keeps presses from what lies beneath it.</summary>
    public bool BlocksPresses { get; init; }

    internal override void Draw(OverlayPainter painter, Rect rect, bool takesPresses)
    {
        if (BlocksPresses && takesPresses)
            painter.AddControl(rect, new(this), aboveEarlierOnes: true);
        if (KeepsProportions && Picture is not null)
            rect = rect.Fit(Picture.Size);
        if (RadialFill < 1)
            painter.Draw(rect, Picture, Color, RadialFill);
        else
            painter.DrawFrame(rect, Picture, Color, BorderScale);
    }
}

public sealed class UiText(string text, TextStyle style) : UiElement
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public override Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>It is the text of an input field.</summary>
    internal bool IsTyped { get; set; }

    /// <summary>Set by the input field that is being typed into.</summary>
    internal bool ShowsCaret { get; set; }

    internal override void Draw(OverlayPainter painter, Rect rect, bool takesPresses) =>
        painter.Write(rect, ShowsCaret ? TextEditing.WithCaret(Text, Ambient.Clock) : Text, Style, showsEnd: IsTyped);
}
