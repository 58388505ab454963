namespace Toppleton.App.Melt;

/// <summary>The layers, tags and messages that the pieces know each other by, and the name of the quit buttons' style.</summary>
public static class MeltNames
{
    /// <summary>What melts along its upright axis.</summary>
    public const int BlockLayer = 8;

    /// <summary>What melts evenly.</summary>
    public const int SphereLayer = 11;

    /// <summary>What a bomb throws.</summary>
    public const string BallTag = "Ball";

    /// <summary>What knocks when it is hit.</summary>
    public const string BlockTag = "Block";

    /// <summary>Sent once to a piece that has melted away, in its last frame.</summary>
    public const string Melted = "Melted";

    /// <summary>The skin's style for the buttons that quit, where it has one.</summary>
    public const string QuitStyle = "Quit";

    public static GuiStyle QuitButton => Gui.Skin.Find(QuitStyle, Gui.Skin.Button);
}
