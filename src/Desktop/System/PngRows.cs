using System.Buffers.Binary;
using System.IO.Compression;

namespace Toppleton.Desktop;

/// <summary>
/// Reads a PNG file's rows from the top, one at a time, each as premultiplied RGBA of 8 bits a channel, so that a picture
/// can be shrunk while it is read and never lies whole in memory. Knows every colour type at every depth that the format
/// allows, with the transparent colour or the palette's alphas. Like the whole-picture decode, it ignores gamma and colour
/// profiles and keeps the top 8 bits of a 16-bit sample. One reader belongs to one thread.
/// </summary>
public sealed class PngRows : IDisposable
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly ColourType colour;
    private readonly int depth;
    private readonly int stride;
    private readonly int filterStep;

    /// <summary>As premultiplied RGBA, padded to 256 entries with its last colour, for an index past its end.</summary>
    private readonly byte[] palette;

    /// <summary>The raw sample values that stand for "transparent" in a grey or RGB file: one or three of them.</summary>
    private readonly int[]? transparent;

    private readonly ZLibStream? inflated;
    private byte[] previous, current;

    private PngRows(Header header, byte[]? palette, int[]? transparent, ZLibStream? inflated)
    {
        (Width, Height, IsInterlaced, colour, depth) = (header.Width, header.Height, header.IsInterlaced, header.Colour, header.Depth);
        var bitsPerPixel = Channels(colour) * depth;
        stride = (int)(((long)Width * bitsPerPixel + 7) / 8);
        filterStep = Math.Max(1, bitsPerPixel / 8);
        (this.palette, this.transparent, this.inflated) = (palette ?? [], transparent, inflated);
        (previous, current) = inflated is null ? ([], []) : (new byte[stride + 1], new byte[stride + 1]);
    }

    private enum ColourType { Grey = 0, Rgb = 2, Palette = 3, GreyAlpha = 4, Rgba = 6 }

    private readonly record struct Header(int Width, int Height, int Depth, ColourType Colour, bool IsInterlaced);

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Its rows come in seven passes over the picture, so they can't be read in order: <see cref="Read"/> refuses them.
    /// </summary>
    public bool IsInterlaced { get; }

    /// <summary>
    /// Reads the chunks before the pixels. Null for anything but a sound PNG header, and for a picture wider or taller
    /// than <paramref name="largestSide"/>, which is refused before any memory is taken for its rows.
    /// </summary>
    public static PngRows? Open(byte[] file, int largestSide)
    {
        if (!file.AsSpan().StartsWith(Signature) || Chunk.At(file, Signature.Length) is not { Type: "IHDR" } first
            || !first.IsSound(file) || ReadHeader(first.Data(file)) is not { } header
            || header.Width > largestSide || header.Height > largestSide)
        {
            return null;
        }

        ReadOnlySpan<byte> colours = [], alphas = [];
        int[]? transparent = null;
        for (var chunk = Chunk.At(file, first.End); chunk is { } at; chunk = Chunk.At(file, at.End))
        {
            // A damaged chunk that the pixels need spoils the picture; a damaged transparency is left out.
            var isSound = at.IsSound(file);
            switch (at.Type)
            {
                case "PLTE" when header.Colour is ColourType.Palette:
                    if (!isSound || at.Length is 0 || at.Length % 3 != 0 || at.Length > 256 * 3)
                        return null;
                    colours = at.Data(file);
                    break;
                case "tRNS" when isSound && header.Colour is ColourType.Palette && !colours.IsEmpty:
                    alphas = at.Data(file);
                    break;
                case "tRNS" when isSound && header.Colour is ColourType.Grey or ColourType.Rgb:
                    transparent = ReadTransparent(at.Data(file), header);
                    break;
                case "IDAT":
                    if (!isSound || header.Colour is ColourType.Palette && colours.IsEmpty)
                        return null;
                    var pixels = header.IsInterlaced ? null : new ZLibStream(new ImageData(file, at), CompressionMode.Decompress);
                    return new(header, colours.IsEmpty ? null : Palette(colours, alphas), transparent, pixels);
                case "IEND":
                    return null;
            }
        }
        return null;
    }

    /// <summary>
    /// Fills <paramref name="rgba"/>, <see cref="Width"/> pixels long, with the next row. False once the file ends or
    /// turns out broken before that row, and for an interlaced one.
    /// </summary>
    public bool Read(Span<byte> rgba)
    {
        if (inflated is null)
            return false;
        (previous, current) = (current, previous);
        try
        {
            if (inflated.ReadAtLeast(current, current.Length, throwOnEndOfStream: false) < current.Length)
                return false;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        if (!Unfilter(current[0], current.AsSpan(1), previous.AsSpan(1), filterStep))
            return false;
        ToRgba(current.AsSpan(1), rgba[..(Width * 4)]);
        return true;
    }

    public void Dispose() => inflated?.Dispose();

    /// <summary>Undoes the filter that the encoder chose for a row, in place. False for a filter that there is none of.</summary>
    private static bool Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int step)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = step; i < row.Length; i++)
                    row[i] += row[i - step];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                break;
            case 3:
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i >= step ? row[i - step] : 0) + above[i]) / 2);
                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                    row[i] += i >= step ? Paeth(row[i - step], above[i], above[i - step]) : above[i];
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>Of the pixel to the left, the one above and the one above that, the nearest to their gradient's guess.</summary>
    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    private void ToRgba(ReadOnlySpan<byte> row, Span<byte> rgba)
    {
        var channels = Channels(colour);
        for (var x = 0; x < Width; x++)
        {
            var pixel = rgba.Slice(x * 4, 4);
            var first = x * channels;
            int r = Sample(row, first), g = r, b = r, a = MaxSample;
            switch (colour)
            {
                case ColourType.Palette:
                    palette.AsSpan(r * 4, 4).CopyTo(pixel);
                    continue;
                case ColourType.Grey:
                    if (transparent is [var clear] && r == clear)
                        a = 0;
                    break;
                case ColourType.GreyAlpha:
                    a = Sample(row, first + 1);
                    break;
                default:
                    (g, b) = (Sample(row, first + 1), Sample(row, first + 2));
                    if (colour is ColourType.Rgba)
                        a = Sample(row, first + 3);
                    else if (transparent is [var clearR, var clearG, var clearB] && r == clearR && g == clearG && b == clearB)
                        a = 0;
                    break;
            }
            var alpha = Eight(a);
            pixel[0] = Premultiply(Eight(r), alpha);
            pixel[1] = Premultiply(Eight(g), alpha);
            pixel[2] = Premultiply(Eight(b), alpha);
            pixel[3] = alpha;
        }
    }

    private int MaxSample => (1 << depth) - 1;

    /// <summary>The <paramref name="index"/>th sample of a row, of any depth, as its raw value.</summary>
    private int Sample(ReadOnlySpan<byte> row, int index) => depth switch
    {
        16 => BinaryPrimitives.ReadUInt16BigEndian(row[(index * 2)..]),
        8 => row[index],
        // Packed from the high bits down.
        _ => (row[index * depth / 8] >> (8 - depth - index * depth % 8)) & MaxSample,
    };

    /// <summary>A raw sample as 8 bits: a low depth spread over the whole range, a 16-bit one's top byte.</summary>
    private byte Eight(int sample) => depth == 16 ? (byte)(sample >> 8) : (byte)(sample * 255 / MaxSample);

    /// <summary>Rounds as the whole-picture decode does.</summary>
    private static byte Premultiply(byte channel, byte alpha)
    {
        var product = channel * alpha + 128;
        return (byte)((product + (product >> 8)) >> 8);
    }

    private static int Channels(ColourType colour) => colour switch
    {
        ColourType.Grey or ColourType.Palette => 1,
        ColourType.GreyAlpha => 2,
        ColourType.Rgb => 3,
        _ => 4,
    };

    private static Header? ReadHeader(ReadOnlySpan<byte> data)
    {
        if (data.Length != 13)
            return null;
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
        var (depth, colour) = (data[8], (ColourType)data[9]);
        var depthAllowed = colour switch
        {
            ColourType.Grey => depth is 1 or 2 or 4 or 8 or 16,
            ColourType.Palette => depth is 1 or 2 or 4 or 8,
            ColourType.Rgb or ColourType.GreyAlpha or ColourType.Rgba => depth is 8 or 16,
            _ => false,
        };
        // Compression and filtering have one method each; interlacing is none or the seven passes.
        return width > 0 && height > 0 && depthAllowed && data[10] == 0 && data[11] == 0 && data[12] <= 1
            ? new(width, height, depth, colour, data[12] == 1) : null;
    }

    /// <summary>
    /// As premultiplied RGBA, padded to 256 entries with its last one. The alphas count from the first entry; a list of
    /// them longer than the palette is ignored.
    /// </summary>
    private static byte[] Palette(ReadOnlySpan<byte> colours, ReadOnlySpan<byte> alphas)
    {
        var count = colours.Length / 3;
        if (alphas.Length > count)
            alphas = [];
        var entries = new byte[256 * 4];
        for (var entry = 0; entry < 256; entry++)
        {
            var from = Math.Min(entry, count - 1);
            var alpha = from < alphas.Length ? alphas[from] : (byte)255;
            for (var channel = 0; channel < 3; channel++)
                entries[entry * 4 + channel] = Premultiply(colours[from * 3 + channel], alpha);
            entries[entry * 4 + 3] = alpha;
        }
        return entries;
    }

    /// <summary>
    /// The grey value, or the red, green and blue, that stand for "transparent", cut to the file's depth. Null for a
    /// chunk of the wrong length, which is ignored.
    /// </summary>
    private static int[]? ReadTransparent(ReadOnlySpan<byte> data, Header header)
    {
        var count = header.Colour is ColourType.Grey ? 1 : 3;
        if (data.Length != count * 2)
            return null;
        var samples = new int[count];
        for (var sample = 0; sample < count; sample++)
            samples[sample] = BinaryPrimitives.ReadUInt16BigEndian(data[(sample * 2)..]) & ((1 << header.Depth) - 1);
        return samples;
    }

    /// <summary>The checksum that each chunk ends with, over its type and data.</summary>
    public static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
            sum = ChecksumTable[(sum ^ value) & 0xff] ^ (sum >> 8);
        return ~sum;
    }

    private static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(index =>
    {
        var entry = (uint)index;
        for (var bit = 0; bit < 8; bit++)
            entry = (entry & 1) != 0 ? 0xedb88320 ^ (entry >> 1) : entry >> 1;
        return entry;
    })];

    /// <summary>Where a chunk lies in the file: its length's first byte, and the length of its data.</summary>
    private readonly record struct Chunk(int Start, int Length, string Type)
    {
        public int End => Start + 12 + Length;

        /// <summary>Null where the file ends before the chunk does.</summary>
        public static Chunk? At(byte[] file, int start)
        {
            if (file.Length - start < 12)
                return null;
            var length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(start));
            return length <= file.Length - start - 12
                ? new(start, (int)length, System.Text.Encoding.ASCII.GetString(file, start + 4, 4)) : null;
        }

        public ReadOnlySpan<byte> Data(byte[] file) => file.AsSpan(Start + 8, Length);

        public bool IsSound(byte[] file) =>
            Checksum(file.AsSpan(Start + 4, Length + 4)) == BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(Start + 8 + Length));
    }

    /// <summary>The compressed pixels, which the file may cut into any number of chunks in a row.</summary>
    private sealed class ImageData(byte[] file, Chunk first) : Stream
    {
        private Chunk? chunk = first;
        private int taken;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(Span<byte> buffer)
        {
            while (chunk is { } at && taken == at.Length)
            {
                chunk = Chunk.At(file, at.End) is { Type: "IDAT" } next ? next : null;
                taken = 0;
                if (chunk is { } following && !following.IsSound(file))
                    throw new InvalidDataException("A chunk of the pixels is damaged.");
            }
            if (chunk is not { } current)
                return 0;
            var count = Math.Min(buffer.Length, current.Length - taken);
            current.Data(file).Slice(taken, count).CopyTo(buffer);
            taken += count;
            return count;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
