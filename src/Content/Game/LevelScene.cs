/*
 * Puts together the scene of one level, from its catalogue entry to the objects in it. Build works
 * out the framing first, because the pivot, the camera and the distance given to clouds and
 * scenery come from it. One MainControl, filled in by Controller, sits on the camera and is shared
 * with the display and the first level's tutorial.
 */
namespace Toppleton.Content;

/// <summary>The scene of every level: its blocks on the ground, and the camera that throws at them.</summary>
public static class LevelScene
{
    public static SceneRecipe Recipe(int number) => new($"{number}", () => Build(number));

    internal static MainControl Controller(Level level, Transform pivot, Template panel) => new()
    {
        triesLeft = level.Throws,
        objetiveScores = [level.Stars.One, level.Stars.Two - level.Stars.One, level.Stars.Three - level.Stars.Two],
        secondsAfterLastTry = level.EndWait,
        proyectile = Ball.Template,
        proyectileVelocity = Ball.Impulse,
        pivot = pivot,
        levelCompleted = panel,
    };

    /// <summary>
    /// An iterator, so even the catalogue lookup waits until the objects are read, and reading the
    /// sequence twice would build two sets.
    /// </summary>
    private static IEnumerable<SceneObject> Build(int number)
    {
        var (group, level) = LevelCatalog.Find(number);
        var structure = level.Build();
        var framing = new LevelFraming(structure, level.View);
        var pivot = new SceneObject("Pivot").At(framing.Pivot);
        var control = Controller(level, pivot.Transform, EndPanel.Template);
        var camera = MainCamera(control, framing);
        var viewDistance = Vector3.Distance(framing.Eye, framing.Pivot);

        yield return pivot;
        yield return camera.Holding(BabyCloud.Create(camera.Require<Camera>(), viewDistance, level.BabySleeps));
        // Ten high and centred at -5, which puts the top of the ground at y = 0.
        yield return new SceneObject("Ground", new BoxCollider { Size = new(400, 10, 400) }).At(0, -5);
        yield return new SceneObject("Structure").Holding(structure.Pieces.Select(Blocks.Build));
        yield return new SceneObject(ObjectNames.Exploder, new Fracturer());
        yield return Spots.BesideThePanel();
        yield return BannerObjects.AtBottom();
        yield return new SceneObject("Debris", new DebrisField());
        yield return ExitObjects.QuitMenu();
        yield return MenuParts.MusicPlayer();
        yield return Scenery.Of(group.Setting).Create(camera.Require<Camera>(), viewDistance);
        yield return new SceneObject("Current Level", new CurrentLevelKeeper(number));
        yield return Widgets.EventSystem();
        yield return Hud.Create(control, number);
        if (number == 1)
            yield return Tutorial.Create(control);
    }

    private static SceneObject MainCamera(MainControl control, LevelFraming framing)
    {
        var camera = new Camera { LayerMask = ScreenLayer.WorldMask };
        // The view and the height of the shoot zone both depend on the window, so they are set
        // together. The height uses the same share as the framing, 72 pixels on a screen 720 high,
        // and the zone's X is kept.
        var layout = new ScreenLayout(() =>
        {
            camera.FieldOfView = framing.FieldOfView();
            control.shootZoneSize = control.shootZoneSize with { Y = LevelFraming.ShootZoneTop * Screen.Height };
        });
        return new SceneObject(ObjectNames.MainCamera, camera, layout, control).Tagged(Camera.MainTag).At(framing.Eye);
    }
}
