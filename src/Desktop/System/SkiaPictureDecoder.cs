using SkiaSharp;

namespace Toppleton.Desktop;

public sealed class SkiaPictureDecoder : IPictureDecoder
{
    /// <summary>A small file can claim an enormous picture, so the size is checked before any memory is taken for it.</summary>
    private const int LargestSide = 4096;

    public Picture? Decode(byte[] bytes, string name)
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

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(format, out var pixels) == SKCodecResult.Success
            ? new PixelPicture(name, format.Width, format.Height, pixels)
            : null;
    }
}
