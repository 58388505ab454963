namespace Toppleton.App;

/// <summary>Breaks its object's mesh into triangles and throws them apart.</summary>
public sealed class TSBasicMeshExploder : Component
{
    /// <summary>Ends the name of an explosion's objects.</summary>
    public const string NameSuffix = " (Mesh Explosion)";

    /// <summary>A visual explosion is one mesh with six vertices to a triangle, which 16-bit indices must reach.</summary>
    public const int MostVisualTriangles = 10922;

    public ExplosionType type;

    /// <summary>World units a second.</summary>
    public float minSpeed = 1, maxSpeed = 5;

    /// <summary>Degrees a second.</summary>
    public float minRotationSpeed = 90, maxRotationSpeed = 360;

    /// <summary>Seconds before the fade, and of the fade. With a fade time of 0 the pieces stay.</summary>
    public float fadeWaitTime = 0.5f, fadeTime = 2;

    /// <summary>For the visual mode; bodies always fall.</summary>
    public bool useGravity;
    public float colliderThickness = 0.125f;

    /// <summary>Launches each triangle along its normal instead of away from the centre.</summary>
    public bool useNormals;

    /// <summary>Takes the middle of the bounds for the centre instead of the mesh's origin.</summary>
    public bool useMeshBoundsCenter;

    /// <summary>Has no effect.</summary>
    public bool allowShadows;
    public bool shadersAlreadyHandleTransparency;

    private MeshExplosionPreparation? preparation;

    public enum ExplosionType { Visual, Physics }

    public string ComponentName => GetType().Name;

    private MeshRenderer Source => Owner.Require<MeshRenderer>();

    /// <summary>Takes a mesh apart ahead of the explosion; once for the whole run if the result is cached.</summary>
    public void Prepare(Mesh oldMesh, bool cachePreparation)
    {
        var cache = PerRun<State>().cache;
        var isVisual = type == ExplosionType.Visual;
        if (cache.TryGetValue(oldMesh, out var cached) && (cached.startMesh is not null) == isVisual)
        {
            preparation = cached;
            return;
        }
        var splitter = new MeshSplitter(oldMesh, useNormals);
        if (isVisual && splitter.TriangleCount > MostVisualTriangles)
        {
            Log.Error($"The mesh has too many triangles to explode. It must have {MostVisualTriangles} or fewer triangles.");
            return;
        }
        preparation = isVisual ? splitter.IntoOneMesh(useMeshBoundsCenter) : splitter.IntoPieces();
        if (cachePreparation)
            cache[oldMesh] = preparation;
        foreach (var material in fadeTime != 0 && !shadersAlreadyHandleTransparency ? Source.SharedMaterials : [])
            Fade.GetReplacementFor(material.Shader);
    }

    public void PrepareWithoutCaching(Mesh oldMesh) => Prepare(oldMesh, cachePreparation: false);

    /// <summary>Returns the object of a visual explosion; null in the physics mode, and when nothing is prepared.</summary>
    public SceneObject? Explode()
    {
        if (preparation is null)
            return null;
        var name = Owner.Name + NameSuffix;
        if (preparation.startMesh is null)
        {
            ThrowBodies(name, preparation);
            return null;
        }
        var piece = SetUpExplosionPiece(name, addFade: true);
        piece.Add(new TSBasicMeshExplosion()).Go(preparation, minSpeed, maxSpeed, minRotationSpeed, maxRotationSpeed, useGravity);
        return piece;
    }

    /// <summary>A new object at this one's place, with its materials and no mesh yet.</summary>
    public SceneObject SetUpExplosionPiece(string name, bool addFade)
    {
        var renderer = new MeshRenderer(null, Source.SharedMaterials) { ReceivesShadows = Source.ReceivesShadows };
        var piece = new SceneObject(name, renderer);
        if (addFade && fadeTime != 0)
        {
            var replaceShaders = !shadersAlreadyHandleTransparency;
            var fade = new Fade { waitTime = fadeWaitTime, fadeTime = fadeTime, replaceShaders = replaceShaders };
            piece.With(fade, new DestroyOnFadeCompletion());
        }
        return Objects.Add(piece.At(Transform.Position).Turned(Transform.Rotation));
    }

    /// <summary>Draws a random value only where there is a range.</summary>
    internal static float Pick(float min, float max) => min == max ? min : Dice.Between(min, max);

    protected override void OnStart()
    {
        if (Owner.Get<MeshRenderer>() is not { } renderer)
            Log.Error($"{ComponentName} needs a mesh renderer on its object.");
        else if (renderer.Mesh is null)
            Log.Error($"{ComponentName}: the mesh renderer holds no mesh.");
        else
            Prepare(renderer.Mesh, cachePreparation: true);
    }

    private void ThrowBodies(string name, MeshExplosionPreparation prepared)
    {
        var triangle = 0;
        foreach (var (count, shared) in prepared.frontMeshTrianglesPerSubMesh.Zip(Source.SharedMaterials))
        {
            // One copy for all of a submesh's pieces: the first piece's fade fades them all, and leaves this object as it is.
            Material[] material = [shared.Copy()];
            for (var i = 0; i < count; i++)
            {
                var piece = SetUpExplosionPiece(name, addFade: i == 0);
                piece.Require<MeshRenderer>().SharedMaterials = material;
                piece.Get<Fade>()?.materials = material;
                if (i > 0 && fadeTime != 0)
                    piece.Add(new DestroyAfterTime { waitTime = fadeWaitTime + fadeTime });
                Throw(piece, prepared, triangle++);
            }
        }
    }

    private void Throw(SceneObject piece, MeshExplosionPreparation prepared, int triangle)
    {
        var mesh = piece.Require<MeshRenderer>().Mesh = prepared.physicsMeshes[triangle];
        piece.At(Transform.Position + Transform.Rotation.Rotate(prepared.triangleCentroids[triangle]))
            .Turned(Transform.Rotation * prepared.rotations[triangle]);
        var body = new Body
        {
            AngularVelocity = float.DegreesToRadians(Pick(minRotationSpeed, maxRotationSpeed)) * Dice.Direction(),
            Velocity = prepared.triangleNormals[triangle] * Pick(minSpeed, maxSpeed),
        };
        piece.With(body, new BoxCollider { Size = mesh.Bounds.Size with { Y = colliderThickness } });
        body.SetDensity(1);
    }

    /// <summary>A mesh taken apart. The arrays have an entry for each triangle, counted over all submeshes.</summary>
    /// <param name="triangleNormals">The launch directions.</param>
    /// <param name="triangleCentroids">In the source mesh's space.</param>
    public sealed record MeshExplosionPreparation(Vector3[] triangleNormals, Vector3[] triangleCentroids)
    {
        /// <summary>Visual mode: three front and three back vertices for each triangle.</summary>
        public Mesh? startMesh { get; init; }

        /// <summary>Physics mode: each triangle centred on the origin, facing up.</summary>
        public Mesh[] physicsMeshes { get; init; } = [];

        /// <summary>Physics mode: from up to the way that each triangle faces.</summary>
        public Quaternion[] rotations { get; init; } = [];

        public int[] frontMeshTrianglesPerSubMesh { get; init; } = [];

        public int totalFrontTriangles => triangleCentroids.Length;
    }

    private sealed class State
    {
        public readonly Dictionary<Mesh, MeshExplosionPreparation> cache = [];
    }
}
