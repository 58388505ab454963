namespace Toppleton.App;

/// <summary>Somewhere the video-ad player can get a full-screen ad from.</summary>
/// <param name="token">Its name in a priority list.</param>
/// <param name="network">Its name in the ad-played log.</param>
internal abstract class AdSource(string token, string network)
{
    public string Token => token;

    public string Network => network;

    /// <summary>For the ad-played log: which ad was shown, where that is known.</summary>
    public virtual string AdId => "";

    /// <summary>It serves rewarded requests, and no others.</summary>
    public virtual bool IsRewarded => false;

    /// <summary>
    /// The app draws it and calls the player when it is over. Any other ad is over at its close notice or the resume.
    /// </summary>
    public virtual bool IsOwnScreen => false;

    /// <summary>Asked when its turn comes in a show.</summary>
    public abstract bool IsReady();

    public abstract void Show();

    /// <summary>Its ad is over.</summary>
    public virtual void Finish() { }
}
