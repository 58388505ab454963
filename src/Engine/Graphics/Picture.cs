namespace Toppleton.Engine;

/// <summary>An image that never changes, so runs and threads may share it.</summary>
public abstract class Picture(string name, int width, int height)
{
    public string Name { get; } = name;

    /// <summary>The logical width, which layouts read. A scalable picture is sharp at any size.</summary>
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels that <see cref="Rasterize"/> writes for a picture that isn't scalable.</summary>
    public virtual Vector2 PixelSize => Size;

    /// <summary>The rim, in logical units, that keeps its shape when the picture is stretched as a frame.</summary>
    public float Border { get; init; }

    /// <summary>Whether <see cref="Rasterize"/> takes any size, or only <see cref="PixelSize"/>.</summary>
    public abstract bool IsScalable { get; }

    /// <summary>Writes rows of premultiplied RGBA, the top row first.</summary>
    public abstract void Rasterize(Span<byte> pixels, int width, int height);

    public override string ToString() => Name;
}

/// <summary>
/// A picture of fixed pixels, such as a decoded download. Its logical size may be larger than its pixels: a download
/// keeps its own size for layouts however far it was shrunk to fit where it shows.
/// </summary>
public sealed class PixelPicture(string name, int width, int height, byte[] premultipliedRgba, int pixelWidth, int pixelHeight)
    : Picture(name, width, height)
{
    public PixelPicture(string name, int width, int height, byte[] premultipliedRgba)
        : this(name, width, height, premultipliedRgba, width, height) { }

    public override bool IsScalable => false;

    public override Vector2 PixelSize => new(pixelWidth, pixelHeight);

    public static PixelPicture Solid(Color color)
    {
        var channels = new Vector4(color.R, color.G, color.B, 1) * color.A * 255;
        return new("Solid", 1, 1, [(byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W]);
    }

    public override void Rasterize(Span<byte> pixels, int width, int height) => premultipliedRgba.CopyTo(pixels);
}

public interface IPictureDecoder
{
    /// <summary>
    /// Decodes a JPEG or PNG, shrunk where need be to fit within <paramref name="largest"/> pixels; its logical size stays
    /// the file's. Null for anything else, and for a truncated or absurdly large one. Safe on any thread.
    /// </summary>
    Picture? Decode(byte[] bytes, string name, Vector2 largest);

    /// <summary>At the file's own size.</summary>
    Picture? Decode(byte[] bytes, string name) => Decode(bytes, name, new(float.PositiveInfinity));
}
