/*
 * Runs a paint callback on a Skia canvas, either straight into a caller's pixel buffer at any size
 * or, at the nominal size, into encoded image bytes; both routes share one pixel format and Fill.
 */
using SkiaSharp;

namespace Toppleton.Content;

/// <summary>A vector picture. <paramref name="paint"/> works in logical units, y down, and may run on any thread.</summary>
public sealed class Drawing(string name, int width, int height, Action<Pen> paint) : Picture(name, width, height)
{
    public override bool IsScalable => true;

    public override unsafe void Rasterize(Span<byte> pixels, int width, int height)
    {
        fixed (byte* start = pixels)
        {
            // Draws into the pinned span without a copy, so it needs width * height * 4 bytes and
            // the surface must not outlive the pin.
            using var surface = SKSurface.Create(Format(width, height), (nint)start);
            Fill(surface.Canvas, width, height);
        }
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    /// <summary>
    /// Lets a pen stamp this drawing into another under the current transform, without clearing
    /// what is there.
    /// </summary>
    internal void Paint(Pen pen) => paint(pen);

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var surface = SKSurface.Create(Format(Width, Height));
        Fill(surface.Canvas, Width, Height);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 92);
        return data.ToArray();
    }

    private void Fill(SKCanvas canvas, int width, int height)
    {
        canvas.Clear();
        // Maps logical units to pixels, each axis by itself: 160 units rasterized to 320 pixels
        // scale by 2.
        canvas.Scale((float)width / Width, (float)height / Height);
        paint(new Pen(canvas));
    }
}
