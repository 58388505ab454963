using Toppleton.Content;

namespace Toppleton.AdServer;

/// <summary>The largest pictures that the game takes, each 64 MiB once decoded from a file of a few hundred KiB.</summary>
public static class VastPictures
{
    public const int Side = 4096;

    private static readonly Drawing Art = new("Vast", Side, Side, pen => pen.Stamp(SisterApps.LanternHop.Icon, new(0, 0, Side, Side)));

    private static readonly Lazy<Reply> PngFile = new(() => Reply.Bytes(Art.ToPng(), "image/png"));
    private static readonly Lazy<Reply> JpegFile = new(() => Reply.Bytes(Art.ToJpeg(), "image/jpeg"));

    public static Reply Png => PngFile.Value;

    public static Reply Jpeg => JpegFile.Value;
}
