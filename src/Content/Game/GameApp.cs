namespace Toppleton.Content;

/// <summary>The main game. Its components rely on this order of the scenes.</summary>
public static class GameApp
{
    public static BuildList BuildList { get; } = Apps.Create("game",
    [
        LaunchScene.Recipe,

        new(SceneNames.Title, () => []),

        new(SceneNames.LevelSelect, () => []),

        .. LevelCatalog.Numbers.Select(LevelScene.Recipe),

        new(SceneNames.Finish, () => []),
    ]) with { Shipped = ShippedFiles.All };
}
