/*
 * Keeps each drawn mesh in OpenGL buffers, so that an unchanged one is uploaded once. Bind creates
 * the buffers at first sight, refills them when the mesh's version has moved on, and notes the
 * frame. EndFrame advances the frame count that those notes are measured by, and now and then
 * deletes what has gone unused. ChunksOf looks up an entry that Bind must have made.
 */
using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>Buffers for meshes, refilled when a mesh is rewritten and dropped once it is no longer drawn.</summary>
internal sealed unsafe class MeshCache(GL gl)
{
    private const int KeptForFrames = 120;

    private readonly Dictionary<Mesh, Buffers> uploaded = [];
    private Vertex[] scratch = [];
    private long frame;

    /// <summary>Binds the mesh's vertex array, and returns where a submesh lies in its index buffer.</summary>
    public (nint ByteOffset, uint Count) Bind(Mesh mesh, int submesh)
    {
        if (!uploaded.TryGetValue(mesh, out var buffers))
            uploaded[mesh] = buffers = Create();
        // Must come before Fill, which uploads indices without binding their buffer: the vertex
        // array remembers it.
        gl.BindVertexArray(buffers.Array);
        if (buffers.Version != mesh.Version)
            Fill(buffers, mesh);
        buffers.LastUsed = frame;
        // With submeshes of 6, 12 and 9 indices, the third starts at (6 + 12) * 4 = 72 bytes and
        // has 9.
        return (IndicesBefore(mesh, submesh) * sizeof(int), (uint)mesh.Submeshes[submesh].Length);
    }

    /// <summary>For a mesh that has been bound.</summary>
    public MeshChunks ChunksOf(Mesh mesh, int submesh) => uploaded[mesh].Chunks[submesh] ??= new(mesh, submesh);

    /// <summary>
    /// Looks for unused meshes only every 120th frame, so one goes 121 to 240 frames after its last
    /// use. Used last in frame 10, it is kept at 120, being 110 old, and dropped at 240.
    /// </summary>
    public void EndFrame()
    {
        if (++frame % KeptForFrames != 0)
            return;
        foreach (var (mesh, buffers) in uploaded)
        {
            if (frame - buffers.LastUsed <= KeptForFrames)
                continue;
            gl.DeleteVertexArray(buffers.Array);
            gl.DeleteBuffer(buffers.Vertices);
            gl.DeleteBuffer(buffers.Indices);
            // Dictionary allows removal during its own enumeration in current .NET, so no list of
            // leftovers is needed.
            uploaded.Remove(mesh);
        }
    }

    private static int IndicesBefore(Mesh mesh, int submesh)
    {
        var count = 0;
        foreach (var indices in mesh.Submeshes.AsSpan(0, submesh))
            count += indices.Length;
        return count;
    }

    private static T At<T>(T[] channel, int index, T absent) => index < channel.Length ? channel[index] : absent;

    private Buffers Create()
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        // Must match the order and sizes of Vertex's fields. The offsets come to 0, 12, 24 and 32
        // bytes, and the attribute numbers 0 to 3 are what the shader sees.
        ReadOnlySpan<int> floatsPerAttribute = [3, 3, 2, 4];
        for (int attribute = 0, offset = 0; attribute < floatsPerAttribute.Length; attribute++)
        {
            gl.EnableVertexAttribArray((uint)attribute);
            gl.VertexAttribPointer((uint)attribute, floatsPerAttribute[attribute], GLEnum.Float,
                false, (uint)sizeof(Vertex), (void*)offset);
            offset += floatsPerAttribute[attribute] * sizeof(float);
        }
        return buffers;
    }

    private void Fill(Buffers buffers, Mesh mesh)
    {
        var count = mesh.Vertices.Length;
        // Shared by all meshes and never shrunk, so it may hold leftovers of a larger one past
        // count. Only the first count entries are uploaded.
        if (scratch.Length < count)
            scratch = new Vertex[count];
        for (var i = 0; i < count; i++)
        {
            scratch[i] = new(mesh.Vertices[i], At(mesh.Normals, i, Vector3.UnitY), At(mesh.Uv, i, default),
                At(mesh.Colors, i, Color.White));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, scratch.AsSpan(0, count),
            mesh.Version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);

        // Passing null reserves room for all submeshes; the loop then lays them end to end, where
        // Bind expects them.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(IndicesBefore(mesh, mesh.Submeshes.Length) * sizeof(int)),
            null, BufferUsageARB.StaticDraw);
        for (var i = 0; i < mesh.Submeshes.Length; i++)
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, IndicesBefore(mesh, i) * sizeof(int), mesh.Submeshes[i]);
        (buffers.Version, buffers.Chunks) = (mesh.Version, mesh.Version == 0 ? new MeshChunks?[mesh.Submeshes.Length] : []);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

    private sealed record Buffers(uint Array, uint Vertices, uint Indices)
    {
        /// <summary>
        /// Starts at -1 so that a new entry differs from a mesh at version 0 and gets filled on its
        /// first Bind.
        /// </summary>
        public int Version { get; set; } = -1;

        /// <summary>
        /// At mesh version 0 there is a slot for each submesh, which ChunksOf fills when first
        /// asked. A rewritten mesh has no slots, so ChunksOf is only for meshes still at version 0.
        /// </summary>
        public MeshChunks?[] Chunks { get; set; } = [];

        public long LastUsed { get; set; }
    }
}
