namespace Toppleton.Desktop;

/// <summary>
/// Cuts a large mesh's triangles into runs, each with a bounding sphere. Scenery is one mesh all round the camera, and
/// without a GPU the three quarters that are out of view would cost more than all the blocks.
/// </summary>
internal sealed class MeshChunks
{
    private const int IndicesPerChunk = 3 * 48;

    private readonly Vector4[] spheres;
    private readonly int indexCount;

    public MeshChunks(Mesh mesh, int submesh)
    {
        indexCount = mesh.Submeshes[submesh].Length;
        spheres = [.. mesh.Submeshes[submesh].Chunk(IndicesPerChunk).Select(chunk => SphereAround(mesh.Vertices, chunk))];
    }

    /// <summary>Only a large mesh that never changes repays the cutting.</summary>
    public static bool Suits(Mesh mesh, int submesh) => mesh.Version == 0 && mesh.Submeshes[submesh].Length > 8 * IndicesPerChunk;

    /// <summary>Fills <paramref name="runs"/> with the stretches of the submesh's indices that may be in view.</summary>
    public void FindVisible(in Matrix4x4 toClip, List<(int First, int Count)> runs)
    {
        var view = ViewVolume.Of(toClip);
        runs.Clear();
        for (var i = 0; i < spheres.Length; i++)
        {
            if (view.Misses(spheres[i]))
                continue;
            var (first, count) = (i * IndicesPerChunk, Math.Min(IndicesPerChunk, indexCount - i * IndicesPerChunk));
            if (runs.Count > 0 && runs[^1].First + runs[^1].Count == first)
                runs[^1] = (runs[^1].First, runs[^1].Count + count);
            else
                runs.Add((first, count));
        }
    }

    private static Vector4 SphereAround(Vector3[] vertices, int[] indices)
    {
        var (min, max) = (vertices[indices[0]], vertices[indices[0]]);
        foreach (var index in indices)
            (min, max) = (Vector3.Min(min, vertices[index]), Vector3.Max(max, vertices[index]));
        return new((min + max) / 2, Vector3.Distance(min, max) / 2);
    }
}
