namespace Toppleton.Content;

/// <summary>The pictures and styles around the ads.</summary>
public static class AdArt
{
    public static readonly Drawing Ring =
        new("Countdown ring", 200, 200, pen => pen.Circle(100, 100, 86, Paint.Line(Color.White, 22)));

    /// <summary>A signal fan, struck through.</summary>
    public static readonly Drawing NoSignal = new("No signal", 100, 100, pen =>
    {
        pen.Path("M12 42 Q50 8 88 42 M28 59 Q50 39 72 59", Paint.Line(Palette.Ocean, 10));
        pen.Circle(50, 76, 8, Palette.Ocean);
        pen.Path("M22 16 L80 84", Paint.Line(Palette.Cream, 17), Paint.Line(Palette.Coral, 8));
    });

    /// <summary>Two letter blocks that spell what this is.</summary>
    private static readonly Drawing Blocks = new("Ad blocks", 400, 200, pen =>
    {
        pen.Oval(new(30, 172, 340, 20), Paint.Soft(Palette.Ink.WithAlpha(0.25f), 3));
        pen.At(118, 106, block => LetterBlock(block, "A", Palette.Coral));
        pen.At(284, 96, block => LetterBlock(block, "D", Palette.Ocean), degrees: 11);
        pen.Star(new(2, 14, 40, 40), Palette.Sun);
        pen.Star(new(366, 136, 30, 30), Palette.Sun);
    });

    public static GuiStyle CloseButton { get; } = Skins.PictureButton(Chrome.Button(Icon.Close, Palette.Coral));

    /// <summary>
    /// The band behind a banner, which the banner's code tints black. It runs across the whole screen, so it is nearly
    /// opaque: a bar that plainly holds the banner, where a faint one read as a stray strip over the scene.
    /// </summary>
    public static GuiStyle BannerBand { get; } = new() { Background = PixelPicture.Solid(Color.White.WithAlpha(0.88f)) };

    public static PlaceholderLook Placeholders { get; } = new()
    {
        Backdrop = Palette.Night,
        Card = new() { Background = Chrome.Panel, Text = Lettering.Body(26) },
        BannerCard = new() { Background = Chrome.Panel, BorderScale = 0.3f, PressSound = Sounds.Press },
        CloseButton = CloseButton,
        Artwork = Blocks,
        Track = new() { Background = Chrome.Button(Palette.Sand) },
        Progress = new() { Background = Chrome.Button(Palette.Leaf) },
    };

    private static void LetterBlock(Pen pen, string letter, Color color)
    {
        var face = pen.Button(new(-75, -75, 150, 150), color, radius: 26);
        pen.Box(face.Inset(14), 16, Palette.Cream);
        pen.Text(letter, face, 84, color, color.Darker(0.3f));
    }
}
