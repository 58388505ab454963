using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Toppleton.Testing;

/// <summary>An X server of its own, with no window manager, whose pixels can be read and whose mouse can be moved.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("toppleton-display-").FullName;
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 1280)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>
    /// Part of the display. The server keeps its picture in an X window dump: a header, a palette, then rows of BGRX.
    /// </summary>
    public SKBitmap Capture(Vector2 size, Vector2 corner = default)
    {
        using var dump = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var header = new byte[100];
        RandomAccess.Read(dump, header, 0);
        var (start, bytesPerRow) = (Field(0) + Field(19) * 12 + (int)corner.X * 4, Field(12));
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            RandomAccess.Read(dump, pixels.Slice(y * bitmap.RowBytes, bitmap.RowBytes),
                start + (y + (int)corner.Y) * bytesPerRow);
        }

        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return bitmap;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
    }

    public void Dispose()
    {
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
