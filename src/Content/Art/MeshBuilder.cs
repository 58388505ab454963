using System.Runtime.InteropServices;

namespace Toppleton.Content;

/// <summary>
/// Builds one vertex-coloured mesh from toy-like solids, each centred on the origin of the current <see cref="At"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uv = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private Matrix4x4 group = Matrix4x4.Identity;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>Places the solids that follow. <paramref name="turn"/> is Euler angles in degrees.</summary>
    public MeshBuilder At(float x, float y, float z, Vector3 turn = default, Vector3? scale = null)
    {
        var rotation = Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn));
        placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * rotation * Matrix4x4.CreateTranslation(x, y, z) * group;
        normalPlacement = Matrix4x4.CreateScale(Vector3.One / (scale ?? Vector3.One)) * rotation * group;
        return this;
    }

    /// <summary>Adds a thing of several solids, moved, turned and scaled as a whole. Groups may nest.</summary>
    public MeshBuilder Group(Vector3 position, Vector3 turn, float scale, Action<MeshBuilder> build)
    {
        var outer = group;
        group = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
            * Matrix4x4.CreateTranslation(position) * outer;
        build(At(0, 0, 0));
        group = outer;
        return At(0, 0, 0);
    }

    /// <summary>An open tube between two points, narrowing to <paramref name="endRadius"/>. It places itself.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int segments = 6)
    {
        At(from.X, from.Y, from.Z, Rotations.FromTo(Vector3.UnitY, to - from).ToEuler());
        var end = new Vector2(endRadius ?? radius, Vector3.Distance(from, to));
        return Lathe([(new(radius, 0), Vector2.UnitX), (end, Vector2.UnitX)], _ => color, segments);
    }

    /// <summary>
    /// A box whose edges are cut by <paramref name="bevel"/> and shaded as if round. Picture coordinates are in world units.
    /// </summary>
    public MeshBuilder Box(Vector3 size, Color color, float bevel = 0)
    {
        var first = vertices.Count;
        var inner = size / 2 - new Vector3(bevel);
        // Three vertices to a corner, one on each of its faces; a corner's bits say on which side of each axis it lies.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, Side(corner)[axis]);
                var position = inner * Side(corner) + normal * bevel;
                Vertex(position, normal, color, new(position[axis == 0 ? 2 : 0], -position[axis == 1 ? 2 : 1]));
            }
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var face in new[] { 0, 1 << axis })
            {
                Face(Index(face, axis),
                    Index(face | 1 << u, axis), Index(face | 1 << u | 1 << v, axis), Index(face | 1 << v, axis));
            }

            foreach (var edge in bevel > 0 ? new[] { 0, 1 << u, 1 << v, 1 << u | 1 << v } : [])
                Face(Index(edge, u), Index(edge | 1 << axis, u), Index(edge | 1 << axis, v), Index(edge, v));
        }
        for (var corner = 0; corner < 8 && bevel > 0; corner++)
            Face(Index(corner, 0), Index(corner, 1), Index(corner, 2));
        return this;

        static Vector3 Side(int corner) => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
        int Index(int corner, int axis) => first + corner * 3 + axis;
    }

    public MeshBuilder Sphere(float radius, Color color, int segments = 16) => Sphere(radius, _ => color, segments);

    /// <summary><paramref name="colorAt"/> takes the direction from the middle.</summary>
    public MeshBuilder Sphere(float radius, Func<Vector3, Color> colorAt, int segments = 16)
    {
        var rings = segments / 2;
        var outline = Enumerable.Range(0, rings + 1).Select(ring => MathF.SinCos(MathF.PI * ring / rings))
            .Select(at => new Vector2(at.Sin, -at.Cos));
        return Lathe([.. outline.Select(direction => (direction * radius, direction))], colorAt, segments);
    }

    /// <summary>Stands along y.</summary>
    public MeshBuilder Cylinder(float radius, float height, Color color, float bevel = 0, int segments = 16)
    {
        var (top, up, outward) = (height / 2, Vector2.UnitY, Vector2.UnitX);
        return Lathe(
        [
            (new(0, -top), -up), (new(radius - bevel, -top), -up), (new(radius, bevel - top), outward),
            (new(radius, top - bevel), outward), (new(radius - bevel, top), up), (new(0, top), up),
        ], _ => color, segments);
    }

    /// <summary>Stands along y, narrowing to <paramref name="topRadius"/>.</summary>
    public MeshBuilder Cone(float radius, float height, Color color, float topRadius = 0, int segments = 16)
    {
        var (top, up, slope) = (height / 2, Vector2.UnitY, Vector2.Normalize(new(height, radius - topRadius)));
        return Lathe(
        [
            (new(0, -top), -up), (new(radius, -top), -up), (new(radius, -top), slope),
            (new(topRadius, top), slope), (new(topRadius, top), up), (new(0, top), up),
        ], _ => color, segments);
    }

    /// <summary>
    /// Spins an outline of (radius, height) points, each with its normal, about y. <paramref name="colorAt"/> takes the normal.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<(Vector2 Point, Vector2 Normal)> outline,
        Func<Vector3, Color> colorAt, int segments = 16)
    {
        var first = vertices.Count;
        for (var ring = 0; ring < outline.Count; ring++)
        {
            var (point, normal) = outline[ring];
            for (var step = 0; step <= segments; step++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * step / segments);
                var facing = new Vector3(normal.X * cos, normal.Y, normal.X * sin);
                Vertex(new(point.X * cos, point.Y, point.X * sin), facing, colorAt(facing),
                    new((float)step / segments, 1 - ring / (outline.Count - 1f)));
                var index = first + ring * (segments + 1) + step;
                if (ring > 0 && step > 0)
                    Face(index, index - 1, index - segments - 2, index - segments - 1);
            }
        }
        return this;
    }

    /// <summary>
    /// A band about y between two (radius, height) points, lit as level ground, that fades from one colour to the other.
    /// </summary>
    public MeshBuilder Ring(Vector2 inner, Vector2 outer, Color innerColor, Color outerColor, int segments = 16)
    {
        Lathe([(inner, Vector2.UnitY), (outer, Vector2.UnitY)], _ => innerColor, segments);
        for (var i = 1; i <= segments + 1; i++)
            colors[^i] = outerColor;
        return this;
    }

    /// <summary>A flat, convex face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Polygon(Color color, params Vector3[] corners)
    {
        var first = vertices.Count;
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        foreach (var corner in corners)
            Vertex(corner, normal, color, new(corner.X, corner.Z));
        Face([.. Enumerable.Range(first, corners.Length)]);
        return this;
    }

    /// <param name="shadowShape">Casts the mesh's shadow in its place, if given.</param>
    public Mesh Build(MeshBuilder? shadowShape = null) =>
        new()
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uv = [.. uv],
            Colors = [.. colors],
            Submeshes = [[.. indices]],
            ShadowShape = shadowShape?.BuildOutline(),
        };

    /// <summary>
    /// The positions alone, each once to a tenth of a millimetre, which is all that a shadow needs: a box has 8 vertices
    /// instead of 24.
    /// </summary>
    private Mesh BuildOutline()
    {
        var (corners, numbers) = (new List<Vector3>(), new Dictionary<Vector3, int>());
        var outline = indices.Select(index =>
        {
            var key = Vector3.Round(vertices[index] * 1e4f);
            ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, key, out var isKnown);
            if (!isKnown)
            {
                number = corners.Count;
                corners.Add(vertices[index]);
            }
            return number;
        }).ToArray();
        return new() { Vertices = [.. corners], Submeshes = [outline] };
    }

    private void Vertex(Vector3 position, Vector3 normal, Color color, Vector2 inPicture)
    {
        vertices.Add(Vector3.Transform(position, placement));
        normals.Add(Vector3.TransformNormal(normal, normalPlacement).Normalized());
        colors.Add(color);
        uv.Add(inPicture);
    }

    /// <summary>Fans a face into triangles that wind the way their normals point, leaving out those with no area.</summary>
    private void Face(params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            var area = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            if (area.LengthSquared() > 1e-14f)
                indices.AddRange(Vector3.Dot(area, normals[a] + normals[b] + normals[c]) > 0 ? [a, b, c] : [a, c, b]);
        }
    }
}
