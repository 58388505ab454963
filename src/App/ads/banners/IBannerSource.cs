namespace Toppleton.App;

/// <summary>Something that can put a banner on screen for <see cref="TessarkAdsManager"/>.</summary>
public interface IBannerSource
{
    void ShowAd();

    void RefreshAd();

    void RemoveAd();

    /// <summary>One of <see cref="BannerStatus"/>.</summary>
    string CheckAd();

    /// <summary>Takes one of <see cref="BannerPositions"/>.</summary>
    void SetPosition(string position);
}

public static class BannerStatus
{
    public const string Showing = "adOK";
    public const string NotShowing = "adNotOK";
    public const string Failed = "error";
    public const string Unsupported = "OSnotSupported";
    public const string NoSource = "";

    public static string Of(bool error, bool adOK) => error ? Failed : adOK ? Showing : NotShowing;
}

public static class BannerPositions
{
    public const string Top = "top";
    public const string Bottom = "bottom";
    public const string None = "nobanner";
}
