namespace Toppleton.App;

/// <summary>The scene objects that components find each other by.</summary>
public static class ObjectNames
{
    public const string GlobalSettings = "_TS Global Variable - do not destroy";
    public const string PreAd = "PreAd";
    public const string About = "About";
    public const string Optimizer = "Optimize Screen Resolution";
    public const string ExplodingObject = "Exploding Object";
    public const string LoadingIndicator = "Loading Indicator";
    public const string AgeGate = "Tessark Age Verification";

    public const string MainCamera = "Main Camera";
    public const string Music = "Tessark Music";
    public const string LevelEditor = "Level Editor";
    public const string Exploder = "Exploder";

    public const string VideoAds = "TessarkVideoAds";
    public const string BannerManager = "TessarkAdsManager";

    public const string QuitMenu = "Quit Menu";
    public const string OlderQuitMenu = "Quit Menu Test";
    public const string QuitController = "QuitController";
    public const string RatingPrompt = "Rate It Automatic";
    public const string SocialIcon = "Social Networks";
    public const string SocialMenu = "Social Networks Menu";
    public const string AppSpot = "App Spot Android";
    public const string ShopSpot = "Shop Spot Android";
}

public static class SceneNames
{
    /// <summary>Build index 0; loaded again as the exit scene.</summary>
    public const string Launch = "PrePostAd";

    /// <summary>Build index 1.</summary>
    public const string Title = "Entry_Page";

    /// <summary>Build index 2. The levels follow, named by their global number.</summary>
    public const string LevelSelect = "Level_Manager";
    public const string Finish = "gameFinishScene";

    /// <summary>Whether a scene bears one of the names that the publisher's apps give their launch scene.</summary>
    public static bool IsLaunch(string sceneName) => sceneName is Launch or "PreAd" or "PreAdPostAd";
}

/// <summary>The places that the shell's scenes have in a build list.</summary>
public static class BuildIndex
{
    public const int Launch = 0, Title = 1, LevelSelect = 2, FirstLevel = 3;
}

public static class Messages
{
    public const string ButtonActionStart = "ButtonActionStart";
    public const string ButtonAction = "ButtonAction";
    public const string ShowVideoAd = "TessarkShowVideoAd";
    public const string ShowVideoAdTimed = "TessarkShowVideoAdTimed";
    public const string VideoAdFinished = "TessarkVideoAdFinished";
    public const string ChangeLevel = "TessarkChangeLevel";
}

/// <summary>Keys of the platform's preference store that several screens use. Stored files rely on their spelling.</summary>
public static class PrefKeys
{
    public const string SoundsActive = "SoundsActive";
    public const string MusicActive = "MusicActive";
    public const string HomeButtonPressed = "HomeButtonPressedInGame";
    public const string FromEntry = "FromEnrty";

    public const string BirthYear = "TSAVerification";
    public const string ConsentDecision = "TSGDPRset";
    public const string AgeSelection = "TSmyAgeSelection";

    public const string RatingNoMoreThisSession = "tsratingNoMoreSession";

    /// <summary>Sounds are on until the player switches them off.</summary>
    public static bool SoundsAreOn => Prefs.GetInt(SoundsActive, 1) == 1;
}
