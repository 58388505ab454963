using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>The toy-box look, sized for the small virtual screen that the block-melting game draws on.</summary>
public static class MeltSkins
{
    /// <summary>Like every quit and cancel button of the main game's.</summary>
    private static readonly Color QuitColor = Palette.Coral;

    private static readonly Vector2 MenuPadding = new(7, 4);

    /// <summary>A cream panel whose wooden frame is thin enough for buttons that come within 10 units of its edge.</summary>
    private static readonly Drawing Panel =
        new("Melt panel", 160, 160, pen => pen.Panel(new(0, 0, 160, 160), scale: 0.5f)) { Border = 48 };

    /// <summary>Behind light text; the dark plate of the main game's HUD hints.</summary>
    public static GuiStyle DarkBox { get; } = Skins.Default.Box;

    /// <summary>Panels and labels as on the main game's HUD and dialogs: ink on cream.</summary>
    public static GuiSkin Default { get; } = Skins.Default with
    {
        Label = new() { Text = new(11.5f, Palette.Ink, Anchor.TopLeft) { ShrinksToFit = true } },
        Box = new() { Background = Panel, BorderScale = 0.4f, Text = new(19, Palette.Ink, Anchor.Top), Padding = new(12, 13) },
        Button = Button(Palette.Ocean),
        Named = Quit(Button(QuitColor)),
    };

    /// <summary>Its buttons are also the frames of the level grid.</summary>
    public static GuiSkin Menu { get; } = Default with
    {
        Button = Button(Palette.Leaf) with { Padding = MenuPadding },
        Named = Quit(Button(QuitColor) with { Padding = MenuPadding }),
    };

    public static GuiSkin EndPanel { get; } = Default with
    {
        Label = new() { Text = new(13, Palette.Ink, Anchor.Bottom) { ShrinksToFit = true } },
    };

    /// <summary>A tip's box reaches a little below the screen, so its text sits high.</summary>
    public static GuiSkin Tip { get; } = Default with
    {
        Box = DarkBox with { Text = Lettering.Light(11) with { Anchor = Anchor.Top }, Padding = new(8, 7) },
    };

    private static Dictionary<string, GuiStyle> Quit(GuiStyle style) => new() { [MeltNames.QuitStyle] = style };

    /// <summary>
    /// As the main game's buttons: white letters in a dark rim on a raised face. These are small, so their rim and lip are
    /// deeper for their size, or they would look flat.
    /// </summary>
    private static GuiStyle Button(Color color) => Skins.ButtonStyle(color) with
    {
        Background = new Drawing("Melt button", 120, 40, pen => pen.Button(new(0, 0, 120, 40), color, 13, rim: 0.05f))
        {
            Border = 16,
        },
        BorderScale = 0.75f,
        Text = Lettering.Outlined(14) with { Wraps = false },
    };
}
