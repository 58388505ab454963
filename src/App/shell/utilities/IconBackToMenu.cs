namespace Toppleton.App;

/// <summary>An icon that loads the menu scene.</summary>
public sealed class IconBackToMenu : Component
{
    private const float DesignWidth = 1920;
    private const float IconSize = 122;

    /// <summary>The menu's build index.</summary>
    public int HomeLevelNumber = 16;
    public GuiSkin? guiSkin;
    public Picture? backtomenuTexture;

    /// <summary>Design pixels to the right of the screen's middle, and down from its top.</summary>
    public int xFactor_Android = 850, yFactor_Android = 210;

    /// <summary>The same for the builds of other platforms.</summary>
    public int xFactor_iOS = 380, yFactor_iOS = 190, xFactor_win = 840, yFactor_win = 210;

    private float ratio;

    protected override void OnStart() => ratio = Screen.Width / DesignWidth;

    protected override void OnGui()
    {
        var corner = new Vector2(Screen.Width / 2 - 10, 0) + new Vector2(xFactor_Android, yFactor_Android) * ratio;
        if (Gui.Button(new(corner, new(IconSize * ratio)), backtomenuTexture, guiSkin?.Button))
            Scenes.Load(HomeLevelNumber);
    }
}
