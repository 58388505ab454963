namespace Toppleton.Desktop;

/// <summary>Whether the driver draws on the processor, as its own name for its renderer says.</summary>
public static class SoftwareRendering
{
    /// <summary>Words that the drivers which rasterise in software put into their names, compared without case.</summary>
    private static readonly string[] Signs = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic"];

    public static bool IsNamedBy(string renderer) =>
        Signs.Any(sign => renderer.Contains(sign, StringComparison.OrdinalIgnoreCase));
}
