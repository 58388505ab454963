/*
 * Builds the level select afresh each time its recipe is enumerated, laying a page of the
 * catalogue's level groups over the meadow, with the shared music and a bottom banner.
 */
namespace Toppleton.Content;

public static class LevelSelectScene
{
    public static SceneRecipe Recipe { get; } = new(SceneNames.LevelSelect, Build);

    private static IEnumerable<SceneObject> Build()
    {
        yield return MenuParts.Camera();
        yield return MenuBackdrop.Create();
        yield return LevelSelectPage.Create(LevelCatalog.Groups);
        yield return MenuParts.MusicPlayer();
        yield return BannerObjects.AtBottom();
        yield return Widgets.EventSystem();
        yield return ExitObjects.BackKey();
    }
}
