namespace Toppleton.Content;

/// <summary>
/// The developers' build list. Components load build indices 0, 1 and 2 for the launch scene, the title and the level select,
/// and take what follows for levels; here the index stands in for the launch scene.
/// </summary>
public static class WorkshopApp
{
    public const int IndexScene = 0;

    /// <summary>What the index offers, in rows of four.</summary>
    private static readonly Exhibit[] Exhibits =
    [
        TemplateScenes.Title, TemplateScenes.LevelSelect, TestToolScenes.Panel, TestToolScenes.Jump,
        SampleLevel.All[0], BuilderScene.Exhibit, ExplosionScene.Exhibit, Exhibit.Platform,
        AdScenes.PreAd, AdScenes.Requests, AdScenes.TestBanner, DeviceScenes.DebugLog,
        TitleScriptScenes.LogoSwap, TitleScriptScenes.PlayButton, TouchScene.Exhibit, FittingScenes.Grids,
        FittingScenes.Stretchers, DeviceScenes.SpeedCheck, DeviceScenes.Phone, DeviceScenes.Variants,
    ];

    public static BuildList BuildList { get; } = Apps.Create("workshop",
    [
        WorkshopIndex.Recipe(Exhibits),
        .. new[] { TemplateScenes.Title, TemplateScenes.LevelSelect }.Union(SampleLevel.All).Union(Exhibits)
            .Select(exhibit => exhibit.Recipe),
    ]) with
    { Shipped = new() { Files = ShippedFiles.All.Files, Templates = WorkshopLevels.Templates } };
}
