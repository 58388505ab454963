using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>An off-screen colour and depth buffer that follows the size and sampling asked of it.</summary>
internal sealed class RenderTarget(GL gl)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (Vector2 Size, int Samples) format;

    /// <summary>Returns the framebuffer's name.</summary>
    public uint Ensure(Vector2 size, int samples)
    {
        if (format == (size, samples))
            return framebuffer;
        format = (size, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(color, GLEnum.Rgb8, GLEnum.ColorAttachment0);
        Attach(depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
        return framebuffer;
    }

    public void CopyTo(uint destination, Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.SetViewport(new(default, size), size.Y);
        gl.BlitFramebuffer(0, 0, (int)format.Size.X, (int)format.Size.Y, 0, 0, (int)size.X, (int)size.Y,
            ClearBufferMask.ColorBufferBit, size == format.Size ? GLEnum.Nearest : GLEnum.Linear);
    }

    private void Attach(uint buffer, GLEnum storage, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)format.Samples, storage, (uint)format.Size.X, (uint)format.Size.Y);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
