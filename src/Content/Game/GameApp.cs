namespace Toppleton.Content;

/// <summary>The main game. Its components rely on this order of the scenes.</summary>
public static class GameApp
{
    private static readonly SceneRecipe[] InOrder =
    [
        LaunchScene.Recipe,
        TitleScene.Recipe,
        LevelSelectScene.Recipe,
        .. LevelCatalog.Numbers.Select(LevelScene.Recipe),
        FinishScene.Recipe,
    ];

    public static BuildList BuildList { get; } =
        Apps.Create("game", InOrder, setup: LevelCatalog.Publish) with { Shipped = ShippedFiles.All };
}
