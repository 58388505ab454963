/*
 * Copies each triangle of a source mesh into six vertices of its own, three front and three back,
 * and works out the direction of its launch. The visual way keeps them in one mesh in the source's
 * space. The physics way makes a small mesh for each triangle, moved to the origin and turned to
 * face up, and stores the rotation that undoes the turn. Both number the triangles alike, through
 * the submeshes in order.
 */
using static Toppleton.App.TSBasicMeshExploder;

namespace Toppleton.App;

/// <summary>Takes a mesh apart into triangles that stand alone, each with a back face.</summary>
internal sealed class MeshSplitter(Mesh source, bool useNormals)
{
    private readonly int[][] triangles = [.. source.Submeshes.SelectMany(indices => indices.Chunk(3))];

    public int TriangleCount => triangles.Length;

    public MeshExplosionPreparation IntoOneMesh(bool useBoundsCenter)
    {
        // The back faces are left at the origin, which the bounds therefore hold; the explosion's first frame completes them.
        var mesh = Detach(triangles, Quaternion.Identity, origin: default);
        var first = 0;
        // Three source indices become six vertices, so submeshes of 6 and 3 indices get 0 to 11
        // and 12 to 17. This holds because the vertices lie in the same order as the triangles.
        mesh.Submeshes = Array.ConvertAll(source.Submeshes, indices =>
        {
            int[] own = [.. Enumerable.Range(first, 2 * indices.Length)];
            first += own.Length;
            return own;
        });
        var center = useBoundsCenter ? mesh.Bounds.Center : default;
        var centroids = Array.ConvertAll(triangles, Centroid);
        Vector3[] directions = [.. centroids.Select((centroid, i) => Direction(mesh, 6 * i, centroid - center))];
        return new(directions, centroids) { startMesh = mesh };
    }

    public MeshExplosionPreparation IntoPieces()
    {
        var pieces = Array.ConvertAll(triangles, Piece);
        var centroids = Array.ConvertAll(triangles, Centroid);
        return new([.. pieces.Select((piece, i) => Direction(piece, 0, centroids[i]))], centroids)
        {
            // These counts let the explosion match a running triangle number to its submesh's
            // material.
            physicsMeshes = pieces,
            rotations = Array.ConvertAll(triangles, corners => Rotations.FromTo(Vector3.UnitY, Facing(corners))),
            frontMeshTrianglesPerSubMesh = Array.ConvertAll(source.Submeshes, indices => indices.Length / 3),
        };
    }

    /// <summary>Six entries a triangle, if the source has the channel. Front faces are converted; back faces are blank.</summary>
    private static T[] FrontFaces<T>(int[][] faces, T[] channel, Func<T, T> convert) where T : struct => channel.Length == 0
        ? []
        : [.. faces.SelectMany(face => face.Select(index => convert(channel[index])).Concat(new T[3]))];

    /// <summary>Six entries a triangle, if the source has the channel. Back faces repeat the front in reverse.</summary>
    private static T[] BothFaces<T>(int[][] faces, T[] channel) =>
        channel.Length == 0 ? [] : [.. faces.SelectMany(face => face.Concat(face.Reverse())).Select(index => channel[index])];

    private Mesh Piece(int[] corners)
    {
        // The conjugate turn lays the triangle flat at Y = 0 around its centroid; the stored
        // rotation and centroid put it back in place.
        var mesh = Detach([corners], Quaternion.Conjugate(Rotations.FromTo(Vector3.UnitY, Facing(corners))), Centroid(corners));
        TSBasicMeshExplosion.SetBackTriangleVertices(mesh.Vertices, mesh.Normals, mesh.Tangents, 1);
        mesh.Submeshes = [[0, 1, 2, 3, 4, 5]];
        return mesh;
    }

    private Mesh Detach(int[][] faces, Quaternion turn, Vector3 origin) => new()
    {
        Vertices = FrontFaces(faces, source.Vertices, vertex => turn.Rotate(vertex - origin)),
        Normals = FrontFaces(faces, source.Normals, normal => turn.Rotate(normal)),
        Tangents = FrontFaces(faces, source.Tangents, tangent => new(turn.Rotate(tangent.AsVector3()), 0)),
        Uv = BothFaces(faces, source.Uv),
        Uv2 = BothFaces(faces, source.Uv2),
        Colors = BothFaces(faces, source.Colors),
    };

    /// <summary>
    /// Adds the normals of the three front corners and scales the sum to length 1. If the mesh has
    /// no normals, it falls back to the outward vector.
    /// </summary>
    private Vector3 Direction(Mesh mesh, int firstVertex, Vector3 outward) => (useNormals && mesh.Normals.Length > 0
        ? mesh.Normals[firstVertex] + mesh.Normals[firstVertex + 1] + mesh.Normals[firstVertex + 2]
        : outward).Normalized();

    private Vector3 Centroid(int[] corners) =>
        (source.Vertices[corners[0]] + source.Vertices[corners[1]] + source.Vertices[corners[2]]) / 3;

    /// <summary>
    /// The cross product of two edges, so the order of the corners decides the side: (0,0,0),
    /// (0,0,1), (1,0,0) gives (0,1,0), straight up. It isn't scaled to length 1.
    /// </summary>
    private Vector3 Facing(int[] corners) => Vector3.Cross(
        source.Vertices[corners[1]] - source.Vertices[corners[0]], source.Vertices[corners[2]] - source.Vertices[corners[0]]);
}
