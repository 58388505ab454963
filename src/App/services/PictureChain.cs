using System.Buffers;
using System.Collections.Frozen;
using System.Text.Unicode;
using TessarkWeb;

namespace Toppleton.App;

public enum PictureSource { None, Cache, Shipped, Download }

/// <summary>Gets one picture that the ad server named: from the media cache, the app's own files or by download.</summary>
/// <param name="category">The cache category, as <see cref="TSSave.createdirectories"/> takes it.</param>
/// <param name="shippedFolder">The folder of shipped pictures, with its closing slash.</param>
/// <param name="fileName">As the server gave it. Anything but a plain file name yields no picture.</param>
/// <param name="largest">The most pixels that it can show with; the screen's by default.</param>
public sealed class PictureChain(string category, string shippedFolder, string fileName, Vector2? largest = null)
{
    /// <summary>The separators of every platform.</summary>
    private static readonly SearchValues<char> Separators = SearchValues.Create("/\\:");

    /// <summary>The characters that Windows can't hold in a name.</summary>
    private static readonly SearchValues<char> UnholdableOnWindows = SearchValues.Create("<>\"|?*");

    /// <summary>Names that Windows takes for devices, with or without an extension.</summary>
    private static readonly FrozenSet<string> DeviceNames = new[] { "CON", "PRN", "AUX", "NUL" }
        .Concat(Enumerable.Range(1, 9).SelectMany(digit => new[] { $"COM{digit}", $"LPT{digit}" }))
        .ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The most pixels that a spot's picture is kept with: the size of the pictures that the app ships for its spots. A
    /// spot is 128 to 138 units across, which on a large window is twice as many pixels.
    /// </summary>
    public static readonly Vector2 SpotSize = new(256);

    public Picture? Picture { get; private set; }

    public PictureSource Source { get; private set; }

    public int ByteCount { get; private set; }

    /// <summary>
    /// Whether a name stays in its cache folder and names a file there: no separator of any platform, no "." or "..", no
    /// control character, and nothing that this system's files can't hold or would read as another name.
    /// </summary>
    public static bool IsPlainFileName(string name) =>
        name is not ("" or "." or "..")
        && name.AsSpan().IndexOfAny(Separators) < 0 && !name.Any(char.IsControl)
        && IsShortValidUtf16(name)
        && (!OperatingSystem.IsWindows() || IsPlainOnWindows(name));

    /// <summary>Windows also drops a closing dot or space, and so would read another name, and takes some for devices.</summary>
    private static bool IsPlainOnWindows(string name) =>
        name.AsSpan().IndexOfAny(UnholdableOnWindows) < 0
        && !name.EndsWith('.') && !name.EndsWith(' ')
        && !DeviceNames.Contains(name.Split('.')[0].TrimEnd(' '));

    private static bool IsShortValidUtf16(string name)
    {
        Span<byte> bytes = stackalloc byte[SafeFile.LongestName];
        return Utf8.FromUtf16(name, bytes, out _, out _, replaceInvalidSequences: false) == OperationStatus.Done;
    }

    /// <summary>
    /// A routine that reads a file of the cache on the cache's worker, after the writes asked for before, so that a
    /// picture just downloaded is found. One that the cache wrote and that doesn't decode is removed, so that it can't
    /// spoil later starts.
    /// </summary>
    public Routine FromCache()
    {
        if (!IsPlainFileName(fileName))
            yield break;
        var read = MediaCache.Read(CachePath());
        yield return Wait.Until(() => read.IsDone);
        if (read.Value is not { } bytes)
            yield break;
        yield return Wait.For(Decode(bytes, PictureSource.Cache));
        if (Picture is null)
            MediaCache.Damaged(CachePath());
        else
            MediaCache.Loaded(CachePath());
    }

    /// <summary>A routine that tries the three sources in order. Only what decodes is cached, off the main loop.</summary>
    /// <param name="url">Where to download it.</param>
    /// <param name="form">Posted with the download; a picture on a plain http address is fetched with a get instead.</param>
    /// <param name="timeout1">For the download, in seconds.</param>
    /// <param name="timeout2">For an address that it answers with.</param>
    /// <param name="pause">Seconds of game time around each file step, so that no frame does two of them.</param>
    public Routine Fetch(string url, WebForm form, float timeout1, float timeout2, float pause = 0)
    {
        if (!IsPlainFileName(fileName))
            yield break;
        yield return Pause(pause);
        yield return Wait.For(FromCache());
        if (Picture is null)
            yield return Wait.For(Decode(Shipped.Bytes(shippedFolder + fileName), PictureSource.Shipped));
        yield return Pause(pause);
        if (Picture is not null)
            yield break;

        // The form goes to no unencrypted address, but a picture may be had without it.
        var request = TSWeb.Instance;
        request.retrieveBinary(url, Addresses.IsEncrypted(url) ? form : null, timeout1, timeout2, doNotDestroy: true);
        yield return request.UntilDone();
        yield return Wait.For(Decode(request.bytesResult, PictureSource.Download));
        if (Picture is not null)
            MediaCache.Store(CachePath(), request.bytesResult!);
        yield return Pause(pause);
    }

    private static Wait Pause(float seconds) => seconds > 0 ? Wait.Seconds(seconds) : Wait.Until(() => true);

    private string CachePath() => Path.Combine(TSSave.createdirectories(category), fileName);

    /// <summary>Off the main loop, so the picture comes a frame or more later.</summary>
    private Routine Decode(byte[]? bytes, PictureSource source)
    {
        if (bytes is null)
            yield break;
        using var pending = Pictures.Decode(bytes, fileName, largest ?? ScreenFit.ScreenSize);
        yield return Wait.Until(() => pending.IsDone);
        if (pending.Picture is { } decoded)
            (Picture, Source, ByteCount) = (decoded, source, bytes.Length);
    }
}
