namespace Toppleton.LevelLab;

/// <summary>A level under its number, which counts from 1 through all groups.</summary>
internal sealed record Slot(int Number)
{
    public static IEnumerable<Slot> All => LevelCatalog.Numbers.Select(number => new Slot(number));

    public Level Level => LevelCatalog.Find(Number).Level;

    public TestApp Start() => TestApp.Start(app: GameApp.BuildList with { Scenes = [LevelScene.Recipe(Number)] });
}
