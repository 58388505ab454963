/*
 * Defines the levels of the melting game as data: their texts, their limits and a function that
 * lists their pieces. Because Pieces is a function, each call makes a new array. Its entries are
 * single pieces, or groups spread in from MeltPiece and from the two helpers at the end,
 * SnowballShelf and CrystalTable.
 */
using static Toppleton.Content.MeltPiece;

namespace Toppleton.Content;

/// <param name="Name">Also its scene's.</param>
/// <param name="Tip">Lines of at most about 65 letters.</param>
/// <param name="Throws">The balls that the player gets.</param>
/// <param name="RequiredScore">The points that win it.</param>
/// <param name="Pieces">What stands on the melting ground.</param>
public sealed record MeltLevel(string Name, string Tip, int Throws, int RequiredScore, Func<MeltPiece[]> Pieces);

/// <summary>The levels, each with something new. They keep within 1.3 m of the middle, to fit a tall screen.</summary>
public static class MeltLevels
{
    /// <summary>
    /// A position gives the underside of a piece, and nothing here is stacked by itself, so the
    /// height of a support has to be carried into whatever it holds. In Spare the Snowman a crystal
    /// 0.7 tall holds a plank at 0.7, which is 0.06 thick, so the pyramid on it starts at 0.76.
    /// </summary>
    public static IReadOnlyList<MeltLevel> All { get; } =
    [
        new("First Thaw",
            "Click to throw (aim a little high), and drag to look around.\nIce that melts on the warm ground earns (+points).\n"
            + "They are added to your score after your last throw.",
            Throws: 4, RequiredScore: 450, () => [Tower(0.3f, rows: 10)]),

        new("Snowball Row", "Snowballs are worth two blocks.\nDrag until they line up, and one ball can take a whole row!",
            Throws: 3, RequiredScore: 500, () =>
            [
                .. SnowballShelf(height: 0.4f, z: -0.45f, count: 5),
                .. SnowballShelf(height: 1.05f, z: 0.45f, count: 4),
            ]),

        new("Frozen Fireworks",
            "These snowballs are frozen fast. Only a bomb can free them.\n"
                + "Wait between throws, and your patience multiplies your points.",
            Throws: 4, RequiredScore: 950, () =>
            [
                .. Wreath(new(-0.72f, 0.85f, -0.2f)),
                .. Wreath(new(0.72f, 0.85f, -0.2f)),
                .. Wreath(new(0, 1.75f, 0.3f)),
                Stone(new(0, 0, 0.6f), new(0.8f, 0.2f, 0.3f)),
                .. Pyramid(new(0, 0.2f, 0.6f), rows: 3),
            ]),

        new("Crystal Legs", "Dark blue crystal shatters, and down comes all that it holds.",
            Throws: 3, RequiredScore: 590, () =>
            [
                .. CrystalTable(x: -0.65f, z: 0.3f, height: 0.9f),
                .. CrystalTable(x: 0.65f, z: -0.3f, height: 0.6f),
            ]),

        new("Spare the Snowman", "Melt everything but the snowman.\nIf he melts too, it costs you 300 points!",
            Throws: 5, RequiredScore: 1200, () =>
            [
                Tower(0.25f, rows: 12),
                .. Wreath(new(-0.88f, 1.55f, 0.5f)),
                Crystal(new(0.95f, 0, 0.5f), new(0.3f, 0.7f, 0.3f)),
                Plank(new(0.95f, 0.7f, 0.5f), new(0.76f, 0.06f, 0.34f)),
                .. Pyramid(new(0.95f, 0.76f, 0.5f), rows: 3),
                Stone(new(-0.72f, 0, -0.6f), new(0.36f, 0.4f, 0.36f)),
                Snowman(new(-0.72f, 0.4f, -0.6f)),
            ]),
    ];

    /// <summary>Posts of ice on a stone bench, each under a snowball.</summary>
    private static IEnumerable<MeltPiece> SnowballShelf(float height, float z, int count)
    {
        // The room for each post. The bench is count times as long, so six posts make 2.52 and
        // still fit the 2.6 metres across that the levels keep to, while seven would make 2.94.
        const float Pitch = 0.42f;
        var (length, post) = (count * Pitch, new Vector3(0.18f, 0.36f, 0.18f));
        // Starts 0.1 below height and is 0.1 thick, so its top comes out at height, where the
        // posts stand.
        yield return Stone(new(0, height - 0.1f, z), new(length, 0.1f, 0.2f));
        // The legs end at the underside of the bench, so height must be more than 0.1.
        yield return Stone(new(-length / 3, 0, z), new(0.16f, height - 0.1f, 0.16f));
        yield return Stone(new(length / 3, 0, z), new(0.16f, height - 0.1f, 0.16f));
        for (var i = 0; i < count; i++)
        {
            // Centres the row on x = 0: four posts stand at -0.63, -0.21, 0.21 and 0.63.
            var x = (i - (count - 1) / 2f) * Pitch;
            // The remainder starts the colours again when there are more posts than colours.
            yield return Block(new(x, height, z), post, Ice.Colors[i % Ice.Colors.Length]);
            yield return Snowball(new(x, height + post.Y, z));
        }
    }

    /// <summary>A pyramid on a plank, which lies on two crystal legs.</summary>
    private static IEnumerable<MeltPiece> CrystalTable(float x, float z, float height) =>
    [
        Crystal(new(x - 0.36f, 0, z), new(0.22f, height, 0.22f)),
        Crystal(new(x + 0.36f, 0, z), new(0.22f, height, 0.22f)),
        Plank(new(x, height, z), new(1.1f, 0.06f, 0.3f)),
        .. Pyramid(new(x, height + 0.06f, z), rows: 4),
    ];
}
