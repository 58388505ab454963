/*
 * Chooses between two title scenes each time the recipe is built: the full one, or a bare one that
 * holds only a camera, the meadow and the shortcut to the level select. Build hands the baby and
 * the tower to the backdrop as well as to the scene, and the backdrop has Arrange stand them on
 * the ground after every resize.
 */
using TessarkEntryPage;

namespace Toppleton.Content;

/// <summary>The title: the logo and the buttons, with the baby and a tower beside or below them.</summary>
public static class TitleScene
{
    public static SceneRecipe Recipe { get; } =
        new(SceneNames.Title, () => LevelSelectShortcut.IsAskedFor ? PassThrough() : Build());

    /// <summary>It lasts one frame, so it shows only the backdrop that the level select has too.</summary>
    private static IEnumerable<SceneObject> PassThrough() =>
        [MenuParts.Camera(), MenuBackdrop.Create(), new("Shortcut", new LevelSelectShortcut())];

    private static IEnumerable<SceneObject> Build()
    {
        // Made before the first yield because the arranging callback and the rating prompt need
        // the very objects that the scene gets.
        var (baby, tower) = (Baby.Create(), ToyTower.Create());
        yield return MenuParts.Camera();
        yield return MenuBackdrop.Create(backdrop => Arrange(backdrop, baby, tower));
        yield return baby;
        yield return tower;
        yield return TitlePage.Create();
        yield return Spots.Shop();
        yield return Spots.IconPreDownload();
        yield return Spots.ShopPreDownload();
        yield return AppList.Build();
        yield return AutomaticRatingPrompt.Build(idleCharacter: baby.Require<Animator>());
        yield return MenuParts.MusicPlayer();
        yield return BannerObjects.None();
        yield return Widgets.EventSystem();
        yield return SocialObjects.Icon();
        yield return SocialObjects.Menu();
        yield return PrivacyObjects.Menu();
        yield return ExitObjects.QuitMenu();
        yield return ExitObjects.BackKey();
    }

    private static void Arrange(MenuBackdrop backdrop, SceneObject baby, SceneObject tower)
    {
        var size = ScreenLayer.Size;
        // The area is made only to apply the same height limit as the page does.
        var isTall = new MenuArea(size, size).IsTall;
        // Below about 1116 units wide the pair closes in: 960 gives 331.
        var aside = isTall ? 130 : MathF.Min(385, size.X * 0.345f);
        // The tower's foot is higher on the screen, 130 against 110 at 720 high, so it stands
        // farther off than the baby.
        backdrop.Stand(baby, new(-aside, isTall ? 115 : 110 + (size.Y - 720) * 0.3f), unitsPerMetre: 126, turn: -14);
        backdrop.Stand(tower, new(aside, isTall ? 150 : 130 + (size.Y - 720) * 0.3f), unitsPerMetre: 48, turn: 22);
    }
}
