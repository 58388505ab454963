namespace Toppleton.Content;

// Round things made of bars.
public static partial class Kit
{
    /// <summary>The width and height of a bar in a raft.</summary>
    public const float Bar = 0.8f;

    /// <summary>A round layer of bars that lie along z.</summary>
    public static Structure Raft(Stuff stuff, int bars) => Row(bars, Bar, i => Box(stuff, Bar, Bar, BarLength(i, bars)));

    /// <summary>
    /// A round figure, a raft to a line, in the letters of a <see cref="Mosaic"/>. Each letter is a bar seen end on: * has a bomb
    /// for its front end, and V is a beak that juts out. A letter followed by = is a raft that lies crosswise,
    /// which lets the one above be a bar wider.
    /// </summary>
    public static Structure Carving(string picture)
    {
        return Stack(picture.Split('\n', StringSplitOptions.TrimEntries).Reverse().Select(line => line.EndsWith('=')
            ? Raft(StuffOf(line[0]), line.Length).Turned(90)
            : Row(line.Length, Bar, i => BarOf(line[i], BarLength(i, line.Length)))));

        static Structure BarOf(char letter, float length) => letter switch
        {
            '*' => Cube(Bomb.Pieces[0].Stuff, Bar).At(0, 0, (Bar - length) / 2)
                + Box(White, Bar, Bar, length - Bar).At(0, 0, Bar / 2),
            'V' => Box(Orange, Bar, Bar, length + 1.2f).At(0, 0, -0.6f),
            _ => Box(StuffOf(letter), Bar, Bar, length),
        };
    }

    /// <summary>The circle is half a bar wider than the raft, so that it reaches under the outer bars of a wider one.</summary>
    private static float BarLength(int index, int bars) =>
        2 * Bar * MathF.Sqrt(MathF.Pow((bars + 0.5f) / 2, 2) - MathF.Pow(index - (bars - 1) / 2f, 2));
}
