using TessarkLevelManager;

namespace Toppleton.Content;

/// <summary>The objects that give the back key its meaning and lead out of the app.</summary>
public static class ExitObjects
{
    /// <summary>The quit dialog and the resume screen.</summary>
    public static SceneObject QuitMenu() => Dialog(ObjectNames.QuitMenu, new quitMenu());

    public static SceneObject OlderQuitMenu() => Dialog(ObjectNames.OlderQuitMenu, new quitMenuTest());

    /// <param name="isScenesGame">The title and the level select are scenes of their own, not templates in a shell scene.</param>
    public static SceneObject BackKey(bool isScenesGame = true) =>
        new(ObjectNames.QuitController, new QuitButtonController { isScenesGame = isScenesGame });

    /// <summary>Centres a picture dialog over a veil, and lets it pop up.</summary>
    internal static SceneObject Centred(string name, ModalScreen screen, Picture picture)
    {
        (screen.imageBackground, screen.Middle, screen.veil) = (picture, true, Palette.Veil);
        (screen.imageSizeLandscape, screen.imageSizePortrait) = (1.1f, 1.75f);
        return new(name, screen, new AnimationPlayer(Motions.PopUp) { UsesRealTime = true });
    }

    private static SceneObject Dialog(string name, QuitScreens screens)
    {
        screens.imageBackgroundResume = DialogPictures.Resume;
        screens.guiSkin = Skins.Default with { Button = Skins.PictureButton(DialogPictures.ResumeButton) };
        return Centred(name, screens, DialogPictures.Quit);
    }
}
