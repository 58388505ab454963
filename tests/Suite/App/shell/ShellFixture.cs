using TessarkEntryPage;
using TessarkLevelManager;

namespace Toppleton.Tests;

/// <summary>The shell's real pages around empty levels: groups of 10, 15 and 15, and one that is coming soon.</summary>
internal static class ShellFixture
{
    /// <summary>The scene of the template set-up, which holds both screens.</summary>
    public const string Combined = "Combined";

    private static readonly LevelGroup[] Groups = [GroupOf(10), GroupOf(15), GroupOf(15), GroupOf(0)];

    private static readonly BuildList Shell = Apps.Create("shell",
    [
        new("Launch", () => [MenuParts.MusicPlayer()]),
        new(SceneNames.Title, () => [MenuParts.Camera(), TitlePage.Create(), MenuParts.MusicPlayer()]),
        new(SceneNames.LevelSelect, () => [MenuParts.Camera(), LevelSelectPage.Create(Groups), MenuParts.MusicPlayer()]),
        new(Combined, () =>
        [
            MenuParts.Camera(),
            new("ENTRY_PAGE_TOOL",
                new EntryPageTool { portraitPrefab = TitlePage.Portrait, landscapePrefab = TitlePage.Landscape }),
            new SceneObject("LEVEL_MANAGER_TOOL",
                new LevelManagerTool { portraitPrefab = LevelSelectPage.Portrait(Groups),
                    landscapePrefab = LevelSelectPage.Landscape(Groups) }).Hidden(),
        ]),
        .. Enumerable.Range(1, 40).Select(number => new SceneRecipe($"{number}", () => [])),
    ]);

    public static TestApp Start(string scene, Action? prepare = null, Vector2? size = null) =>
        TestApp.Start(new() { Scene = scene, Prepare = prepare, Size = size ?? TestOptions.Wide }, Shell);

    /// <summary>Group 1 is done, and group 2 is open up to level 3.</summary>
    public static void ReachSecondGroup()
    {
        LevelManager.UnlockNextLevelInGroup(1, 11);
        LevelManager.UnlockGroup(2);
        LevelManager.UnlockNextLevelInGroup(2, 3);
    }

    /// <summary>Taps, and waits until the button has acted and any page has come to rest.</summary>
    public static void Choose(this TestApp app, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            app.Tap(button);
            app.RunFor(0.6);
        }
    }

    public static int CountShown(this TestApp app, string picture) => app.Drawn.Count(quad => quad.Picture?.Name == picture);

    private static LevelGroup GroupOf(int count) =>
        new($"Group of {count}", Setting.Meadow, [.. Enumerable.Repeat(LevelCatalog.Find(1).Level, count)]);
}
