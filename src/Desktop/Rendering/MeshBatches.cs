using System.Runtime.InteropServices;

namespace Toppleton.Desktop;

/// <summary>What meshes must have in common to be drawn in one call.</summary>
internal readonly record struct BatchKey(Mesh Mesh, int Submesh, Shader Shader, Picture? Picture,
    bool CastsShadows, bool ReceivesShadows)
{
    public bool IsBlended => Shader.Blending is Blending.Transparent or Blending.Additive;
}

/// <summary>One drawn copy of a mesh, as mesh.glsl reads it.</summary>
internal readonly record struct MeshInstance(Matrix4x4 ToWorld, Color Color, Vector4 Surface);

/// <summary>
/// Puts a pass's meshes in drawing order and groups them. Opaque ones go first, small before large, so that the ground
/// is shaded only where it shows; blended ones follow from far to near.
/// </summary>
internal sealed class MeshBatches
{
    private readonly Dictionary<BatchKey, int> opaqueGroups = [];
    private readonly List<(bool IsBlended, float Rank, int Group, int Index)> order = [];

    public List<MeshInstance> Instances { get; } = [];

    public List<(BatchKey Key, int First, int Count)> Batches { get; } = [];

    public void Arrange(CameraPass pass)
    {
        var draws = CollectionsMarshal.AsSpan(pass.Meshes);
        Sort(draws, pass.Eye);
        Instances.Clear();
        Batches.Clear();
        foreach (var entry in order)
        {
            ref var draw = ref draws[entry.Index];
            var (key, material) = (KeyOf(draw), draw.Material);
            if (Batches.Count > 0 && Batches[^1].Key == key)
                CollectionsMarshal.AsSpan(Batches)[^1].Count++;
            else
                Batches.Add((key, Instances.Count, 1));
            Instances.Add(new(draw.ToWorld, material.Shader.HasColor ? material.Color : Color.White,
                new(material.Gloss, material.Glow, material.Cutoff, 0)));
        }
    }

    private static BatchKey KeyOf(in MeshDraw draw) =>
        new(draw.Mesh, draw.Submesh, draw.Material.Shader, draw.Material.Picture, draw.CastsShadows, draw.ReceivesShadows);

    private void Sort(Span<MeshDraw> draws, Vector3 eye)
    {
        order.Clear();
        opaqueGroups.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            var key = KeyOf(draws[i]);
            if (key.IsBlended)
            {
                order.Add((true, -Vector3.DistanceSquared(draws[i].ToWorld.Translation, eye), 0, i));
                continue;
            }
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(opaqueGroups, key, out var isKnown);
            group = isKnown ? group : i;
            order.Add((false, Vector3.TransformNormal(key.Mesh.Bounds.Size, draws[group].ToWorld).LengthSquared(), group, i));
        }
        order.Sort();
    }
}
