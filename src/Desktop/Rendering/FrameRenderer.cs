/*
 * Draws a frame's camera passes and its overlay, and brings the result into the window. Render
 * draws straight into the window when the list has its size, and otherwise into the reduced
 * target, which is copied over at the end. If edges are to be smoothed, the passes up to the last
 * with meshes go to the rough target first, and Smooth carries them over before the rest are drawn
 * on top. Aim sets the framebuffer and rectangle that later clears and draws use, so it has to
 * precede them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>Turns a <see cref="DrawList"/> into the window's picture.</summary>
internal sealed class FrameRenderer
{
    /// <summary>
    /// OpenGL's name for the default framebuffer.
    /// </summary>
    private const uint Window = 0;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly EdgeFilter edgeFilter;
    private readonly RenderTarget rough;
    private readonly RenderTarget reduced;
    private readonly bool hasGpu;

    public FrameRenderer(GL gl, TextEngine text)
    {
        this.gl = gl;
        textures = new(gl, text);
        (meshes, quads, edgeFilter, rough, reduced) = (new(gl, textures), new(gl, textures), new(gl), new(gl), new(gl));
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // A clear ignores the viewport but obeys the scissor rectangle. With the test on, a pass
        // clears only its own part of the screen.
        gl.Enable(EnableCap.ScissorTest);
        hasGpu = !SoftwareRendering.IsNamedBy(gl.GetStringS(StringName.Renderer));
    }

    public DrawCounts LastCounts { get; private set; }

    /// <summary>
    /// Without a GPU the top quality level would double the frame time, so edges are filtered instead, time allowing.
    /// </summary>
    public void Render(DrawList list, Vector2 windowSize, bool hasTimeToSpare)
    {
        var wantsSmoothEdges = list.Quality.Samples > 0;
        // The wish is read from the list before the level is swapped, so a software renderer still
        // knows that smooth edges were asked for.
        var quality = wantsSmoothEdges && !hasGpu ? QualityLevel.All[^2] : list.Quality;
        var target = list.Size == windowSize ? Window : reduced.Ensure(list.Size, samples: 0);
        var screen = new Rect(default, list.Size);

        // Only meshes have rough edges; the passes after the last with any go straight to the target.
        var passes = CollectionsMarshal.AsSpan(list.Passes);
        // With mesh counts of 5, 0, 3 and 0 the last index is 2, so three passes are smoothed and
        // the fourth isn't. Without any meshes, -1 + 1 gives 0 and the rough target stays unused.
        var smoothed = wantsSmoothEdges && (hasGpu || hasTimeToSpare)
            ? list.Passes.FindLastIndex(static pass => pass.Meshes.Count > 0) + 1
            : 0;
        var first = smoothed > 0 ? rough.Ensure(list.Size, quality.Samples) : target;
        // A first pass with a background over the whole screen clears everything itself.
        // Otherwise, and when there are no passes, black replaces what the target held before.
        if (passes is not [{ Background: not null } backmost, ..] || backmost.Viewport != screen)
        {
            Aim(first, screen, list);
            Clear(Color.Black);
        }
        DrawPasses(passes[..smoothed], first, list, quality);
        if (smoothed > 0)
            Smooth(target, list, quality);
        DrawPasses(passes[smoothed..], target, list, quality);

        // The last pass may have left a smaller viewport, and the overlay covers the whole screen.
        Aim(target, screen, list);
        quads.Draw(list.Overlay, list.Size.Y, testsDepth: false);
        if (target != Window)
            reduced.CopyTo(Window, windowSize);
        gl.Flush();
        LastCounts = meshes.EndFrame();
        textures.EndFrame();
    }

    private void DrawPasses(ReadOnlySpan<CameraPass> passes, uint target, DrawList list, QualityLevel quality)
    {
        foreach (var pass in passes)
        {
            meshes.Prepare(pass, list.Lighting, quality);
            Aim(target, pass.Viewport, list);
            // A pass of nothing but quads keeps what lies beneath and tests no depth. One with
            // meshes but no background clears depth alone, so it appears in front of the earlier
            // passes.
            if (pass.Background is not null || pass.Meshes.Count > 0)
                Clear(pass.Background);
            meshes.Draw(pass, list.Lighting);
            quads.Draw(pass.Quads, list.Size.Y, testsDepth: pass.Meshes.Count > 0);
        }
    }

    private void Smooth(uint target, DrawList list, QualityLevel quality)
    {
        // With several samples the copy merges them; with none, the filter shader draws the
        // picture across.
        if (quality.Samples > 0)
        {
            rough.CopyTo(target, list.Size);
            return;
        }
        Aim(target, new(default, list.Size), list);
        edgeFilter.Draw(rough.Texture, list.Size);
    }

    private void Aim(uint target, Rect viewport, DrawList list)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.SetViewport(viewport, list.Size.Y);
    }

    private void Clear(Color? background)
    {
        var color = background ?? default;
        // OpenGL leaves the depth buffer uncleared while depth writes are off, as earlier drawing
        // may have left them.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
