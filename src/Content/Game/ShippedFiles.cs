namespace Toppleton.Content;

/// <summary>What ships inside the game. An ad picture that is here needs no download when the server names it.</summary>
public static class ShippedFiles
{
    public static ShippedResources All { get; } = new()
    {
        Files = new(
        [
            new("TGPversion", () => "15\n"u8.ToArray()),
            new("_TessarkBasic/pp/com.qelt.lanternhop.jpg", () => SisterApps.LanternHop.PortraitPoster.ToJpeg()),
            new("_TessarkBasic/pp/com.qelt.lanternhop_landscape.jpg", () => SisterApps.LanternHop.LandscapePoster.ToJpeg()),
            .. Spots.ShippedPictures,
            .. VideoAdObjects.ShippedFiles(),
        ]),
    };
}
