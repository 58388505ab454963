namespace Toppleton.Content;

/// <summary>The developers' build list.</summary>
public static class WorkshopApp
{
    public static BuildList BuildList { get; } = Apps.Create("workshop", [PlatformScene.Recipe]);
}
