namespace Toppleton.Content;

/// <summary>The block-melting game's build list: its menu, and then its levels.</summary>
public static class MeltApp
{
    public const string MenuScene = "Melt Menu";

    private static readonly SceneRecipe[] InOrder = [new(MenuScene, MeltMenuScene.Build), .. MeltLevels.All.Select(SceneOf)];

    public static BuildList BuildList { get; } = Apps.Create("melt", InOrder) with { Skin = MeltSkins.Default };

    private static SceneRecipe SceneOf(MeltLevel level) => new(level.Name, () => MeltLevelScene.Build(level));
}
