namespace Toppleton.Content;

/// <summary>The quit dialog, the resume screen and the social menu. Their buttons are painted from the hit areas.</summary>
public static class DialogPictures
{
    private const int Width = 514, Height = 266;

    /// <summary>A thin frame, since the hit areas come close to the edge.</summary>
    private const float FrameScale = 0.55f;

    /// <summary>Like every close button's.</summary>
    private static readonly Color CancelColor = Palette.Coral;

    /// <summary>
    /// The quit dialog's Cancel keeps the player in the game: the green of going on, as the withdraw dialog's No, and
    /// a way back in place of a cross, so that it stands apart from the red Quit beside it.
    /// </summary>
    private static readonly Color StayColor = Palette.Leaf;

    private static readonly Color SocialColor = Palette.Ocean;

    private static readonly Rect ResumeArea = InPixels(QuitScreens.ResumeArea);

    private static readonly Icon Door = new("Door", Filled: "M70 36 L86 50 L70 64 Z", Lines: "M48 22 H22 V78 H48 M46 50 H70");
    private static readonly Icon Friends = new("Friends", Filled:
        "M25 33a11 11 0 1 0 22 0a11 11 0 1 0 -22 0z M14 78a22 20 0 0 1 44 0z "
        + "M62 38a8 8 0 1 0 16 0a8 8 0 1 0 -16 0z M70 62a17 16 0 0 1 18 16h-17z");
    private static readonly Icon Speech = new("Speech", Filled:
        "M30 24h40a12 12 0 0 1 12 12v16a12 12 0 0 1 -12 12h-22l-16 15v-15h-2a12 12 0 0 1 -12 -12v-16a12 12 0 0 1 12 -12z");
    private static readonly Icon FilmCamera = new("Film camera", Filled: "M16 32h44v38h-44z M68 51L86 36V66z");
    /// <summary>Passing a word along, for following us. A heart would read as a rating.</summary>
    private static readonly Icon Share = new("Share",
        Filled: "M17 50a12 12 0 1 0 24 0a12 12 0 1 0 -24 0z M59 26a12 12 0 1 0 24 0a12 12 0 1 0 -24 0z "
            + "M59 74a12 12 0 1 0 24 0a12 12 0 1 0 -24 0z",
        Lines: "M29 50 L71 26 M29 50 L71 74");

    public static readonly Drawing Quit = new("Quit dialog", Width, Height, pen =>
    {
        pen.Panel(new(0, 0, Width, Height), FrameScale);
        pen.At(86, 72, Topple);
        pen.Text("Leaving already?", new(150, 32, 330, 46), 36, Palette.Ink);
        pen.Text("Your progress is saved.", new(150, 82, 330, 28), 20, Palette.Ink.Lighter(0.3f));
        Tile(pen, ModalScreen.LeftArea, Palette.Coral, Door, "Quit");
        Tile(pen, ModalScreen.MiddleArea, AppList.Color, Icon.MoreApps, "More apps");
        Tile(pen, ModalScreen.CancelArea, StayColor, Icon.Back, "Cancel");
    });

    /// <summary>
    /// The title's Resume, words and all. The resume screen paints it and its tap area shows it again, translucent, right
    /// over it: being one picture, the two add up to the same live button.
    /// </summary>
    public static readonly Drawing ResumeButton = new("Resume button", (int)ResumeArea.Width, (int)ResumeArea.Height, pen =>
    {
        var face = TitleArt.WideFace(pen, new(0, 0, ResumeArea.Width, ResumeArea.Height), Palette.Orange, TitleArt.Onward,
            unit: ResumeArea.Height / 92);
        pen.Text("Resume", new(face.X + 80, face.Y, face.Width - 100, face.Height), 42, Color.White, Palette.Ink);
    });

    public static readonly Drawing Resume = new("Resume screen", Width, Height, pen =>
    {
        pen.Panel(new(ResumeArea.X - 46, 4, ResumeArea.Width + 92, Height - 8), 0.8f);
        pen.Text("Paused", ResumeArea with { Y = 38, Height = 60 }, 44, Palette.Ink);
        pen.Stamp(ResumeButton, ResumeArea);
    });

    public static readonly Drawing SocialMenu = new("Social menu", Width, Height, pen =>
    {
        pen.Panel(new(0, 0, Width, Height), FrameScale);
        var heading = InPixels(ModalScreen.CancelArea with { Y = socialNetworks.FacebookArea.Y });
        Share.Draw(pen, Rect.Around(heading.Center - new Vector2(0, 14), new(70)), SocialColor);
        pen.Text("Follow us!", heading.Inset(12, 0) with { Y = heading.Y + 74, Height = 30 }, 25, Palette.Ink);
        Tile(pen, socialNetworks.FacebookArea, Palette.Plum, Friends, "Facebook");
        Tile(pen, socialNetworks.TwitterArea, Palette.Leaf, Speech, "Twitter");
        Tile(pen, ModalScreen.LeftArea, Palette.Orange, FilmCamera, "YouTube");
        Tile(pen, ModalScreen.MiddleArea, AppList.Color, Icon.MoreApps, "More apps");
        Tile(pen, ModalScreen.CancelArea, CancelColor, Icon.Close, "Cancel");
    });

    public static readonly Drawing SocialIcon = Chrome.Button(Share, SocialColor);

    private static Rect InPixels(Rect area) => new(area.Corner * 2, area.Size * 2);

    /// <summary>The hit areas touch, so each button keeps a hair's breadth from its edge.</summary>
    private static void Tile(Pen pen, Rect area, Color color, Icon icon, string label)
    {
        var face = pen.Button(InPixels(area).Inset(2), color, 15);
        Symbol(pen, icon, Rect.Around(new(face.Center.X, face.Y + 35), new(56)), color);
        pen.Text(label, face.Inset(8, 0) with { Y = face.MaxY - 32, Height = 28 }, 22, Color.White, color.Darker(0.35f));
    }

    private static void Symbol(Pen pen, Icon icon, Rect square, Color button)
    {
        icon.Draw(pen, square.Offset(0, 2), button.Darker(0.3f), grow: 2);
        icon.Draw(pen, square, Color.White);
    }

    /// <summary>Three blocks around the origin, the top one tipping over.</summary>
    private static void Topple(Pen pen)
    {
        pen.Oval(new(-56, 36, 112, 14), Palette.Sand);
        pen.At(-22, 23, block => Block(block, Palette.Wood));
        pen.At(22, 23, block => Block(block, Palette.Stone));
        pen.At(6, -22, block => Block(block, Palette.Sun), degrees: 17);
    }

    private static void Block(Pen pen, Color color)
    {
        pen.Box(new(-20, -20, 40, 40), 7, color, Paint.Line(color.Darker(0.35f), 2.5f));
        pen.Box(new(-12, -12, 24, 24), 4, color.Lighter(0.3f));
    }
}
