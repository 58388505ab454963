/*
 * Builds the style set that immediate-mode controls are drawn with, and hands out button styles
 * for other colours and pictures. The set is made once, when the class is first used, from the
 * plates drawn here, the shared chrome and the lettering. Static initializers run from top to
 * bottom, so both plates must stay above Default, which would otherwise take up null backgrounds.
 */
namespace Toppleton.Content;

/// <summary>The toy-box look for the immediate-mode GUI.</summary>
public static class Skins
{
    private static readonly Drawing DarkPlate = Plate("Dark plate", Palette.Night.WithAlpha(0.85f), Color.Clear);
    private static readonly Drawing Well = Plate("Well", Color.White, Palette.Wood);

    public static GuiSkin Default { get; } = new()
    {
        Label = new() { Text = new(16, Color.White, Anchor.TopLeft) },
        Box = new() { Background = DarkPlate, Text = Lettering.Light(16) with { Anchor = Anchor.Top }, Padding = new(8, 6) },
        Button = ButtonStyle(Palette.Ocean),
        HitArea =
            new() { PressedOverlay = Plate("Pressed", Palette.Ink.WithAlpha(0.25f), Color.Clear), PressSound = Sounds.Press },
        Toggle = new() { Background = Well, Text = Lettering.Body(16) with { Anchor = Anchor.Left }, PressSound = Sounds.Tick },
        ToggleMark = new Drawing("Tick", 100, 100, pen => Icon.Tick.Draw(pen, new(0, 0, 100, 100), Palette.Leaf)),
        TextField = new() { Background = Well, Text = new(16, Palette.Ink, Anchor.Left), Padding = new(8, 4) },
        Window = new()
        {
            Background = Chrome.Panel,
            BorderScale = 0.5f,
            Text = new(18, Palette.Ink, Anchor.Top),
            Padding = new(14, 16),
        },
    };

    /// <summary>
    /// Makes a new style at each call. The colour goes to the lettering as well as the background,
    /// so the two are matched.
    /// </summary>
    public static GuiStyle ButtonStyle(Color color, float textSize = 18) => new()
    {
        Background = Chrome.Button(color),
        BorderScale = 0.6f,
        Text = Lettering.OnButton(textSize, color),
        Padding = new(8, 4),
        PressSound = Sounds.Press,
    };

    /// <summary>A button that is nothing but its picture.</summary>
    public static GuiStyle PictureButton(Picture? picture = null) => new() { Background = picture, PressSound = Sounds.Press };

    /// <summary>
    /// The rounded corner ends 11 in from the edge, so a border of 13 keeps it whole and leaves 14
    /// of the 40 to stretch.
    /// </summary>
    private static Drawing Plate(string name, Color fill, Color rim) =>
        new(name, 40, 40, pen => pen.Box(new(1, 1, 38, 38), 10, fill, Paint.Line(rim, 2))) { Border = 13 };
}
