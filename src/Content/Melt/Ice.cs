using System.Collections.Concurrent;

namespace Toppleton.Content;

/// <summary>The look of ice: its colours, and glossy blocks with frosted edges.</summary>
public static class Ice
{
    /// <summary>Metres for each unit of scale. The ground melts scale, so this sets how long a piece lasts.</summary>
    public const float Unit = 0.4f;

    private const float Bevel = 0.014f;

    /// <summary>
    /// A picture can only darken, so blocks are this much too bright and the frost picture is grey where they are clear.
    /// </summary>
    private const float Overbright = 2;

    public static readonly Color Aqua = Color.Hex(0x62DCF0), Blue = Color.Hex(0x62B0FA), Lilac = Color.Hex(0xB095F5);
    public static readonly Color Pink = Color.Hex(0xF992CC), Mint = Color.Hex(0x74E6B4), Snow = Color.Hex(0xF4FAFF);

    public static readonly Color[] Colors = [Aqua, Blue, Lilac, Pink, Mint];

    private static readonly Drawing Frost = new("Frost", 128, 128, pen =>
    {
        pen.Box(new(0, 0, 128, 128), 0, Grey(0.72f));
        pen.Box(new(7, 7, 114, 114), 10, Paint.Soft(Grey(0.52f), 4));
        pen.Path("M40 14 H62 L34 114 H12 Z M70 14 H77 L49 114 H42 Z", Grey(0.62f));
    });

    private static readonly ConcurrentDictionary<Vector3, Mesh> Meshes = new();

    /// <summary>
    /// A block that is <paramref name="size"/> metres large once its object is scaled by size / <see cref="Unit"/>.
    /// </summary>
    public static MeshRenderer Block(Vector3 size, Color color) =>
        new(Meshes.GetOrAdd(size, Carve),
            new Material(Shader.Lit) { Picture = Frost, Color = color, Gloss = 0.45f, Glow = 0.15f });

    /// <summary>A block as pictures show it.</summary>
    public static void IceBlock(this Pen pen, Rect rect, Color color)
    {
        var least = MathF.Min(rect.Width, rect.Height);
        pen.Box(rect, least * 0.2f, Paint.Vertical(color.Lighter(0.45f), color), Paint.Line(color.Darker(0.3f), least * 0.07f));
        pen.Box(new(rect.X + least * 0.17f, rect.Y + least * 0.15f, rect.Width * 0.36f, least * 0.13f),
            least, Color.White.WithAlpha(0.8f));
    }

    private static Color Grey(float level) => new(level, level, level);

    private static Mesh Carve(Vector3 size)
    {
        var mesh = new MeshBuilder().At(0, 0, 0, scale: new Vector3(Unit) / size).Box(size, Grey(Overbright), Bevel).Build();
        mesh.Uv = [.. mesh.Vertices.Zip(mesh.Normals, OnItsFace)];
        return mesh;

        static Vector2 OnItsFace(Vector3 vertex, Vector3 normal) => new Vector2(0.5f)
            + new Vector2(MathF.Abs(normal.X) > 0.5f ? vertex.Z : vertex.X,
            MathF.Abs(normal.Y) > 0.5f ? vertex.Z : -vertex.Y) / Unit;
    }
}
