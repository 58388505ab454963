namespace Toppleton.App;

/// <summary>
/// The launch scene's loader: it preloads the next scene, and at the hand-over lowers the resolution of a slow device before it
/// lets that scene in. In a later scene it applies the chosen resolution again.
/// </summary>
public sealed partial class OptimizeScreen : Component
{
    private const int FramesToMeasure = 10;

    /// <summary>Restores the resolution that the run began with, whatever the scene.</summary>
    public bool resetToOriginalResolution;
    public int optimizeScreenGUIDepth = Depths.Optimizer;
    public Picture? backgroundTexture, loadImage;

    private readonly Spinner spinner = new();

    /// <summary>The held load. It goes with this scene, so a later launch pass starts afresh.</summary>
    private SceneLoad? async;
    private int levelNumber;
    private bool isHandingOver;
    private bool showOptimize;

    /// <summary>The exit scene and the video scene show ads, which are worth the full resolution.</summary>
    private static bool IsAdScene => Scenes.ActiveName is SceneNames.Launch or "VideoAd";

    /// <summary>Preloads a scene and holds it back; the active one for a build index of 0 or below.</summary>
    public void LoadLevel(int level)
    {
        levelNumber = level;
        Preload(lowPriority: true);
    }

    /// <summary>Hands over to a scene. Asking again while that runs changes nothing.</summary>
    public void LoadLevelAndOptimize(int level)
    {
        if (isHandingOver)
            return;
        (levelNumber, isHandingOver) = (level, true);
        calculatedSize ??= ChosenEarlier();
        Begin(calculatedSize is var (width, height)
            ? StartSceneAfterWait(width, height, doNotSave: false)
            : LoadLevelAndOptimizeNoNetwork(level));
    }

    /// <summary>A hand-over may come before the speed check has ended, so this one measures for itself.</summary>
    public Routine LoadLevelAndOptimizeNoNetwork(int level)
    {
        (levelNumber, isHandingOver) = (level, true);
        for (var frame = 0; frame < FramesToMeasure; frame++)
            yield return Wait.NextFrame;
        if (calculatedSize is null)
            calculateOptimization();
        if (calculatedSize is null && async is null)
        {
            Preload(lowPriority: false).IsHeld = false;
            yield break;
        }
        var (width, height) = calculatedSize ?? (Screen.Width, Screen.Height);
        yield return Wait.For(StartSceneAfterWait(width, height, doNotSave: false));
    }

    /// <summary>Switches the resolution. During a hand-over it then releases the next scene; otherwise it loads none.</summary>
    public Routine StartSceneAfterWait(int width, int height, bool doNotSave)
    {
        // Decided now, so that a window that is resized in the next few frames isn't held to its old size.
        var isChange = (width, height) != (Screen.Width, Screen.Height);
        var releasesScene = isHandingOver;
        if (async is null)
        {
            showOptimize = true;
            yield return Wait.EndOfFrame;
        }
        var load = releasesScene ? Preload(lowPriority: false) : null;
        yield return Wait.NextFrame;

        showOptimize = false;
        Record(width, height, doNotSave);
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;

        Debug($"Set screen resolution {width}, {height} Screen.width: {Screen.Width} Screen.height: {Screen.Height}");
        if (isChange && (activateLevel1 || activateLevel2 || activateLevel3 || activateLevel4))
            Screen.SetResolution(width, height);
        yield return Wait.EndOfFrame;
        load?.IsHeld = false;
    }

    protected override void OnCreate()
    {
        if (GlobalVariables.Current is not { optimizeAppSlow: true } global)
        {
            // A launch that starts over, as after a withdrawal, must not measure or divide a resolution that is lowered already.
            if (Scenes.ActiveName == SceneNames.Launch)
                Screen.SetFullResolution();
            return;
        }
        optimizeAppSlow = true;
        var original = (Width: global.optimizeOriginalWidth, Height: global.optimizeOriginalHeight);
        if (IsAdScene || resetToOriginalResolution)
        {
            if (original.Height > 0 && original != (Screen.Width, Screen.Height))
                Begin(StartSceneAfterWait(original.Width, original.Height, doNotSave: true));
        }
        else if (ChosenEarlier() is var (width, height))
        {
            Begin(StartSceneAfterWait(width, height, doNotSave: false));
        }
    }

    protected override void OnGui()
    {
        Gui.Depth = optimizeScreenGUIDepth;
        if (showOptimize)
            spinner.Draw(loadImage, backgroundTexture);
    }

    /// <summary>The resolution that a slow device was given earlier in the run, unless the screen has it now.</summary>
    private static (int Width, int Height)? ChosenEarlier() =>
        GlobalVariables.Current is { optimizeAppSlow: true, newResolutionWidth: var width, newResolutionHeight: var height }
        && width > 0 && height > 0 && width != Screen.Width && height != Screen.Height
            ? (width, height)
            : null;

    private static void Record(int width, int height, bool doNotSave)
    {
        if (GlobalVariables.Current is not { } global)
            return;
        if (!doNotSave)
            (global.newResolutionWidth, global.newResolutionHeight) = (width, height);
        if (global.optimizeOriginalHeight == 0)
            (global.optimizeOriginalWidth, global.optimizeOriginalHeight) = (Screen.Width, Screen.Height);
        Objects.Find<loadingActivityIndicator>(ObjectNames.LoadingIndicator)?.timeOut = true;
    }

    private SceneLoad Preload(bool lowPriority)
    {
        if (async is null)
        {
            async = Scenes.LoadInBackground(levelNumber > 0 ? levelNumber : Scenes.ActiveIndex, lowPriority);
            async.IsHeld = true;
        }
        return async;
    }
}
