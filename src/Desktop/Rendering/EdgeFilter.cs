using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>Smooths edges after the fact, at a fraction of what more samples a pixel cost without a GPU.</summary>
internal sealed class EdgeFilter(GL gl)
{
    private readonly GlProgram program = new(gl, "edges.glsl");
    private readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Draws the picture over the whole viewport.</summary>
    public void Draw(uint texture, Vector2 size)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        program.Use();
        program.Set("pixel", new Vector4(Vector2.One / size, 0, 0));
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
