/*
 * Defines the workshop's levels once and offers them in the forms that its scenes need. Groups
 * holds the levels as functions that build structures, Publish tells the progress model how many
 * there are, and Records writes each piece out for the level builder. Templates supplies the
 * blocks that those records name by path, so both draw on StuffNames and the same folder.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

/// <summary>The workshop's groups and levels, and the same as records for the level builder.</summary>
internal static class WorkshopLevels
{
    /// <summary>
    /// SampleLevel divides by this, so each group below must have exactly this many levels.
    /// </summary>
    public const int LevelsPerGroup = 3;
    private const string Folder = "Blocks/";

    /// <summary>
    /// Each stuff used in a level needs an entry, or Records throws when it looks up the name. The
    /// static initializer of Templates reads this table, so it must stay above it.
    /// </summary>
    private static readonly Dictionary<Stuff, string> StuffNames = new()
    {
        [Wood] = "Wood",
        [Red] = "Red",
        [Yellow] = "Yellow",
        [Blue] = "Blue",
        [Stone] = "Stone",
        [Bomb.Pieces[0].Stuff] = "Bomb",
        [Crystal.Pieces[0].Stuff] = "Crystal",
    };

    public static IReadOnlyList<LevelGroup> Groups { get; } =
    [
        new("First Bench", Setting.Meadow,
        [
            Small("Pyramid", () => Pyramid(4, Cube(Wood)).Striped(Blue, Yellow, Red, Wood)),
            Small("Gate", () => Stack(Row(2, 3, Column(3, Cube(Blue))), Beam(Wood, 4.2f), Crystal)),
            Small("Wall", () => Stack(Row(5, 1.05f, Cube(Stone)), Column(3, Row(5, 1.05f, Cube(Wood)).Alternating(Red, Yellow)))),
        ]),
        new("Second Bench", Setting.Meadow,
        [
            Small("Keg", () => Stack(Row(3, 1.1f, i => i == 1 ? Bomb : Cube(Stone)), Beam(Wood, 3.4f), Pyramid(3, Cube(Red)))),
            Small("Pillars", () => Row(3, 2, Stack(Column(3, Cube(Yellow)), Crystal))),
            Small("Shelves", () => Column(3, Stack(Row(3, 1.6f, Cube(Red)), Beam(Blue, 4.6f)))),
        ]),
    ];

    /// <summary>A cube of one metre of each stuff, by its path among the shipped templates.</summary>
    public static Dictionary<string, Template> Templates { get; } = StuffNames.ToDictionary(
        entry => Folder + entry.Value,
        entry => new Template(entry.Value, () => Blocks.Build(Cube(entry.Key).Pieces[0])));

    public static void Publish()
    {
        // Group numbers start at 1. The full name keeps this Group apart from the method of the
        // same name in Kit.
        foreach (var (index, group) in Groups.Index())
            TessarkLevelManager.Group.Publish(index + 1, group.Levels.Count, group.IsComingSoon);
    }

    public static List<ClsLevelEditor> Records() =>
    [
        .. Groups.SelectMany((group, groupIndex) => group.Levels.Select((level, levelIndex) => new ClsLevelEditor
        {
            GroupID = groupIndex + 1,
            LevelNo = levelIndex + 1,
            Details = [.. level.Build().Pieces.Select(Placement)],
        })),
    ];

    private static Level Small(string title, Func<Structure> build) =>
        new(title, Throws: 3, Stars: (100, 400, 800), build) { EndWait = 3 };

    /// <summary>
    /// The size can serve as the scale because the templates are cubes of one metre. Wood gets the
    /// path "Workshop/Resources/Blocks/Wood.prefab", whose middle part, "Blocks/Wood", is its key
    /// in Templates.
    /// </summary>
    private static SubLevelEditor Placement(Piece piece) => new()
    {
        PreFabName = StuffNames[piece.Stuff],
        PreFabPath = $"Workshop/Resources/{Folder}{StuffNames[piece.Stuff]}.prefab",
        position = piece.Center,
        Scale = piece.Size,
        Rotation = piece.Rotation,
    };
}
