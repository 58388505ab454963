namespace Toppleton.Content;

/// <summary>The social icon in the top left corner, and the menu that it opens.</summary>
public static class SocialObjects
{
    /// <summary>Its size on a screen whose shorter side has the layout's 720 units, as a wide or a tall one has.</summary>
    private const float IconSize = 12;

    public static SceneObject Icon()
    {
        var icon = new socialNetworksIcon
        {
            facebookIcon = DialogPictures.SocialIcon,
            myGuiStyle = Skins.PictureButton(),
            LeftTop = true,
            marginOverall = 3,
            iconSize = IconSize,
            DeactivateOnFamilyApp = true,
        };
        // The icon grows with the screen's shorter side, the buttons in the other corners with the layout, which grows
        // more slowly on a squarer screen: there the icon is set smaller, so that it stays their size.
        return new(ObjectNames.SocialIcon, icon, new ScreenLayout(() =>
            icon.iconSize = IconSize * Screen.LayoutScale * 720 / MathF.Min(Screen.Width, Screen.Height)));
    }

    public static SceneObject Menu() =>
        ExitObjects.Centred(ObjectNames.SocialMenu, new socialNetworks(), DialogPictures.SocialMenu);
}
