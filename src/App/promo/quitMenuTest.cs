/*
 * Back-key releases, pauses and taps set the flags inherited from QuitScreens, and each GUI pass
 * draws the dialog or the resume screen from them. The stored QuitStep decides what the back key
 * does beyond opening the dialog: it ends the app, or loads the next scene from the launch scene.
 * fromEntryValue is a copy, refreshed at the start, on a back key and on a pause, and drawing
 * relies on that copy.
 */
namespace Toppleton.App;

/// <summary>The older quit dialog. It ends the app itself in the launch scene, steered by <see cref="QuitStep"/>.</summary>
public sealed class quitMenuTest : QuitScreens
{
    private const string MoreAppId = "com.qelt.lanternhop";
    private const float BlockerGap = 5.000001f;

    public bool printDebug;

    /// <summary>The scene that the back key opens from the launch scene.</summary>
    public int nextLevel = 1;

    /// <summary>The stored step as it was last read.</summary>
    public int fromEntryValue = QuitStep.Normal;

    private readonly DelayedQuit quit = new();

    protected override float SizeDivisor => 1;

    private static bool IsInLaunchScene => Scenes.ActiveIndex == 0;

    protected override void OnStart()
    {
        fromEntryValue = QuitStep.Stored;
        // Hit areas use the corner and scale computed here, so imageBackground and its sizes must
        // be set before the start.
        KeepPlacement();
    }

    protected override void OnFrame()
    {
        if (!Input.KeyWentUp(Key.Back, this))
            return;
        // Reopening an open dialog is harmless, because HoldGame keeps a blocker that already
        // stands.
        if (!resumeActive)
            OpenDialog();
        fromEntryValue = QuitStep.Stored;
        // Quitting ends the app from any scene, Asked only from the launch scene; elsewhere Asked
        // leaves just the dialog open.
        if (fromEntryValue == QuitStep.Quitting || (IsInLaunchScene && fromEntryValue == QuitStep.Asked))
        {
            Debug($"FromEntryValue = {fromEntryValue} -- back key");
            QuitStep.Stored = QuitStep.Normal;
            QuitWait();
        }
        else if (IsInLaunchScene && fromEntryValue == QuitStep.Normal && !Scenes.IsLoading)
        {
            Scenes.Load(nextLevel);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (quitActive)
            return;
        fromEntryValue = QuitStep.Stored;
        OpenResumeScreen();
    }

    protected override void OnGui()
    {
        // In the launch scene with step Asked, an open dialog isn't drawn, so it neither claims
        // the input nor stops time.
        if (quitActive && (fromEntryValue == QuitStep.Normal || !IsInLaunchScene))
            DrawDialog();
        // Its picture is as translucent as its tap area.
        else if (resumeActive)
            DrawResumeScreen(pictureAlpha: ResumeAreaAlpha, waitsForTheFreeze: true);
    }

    protected override void OnQuit()
    {
        Debug("OnQuit()");
        fromEntryValue = QuitStep.Stored = QuitStep.Normal;
    }

    /// <summary>
    /// Unlike the base version, this leaves the raycasters alone and needs a main camera. The
    /// offset repeats on all three axes: a near plane at 1 gives about -6 on each.
    /// </summary>
    protected override SceneObject? RayBanObject() =>
        Camera.Main is { } camera ? InputBlocker.Build(BlockerName, camera, new(-(camera.Near + BlockerGap))) : null;

    private void DrawDialog()
    {
        Draw(imageBackground);
        if (IsTapped(LeftArea, "quit"))
        {
            CloseDialog();
            Quit();
        }
        else if (IsTapped(MiddleArea, "more"))
        {
            CloseDialog();
            Links.Open(Addresses.StoreLink(MoreAppId));
        }
        else if (IsTapped(CancelArea, "cancel"))
        {
            CloseDialog();
            QuitStep.Stored = QuitStep.Normal;
            if (Objects.Find(ObjectNames.QuitController) is not null)
                Owner.SetActive(false);
        }
    }

    private void Quit()
    {
        if (IsInLaunchScene)
        {
            Debug($"ELSE FromEntryValue = {fromEntryValue} -- QuitWait");
            // Stored before the wait, so a back key in the meantime still finds Quitting and ends
            // the app.
            fromEntryValue = QuitStep.Stored = QuitStep.Quitting;
            QuitWait();
        }
        else
        {
            Debug($"FromEntryValue = {fromEntryValue} -- GoToPostAd");
            Scenes.LoadInBackground(gotoQuitLevel);
        }
    }

    private void QuitWait()
    {
        Debug("QuitWait()");
        Begin(quit.InNextFrame());
    }

    private void Debug(string line)
    {
        if (printDebug)
            Log.Info(line);
    }
}
