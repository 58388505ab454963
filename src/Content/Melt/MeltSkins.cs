namespace Toppleton.Content;

/// <summary>The toy-box look, sized for the small virtual screen that the block-melting game draws on.</summary>
public static class MeltSkins
{
    public static GuiSkin Default { get; } = Skins.Default with
    {
        Label = new()
        {
            Text = new(11.5f, Color.White, Anchor.TopLeft)
            {
                Outline = Palette.Night.Darker(0.3f),
                ShrinksToFit = true,
            }
        },
        Button = Button(Palette.Ocean),
    };

    /// <summary>Its buttons are also the frames of the level grid.</summary>
    public static GuiSkin Menu { get; } = Default with { Button = Button(Palette.Leaf) with { Padding = new(7, 4) } };

    public static GuiSkin EndPanel { get; } = Default with
    {
        Box = new()
        {
            Background = Chrome.Panel,
            BorderScale = 0.35f,
            Text = new(19, Palette.Ink, Anchor.Top),
            Padding = new(12, 13),
        },
        Label = new() { Text = new(13, Palette.Ink, Anchor.Bottom) { ShrinksToFit = true } },
    };

    /// <summary>A tip's box reaches a little below the screen, so its text sits high.</summary>
    public static GuiSkin Tip { get; } = Default with
    {
        Box = Default.Box with { Text = Lettering.Light(11) with { Anchor = Anchor.Top }, Padding = new(8, 7) },
    };

    private static GuiStyle Button(Color color) => Skins.ButtonStyle(color, textSize: 13) with { BorderScale = 0.42f };
}
