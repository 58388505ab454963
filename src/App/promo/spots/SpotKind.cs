namespace Toppleton.App;

public enum SpotPlatform { Android, Ios, WindowsPhone }

/// <summary>What the pre-download has left in the global settings. The pictures follow the names, and may lag behind.</summary>
public readonly record struct Prefetched(string[]? Names, int Number, List<Picture?> Pictures);

/// <summary>What tells the icon spots' lists and pictures from the shop spots'.</summary>
/// <param name="Category">Names the folder on the server, the cache category and the analytics event.</param>
/// <param name="ShippedFolder">Where the pictures that ship with the app lie.</param>
/// <param name="DebugName">Begins the debug lines.</param>
/// <param name="PlatformMarks">For each <see cref="SpotPlatform"/>, the words in an object's name that choose it.</param>
/// <param name="PrefetchedIn">Reads a platform's fields of the global settings.</param>
public sealed record SpotKind(
    string Category,
    string ShippedFolder,
    string DebugName,
    string[] PlatformMarks,
    Func<GlobalVariables, SpotPlatform, Prefetched> PrefetchedIn)
{
    public static readonly SpotKind Icon = new("appspot", "_TessarkBasic/as/", "Appspot",
        ["Android", "IOS Free", "Windows Phone"],
        (globals, platform) => platform switch
        {
            SpotPlatform.Android =>
                new(globals.appSpotlistArrayAndroid, globals.appSpotNumberAndroid, globals.appSpotsImgAndroid),
            SpotPlatform.Ios => new(globals.appSpotlistArrayIOS, globals.appSpotNumberIOS, globals.appSpotsImgIOS),
            _ => new(globals.appSpotlistArrayWindows, globals.appSpotNumberWindows, globals.appSpotsImgWindows),
        });

    public static readonly SpotKind Shop = new("shopspot", "_TessarkBasic/sh/", "Shopspot", ["Android", "IOS", "Windows"],
        (globals, platform) => platform switch
        {
            SpotPlatform.Android =>
                new(globals.shopSpotlistArrayAndroid, globals.shopSpotNumberAndroid, globals.shopSpotsImgAndroid),
            SpotPlatform.Ios => new(globals.shopSpotlistArrayIOS, globals.shopSpotNumberIOS, globals.shopSpotsImgIOS),
            _ => new(globals.shopSpotlistArrayWindows, globals.shopSpotNumberWindows, globals.shopSpotsImgWindows),
        });

    /// <summary>The list, the pictures' folder and the click on a platform's ad host.</summary>
    public (string List, string Pictures, string Redirect) AddressesOn(SpotPlatform platform)
    {
        var folder = platform switch
        {
            SpotPlatform.Android => Addresses.Android($"/android/ad/{Category}/"),
            SpotPlatform.Ios => Addresses.Ios($"/games/ad/{Category}/"),
            _ => Addresses.WindowsPhone($"/games/wp/ad/{Category}/"),
        };
        return ($"{folder}{Category}_list.pl", folder, folder + "redirect.pl");
    }

    public bool IsMarked(string objectName, SpotPlatform platform) => objectName.Contains(PlatformMarks[(int)platform]);

    /// <summary>The first platform whose mark the name holds; null when it holds none.</summary>
    public SpotPlatform? PlatformOf(string objectName) =>
        Array.FindIndex(PlatformMarks, objectName.Contains) is >= 0 and var index ? (SpotPlatform)index : null;

    /// <summary>A routine that finds one app's picture in the cache, shipped or on the server, and hands it over.</summary>
    /// <param name="folderAddress">The address of the server's picture folder.</param>
    /// <param name="name">The app's name in the list.</param>
    /// <param name="found">Takes the picture, or null when there is none.</param>
    /// <param name="pause">Seconds of game time around each file step.</param>
    public Routine FetchPicture(string folderAddress, string name, Action<Picture?> found, float pause = 0)
    {
        var fileName = name + SpotList.PictureExtension;
        var chain = new PictureChain(Category, ShippedFolder, fileName, PictureChain.SpotSize);
        yield return Wait.For(chain.Fetch(folderAddress + fileName, SpotList.Form(), timeout1: 4, timeout2: 15, pause));
        found(chain.Picture);
    }
}
