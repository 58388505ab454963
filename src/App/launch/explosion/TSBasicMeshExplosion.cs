/*
 * Animates a burst mesh triangle by triangle. Go builds one shard per front triangle and a copy of
 * the prepared mesh, and OnFrame then moves every shard a little further each frame. A triangle
 * owns six consecutive vertices: Move turns and shifts the first three, and
 * SetBackTriangleVertices derives the other three from them. Go has to come before the first
 * frame, because a missing mesh is reported as misuse.
 */
using static Toppleton.App.TSBasicMeshExploder;

namespace Toppleton.App;

/// <summary>A visual explosion: one mesh whose triangles fly and spin. <see cref="TSBasicMeshExploder"/> makes it.</summary>
public sealed class TSBasicMeshExplosion : Component
{
    private Mesh? mesh;
    private Shard[] shards = [];
    private bool useGravity;
    private float explosionTime;

    /// <summary>Mirrors each triangle's first three vertices into its last three. Normals and tangents may be empty.</summary>
    public static void SetBackTriangleVertices(
        Span<Vector3> vertices, Span<Vector3> normals, Span<Vector4> tangents, int totalFrontTriangles)
    {
        for (var first = 0; first < 6 * totalFrontTriangles; first += 6)
        {
            // With first = 0 the pairs are 2 to 3, 1 to 4 and 0 to 5, so the back runs through the
            // same corners in reverse and faces the other way.
            for (int front = first + 2, back = first + 3; front >= first; front--, back++)
            {
                vertices[back] = vertices[front];
                if (!normals.IsEmpty)
                    normals[back] = -normals[front];
                if (!tangents.IsEmpty)
                    tangents[back] = -tangents[front];
            }
        }
    }

    public void Go(MeshExplosionPreparation preparation, float minSpeed, float maxSpeed,
        float minRotationSpeed, float maxRotationSpeed, bool useGravity)
    {
        // Entry i belongs to vertices 6 * i to 6 * i + 5, so the mesh needs six vertices for each
        // front triangle.
        shards = new Shard[preparation.totalFrontTriangles];
        for (var i = 0; i < shards.Length; i++)
        {
            shards[i] = new()
            {
                Centroid = preparation.triangleCentroids[i],
                Axis = Dice.Direction(),
                Velocity = preparation.triangleNormals[i] * Pick(minSpeed, maxSpeed),
                DegreesPerSecond = Pick(minRotationSpeed, maxRotationSpeed),
            };
        }
        (this.useGravity, explosionTime) = (useGravity, 0);
        mesh = Owner.Require<MeshRenderer>().Mesh = preparation.startMesh?.Copy();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (mesh is null)
        {
            Log.Error($"The {nameof(TSBasicMeshExplosion)} component should not be used directly. "
                + $"Add the {nameof(TSBasicMeshExploder)} "
                + "component to your object and it will take care of creating the explosion object and adding the "
                + $"{nameof(TSBasicMeshExplosion)} component.");
            Enabled = false;
            return;
        }
        var seconds = Clock.Delta;
        explosionTime += seconds;
        // World gravity is turned into the object's local space, where the vertices are. The
        // falling speed grows with the total time: at a gravity of 10, half a second gives 5 units
        // per second.
        var fall = useGravity ? Quaternion.Conjugate(Transform.Rotation).Rotate(Physics.Gravity) * explosionTime : default;
        for (var i = 0; i < shards.Length; i++)
            Move(ref shards[i], mesh, 6 * i, fall, seconds);
        SetBackTriangleVertices(mesh.Vertices, mesh.Normals, mesh.Tangents, shards.Length);
        mesh.MarkChanged();
    }

    private static void Move(ref Shard shard, Mesh mesh, int firstVertex, Vector3 fall, float seconds)
    {
        var spin = Rotations.About(shard.Axis, shard.DegreesPerSecond * seconds);
        var centroid = shard.Centroid + (shard.Velocity + fall) * seconds;
        for (var i = firstVertex; i < firstVertex + 3; i++)
        {
            // Last frame's result is turned further about the old centroid and then set down
            // around the new one, which is why shard.Centroid changes only after the loop.
            mesh.Vertices[i] = spin.Rotate(mesh.Vertices[i] - shard.Centroid) + centroid;
            if (mesh.Normals.Length > 0)
                mesh.Normals[i] = spin.Rotate(mesh.Normals[i]);
            if (mesh.Tangents.Length > 0)
                mesh.Tangents[i] = new(spin.Rotate(mesh.Tangents[i].AsVector3()), 0);
        }
        shard.Centroid = centroid;
    }

    private struct Shard
    {
        public Vector3 Centroid, Velocity, Axis;
        public float DegreesPerSecond;
    }
}
