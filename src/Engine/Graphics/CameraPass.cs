/*
 * Collects what a camera draws in a frame, turning sprites and texts into quads in clip space.
 * Begin must come first: it empties the lists and takes the camera's view, which the other methods
 * use. A sprite or text is dropped if its origin isn't ahead of the camera; otherwise a rectangle
 * is spanned on its plane and added with its place on the screen.
 */
namespace Toppleton.Engine;

/// <summary>What one camera sees in one frame.</summary>
public sealed class CameraPass
{
    private readonly Typesetter typesetter;

    internal CameraPass(Typesetter typesetter) => this.typesetter = typesetter;

    /// <summary>In screen pixels from the top left.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>Null where only the depth is cleared.</summary>
    public Color? Background { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Vector3 Eye { get; private set; }

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>
    /// Sprites and texts, the farthest first. They are drawn after the meshes, and hidden by nearer opaque ones.
    /// </summary>
    public List<Quad> Quads { get; } = [];

    internal void Begin(Camera camera, ScreenInfo screen)
    {
        // PixelRect counts y from the bottom: on a screen 1080 high, a view of the lower half has
        // a MaxY of 540, and so starts 540 from the top.
        Viewport = camera.PixelRect with { Y = screen.Height - camera.PixelRect.MaxY };
        Background = camera.Clear == CameraClear.Background ? camera.Background : null;
        WorldToClip = camera.WorldToClip;
        Eye = camera.Transform.Position;
        Meshes.Clear();
        Quads.Clear();
    }

    internal void AddSprite(in Matrix4x4 toWorld, Vector2 size, Rect uv, Material material)
    {
        var plane = Facing(toWorld);
        if (IsBehind(plane))
            return;
        // Covers only the uv part, in its place within the whole: with a size of 2 by 2 and the
        // picture's right half, x runs from 0 to 1 and y from -1 to 1.
        Add(Spanning(new(-size / 2 + uv.Corner * size, uv.Size * size)) * plane, plane, new()
        {
            Picture = material.Picture,
            Uv = uv,
            PixelSize = size * PixelsPerUnit(plane),
            Tint = material.Color,
            IsAdditive = material.Shader.Blending == Blending.Additive,
        });
    }

    internal void AddText(in Matrix4x4 toWorld, string text, TextStyle style)
    {
        var plane = Facing(toWorld);
        var scale = PixelsPerUnit(plane).Y;
        if (IsBehind(plane) || typesetter.Set(text, style, box: default, scale) is not { } set)
            return;
        // Laid out in pixels, then divided by scale, because plane takes the object's units.
        var inPixels = style.Anchor.Place(set.Size, default).Inset(-set.Shape.Padding);
        var toClip = Spanning(new(inPixels.Corner / scale, inPixels.Size / scale)) * plane;

        // Letters are sharp only on whole pixels.
        var corner = ToScreen(toClip, Vector2.Zero);
        // Pixels to clip space: where w is 4 in a view 800 wide, -0.3 pixels become -0.3 * 2 / 800
        // * 4 = -0.003.
        var nudge = (Vector2.Round(corner) - corner) * new Vector2(2, -2) / Viewport.Size * toClip.M44;
        toClip.Translation += new Vector3(nudge, 0);
        Add(toClip, plane, new() { Text = set, Tint = Color.White.WithAlpha(style.Color.A) });
    }

    /// <summary>Takes the unit square to <paramref name="rect"/>.</summary>
    internal static Matrix4x4 Spanning(Rect rect) => new(new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.X, rect.Y));

    /// <summary>
    /// M44 is the w of the object's origin: its distance ahead in a perspective view, but 1 in an
    /// orthographic one.
    /// </summary>
    private static bool IsBehind(in Matrix4x4 plane) => plane.M44 <= 1e-4f;

    /// <summary>An object's x-y plane, with y turned downward as in pictures.</summary>
    private Matrix4x4 Facing(in Matrix4x4 toWorld) => Matrix4x4.CreateScale(1, -1, 1) * toWorld * WorldToClip;

    /// <summary>
    /// Measured at the object's origin. Taking the length of each axis on the screen keeps the
    /// scale right for an object that is rolled.
    /// </summary>
    private Vector2 PixelsPerUnit(in Matrix4x4 plane)
    {
        var toPixels = Viewport.Size / 2 / plane.M44;
        return new((new Vector2(plane.M11, plane.M12) * toPixels).Length(),
            (new Vector2(plane.M21, plane.M22) * toPixels).Length());
    }

    private Vector2 ToScreen(in Matrix4x4 toClip, Vector2 point)
    {
        var clip = Vector4.Transform(point, toClip);
        return Viewport.Center + new Vector2(clip.X, -clip.Y) / clip.W * Viewport.Size / 2;
    }

    /// <summary>
    /// Depth comes from plane, not toClip, so a text's anchor and nudge don't change it.
    /// </summary>
    private void Add(in Matrix4x4 toClip, in Matrix4x4 plane, Quad quad)
    {
        var (first, last) = (ToScreen(toClip, Vector2.Zero), ToScreen(toClip, Vector2.One));
        Quads.Add(quad with
        {
            ToClip = toClip,
            Bounds = new(Vector2.Min(first, last), Vector2.Abs(last - first)),
            Clip = Viewport,
            Depth = plane.M43 / plane.M44,
            Order = Quads.Count,
        });
    }
}
