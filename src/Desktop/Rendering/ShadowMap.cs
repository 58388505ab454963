using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>The scene's depth as the sun sees it. It stays bound to <see cref="TextureUnit"/>.</summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    public const int TextureUnit = 1;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint texture = gl.GenTexture();

    public int Size { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>Makes the cleared map the target of drawing.</summary>
    public void Begin(Lighting lighting, int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != Size)
            Allocate(size);
        WorldToClip = Aim(lighting);

        // The rim stays clear, so that whatever lies outside the map is in the sun.
        gl.SetViewport(new(0, 0, size, size), size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.SetClip(new Rect(0, 0, size, size).Inset(1), size);
    }

    /// <summary>Where the map lies in the world, for a scene's light.</summary>
    public static Matrix4x4 Aim(Lighting lighting)
    {
        var radius = lighting.ShadowRadius;
        return Matrix4x4.CreateTranslation(-lighting.ShadowCenter)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(lighting.Direction)))
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (3 * radius));
    }

    private void Allocate(int size)
    {
        Size = size;
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }
}
