/*
 * Puts together the scene of one melting level. Build makes a single GlobalLogic from the level's
 * numbers and hands it to the Rules object, the HUD and the orbit camera, so that they work on the
 * same game. The level's pieces are made anew on each call.
 */
using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>The scene around a level's pieces.</summary>
public static class MeltLevelScene
{
    /// <summary>
    /// Degrees for each layout unit of a drag and second of the frame. Negative: the scene turns with the finger.
    /// </summary>
    private const float Sideways = -16, Upward = -9;
    /// <summary>
    /// Used both to place the camera and as the orbit's own distance, so that the two agree from
    /// the start.
    /// </summary>
    private const float Distance = 4.2f;

    public static IEnumerable<SceneObject> Build(MeltLevel level)
    {
        var rules = new GlobalLogic
        {
            throws = level.Throws,
            requiredScore = level.RequiredScore,
            guiSkin = MeltSkins.EndPanel,
            success = MeltPictures.Success,
            failure = MeltPictures.Failure,
        };
        var target = new SceneObject("Camera Target").At(0, 1);
        return
        [
            .. MeltStage.Essentials(),
            HotSpring.Build(new BlockMelt()),
            new("Rules", rules, new MeltHud(rules), new AudioSource()),
            new("Tip", new LevelTips { levelTip = level.Tip, lineCount = level.Tip.Count('\n') + 1, skin = MeltSkins.Tip }),
            target,
            OrbitCamera(target.Transform, rules),
            .. level.Pieces().Select(piece => piece.Build()),
        ];
    }

    private static SceneObject OrbitCamera(Transform target, GlobalLogic rules)
    {
        var orbit = new MouseOrbit
        {
            target = target,
            distance = Distance,
            yMinLimit = 0,
            yMaxLimit = 60,
            projectile = MeltTemplates.Ball,
            globalLogic = rules,
        };
        // The speeds are divided by the layout scale, so that they hold for layout units and not
        // for pixels: at a scale of 2, Sideways gives -8.
        return MeltStage.Camera(target.Position, Distance, tilt: 11, turn: -14).With(orbit,
            new ScreenLayout(() =>
                (orbit.xKeySpeed, orbit.yKeySpeed) = (Sideways / Screen.LayoutScale, Upward / Screen.LayoutScale)));
    }
}
