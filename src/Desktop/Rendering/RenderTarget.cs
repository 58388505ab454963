/*
 * Keeps one framebuffer whose storage is remade only when the size or sample count changes. Ensure
 * attaches either a multisampled renderbuffer or the readable Texture as colour, plus a matching
 * depth buffer, and CopyTo blits the colour to another framebuffer.
 */
using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>An off-screen colour and depth buffer that follows the size and sampling asked of it.</summary>
internal sealed unsafe class RenderTarget(GL gl)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint sampledColor = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (Vector2 Size, int Samples) format;

    /// <summary>Holds the picture while there is one sample to a pixel.</summary>
    public uint Texture { get; } = gl.GenTexture();

    /// <summary>Returns the framebuffer's name.</summary>
    public uint Ensure(Vector2 size, int samples)
    {
        // This way out binds nothing, so a caller has to bind the returned framebuffer itself.
        if (format == (size, samples))
            return framebuffer;
        // Recorded first because both attaching methods read their size and samples from it.
        format = (size, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // With samples the picture goes to the renderbuffer and Texture isn't updated; CopyTo is
        // then the way to get at it.
        if (samples > 0)
            Attach(sampledColor, GLEnum.Rgb8, GLEnum.ColorAttachment0);
        else
            AttachTexture();
        // Colour and depth must have equal sample counts for the framebuffer to be complete, so
        // both follow the same format.
        Attach(depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
        return framebuffer;
    }

    public void CopyTo(uint destination, Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.SetViewport(new(default, size), size.Y);
        // At equal sizes pixels map one to one and need no filtering.
        gl.BlitFramebuffer(0, 0, (int)format.Size.X, (int)format.Size.Y, 0, 0, (int)size.X, (int)size.Y,
            ClearBufferMask.ColorBufferBit, size == format.Size ? GLEnum.Nearest : GLEnum.Linear);
    }

    private void Attach(uint buffer, GLEnum storage, GLEnum attachment)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)format.Samples, storage,
            (uint)format.Size.X, (uint)format.Size.Y);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }

    private void AttachTexture()
    {
        var (width, height) = ((uint)format.Size.X, (uint)format.Size.Y);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is drawn.
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
    }
}
