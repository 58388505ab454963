namespace Toppleton.Content;

// Structures that are drawn in letters.
public static partial class Kit
{
    /// <summary>
    /// An upright picture, a letter to a cell of 1 by 1: w is wood, s stone, # fixed, * a bomb
    /// and ^ a crystal; R, O, Y, G, B, P, W, N and K
    /// are red, orange, yellow, green, blue, purple, white, brown and black wood.
    /// A - widens the block to its left, and a | makes the block above it taller.
    /// </summary>
    public static Structure Mosaic(string picture, float depth = 1)
    {
        var rows = picture.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var columns = rows.Max(row => row.Length);
        return Repeat(rows.Length * columns, cell => BlockAt(cell % columns, rows.Length - 1 - cell / columns));

        char Letter(int x, int y) => y < rows.Length && x < rows[y].Length ? rows[y][x] : ' ';

        Structure BlockAt(int x, int y)
        {
            var (width, height) = (1, 1);
            while (Letter(x + width, y) == '-')
                width++;
            while (Letter(x, y + height) == '|')
                height++;
            var block = Letter(x, y) switch
            {
                ' ' or '.' or '-' or '|' => Group(),
                '*' => Bomb,
                '^' => Crystal,
                var letter => Box(StuffOf(letter), width, height, depth),
            };
            return block.At(x + (width - columns) / 2f, rows.Length - y - height);
        }
    }

    private static Stuff StuffOf(char letter) => letter switch
    {
        'w' => Wood,
        's' => Stone,
        '#' => Fixed,
        'R' => Red,
        'O' => Orange,
        'Y' => Yellow,
        'G' => Green,
        'B' => Blue,
        'P' => Purple,
        'W' => White,
        'N' => Brown,
        'K' => Black,
        _ => throw new ArgumentException($"No block is written '{letter}'."),
    };
}
