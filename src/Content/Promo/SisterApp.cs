namespace Toppleton.Content;

/// <summary>One of the <see cref="SisterApps"/>, with its picture for every kind of ad.</summary>
public sealed class SisterApp
{
    internal SisterApp(string id, string title, string tagline, Color color, Action<Pen> mascot)
    {
        Id = id;
        Title = title;
        Tagline = tagline;
        Color = color;
        Mascot = new($"{id} mascot", 200, 200, mascot);

        var ads = new SisterAppsAds(this);
        Icon = new(id, 128, 128, ads.Icon);
        ShopPicture = new($"{id} shop picture", 256, 256, ads.ShopPicture);
        Banner = Doubled($"{id} banner", 320, 50, ads.Banner);
        PortraitPoster = new($"{id} portrait poster", 320, 480, ads.PortraitPoster);
        LandscapePoster = new($"{id} landscape poster", 854, 480, ads.LandscapePoster);
        PortraitInterstitial = Doubled($"{id} portrait interstitial", 360, 640, ads.PortraitInterstitial);
        LandscapeInterstitial = Doubled($"{id} landscape interstitial", 640, 360, ads.LandscapeInterstitial);
    }

    /// <summary>The package id, by which the store knows the app.</summary>
    public string Id { get; }

    public string Title { get; }

    public string Tagline { get; }

    public Color Color { get; }

    /// <summary>The app's character on a clear ground.</summary>
    public Drawing Mascot { get; }

    /// <summary>Named by <see cref="Id"/>: an entry of the app list opens the store page that its picture names.</summary>
    public Drawing Icon { get; }

    public Drawing ShopPicture { get; }

    /// <summary>640 by 100. It is scaled by the screen's short side over this width, so it covers half of that side.</summary>
    public Drawing Banner { get; }

    /// <summary>For the screen shown at launch and on the way out.</summary>
    public Drawing PortraitPoster { get; }

    public Drawing LandscapePoster { get; }

    public Drawing PortraitInterstitial { get; }

    public Drawing LandscapeInterstitial { get; }

    private static Drawing Doubled(string name, int width, int height, Action<Pen> paint) =>
        new(name, 2 * width, 2 * height, pen => pen.At(0, 0, paint, scale: 2));
}
