namespace Toppleton.App;

/// <summary>The names by which the title and the level select find each other when they share a scene.</summary>
public static class ShellTemplates
{
    public const string Title = "ENTRY_PAGE";
    public const string LevelSelect = "LEVEL_MANAGER";

    public const string Landscape = "_LANDSCAPE";
    public const string Portrait = "_PORTRAIT";
    public const string Tool = "_TOOL";

    /// <summary>Activates a screen's placed templates and its placing tool. False when the scene has none of them.</summary>
    public static bool Activate(string stem)
    {
        SceneObject[] found =
            [.. Objects.AllNamed(stem + Landscape), .. Objects.AllNamed(stem + Portrait), .. Objects.AllNamed(stem + Tool)];
        foreach (var item in found)
            item.SetActive(true);
        return found.Length > 0;
    }
}
