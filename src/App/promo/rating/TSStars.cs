namespace Toppleton.App;

/// <summary>The five-star prompt's row of stars. Only five stars lead to the store.</summary>
public sealed class TSStars : Component
{
    /// <summary>The tint of a star that wasn't given.</summary>
    public static readonly Color Unlit = new(1, 0, 0, 55 / 255f);

    private const int TopStar = 4;

    public SceneObject[] starImages = [];
    public SceneObject? buttonRate, buttonOK;

    /// <param name="star">From 0 to 4.</param>
    public void click(int star)
    {
        for (var i = 0; i < starImages.Length; i++)
            starImages[i].Require<UiImage>().Color = i <= star ? Color.White : Unlit;
        buttonRate?.SetActive(star == TopStar);
        buttonOK?.SetActive(star != TopStar);
        RatingRecord.Stars = star + 1;
    }
}
