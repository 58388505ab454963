namespace Toppleton.App;

/// <summary>The children of the banner manager's object, which carry its sources.</summary>
public static class BannerNames
{
    public const string Admob = "AdMobBanner Android IOS";
    public const string Adx = "AdxBanner";
    public const string Server = "TessarkBanner";
    public const string House = "TessarkHouseMultiAd";
    public const string Windows = "WindowsBanner";
}
