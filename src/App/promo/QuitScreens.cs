namespace Toppleton.App;

/// <summary>What both forms of the quit dialog have: the dialog itself, and the resume screen that follows a pause.</summary>
public abstract class QuitScreens : ModalScreen
{
    public static readonly Rect ResumeArea = new(49, 56, 154, 51);

    protected const float ResumeAreaAlpha = 0.7f;

    /// <summary>Drawn in the rectangle of <see cref="ModalScreen.imageBackground"/>.</summary>
    public Picture? imageBackgroundResume;

    /// <summary>Draws the resume screen's tap area with its button style.</summary>
    public GuiSkin? guiSkin;

    /// <summary>The build index of the exit scene.</summary>
    public int gotoQuitLevel;

    /// <summary>The dialog is open. Setting it opens the dialog without the blocker and the freeze.</summary>
    public bool quitActive;
    public bool resumeActive;

    protected override string BlockerName => InputBlocker.QuitMenuName;

    protected void OpenDialog()
    {
        quitActive = true;
        HoldGame();
    }

    protected void CloseDialog()
    {
        quitActive = false;
        Close();
    }

    /// <summary>The freeze begins at once, so the game is just as the player left it.</summary>
    protected void OpenResumeScreen()
    {
        resumeActive = true;
        HoldGame();
        TakeOver(holdsKeys: false);
    }

    /// <summary>
    /// The tap area shows as a translucent button over the one painted on the picture. The back key stays the scene's, so a
    /// paused level can still be left with it.
    /// </summary>
    /// <param name="pictureAlpha">How opaque the picture is.</param>
    /// <param name="waitsForTheFreeze">No tap area in the pass that stops the game's time.</param>
    protected void DrawResumeScreen(float pictureAlpha = 1, bool waitsForTheFreeze = false)
    {
        var hasFrozen = Draw(imageBackgroundResume, holdsKeys: false, pictureAlpha);
        Gui.Skin = guiSkin ?? Gui.Skin;
        Gui.Color = Color.White.WithAlpha(ResumeAreaAlpha);
        if (!(hasFrozen && waitsForTheFreeze) && IsTapped(ResumeArea, " ", Gui.Skin.Button))
            resumeAgain();
    }

    protected void resumeAgain()
    {
        resumeActive = false;
        CloseDialog();
    }
}
