namespace Toppleton.Engine;

/// <summary>What the app needs of a mobile ads SDK. Call it from the main loop only.</summary>
public interface IAdService
{
    /// <summary>The one rewarded video that the whole app shares.</summary>
    IRewardedVideo RewardedVideo { get; }

    IInterstitial NewInterstitial(string unitId);

    /// <summary>The banner appears as soon as it has loaded, unless it was hidden before.</summary>
    IBannerView NewBanner(string unitId, BannerSize size, BannerEdge edge);
}

public interface IAd
{
    /// <summary>
    /// Raised on a thread of the SDK, off the main loop: hand the effects to <see cref="Run.Post"/>.
    /// </summary>
    event Action<AdNotice>? Noticed;
}

public interface IFullScreenAd : IAd
{
    bool IsLoaded { get; }

    /// <summary>Uses up the loaded ad, and pauses the app until the player closes it. Does nothing without one.</summary>
    void Show();
}

public interface IInterstitial : IFullScreenAd
{
    void Load(AdRequest request);

    void Destroy();
}

public interface IRewardedVideo : IFullScreenAd
{
    void Load(AdRequest request, string unitId);
}

public interface IBannerView : IAd
{
    /// <summary>The strip that it takes, in screen pixels from the top left.</summary>
    Rect Bounds { get; }

    bool IsHidden { get; set; }

    void Load(AdRequest request);

    void Destroy();
}

public enum BannerSize { FullWidth }

public enum BannerEdge { Bottom, Top }
