/*
 * Tests how PNG files are shrunk while they are decoded, against Skia's decode of the whole file
 * averaged by Averaged. The fixtures are made in memory: Skia encodes the common kinds, and
 * HandMade writes the rest sample by sample through Pack, Filter, Compress and WriteChunk,
 * including interlaced and broken ones. WithHeader and Damaged spoil a finished file. The memory
 * test starts this same assembly as a child process, where ShrinkAndMeasure does the work and
 * prints its result for the parent to read.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using SkiaSharp;
using Toppleton.Desktop;

namespace Toppleton.Tests;

public class PictureDecoderTests
{
    /// <summary>
    /// The first argument given to the child process, followed by the path of the picture.
    /// </summary>
    public const string PeakCommand = "picture-peak";

    /// <summary>
    /// Odd sizes, so that rows of small samples end within a byte: 37 samples of 1 bit take 5 bytes
    /// and leave 3 bits over.
    /// </summary>
    private const int Width = 37, Height = 23;

    /// <summary>Just under the fixtures' size, so that most target pixels stand for one of the file's, and a few for two.</summary>
    private static readonly Vector2 Smaller = new(Width - 1);

    /// <summary>
    /// Each kind has its PNG colour type, its bits per sample and a way to make the file. The
    /// numbers are compared with the file's header, so an encoder that chose another format would
    /// be noticed rather than leave a kind untested. The files are made only when a test asks for
    /// them.
    /// </summary>
    private static readonly Dictionary<string, (int Colour, int Depth, Func<byte[]> Make)> Kinds = new()
    {
        ["RGBA 8, no filter"] = (6, 8, () => Skia(SKColorType.Rgba8888, SKAlphaType.Unpremul, SKPngEncoderFilterFlags.None)),
        ["RGBA 8, left"] = (6, 8, () => Skia(SKColorType.Rgba8888, SKAlphaType.Unpremul, SKPngEncoderFilterFlags.Sub)),
        ["RGBA 8, above"] = (6, 8, () => Skia(SKColorType.Rgba8888, SKAlphaType.Unpremul, SKPngEncoderFilterFlags.Up)),
        ["RGBA 8, average"] = (6, 8, () => Skia(SKColorType.Rgba8888, SKAlphaType.Unpremul, SKPngEncoderFilterFlags.Avg)),
        ["RGBA 8, nearest guess"] = (6, 8, () => Skia(SKColorType.Rgba8888, SKAlphaType.Unpremul, SKPngEncoderFilterFlags.Paeth)),
        ["RGB 8"] = (2, 8, () => Skia(SKColorType.Rgb888x, SKAlphaType.Opaque)),
        ["grey 8"] = (0, 8, () => Skia(SKColorType.Gray8, SKAlphaType.Opaque)),
        ["grey and alpha 8"] = (4, 8, () => Skia(SKColorType.Alpha8, SKAlphaType.Premul)),
        ["RGBA 16"] = (6, 16, () => Skia(SKColorType.Rgba16161616, SKAlphaType.Unpremul)),
        ["RGB 16"] = (2, 16, () => Skia(SKColorType.Rgba16161616, SKAlphaType.Opaque)),
        ["grey 1, transparent 1"] = (0, 1, () => HandMade(0, 1, transparent: [1])),
        ["grey 2, transparent 2"] = (0, 2, () => HandMade(0, 2, transparent: [2])),
        ["grey 4, transparent 9"] = (0, 4, () => HandMade(0, 4, transparent: [9])),
        ["grey 8, transparent 200"] = (0, 8, () => HandMade(0, 8, transparent: [200])),
        ["grey 16, transparent 40000"] = (0, 16, () => HandMade(0, 16, transparent: [40000])),
        ["grey and alpha 16"] = (4, 16, () => HandMade(4, 16)),
        ["RGB 8, transparent"] = (2, 8, () => HandMade(2, 8, transparent: [10, 20, 30])),
        ["RGB 16, transparent"] = (2, 16, () => HandMade(2, 16, transparent: [1000, 60000, 3])),
        ["RGBA 16, every filter"] = (6, 16, () => HandMade(6, 16)),
        ["palette 1"] = (3, 1, () => HandMade(3, 1, palette: 2, alphas: 1)),
        ["palette 2"] = (3, 2, () => HandMade(3, 2, palette: 3, alphas: 3)),
        ["palette 4"] = (3, 4, () => HandMade(3, 4, palette: 16, alphas: 5)),
        ["palette 8"] = (3, 8, () => HandMade(3, 8, palette: 200, alphas: 0)),
        ["palette 8, transparent"] = (3, 8, () => HandMade(3, 8, palette: 256, alphas: 256)),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_shrunk_png_of_each_kind_is_the_whole_decode_averaged(string kind)
    {
        var (colour, depth, make) = Kinds[kind];
        var file = make();
        // The signature takes 8 bytes, the chunk's length and type 8 and the two sizes 8, so the
        // depth is at 24 and the colour type at 25.
        Assert.Equal((depth, colour), (file[24], file[25]));

        var shrunk = (PixelPicture)new SkiaPictureDecoder().Decode(file, kind, Smaller)!;

        var (width, height) = ((int)shrunk.PixelSize.X, (int)shrunk.PixelSize.Y);
        // The picture keeps its proportions within 36 by 36: the width becomes 36 and the height
        // 23 * 36 / 37 = 22.4, so 22.
        Assert.Equal((Width - 1, Height - 1), (width, height));
        var pixels = new byte[width * height * 4];
        shrunk.Rasterize(pixels, width, height);
        var expected = Averaged(WholeBySkia(file), width, height);
        // One step of difference per channel is allowed, for rounding in the alpha multiplication
        // and in the mean.
        var worst = pixels.Zip(expected, (actual, wanted) => Math.Abs(actual - wanted)).Max();
        Assert.True(worst <= 1, $"A channel is {worst} away from the whole decode's.");
    }

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>
    /// Ways to break a file. The cut at 40 keeps the signature and the header, which end at 33, and
    /// 7 bytes more. The cut of the last 40 removes the end chunk of 12 bytes and 28 bytes before
    /// it. The altered headers get a matching checksum, so they are refused for what they claim and
    /// not for the checksum.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Damages = new()
    {
        ["cut after the header"] = () => Picture()[..40],
        ["cut in the pixels"] = () => Picture()[..(Picture().Length / 2)],
        ["cut before the last pixels"] = () => Picture()[..^40],
        ["a header that claims more rows"] = () => WithHeader(Picture(), header => BinaryPrimitives.WriteInt32BigEndian(header[4..], Height * 40)),
        ["a header that claims wider rows"] = () => WithHeader(Picture(), header => BinaryPrimitives.WriteInt32BigEndian(header, Width * 3)),
        ["a header that claims a depth its colours can't have"] = () => WithHeader(Picture(), header => header[8] = 4),
        ["a damaged chunk of pixels"] = () => Damaged(Picture()),
        ["a filter that there is none of"] = () => HandMade(6, 8, filters: row => row == 5 ? 7 : row % 5),
        ["pixels that aren't compressed"] = () => HandMade(6, 8, compress: raw => [.. raw.Select(_ => (byte)0xff)]),
        ["a palette picture without its palette"] = () => HandMade(3, 8, palette: 0),
    };

    /// <summary>The row reader refuses each by itself too, where the codec might have refused it first.</summary>
    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_broken_png_gives_no_picture_when_shrunk(string damage)
    {
        var file = Damages[damage]();

        Assert.Null(new SkiaPictureDecoder().Decode(file, damage, Smaller));
        using var rows = PngRows.Open(file, 4096);
        // Without a reader the width counts as 0 and the row is empty; it is never read into then.
        var row = new byte[(rows?.Width ?? 0) * 4];
        // All stops at the first row that can't be read. The test passes if the file was refused
        // on opening or at any row, and fails only if all the claimed rows came out.
        Assert.False(rows is not null && Enumerable.Range(0, rows.Height).All(_ => rows.Read(row)), "The reader read every row.");
    }

    [Fact]
    public void An_interlaced_png_is_shrunk_too()
    {
        // One colour throughout, so the expected result is the same however the pixels are
        // averaged; a pass put in the wrong place or left out would still show as another colour.
        var file = HandMade(2, 8, pixel: (_, _) => [90, 180, 45], interlaced: true);

        var shrunk = new SkiaPictureDecoder().Decode(file, "interlaced", Smaller)!;

        var pixels = new byte[(Width - 1) * (Height - 1) * 4];
        shrunk.Rasterize(pixels, Width - 1, Height - 1);
        Assert.All(pixels.Chunk(4), pixel => Assert.Equal([90, 180, 45, 255], pixel));
    }

    /// <summary>
    /// In a process of its own, so that nothing else runs beside it: how far the resident memory rose while a 4096²
    /// PNG was shrunk to 256², which would be 64 MiB and more if the picture were ever decoded whole.
    /// </summary>
    [Fact]
    public void A_vast_png_is_shrunk_without_ever_lying_whole_in_memory()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, new Drawing("Vast", 4096, 4096, pen => pen.Stamp(SisterApps.LanternHop.Icon, new(0, 0, 4096, 4096))).ToPng());
            using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(PictureDecoderTests).Assembly.Location, PeakCommand, file])
            {
                RedirectStandardOutput = true,
            })!;
            // The output is read to its end before waiting for the exit, so the child can't block
            // on a full pipe. Output of any other shape gives an empty size, which fails the first
            // assert.
            var (size, mebibytes) = child.StandardOutput.ReadToEnd().Split(' ') is [var shown, var rise] ? (shown, double.Parse(rise, System.Globalization.CultureInfo.InvariantCulture)) : ("", 0);
            child.WaitForExit();

            Assert.Equal("256x256", size);
            Assert.True(mebibytes < 24, $"The resident memory rose by {mebibytes} MiB.");
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The child's side of the test above: the shrunk size, and the rise in MiB.</summary>
    internal static string ShrinkAndMeasure(string file)
    {
        var decoder = new SkiaPictureDecoder();
        // Read before the measuring starts, so the file's own bytes are not counted in the rise.
        var bytes = File.ReadAllBytes(file);
        // The first decode loads and compiles what decoding needs, which is no part of the picture's cost.
        decoder.Decode(Picture(), "warm", Smaller);
        using var process = Process.GetCurrentProcess();
        // Starts the peak afresh from what is resident now.
        File.WriteAllText("/proc/self/clear_refs", "5");
        // Process keeps the figures it has once read, so they are refreshed before each reading.
        process.Refresh();
        var before = process.WorkingSet64;

        var picture = decoder.Decode(bytes, "vast", new(256));

        process.Refresh();
        // Written in the invariant culture because the parent parses it so. If there was no
        // picture the size reads "x", which the parent's assert rejects.
        return FormattableString.Invariant($"{picture?.PixelSize.X}x{picture?.PixelSize.Y} {(process.PeakWorkingSet64 - before) / (double)(1 << 20)}");
    }

    private static byte[] Picture() => HandMade(6, 8);

    /// <summary>The fixture's sample of 16 bits: scattered, so that every filter has work to do.</summary>
    private static int Noise(int x, int y, int channel)
    {
        // The products may overflow and wrap, which does no harm here. The same place and channel
        // always give the same sample, so a failure can be repeated, and the mask keeps it within
        // 0 to 65535.
        var mixed = (uint)((x * 73856093) ^ (y * 19349663) ^ (channel * 83492791));
        mixed ^= mixed >> 13;
        mixed *= 0x5bd1e995;
        return (int)((mixed ^ (mixed >> 15)) & 0xffff);
    }

    /// <summary>Every fifth pixel, which a fixture with a transparent colour gives that colour.</summary>
    private static bool IsMarked(int x, int y) => (x + 2 * y) % 5 == 0;

    private static byte[] Skia(SKColorType type, SKAlphaType alpha, SKPngEncoderFilterFlags filter = SKPngEncoderFilterFlags.AllFilters)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, type, alpha));
        using var pixmap = bitmap.PeekPixels();
        // Counts samples, not bytes: the 16 bit type has 8 bytes per pixel and so 4 channels, and
        // a type of one byte per pixel has 1.
        var channels = pixmap.BytesPerPixel / (type is SKColorType.Rgba16161616 ? 2 : 1);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    // The fourth channel of an opaque type is filled up, since its pixels must not
                    // claim to be translucent.
                    var sample = channel == 3 && alpha is SKAlphaType.Opaque ? 0xffff : Noise(x, y, channel);
                    // An index in samples, which suits both the bytes and the cast to 16 bits. For
                    // x 2, y 1, channel 3 of 4 it is (37 + 2) * 4 + 3 = 159. It relies on rows
                    // that follow each other without padding.
                    var at = (y * Width + x) * channels + channel;
                    if (type is SKColorType.Rgba16161616)
                        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ushort>(pixmap.GetPixelSpan<byte>())[at] = (ushort)sample;
                    else
                        pixmap.GetPixelSpan<byte>()[at] = (byte)(sample >> 8);
                }
            }
        }
        using var encoded = pixmap.Encode(new SKPngEncoderOptions(filter, 6));
        return (encoded ?? throw new InvalidOperationException("Skia wrote no file.")).ToArray();
    }

    /// <summary>
    /// A PNG written sample by sample, each row with the next filter in turn unless <paramref name="filters"/> says
    /// otherwise, a text chunk before the pixels and the pixels cut into small chunks.
    /// </summary>
    private static byte[] HandMade(int colour, int depth, Func<int, int, int[]>? pixel = null, int[]? transparent = null,
        int palette = 0, int alphas = 0, Func<int, int>? filters = null, Func<byte[], byte[]>? compress = null, bool interlaced = false)
    {
        var channels = colour switch { 0 or 3 => 1, 4 => 2, 2 => 3, _ => 4 };
        // A sample keeps its top bits: at depth 4, 0xABCD becomes 0xA. With a palette it is an
        // index below the palette's size, and Max keeps a palette of 0 from dividing by zero.
        // Marked pixels get the transparent colour exactly, so that it really occurs.
        pixel ??= (x, y) => transparent is not null && IsMarked(x, y) ? transparent
            : colour == 3 ? [Noise(x, y, 0) % Math.Max(1, palette)]
            : [.. Enumerable.Range(0, channels).Select(channel => Noise(x, y, channel) >> (16 - depth))];
        // Rows go through the five PNG filters, 0 to 4, over and over.
        filters ??= row => row % 5;

        var raw = new MemoryStream();
        var row = 0;
        // Seven passes from coarse to fine, each a small picture of its own; or one pass over every pixel.
        (int X, int Y, int StepX, int StepY)[] passes = interlaced
            ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
            : [(0, 0, 1, 1)];
        foreach (var pass in passes)
        {
            // The columns of this pass: the second one starts at 4 and steps by 8, which gives 4,
            // 12, 20, 28 and 36.
            var columns = Enumerable.Range(0, Width).Where(x => x % pass.StepX == pass.X).ToArray();
            // The row above the first counts as zeros, and each pass starts afresh. The length is
            // rounded up to whole bytes.
            var above = new byte[(columns.Length * channels * depth + 7) / 8];
            for (var y = pass.Y; y < Height && columns.Length > 0; y += pass.StepY)
            {
                var samples = columns.SelectMany(x => pixel(x, y)).ToArray();
                var line = Pack(samples, depth, above.Length);
                // The row number runs on through all the passes, so a short pass does not always
                // begin with filter 0.
                var filter = filters(row++);
                raw.WriteByte((byte)filter);
                // The filters look back by one whole pixel in bytes, and by 1 byte where a pixel
                // is smaller than that: 4 / 8 gives 0, which Max makes 1.
                raw.Write(Filter(filter, line, above, Math.Max(1, channels * depth / 8)));
                // The next row is predicted from the bytes before filtering, so the plain line is
                // kept and not the filtered one.
                above = line;
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9], header[12]) = ((byte)depth, (byte)colour, (byte)(interlaced ? 1 : 0));
        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        WriteChunk(file, "IHDR", header);
        // A palette of 0 writes no palette chunk, which is how the broken picture without one is
        // made.
        if (palette > 0)
        {
            WriteChunk(file, "PLTE", [.. Enumerable.Range(0, palette * 3).Select(at => (byte)Noise(at, 7, 1))]);
            // Every third entry is fully transparent. Where there are fewer alphas than colours,
            // PNG takes the remaining colours as opaque.
            if (alphas > 0)
                WriteChunk(file, "tRNS", [.. Enumerable.Range(0, alphas).Select(at => (byte)(at % 3 == 0 ? 0 : Noise(at, 9, 2)))]);
        }
        // PNG stores these samples in two bytes each, high byte first, whatever the depth: 40000
        // becomes 0x9C, 0x40.
        if (transparent is not null)
            WriteChunk(file, "tRNS", [.. transparent.SelectMany(sample => new[] { (byte)(sample >> 8), (byte)sample })]);
        WriteChunk(file, "tEXt", "Comment\0made by hand"u8.ToArray());
        var pixels = (compress ?? Compress)(raw.ToArray());
        // The compressed stream runs on across the chunks, so a reader has to join pieces of 64
        // bytes wherever they happen to be cut.
        foreach (var part in pixels.Chunk(64))
            WriteChunk(file, "IDAT", part);
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Packs samples from the high bits down, as PNG has them. At depth 2, sample 5 goes into byte
    /// 5 * 2 / 8 = 1, shifted by 8 - 2 - 2 = 4. A sample must fit its depth, or it would spill into
    /// its neighbour's bits.
    /// </summary>
    private static byte[] Pack(int[] samples, int depth, int length)
    {
        var line = new byte[length];
        for (var index = 0; index < samples.Length; index++)
        {
            if (depth == 16)
                BinaryPrimitives.WriteUInt16BigEndian(line.AsSpan(index * 2), (ushort)samples[index]);
            else
                line[index * depth / 8] |= (byte)(samples[index] << (8 - depth - index * depth % 8));
        }
        return line;
    }

    /// <summary>
    /// Replaces each byte by its difference from a guess made of its neighbours, where those beyond
    /// the left edge count as 0. An unknown filter number leaves the bytes as they are, so a row
    /// marked 7 is wrong only in its mark.
    /// </summary>
    private static byte[] Filter(int filter, byte[] line, byte[] above, int step)
    {
        var filtered = new byte[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= step ? line[i - step] : 0, up = above[i], upLeft = i >= step ? above[i - step] : 0;
            var guess = filter switch
            {
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                4 => Nearest(left + up - upLeft, left, up, upLeft),
                _ => 0,
            };
            // The difference wraps at 256, as PNG wants it: 5 less a guess of 10 is stored as 251.
            filtered[i] = (byte)(line[i] - guess);
        }
        return filtered;

        // The neighbour closest to the guess, with ties going to left, then up. For left 10, up 20
        // and upper left 15 the guess is 15, so the upper left is taken.
        static int Nearest(int guess, int left, int up, int upLeft) =>
            Math.Abs(guess - left) <= Math.Abs(guess - up) && Math.Abs(guess - left) <= Math.Abs(guess - upLeft) ? left
            : Math.Abs(guess - up) <= Math.Abs(guess - upLeft) ? up : upLeft;
    }

    private static byte[] Compress(byte[] raw)
    {
        var compressed = new MemoryStream();
        // The stream must be closed before the bytes are taken, since the end of the compressed
        // data is written only then.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal))
            zlib.Write(raw);
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        // The checksum covers the type and the data, while the length counts the data alone.
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        file.Write(typed);
        var checksum = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(checksum, PngRows.Checksum(typed));
        file.Write(checksum);
    }

    /// <summary>The file with its header changed, and the header's checksum made to match.</summary>
    private static byte[] WithHeader(byte[] file, Action<Span<byte>> change)
    {
        var changed = (byte[])file.Clone();
        // The header's 13 bytes of data start at 16, after the signature, the length and the type.
        // Its checksum at 29 covers the 17 bytes from the type at 12 on.
        change(changed.AsSpan(16, 13));
        BinaryPrimitives.WriteUInt32BigEndian(changed.AsSpan(29), PngRows.Checksum(changed.AsSpan(12, 17)));
        return changed;
    }

    /// <summary>With a byte of the second chunk of pixels changed, and its checksum left as it was.</summary>
    private static byte[] Damaged(byte[] file)
    {
        var damaged = (byte[])file.Clone();
        var first = file.AsSpan().IndexOf("IDAT"u8);
        // From the first chunk's type: 4 bytes of type, 64 of data, 4 of checksum, then the second
        // chunk's length and type of 4 each, and 30 bytes into its data. This depends on the 64
        // byte pieces that HandMade cuts.
        damaged[first + 4 + 64 + 4 + 4 + 4 + 30] ^= 0x10;
        return damaged;
    }

    /// <summary>
    /// Decodes the whole file with alpha multiplied in, so that the mean of the pixels weighs each
    /// colour by how opaque it is.
    /// </summary>
    private static byte[] WholeBySkia(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        Assert.Equal(SKCodecResult.Success,
            codec.GetPixels(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), out var pixels));
        return pixels;
    }

    /// <summary>Each target pixel the rounded mean of the file's pixels whose rows and columns fall into it.</summary>
    private static byte[] Averaged(byte[] whole, int width, int height)
    {
        var sums = new long[width * height * 4];
        var counts = new int[width * height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Whole-number division puts columns 0 and 1 of 37 both into target 0 of 36, and
                // each later column x into x - 1; rows go likewise. The target must not be larger
                // than the file, or some pixels would get no share and a count of 0.
                var into = y * height / Height * width + x * width / Width;
                counts[into]++;
                for (var channel = 0; channel < 4; channel++)
                    sums[into * 4 + channel] += whole[(y * Width + x) * 4 + channel];
            }
        }
        // Adding half the count rounds to the nearest: a sum of 7 over 2 pixels gives (7 + 1) / 2
        // = 4.
        return [.. sums.Select((sum, at) => (byte)((sum + counts[at / 4] / 2) / counts[at / 4]))];
    }
}
