namespace Toppleton.LevelLab;

/// <summary>
/// A level under the number that it has once every group before it is full. The end timer and the difficulty go by that number,
/// so a later group can be tuned while an earlier one is still being written.
/// </summary>
/// <param name="Number">16 is the first level of the second group.</param>
/// <param name="SceneNumber">Its number in the game as the catalogue stands.</param>
internal sealed record Slot(int Number, int SceneNumber)
{
    private const int LevelsPerGroup = 15;

    public static IEnumerable<Slot> All => LevelCatalog.Groups
        .SelectMany((group, index) => Enumerable.Range(index * LevelsPerGroup + 1, group.Levels.Count))
        .Select((number, index) => new Slot(number, index + 1));

    public Level Level => LevelCatalog.Find(SceneNumber).Level;

    public TestApp Start() =>
        TestApp.Start(app: GameApp.BuildList with { Scenes = [LevelScene.Recipe(SceneNumber) with { Name = $"{Number}" }] });
}
