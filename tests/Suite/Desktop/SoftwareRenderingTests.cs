/*
 * Checks that the renderer's name alone is enough for SoftwareRendering.IsNamedBy to tell drawing
 * on the CPU from drawing on a GPU.
 */
using Toppleton.Desktop;

namespace Toppleton.Tests;

public class SoftwareRenderingTests
{
    /// <summary>
    /// The AMD name holds "LLVM 15.0.6" just as the llvmpipe one does, yet must give false.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa DRI swrast", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("NVIDIA GeForce GTX 1060/PCIe/SSE2", false)]
    public void The_renderers_own_name_tells_a_software_rasteriser_from_a_gpu(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, SoftwareRendering.IsNamedBy(renderer));
}
