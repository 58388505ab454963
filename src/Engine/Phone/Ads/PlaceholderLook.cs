namespace Toppleton.Engine;

/// <summary>How an app dresses the ads of <see cref="StandInAds"/>. Sizes are layout units.</summary>
public sealed record PlaceholderLook
{
    /// <summary>Behind a full-screen ad; a banner's strip is a translucent shade of it.</summary>
    public Color Backdrop { get; init; } = Color.Black;

    /// <summary>The panel of a full-screen ad. Its text style serves every label.</summary>
    public GuiStyle Card { get; init; } = new();

    public GuiStyle BannerCard { get; init; } = new();

    public GuiStyle CloseButton { get; init; } = new();

    /// <summary>Twice as wide as high.</summary>
    public Picture? Artwork { get; init; }

    /// <summary>The rewarded video's progress bar.</summary>
    public GuiStyle Track { get; init; } = new();

    public GuiStyle Progress { get; init; } = new();
}
