namespace Toppleton.Content;

/// <summary>The social icon in the top left corner, and the menu that it opens.</summary>
public static class SocialObjects
{
    public static SceneObject Icon() => new(ObjectNames.SocialIcon, new socialNetworksIcon
    {
        facebookIcon = DialogPictures.SocialIcon,
        myGuiStyle = Skins.PictureButton(),
        LeftTop = true,
        marginOverall = 3,
        iconSize = 12,
        DeactivateOnFamilyApp = true,
    });

    public static SceneObject Menu() =>
        ExitObjects.Centred(ObjectNames.SocialMenu, new socialNetworks(), DialogPictures.SocialMenu);
}
