/*
 * Draws a list of quads in order, one draw call each, blended over what is already in the target.
 * The public Draw sets the state they share and skips those that can't show; the private one picks
 * program, tint, clip and texture for a single quad.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>Draws sprites, texts, the UI and the GUI.</summary>
internal sealed class QuadPainter(GL gl, TextureCache textures)
{
    private readonly GlProgram plain = new(gl, "quad.glsl");
    /// <summary>
    /// Compiled only once a quad with a partial radial fill turns up.
    /// </summary>
    private readonly Lazy<GlProgram> radial = new(() => new(gl, "quad.glsl", "RADIAL"));

    /// <summary>The shader makes the corners itself, but a core context still wants an array bound.</summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(List<Quad> quads, float targetHeight, bool testsDepth)
    {
        gl.BindVertexArray(noVertices);
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        foreach (ref var quad in CollectionsMarshal.AsSpan(quads))
        {
            if (quad.Tint.A > 0 && quad.Bounds.Overlaps(quad.Clip))
                Draw(ref quad, targetHeight);
        }
    }

    private void Draw(ref Quad quad, float targetHeight)
    {
        var program = quad.RadialFill < 1 ? radial.Value : plain;
        var tint = quad.Tint;
        program.Use();
        program.Set("toClip", quad.ToClip);
        program.Set("uvRect", new Vector4(quad.Uv.X, quad.Uv.Y, quad.Uv.Width, quad.Uv.Height));
        // Red at alpha 0.5 becomes (0.5, 0, 0, 0.5). An additive quad gets (0.5, 0, 0, 0), and
        // zero alpha keeps the background whole beneath the added light.
        program.Set("tint", new Vector4(tint.R, tint.G, tint.B, quad.IsAdditive ? 0 : 1) * tint.A);
        program.Set("fill", quad.RadialFill);
        gl.SetClip(quad.Clip, targetHeight);
        gl.BindTexture(TextureTarget.Texture2D,
            quad.Text is { } text ? textures.Text(text) : textures.Flat(quad.Picture, quad.PixelSize));
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
