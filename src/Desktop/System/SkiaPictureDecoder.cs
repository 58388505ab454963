using SkiaSharp;

namespace Toppleton.Desktop;

/// <summary>
/// Decodes no more pixels than a picture can show with: a JPEG at the nearest of its codec's own reduced sizes, a PNG a
/// row at a time, averaged down as it goes, so that a vast picture never lies whole in memory.
/// </summary>
public sealed class SkiaPictureDecoder : IPictureDecoder
{
    /// <summary>A small file can claim an enormous picture, so the size is checked before any memory is taken for it.</summary>
    private const int LargestSide = 4096;

    public Picture? Decode(byte[] bytes, string name, Vector2 largest)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not
            {
                EncodedFormat: SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Png,
                Info: { Width: <= LargestSide, Height: <= LargestSide }
            })
        {
            return null;
        }

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var target = Fit(width, height, largest);
        var pixels = target == new SKSizeI(width, height) ? Whole(codec, target)
            : codec.EncodedFormat == SKEncodedImageFormat.Png ? RowByRow(bytes, codec, target)
            : Shrunk(codec, target);
        return pixels is null ? null : new PixelPicture(name, width, height, pixels, target.Width, target.Height);
    }

    private static SKSizeI Fit(int width, int height, Vector2 largest)
    {
        var scale = MathF.Min(1, MathF.Min(largest.X / width, largest.Y / height));
        return scale >= 1 ? new(width, height)
            : new(Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }

    private static SKImageInfo Premultiplied(SKSizeI size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static byte[]? Whole(SKCodec codec, SKSizeI size) =>
        codec.GetPixels(Premultiplied(size), out var pixels) == SKCodecResult.Success ? pixels : null;

    /// <summary>At the codec's smallest size that is still no smaller than the target, then resampled to the target.</summary>
    private static byte[]? Shrunk(SKCodec codec, SKSizeI target)
    {
        var scaled = codec.GetScaledDimensions(MathF.Max(
            (float)target.Width / codec.Info.Width, (float)target.Height / codec.Info.Height));
        if (scaled.Width < target.Width || scaled.Height < target.Height)
            scaled = codec.Info.Size;
        using var decoded = new SKBitmap(Premultiplied(scaled));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
            return null;
        if (scaled == target)
            return decoded.Bytes;
        using var resized = new SKBitmap(Premultiplied(target));
        return decoded.ScalePixels(resized, new SKSamplingOptions(SKCubicResampler.Mitchell)) ? resized.Bytes : null;
    }

    /// <summary>
    /// Averages each target pixel over the file's pixels that it covers, reading one row at a time. An interlaced PNG
    /// gives its rows in passes over the whole picture, so none is complete until nearly all is read: that one is decoded
    /// whole and resampled, as a JPEG may be.
    /// </summary>
    private static byte[]? RowByRow(byte[] file, SKCodec codec, SKSizeI target)
    {
        using var rows = PngRows.Open(file, LargestSide);
        if (rows is null)
            return null;
        if (rows.IsInterlaced)
            return Shrunk(codec, target);

        var (width, height) = (rows.Width, rows.Height);
        var row = new byte[width * 4];
        var sums = new long[target.Width * 4];
        var counts = new int[target.Width];
        var columns = Enumerable.Range(0, width).Select(x => (int)((long)x * target.Width / width)).ToArray();
        var pixels = new byte[target.Width * target.Height * 4];
        var targetRow = 0;
        for (var y = 0; y < height; y++)
        {
            if (!rows.Read(row))
                return null;
            var into = (int)((long)y * target.Height / height);
            if (into != targetRow)
                Flush(pixels, targetRow, sums, counts);
            targetRow = into;
            Accumulate(row, columns, sums, counts);
        }
        Flush(pixels, targetRow, sums, counts);
        return pixels;
    }

    private static void Accumulate(ReadOnlySpan<byte> row, int[] columns, long[] sums, int[] counts)
    {
        for (var x = 0; x < columns.Length; x++)
        {
            var column = columns[x];
            for (var channel = 0; channel < 4; channel++)
                sums[column * 4 + channel] += row[x * 4 + channel];
            counts[column]++;
        }
    }

    /// <summary>Writes one target row from what has been summed, and starts the sums afresh.</summary>
    private static void Flush(byte[] pixels, int targetRow, long[] sums, int[] counts)
    {
        var start = targetRow * counts.Length * 4;
        for (var column = 0; column < counts.Length; column++)
        {
            var count = Math.Max(1, counts[column]);
            for (var channel = 0; channel < 4; channel++)
                pixels[start + column * 4 + channel] = (byte)((sums[column * 4 + channel] + count / 2) / count);
        }
        Array.Clear(sums);
        Array.Clear(counts);
    }
}
