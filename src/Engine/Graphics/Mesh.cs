namespace Toppleton.Engine;

/// <summary>Triangles whose front faces wind clockwise. Every channel but the vertices may be empty.</summary>
public sealed class Mesh
{
    private (Vector3 Center, Vector3 Size)? bounds;

    public Vector3[] Vertices { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Vector4[] Tangents { get; set; } = [];

    /// <summary>Picture coordinates, from the top left.</summary>
    public Vector2[] Uv { get; set; } = [];

    public Vector2[] Uv2 { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>One list of vertex indices for each material.</summary>
    public int[][] Submeshes { get; set; } = [];

    /// <summary>
    /// The same outline in fewer triangles and as many submeshes, which casts this mesh's shadow in its place. Only its
    /// positions count.
    /// </summary>
    public Mesh? ShadowShape { get; set; }

    /// <summary>Grows with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    public (Vector3 Center, Vector3 Size) Bounds => bounds ??= Measure();

    /// <summary>
    /// Call after rewriting a mesh that has been drawn or measured. Never rewrite one that runs share: copy it.
    /// </summary>
    public void MarkChanged()
    {
        Version++;
        bounds = null;
    }

    public Mesh Copy() => new()
    {
        Vertices = [.. Vertices],
        Normals = [.. Normals],
        Tangents = [.. Tangents],
        Uv = [.. Uv],
        Uv2 = [.. Uv2],
        Colors = [.. Colors],
        Submeshes = [.. Submeshes.Select(indices => indices.ToArray())],
    };

    private (Vector3, Vector3) Measure()
    {
        var min = Vertices.Length > 0 ? Vertices[0] : default;
        var max = min;
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        return ((min + max) / 2, max - min);
    }
}
