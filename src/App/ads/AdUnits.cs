namespace Toppleton.App;

/// <summary>Ad-unit ids by their names in the settings. One that isn't set is a placeholder that names no account.</summary>
public static class AdUnits
{
    public static string Interstitial => Named("interstitial");

    public static string RewardedVideo => Named("rewardedVideo");

    public static string Banner => Named("banner");

    public static string AdxBanner => Named("adxBanner");

    public static string Named(string name) => Optional(name) is { Length: > 0 } id ? id : "placeholder/" + name;

    /// <summary>Empty when it isn't set.</summary>
    public static string Optional(string name) => Settings.AdUnits.GetValueOrDefault(name) ?? "";

    /// <summary>Gives an empty setting its default, and says so where <paramref name="warns"/>.</summary>
    internal static void FillIn(ref string id, string standard, string missing, bool warns)
    {
        if (id != "")
            return;
        id = standard;
        if (warns)
            Log.Warning($"NO {missing} FOUND!!!! - Setting id to standard id.");
    }

    /// <summary>The id for the store that this build is made for; of several that match, the last.</summary>
    internal static string ForStore(string standard, string amazon, string samsung, string huawei)
    {
        var buildId = GlobalVariables.Current?.global_app_build_id ?? "";
        (string Store, string Id)[] variants = [("amazon", amazon), ("samsung", samsung), ("huawei", huawei)];
        return Array.FindLast(variants, variant => variant.Id != "" && buildId.Contains(variant.Store)).Id ?? standard;
    }
}
