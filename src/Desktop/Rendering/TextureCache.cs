using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Toppleton.Desktop;

/// <summary>
/// Textures for pictures and texts, rasterised for the size at which they show and dropped once they no longer do.
/// </summary>
internal sealed unsafe class TextureCache(GL gl, TextEngine text)
{
    private const int LargestSide = 4096;

    /// <summary>A raster may be shrunk this much, or stretched that much, before it looks soft.</summary>
    private const float MostShrink = 1.6f, MostStretch = 1.04f;

    /// <summary>Pictures outlast a level, so the next finds them ready; texts such as a score are soon out of date.</summary>
    private const int PictureFrames = 1800, TextFrames = 120;

    private static readonly Picture White = PixelPicture.Solid(Color.White);

    private readonly Dictionary<Picture, List<Texture>> pictures = [];
    private readonly Dictionary<TextShape, Texture> texts = [];
    private long frame;

    /// <summary>For a flat picture that shows at a size in pixels.</summary>
    public uint Flat(Picture? picture, Vector2 shownSize)
    {
        picture ??= White;
        if (!picture.IsScalable)
            return Tiled(picture, repeats: false);
        var size = Vector2.Clamp(Vector2.Round(shownSize), Vector2.One, new(LargestSide));
        var rasters = RastersOf(picture);
        var isGrowing = false;
        foreach (var raster in rasters)
        {
            if (!raster.HasMipmaps && Vector2.LessThanOrEqualAll(size, raster.Size * MostStretch)
                && Vector2.LessThanOrEqualAll(raster.Size, size * MostShrink))
            {
                return Use(raster);
            }

            isGrowing |= raster.LastUsed == frame - 1;
        }
        // Room to grow saves an animation from being rasterised anew in every frame.
        return Add(rasters, picture, isGrowing ? Vector2.Min(Vector2.Round(size * 1.25f), new(LargestSide)) : size,
            mipmaps: false, repeats: false);
    }

    /// <summary>At the picture's own size, with smaller copies for the distance.</summary>
    public uint Tiled(Picture picture, bool repeats = true)
    {
        var rasters = RastersOf(picture);
        foreach (var raster in rasters)
        {
            if (raster.HasMipmaps)
                return Use(raster);
        }
        return Add(rasters, picture, picture.PixelSize, mipmaps: true, repeats);
    }

    public uint Text(SetText set)
    {
        if (texts.TryGetValue(set.Shape, out var known))
            return Use(known);
        var size = Vector2.Min(set.Size + new Vector2(2 * set.Shape.Padding), new(2 * LargestSide));
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(set.Shape.Padding, set.Shape.Padding);
        text.Paint(set.Shape, canvas);
        return Use(texts[set.Shape] = Upload(bitmap.GetPixelSpan(), size, mipmaps: false, repeats: false));
    }

    public void EndFrame()
    {
        if (++frame % 30 != 0)
            return;
        foreach (var (shape, texture) in texts)
        {
            if (DeleteIfUnused(texture, TextFrames))
                texts.Remove(shape);
        }
        foreach (var (picture, rasters) in pictures)
        {
            // Of several sizes, as a resize or an animation leaves behind, only the newest is worth keeping for long.
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (DeleteIfUnused(rasters[i], i == rasters.Count - 1 ? PictureFrames : TextFrames))
                    rasters.RemoveAt(i);
            }
            if (rasters.Count == 0)
                pictures.Remove(picture);
        }
    }

    private List<Texture> RastersOf(Picture picture) =>
        CollectionsMarshal.GetValueRefOrAddDefault(pictures, picture, out _) ??= [];

    private uint Use(Texture texture)
    {
        texture.LastUsed = frame;
        return texture.Handle;
    }

    private bool DeleteIfUnused(Texture texture, int frames)
    {
        var isUnused = frame - texture.LastUsed > frames;
        if (isUnused)
            gl.DeleteTexture(texture.Handle);
        return isUnused;
    }

    private uint Add(List<Texture> rasters, Picture picture, Vector2 size, bool mipmaps, bool repeats)
    {
        // Outside the managed heap, where megabytes that live for a moment would wait long for a collection.
        var length = (int)size.X * (int)size.Y * 4;
        var memory = NativeMemory.Alloc((nuint)length);
        try
        {
            var pixels = new Span<byte>(memory, length);
            picture.Rasterize(pixels, (int)size.X, (int)size.Y);
            rasters.Add(Upload(pixels, size, mipmaps, repeats));
            return Use(rasters[^1]);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private Texture Upload(ReadOnlySpan<byte> pixels, Vector2 size, bool mipmaps, bool repeats)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.SetSampling(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        return new(handle, size, mipmaps);
    }

    private sealed record Texture(uint Handle, Vector2 Size, bool HasMipmaps)
    {
        public long LastUsed { get; set; }
    }
}
