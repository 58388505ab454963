namespace Toppleton.Content;

/// <summary>The game's name in toy blocks, which drop into place and then hop in a wave.</summary>
internal static class Logo
{
    private const string Word = "Toppleton";

    /// <summary>From one block to the next, in layout units.</summary>
    private const float Pitch = 104;
    private const int FirstRow = 6;

    private static readonly Color[] Colors =
        [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Leaf, Palette.Ocean, Palette.Plum];

    /// <summary>Degrees by which each block leans; the last is about to topple.</summary>
    private static readonly float[] Leans = [5, -3, 3, -4, 2, -3, 4, -3, -11];

    private static readonly Drawing[] Blocks = [.. Word.Select((letter, index) => Block(letter, Colors[index % Colors.Length]))];

    /// <summary>The blocks standing still in one row, for the splash screen.</summary>
    public static Drawing Wordmark { get; } = new(Word, 580, 100, pen =>
    {
        for (var i = 0; i < Blocks.Length; i++)
        {
            var block = Blocks[i];
            pen.At(50 + 60 * i, 50, placed => placed.Stamp(block, Rect.Around(default, block.Size)),
                -Leans[i], scale: 60 / Pitch);
        }
    });

    public static SceneObject Create() => new SceneObject("Logo").Holding(Blocks.Select((block, index) =>
        new SceneObject("Letter").Holding(new SceneObject("Drop").Playing(Drop(index)).Holding(
            new SceneObject("Block", new SpriteRenderer(block) { Size = block.Size / MenuArea.Unit }).Playing(Hop(index))))));

    /// <summary>An arch that keeps out of the screen's top corners; on a tall screen a stack of two rows.</summary>
    public static void Arrange(SceneObject logo, MenuArea area)
    {
        var scale =
            MathF.Min(area.IsTall ? 1.04f : 1.06f, area.Size.X / (Pitch * (area.IsTall ? FirstRow + 0.8f : Word.Length + 0.8f)));
        var top = area.IsTall ? 240 : 118 + (area.Size.Y - 720) * 0.42f;
        logo.At(area.Point(Anchor.Top, 0, top, z: 2)).Scaled(scale, scale);
        for (var i = 0; i < Word.Length; i++)
        {
            var (place, lean) = area.IsTall ? InStack(i) : InArch(i);

            // Each block covers the shaded side of the one before it, and the top of the one below it.
            logo.Children[i].At(MenuArea.Offset(place, z: (area.IsTall && i >= FirstRow ? 0.5f : 0) - i * 0.01f))
                .Turned(0, 0, Leans[i] + lean);
        }
    }

    private static (Vector2 Place, float Lean) InArch(int index)
    {
        var fromMiddle = index - (Word.Length - 1) / 2f;
        return (new(fromMiddle * Pitch * 0.99f, fromMiddle * fromMiddle * 6.2f), fromMiddle * -4.5f);
    }

    private static (Vector2 Place, float Lean) InStack(int index) => index < FirstRow
        ? (new((index - (FirstRow - 1) / 2f) * Pitch, 0), 0)
        : (new((index - FirstRow - 1) * Pitch * 1.03f, Pitch * 1.06f), 0);

    private static AnimationClip Drop(int index)
    {
        var landing = 0.25f + index * 0.06f;
        return new("Drop", new Track(Channel.MoveY,
            (0, 5), (landing - 0.25f, 5), (landing, 0), (landing + 0.12f, 0.22f), (landing + 0.24f, 0)));
    }

    private static AnimationClip Hop(int index)
    {
        const float Period = 4.5f;
        var start = 2 + index * 0.09f;
        return new("Hop",
            new Track(Channel.MoveY, (0, 0), (start, 0), (start + 0.2f, 0.17f), (start + 0.42f, 0), (Period, 0)),
            new Track(Channel.TurnZ, (0, 0), (start, 0), (start + 0.2f, -Leans[index] * 1.5f), (start + 0.5f, 0), (Period, 0)))
        { Loops = true };
    }

    private static Drawing Block(char letter, Color color) => new($"Logo block {letter}", 128, 132, pen =>
    {
        const string Outline = "M14 28 L28 12 H114 V100 L100 116 H14 Z";
        var face = new Rect(8, 22, 98, 100);
        pen.At(0, 5, shadow => shadow.Path(Outline, Paint.Line(Palette.Night.WithAlpha(0.2f), 19)));
        pen.Path(Outline, Paint.Line(Palette.Ink, 20));
        pen.Path(Outline, color.Darker(0.28f), Paint.Line(color.Darker(0.28f), 12));
        pen.Path("M14 27 L28 12 H113 L100 27 Z", color.Lighter(0.5f), Paint.Line(color.Lighter(0.5f), 11));
        pen.Box(face, 11, Paint.Vertical(color.Lighter(0.15f), color));
        pen.Box(face.Inset(8), 8, Paint.Line(color.Lighter(0.45f), 3));

        var letterBox = face.Offset(0, letter switch { 'p' => -15, 'o' or 'e' or 'n' => -7, _ => 0 });
        pen.Text(letter.ToString(), letterBox.Offset(0, 3), 76, color.Darker(0.4f), color.Darker(0.4f));
        pen.Text(letter.ToString(), letterBox, 76, Color.White, color.Darker(0.4f));
    });
}
