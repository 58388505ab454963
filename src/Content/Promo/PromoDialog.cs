namespace Toppleton.Content;

/// <summary>The frame that the app list and the rating prompts share.</summary>
internal static class PromoDialog
{
    private const float ButtonHeight = 92, Margin = 44;

    public static readonly Place LeftButton = Place.At(Anchor.BottomLeft, Margin, -Margin, 278, ButtonHeight);
    public static readonly Place RightButton = Place.At(Anchor.BottomRight, -Margin, -Margin, 278, ButtonHeight);
    public static readonly Place MiddleButton = Place.At(Anchor.Bottom, 0, -Margin, 340, ButtonHeight);

    /// <summary>Stays clear of the close button.</summary>
    public static readonly Place Heading = Place.FromTop(36, 92, margin: 76);

    /// <summary>A hidden canvas with a veil and a panel. The back key presses the panel's close button.</summary>
    public static SceneObject Build(
        string name, int depth, float height, Action close, params IEnumerable<SceneObject> contents) =>
        Widgets.Canvas(name, depth).Hidden().Holding(
            Widgets.Veil(),
            Widgets.Panel("Frame").Placed(Place.At(Anchor.Center, 0, 0, 660, height)).PoppingUp().Holding(
            [
                .. contents,
                Widgets.Button(name + " Close", Icon.Close, Palette.Coral, close).With(new appListExit())
                    .Placed(Place.At(Anchor.TopRight, 14, -14, 80, 80)),
            ]));
}
