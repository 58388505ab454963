/*
 * Maps the picture paths of all sister apps to replies encoded on demand, where Campaign looks up
 * a path that matches none of its endpoints.
 */
using Toppleton.Content;

namespace Toppleton.AdServer;

/// <summary>The picture files by path. Each is encoded when first asked for, once for all servers of the process.</summary>
internal static class AdPictures
{
    /// <summary>
    /// Two apps with the same id would make ToDictionary throw on the duplicate path.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Reply>> Files = SisterApps.All.SelectMany(FilesOf).ToDictionary();

    /// <summary>
    /// An unknown path gives null, which Campaign turns into its not-found reply.
    /// </summary>
    public static Reply? At(string path) => Files.GetValueOrDefault(path)?.Value;

    private static (string Path, Lazy<Reply> File)[] FilesOf(SisterApp app) =>
    [
        (AdPaths.PosterPicture(app.Id, landscape: false), Jpeg(app.PortraitPoster)),
        (AdPaths.PosterPicture(app.Id, landscape: true), Jpeg(app.LandscapePoster)),
        (AdPaths.InterstitialPicture(app.Id, landscape: false), Jpeg(app.PortraitInterstitial)),
        (AdPaths.InterstitialPicture(app.Id, landscape: true), Jpeg(app.LandscapeInterstitial)),
        (AdPaths.BannerPicture(app.Id), Png(app.Banner)),
        (AdPaths.IconPicture(app.Id), Png(app.Icon)),
        (AdPaths.ShopPicture(app.Id), Png(app.ShopPicture)),
    ];

    /// <summary>
    /// Requests that arrive together wait for one encoding and share its Reply.
    /// </summary>
    private static Lazy<Reply> Jpeg(Drawing drawing) => new(() => Reply.Bytes(drawing.ToJpeg(), "image/jpeg"));

    private static Lazy<Reply> Png(Drawing drawing) => new(() => Reply.Bytes(drawing.ToPng(), "image/png"));
}
