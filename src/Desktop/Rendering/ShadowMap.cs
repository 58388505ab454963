using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>
/// The scene's depth as the sun sees it, which meshes look up on <see cref="TextureUnit"/>.
/// </summary>
/// <remarks>
/// A software rasteriser must finish drawing a map before a mesh may look it up, and the main loop waits for that in
/// every frame, much longer whenever one of the rasteriser's threads has lost its processor. So there a frame looks up
/// the map that the frame before drew, while it draws the next one into the other of two; its shadows trail what casts
/// them by one frame. A frame that draws two maps, or the first of a scene, looks up the one it draws.
/// </remarks>
internal sealed unsafe class ShadowMap(GL gl, bool looksUpLastFrames)
{
    public const int TextureUnit = 1;

    private readonly Target[] targets = looksUpLastFrames ? [new(gl), new(gl)] : [new(gl)];
    private readonly ShadowMapTurns turns = new(looksUpLastFrames);

    public int Size { get; private set; }

    /// <summary>Of the map being drawn.</summary>
    public Matrix4x4 WorldToClip => targets[turns.Drawn].WorldToClip;

    /// <summary>Of the map that meshes look up, once <see cref="End"/> has bound it.</summary>
    public Matrix4x4 LookedUpToClip { get; private set; }

    /// <summary>Makes a cleared map the target of drawing.</summary>
    public void Begin(Lighting lighting, int size)
    {
        if (size != Size)
        {
            Size = size;
            foreach (var target in targets)
                target.Allocate(size);
            turns.Forget();
        }
        var aim = Aim(lighting);
        turns.Begin(isAimedAsLastFrames: turns.LastFrames is { } last && targets[last].WorldToClip == aim);
        var drawn = targets[turns.Drawn];
        drawn.WorldToClip = aim;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn.Framebuffer);

        // The rim stays clear, so that whatever lies outside the map is in the sun.
        gl.SetViewport(new(0, 0, size, size), size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.SetClip(new Rect(0, 0, size, size).Inset(1), size);
    }

    /// <summary>Binds the map that meshes look up, once the casters are drawn.</summary>
    public void End()
    {
        var lookedUp = targets[turns.LookedUp];
        LookedUpToClip = lookedUp.WorldToClip;
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, lookedUp.Texture);
        gl.ActiveTexture(GLEnum.Texture0);
    }

    public void EndFrame() => turns.EndFrame();

    /// <inheritdoc cref="ShadowMapTurns.Forget"/>
    public void Forget() => turns.Forget();

    /// <summary>Where the map lies in the world, for a scene's light.</summary>
    public static Matrix4x4 Aim(Lighting lighting)
    {
        var radius = lighting.ShadowRadius;
        return Matrix4x4.CreateTranslation(-lighting.ShadowCenter)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(lighting.Direction)))
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (3 * radius));
    }

    private sealed class Target(GL gl)
    {
        public uint Framebuffer { get; } = gl.GenFramebuffer();

        public uint Texture { get; } = gl.GenTexture();

        public Matrix4x4 WorldToClip { get; set; }

        public void Allocate(int size)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
                GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
            gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.ActiveTexture(GLEnum.Texture0);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
        }
    }
}
