/*
 * Adds shorthands to GL for texture sampling, switches and rectangles. Rectangles here count from
 * the top left but OpenGL's from the bottom left, so SetViewport and SetClip both convert through
 * FromBottom.
 */
using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

internal static class GlShortcuts
{
    extension(GL gl)
    {
        /// <summary>For the bound texture.</summary>
        public void SetSampling(GLEnum whenShrunk, GLEnum atTheEdge)
        {
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)whenShrunk);
            // Enlarging never uses mipmaps, so the caller's filter, which may name them, applies
            // to shrinking only.
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)atTheEdge);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)atTheEdge);
        }

        public void Switch(EnableCap feature, bool on)
        {
            if (on)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        /// <summary>Draws into a rectangle that counts from the top left of a target of that height.</summary>
        public void SetViewport(Rect rect, float targetHeight)
        {
            var (x, y, width, height) = FromBottom(rect, targetHeight);
            gl.Viewport(x, y, width, height);
            gl.Scissor(x, y, width, height);
        }

        // Moves only the scissor rectangle: what is drawn gets cut off, not rescaled. The next
        // SetViewport undoes it.
        public void SetClip(Rect rect, float targetHeight)
        {
            var (x, y, width, height) = FromBottom(rect, targetHeight);
            gl.Scissor(x, y, width, height);
        }
    }

    /// <summary>
    /// In a target 720 high, a rectangle with Y 10 and height 100 ends at 110, so its OpenGL Y is
    /// 720 - 110 = 610.
    /// </summary>
    private static (int X, int Y, uint Width, uint Height) FromBottom(Rect rect, float targetHeight) =>
        ((int)MathF.Round(rect.X), (int)MathF.Round(targetHeight - rect.MaxY), (uint)MathF.Round(rect.Width),
            (uint)MathF.Round(rect.Height));
}
