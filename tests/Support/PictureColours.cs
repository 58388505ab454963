namespace Toppleton.Testing;

/// <summary>The colours that a picture comes out in, as a player would tell them apart.</summary>
public static class PictureColours
{
    /// <summary>Premultiplied, 0 to 1, row by row from the top left.</summary>
    public static Vector4[] Pixels(Picture picture, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        picture.Rasterize(bytes, width, height);
        return [.. bytes.Chunk(4).Select(pixel => new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255)];
    }

    public static float Saturation(Vector4 pixel)
    {
        var (high, low) = (MathF.Max(pixel.X, MathF.Max(pixel.Y, pixel.Z)), MathF.Min(pixel.X, MathF.Min(pixel.Y, pixel.Z)));
        return high > 0 ? (high - low) / high : 0;
    }

    /// <summary>In degrees, 0 to 360.</summary>
    public static float Hue(Vector4 pixel)
    {
        var (r, g, b) = (pixel.X, pixel.Y, pixel.Z);
        var (high, low) = (MathF.Max(r, MathF.Max(g, b)), MathF.Min(r, MathF.Min(g, b)));
        var sixth = high == low ? 0
            : high == r ? (g - b) / (high - low)
            : high == g ? 2 + (b - r) / (high - low)
            : 4 + (r - g) / (high - low);
        return (sixth * 60 + 360) % 360;
    }

    /// <summary>Degrees between two hues the short way round, so that the reds either side of 0 are close.</summary>
    public static float HueGap(Vector4 pixel, Color color)
    {
        var gap = MathF.Abs(Hue(pixel) - Hue(color.ToVector()));
        return MathF.Min(gap, 360 - gap);
    }
}
