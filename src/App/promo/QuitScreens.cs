namespace Toppleton.App;

/// <summary>What both forms of the quit dialog have: the dialog itself, and the resume screen that follows a pause.</summary>
public abstract class QuitScreens : ModalScreen
{
    public static readonly Rect ResumeArea = new(49, 56, 154, 51);

    /// <summary>Drawn in the rectangle of <see cref="ModalScreen.imageBackground"/>.</summary>
    public Picture? imageBackgroundResume;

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

    /// <summary>The back key stays the scene's, so a paused level can still be left with it.</summary>
    protected void DrawResumeScreen(float alpha = 1)
    {
        Draw(imageBackgroundResume, holdsKeys: false, alpha);
        if (IsTapped(ResumeArea, " "))
            resumeAgain();
    }

    protected void resumeAgain()
    {
        resumeActive = false;
        CloseDialog();
    }
}
