/*
 * Plays the workshop's levels in a single scene, where the level builder puts up blocks from
 * records. Build sets up what stays from level to level: camera, ground, scenery and the builder
 * itself. Rounds adds what belongs to one level, a controller on the camera and a display, and
 * replaces them when the level changes. Which level is current is kept by LevelManager, so it must
 * be up to date before Rounds reads it.
 */
using TessarkLevelCompleted;
using TessarkLevelManager;

namespace Toppleton.Content;

/// <summary>One scene for all of the workshop's levels, which the level builder puts up in turn.</summary>
internal static class BuilderScene
{
    /// <summary>Where the end-of-level panel of a game without numbered scenes goes on to.</summary>
    public const string SceneName = "GAME";

    /// <summary>
    /// In the initializer the left SceneName is the exhibit's property and the right one is the
    /// constant above.
    /// </summary>
    public static readonly Exhibit Exhibit = new("Level builder",
        "Builds the current level from its record. Throw until the panel comes: its buttons have a level built anew.", Build)
    {
        SceneName = SceneName,
        TakesBackKey = true,
    };

    private static readonly Template RebuildingPanel = Panel(reloadsScene: false);

    /// <summary>The game's end-of-level panel, set up for this one scene.</summary>
    public static Template Panel(bool reloadsScene) => new(EndPanel.Template.Name, () =>
    {
        var panel = EndPanel.Template.Build();
        // One navigation button is enough to find the board, whose direct children are then
        // searched for the others. The template must hold at least one such button, and that
        // button must have a parent, or this throws.
        var board = panel.GetInChildren<NavigationButtons>()!.Owner.Parent!;
        foreach (var button in board.Children.Select(item => item.Get<NavigationButtons>()).OfType<NavigationButtons>())
        {
            button.countOfNumberScenes = 0;
            button.reloadSceneComplete = reloadsScene;
            button.gameFinishScene = SceneNames.LevelSelect;
        }
        return panel;
    });

    private static IEnumerable<SceneObject> Build()
    {
        // The levels of both groups are put together just to measure them, so one camera position
        // and pivot suit each level and need not move between rounds.
        var everyLevel = Kit.Group(WorkshopLevels.Groups.SelectMany(group => group.Levels).Select(level => level.Build()));
        var framing = new LevelFraming(everyLevel, new());
        var camera = new Camera { LayerMask = ScreenLayer.WorldMask };
        var pivot = new SceneObject("Pivot").At(framing.Pivot);
        var layout = new ScreenLayout(() => camera.FieldOfView = framing.FieldOfView());

        yield return pivot;
        yield return new SceneObject(ObjectNames.MainCamera, camera, layout).Tagged(Camera.MainTag).At(framing.Eye);
        yield return Cards.Ground();
        yield return Scenery.Meadow.Create(camera, Vector3.Distance(framing.Eye, framing.Pivot));
        yield return new(ObjectNames.Exploder, new Fracturer());
        yield return new("Debris", new DebrisField());
        yield return new(ObjectNames.LevelEditor,
            new LevelEditor { LevelData = WorkshopLevels.Records(), debugInfo = true },
            new LevelEditorHelper { GroupID = 1, LevelNumber = 1 },
            new Rounds(camera.Owner, pivot.Transform));
    }

    /// <summary>
    /// A level controller goes when its level ends, so each level that is built gets a new one, with its display.
    /// </summary>
    private sealed class Rounds(SceneObject camera, Transform pivot) : Component
    {
        private SceneObject? hud;

        public void TessarkChangeLevel()
        {
            // Balls left over from the last round would otherwise lie in the new level.
            foreach (var ball in Objects.AllTagged(MainControl.BallTag))
                ball.Destroy();
            // The old display goes at once, since OnStart puts up its successor straight
            // afterwards.
            hud?.DestroyNow();
            OnStart();
        }

        protected override void OnStart()
        {
            // Groups and levels count from 1 in the progress model and from 0 in the lists: group
            // 2, level 3 is Groups[1].Levels[2].
            var group = WorkshopLevels.Groups[LevelManager.GetCurrentGroup() - 1];
            var inGroup = LevelManager.GetCurrentLevelInCurrentGroup();
            var control = LevelScene.Controller(group.Levels[inGroup - 1], pivot, RebuildingPanel);
            hud = Objects.Add(Hud.Create(control, group, inGroup));
            // Only the zone's height follows the screen, its width stays. The layout sits on the
            // display and so goes with this round's controller.
            hud.Add(new ScreenLayout(() =>
                control.shootZoneSize = control.shootZoneSize with { Y = LevelFraming.ShootZoneTop * Screen.Height }));
            camera.Add(control);
        }
    }
}
