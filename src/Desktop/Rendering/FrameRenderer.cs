using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>Turns a <see cref="DrawList"/> into the window's picture.</summary>
internal sealed class FrameRenderer
{
    private const uint Window = 0;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly RenderTarget smoothed;
    private readonly RenderTarget reduced;
    private readonly QualityLevel best;

    public FrameRenderer(GL gl, TextEngine text)
    {
        this.gl = gl;
        textures = new(gl, text);
        (meshes, quads, smoothed, reduced) = (new(gl, textures), new(gl, textures), new(gl), new(gl));
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.ScissorTest);

        // Without a GPU the top level doubles the frame time.
        var hasGpu = !gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        best = QualityLevel.All[hasGpu ? ^1 : ^2];
    }

    public void Render(DrawList list, Vector2 windowSize)
    {
        var quality = list.Quality.Samples > best.Samples ? best : list.Quality;
        var target = list.Size == windowSize ? Window : reduced.Ensure(list.Size, samples: 0);
        var isSmoothed = quality.Samples > 0 && list.Passes.Exists(static pass => pass.Meshes.Count > 0);

        DrawCameras(list, quality, isSmoothed ? smoothed.Ensure(list.Size, quality.Samples) : target);
        if (isSmoothed)
            smoothed.CopyTo(target, list.Size);
        Aim(target, new(default, list.Size), list);
        quads.Draw(list.Overlay, list.Size.Y, testsDepth: false);
        if (target != Window)
            reduced.CopyTo(Window, windowSize);

        meshes.EndFrame();
        textures.EndFrame();
    }

    private void DrawCameras(DrawList list, QualityLevel quality, uint target)
    {
        var screen = new Rect(default, list.Size);
        if (list.Passes is not [{ Background: not null } first, ..] || first.Viewport != screen)
        {
            Aim(target, screen, list);
            Clear(Color.Black);
        }
        foreach (var pass in list.Passes)
        {
            meshes.Prepare(pass, list.Lighting, quality);
            Aim(target, pass.Viewport, list);
            Clear(pass.Background);
            meshes.Draw(pass, list.Lighting);
            quads.Draw(pass.Quads, list.Size.Y, testsDepth: pass.Meshes.Count > 0);
        }
    }

    private void Aim(uint target, Rect viewport, DrawList list)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.SetViewport(viewport, list.Size.Y);
    }

    private void Clear(Color? background)
    {
        var color = background ?? default;
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
