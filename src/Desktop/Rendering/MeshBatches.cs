using System.Runtime.InteropServices;

namespace Toppleton.Desktop;

/// <summary>What meshes must have in common to be drawn in one call.</summary>
internal readonly record struct BatchKey(Mesh Mesh, int Submesh, Shader Shader, Picture? Picture,
    bool CastsShadows, bool ReceivesShadows)
{
    public bool IsBlended => Shader.Blending is Blending.Transparent or Blending.Additive;

    public bool CastsShadow => this is { CastsShadows: true, Shader: { IsLit: true, Blending: Blending.Opaque or Blending.Transparent } };
}

/// <summary>One drawn copy of a mesh, as mesh.glsl reads it.</summary>
internal readonly record struct MeshInstance(Matrix4x4 ToWorld, Color Color, Vector4 Surface);

/// <summary>
/// Puts a pass's meshes in drawing order and groups them, leaving out what lies outside the view. Opaque ones go first,
/// small before large, so that the ground is shaded only where it shows; blended ones follow from far to near. Without a
/// GPU every triangle sent costs time on the main loop, visible or not.
/// </summary>
internal sealed class MeshBatches
{
    private readonly Dictionary<BatchKey, int> groups = [];
    private readonly List<(bool IsBlended, float Rank, int Group, int Index)> order = [];
    private readonly List<(int Group, int Index)> casting = [];

    public List<MeshInstance> Instances { get; } = [];

    public List<(BatchKey Key, int First, int Count)> Batches { get; } = [];

    /// <summary>What casts a shadow inside the shadow map, each in its shadow shape where it has one.</summary>
    public List<(BatchKey Key, int First, int Count)> Casters { get; } = [];

    /// <param name="pass">The camera's meshes.</param>
    /// <param name="shadowToClip">Where the shadow map lies, if shadows are drawn.</param>
    public void Arrange(CameraPass pass, Matrix4x4? shadowToClip)
    {
        var draws = CollectionsMarshal.AsSpan(pass.Meshes);
        Instances.Clear();
        Batches.Clear();
        Casters.Clear();
        Sort(draws, pass.Eye, ViewVolume.Of(pass.WorldToClip));
        foreach (var entry in order)
        {
            ref var draw = ref draws[entry.Index];
            Add(Batches, KeyOf(draw), draw);
        }
        if (shadowToClip is { } toShadowMap)
            ArrangeCasters(draws, ViewVolume.Of(toShadowMap));
    }

    private static BatchKey KeyOf(in MeshDraw draw) =>
        new(draw.Mesh, draw.Submesh, draw.Material.Shader, draw.Material.Picture, draw.CastsShadows, draw.ReceivesShadows);

    /// <summary>Around the mesh's bounds, in the world.</summary>
    private static Vector4 SphereOf(in MeshDraw draw)
    {
        var (center, size) = draw.Mesh.Bounds;
        var toWorld = draw.ToWorld;
        var scale = MathF.Sqrt(MathF.Max(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).LengthSquared(),
            MathF.Max(new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).LengthSquared(),
                new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).LengthSquared())));
        return new(Vector3.Transform(center, toWorld), size.Length() / 2 * scale);
    }

    private void Add(List<(BatchKey Key, int First, int Count)> batches, BatchKey key, in MeshDraw draw)
    {
        if (batches.Count > 0 && batches[^1].Key == key)
            CollectionsMarshal.AsSpan(batches)[^1].Count++;
        else
            batches.Add((key, Instances.Count, 1));
        var material = draw.Material;
        Instances.Add(new(draw.ToWorld, material.Shader.HasColor ? material.Color : Color.White,
            new(material.Gloss, material.Glow, material.Cutoff, 0)));
    }

    private void Sort(Span<MeshDraw> draws, Vector3 eye, in ViewVolume view)
    {
        order.Clear();
        groups.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            if (view.Misses(SphereOf(draws[i])))
                continue;
            var key = KeyOf(draws[i]);
            if (key.IsBlended)
            {
                order.Add((true, -Vector3.DistanceSquared(draws[i].ToWorld.Translation, eye), 0, i));
                continue;
            }
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, key, out var isKnown);
            group = isKnown ? group : i;
            order.Add((false, Vector3.TransformNormal(key.Mesh.Bounds.Size, draws[group].ToWorld).LengthSquared(), group, i));
        }
        order.Sort();
    }

    /// <summary>In any order, as the map only keeps what is nearest to the sun.</summary>
    private void ArrangeCasters(Span<MeshDraw> draws, in ViewVolume map)
    {
        casting.Clear();
        groups.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            var key = CasterKeyOf(draws[i]);
            if (!key.CastsShadow || map.Misses(SphereOf(draws[i])))
                continue;
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, key, out var isKnown);
            group = isKnown ? group : groups.Count - 1;
            casting.Add((group, i));
        }
        casting.Sort();
        foreach (var (_, index) in casting)
            Add(Casters, CasterKeyOf(draws[index]), draws[index]);
    }

    private static BatchKey CasterKeyOf(in MeshDraw draw) =>
        draw.Mesh.ShadowShape is { } shape && shape.Submeshes.Length > draw.Submesh ? KeyOf(draw) with { Mesh = shape } : KeyOf(draw);
}

/// <summary>The four sides of what a camera or the shadow map takes in, as planes facing inward.</summary>
internal readonly struct ViewVolume
{
    private readonly Plane left, right, bottom, top;

    private ViewVolume(Plane left, Plane right, Plane bottom, Plane top) =>
        (this.left, this.right, this.bottom, this.top) = (left, right, bottom, top);

    public static ViewVolume Of(in Matrix4x4 toClip)
    {
        var rows = Matrix4x4.Transpose(toClip);
        return new(Side(rows.W + rows.X), Side(rows.W - rows.X), Side(rows.W + rows.Y), Side(rows.W - rows.Y));

        static Plane Side(Vector4 plane) => Plane.Normalize(new(plane));
    }

    /// <summary>Whether a sphere (centre and radius) lies wholly outside.</summary>
    public bool Misses(Vector4 sphere)
    {
        var center = sphere.AsVector3();
        return Plane.DotCoordinate(left, center) < -sphere.W || Plane.DotCoordinate(right, center) < -sphere.W
            || Plane.DotCoordinate(bottom, center) < -sphere.W || Plane.DotCoordinate(top, center) < -sphere.W;
    }
}
