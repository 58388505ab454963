/*
 * Draws the mesh batches of a camera pass as instanced triangles, after rendering a shadow map
 * when there are casters. Prepare arranges the pass into batches and casters, uploads their
 * instances to one shared buffer and fixes the shadow features. Draw walks those batches, so it
 * needs a Prepare for the same pass before it. Both paths end in DrawBatch, which adds to a
 * running count that EndFrame hands out and resets.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Toppleton.Desktop;

/// <summary>Draws a camera's meshes, and their shadows.</summary>
internal sealed unsafe class MeshPainter(GL gl, TextureCache textures)
{
    /// <summary>
    /// The shader's instance inputs must take consecutive locations from here, one for each Vector4
    /// of MeshInstance.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;

    private readonly Dictionary<Features, GlProgram> programs = [];
    private readonly MeshBatches arranged = new();
    private readonly MeshCache meshes = new(gl);
    private readonly ShadowMap shadowMap = new(gl);
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly List<(int First, int Count)> runs = [];
    /// <summary>
    /// Set by Prepare and merged by FeaturesOf into lit batches that receive shadows.
    /// </summary>
    private Features shadowing;

    /// <summary>Since the last <see cref="EndFrame"/>. Without a GPU, each triangle sent costs time on the main loop.</summary>
    private DrawCounts counts;

    /// <summary>Named as the switches of mesh.glsl.</summary>
    [Flags]
    private enum Features { None = 0, LIT = 1, TEXTURED = 2, CUTOUT = 4, SHADOWED = 8, SOFT = 16, DEPTH_ONLY = 32 }

    /// <summary>Readies a pass for <see cref="Draw"/>. It may leave the shadow map as the target of drawing.</summary>
    public void Prepare(CameraPass pass, Lighting lighting, QualityLevel quality)
    {
        // A radius of zero would make Aim divide by zero, so it counts as having no map.
        var hasShadowMap = quality.ShadowMapSize > 0 && lighting.ShadowRadius > 0;
        arranged.Arrange(pass, hasShadowMap ? ShadowMap.Aim(lighting) : null);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(arranged.Instances),
            BufferUsageARB.StreamDraw);
        // QuadPainter turns culling off and may turn the depth test off, so both are set again for
        // each pass.
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);

        // Without casters the shadow pass is skipped, and lit batches use a program built without
        // SHADOWED instead of one that expects a fresh map.
        var isShadowed = arranged.Casters.Count > 0;
        shadowing = !isShadowed ? Features.None : quality.HasSoftShadows ? Features.SHADOWED | Features.SOFT : Features.SHADOWED;
        if (isShadowed)
            DrawShadows(lighting, quality.ShadowMapSize);
    }

    public void Draw(CameraPass pass, Lighting lighting)
    {
        // Null differs from None too, so the first batch always sets up its program.
        Features? inUse = null;
        foreach (var (key, first, count) in arranged.Batches)
        {
            // The var pattern always matches and just names the value. Uniforms are sent again
            // only when neighbouring batches differ in features.
            if (FeaturesOf(key) is var features && features != inUse)
                SetScene(Use(features), pass, lighting);
            inUse = features;
            // Blended surfaces don't write depth, so they can't hide what is drawn behind them
            // later.
            gl.DepthMask(!key.IsBlended);
            gl.Switch(EnableCap.Blend, key.IsBlended);
            gl.BlendFunc(GLEnum.SrcAlpha, key.Shader.Blending == Blending.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha);
            if (key.Picture is not null)
                gl.BindTexture(TextureTarget.Texture2D, textures.Tiled(key.Picture));
            DrawBatch(key, first, count, pass.WorldToClip);
        }
    }

    /// <summary>Returns what the frame's meshes cost, summed over its passes.</summary>
    public DrawCounts EndFrame()
    {
        meshes.EndFrame();
        (var frame, counts) = (counts, default);
        // The right-hand tuple is read before anything is assigned, so this is the total from
        // before the reset.
        return frame;
    }

    /// <summary>
    /// A lit cutout picture under soft shadows gives LIT, TEXTURED, CUTOUT, SHADOWED and SOFT: 1 +
    /// 2 + 4 + 8 + 16 = 31. Without a picture, CUTOUT is left out whatever the blending.
    /// </summary>
    private Features FeaturesOf(BatchKey key) =>
        (key.Shader.IsLit ? Features.LIT | (key.ReceivesShadows ? shadowing : 0) : 0)
        | (key.Picture is null ? 0 : Features.TEXTURED | (key.Shader.Blending == Blending.Cutout ? Features.CUTOUT : 0));

    private GlProgram Use(Features features)
    {
        // The enum's text becomes the switches: LIT | TEXTURED prints as "LIT, TEXTURED" and
        // splits in two. Renaming a member therefore changes what the shader is compiled with.
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new(gl, "mesh.glsl", features.ToString().Split(", "));
        program.Use();
        return program;
    }

    private void DrawShadows(Lighting lighting, int size)
    {
        // Begin sets the WorldToClip read below, and the Size that SetScene needs later, so it has
        // to come first.
        shadowMap.Begin(lighting, size);
        Use(Features.DEPTH_ONLY).Set("toClip", shadowMap.WorldToClip);
        foreach (var (key, first, count) in arranged.Casters)
            DrawBatch(key, first, count, shadowMap.WorldToClip, isShadow: true);
    }

    private void SetScene(GlProgram program, CameraPass pass, Lighting lighting)
    {
        // The size is 0 until a map is first allocated; the floor of 1 avoids dividing by it.
        var shadowPixel = 1f / Math.Max(1, shadowMap.Size);
        program.Set("toClip", pass.WorldToClip);
        program.Set("eye", new Vector4(pass.Eye, 1));
        // The map spans twice the radius, so w is the width of one map pixel in the world: radius
        // 20 at size 2048 gives 40 / 2048, about 0.02.
        program.Set("toSun", new Vector4(-lighting.Direction.Normalized(), 2 * lighting.ShadowRadius * shadowPixel));
        program.Set("sun", lighting.Light.ToVector());
        program.Set("sky", lighting.Sky.ToVector());
        program.Set("ground", lighting.Ground.ToVector());
        program.Set("haze", lighting.Haze.ToVector());
        program.Set("hazeRange", new Vector4(lighting.HazeStart, lighting.HazeEnd, 0, 0));
        program.Set("toShadowMap", shadowMap.WorldToClip);
        program.Set("shadowMap", ShadowMap.TextureUnit);
        program.Set("shadowPixel", shadowPixel);
    }

    private void DrawBatch(BatchKey key, int first, int count, in Matrix4x4 worldToClip, bool isShadow = false)
    {
        var (indexOffset, indexCount) = meshes.Bind(key.Mesh, key.Submesh);
        // Attribute pointers take whichever array buffer is bound when they are set, so the
        // instance buffer is bound again after the mesh.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint row = 0; row < sizeof(MeshInstance) / sizeof(Vector4); row++)
        {
            // Starting at the batch's first instance selects its stretch of the shared buffer, as
            // the draw call has no parameter for it.
            var offset = first * sizeof(MeshInstance) + row * sizeof(Vector4);
            gl.EnableVertexAttribArray(FirstInstanceAttribute + row);
            gl.VertexAttribPointer(FirstInstanceAttribute + row, 4, GLEnum.Float, false,
                (uint)sizeof(MeshInstance), (void*)offset);
            gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }

        // Chunks are culled in the mesh's own space, which takes a single transform, so only a
        // lone instance can use them. If no chunk is in view, the list stays empty and nothing is
        // drawn or counted.
        runs.Clear();
        if (count == 1 && MeshChunks.Suits(key.Mesh, key.Submesh))
            meshes.ChunksOf(key.Mesh, key.Submesh).FindVisible(arranged.Instances[first].ToWorld * worldToClip, runs);
        else
            runs.Add((0, (int)indexCount));
        foreach (var run in runs)
        {
            // The mesh's offset is in bytes but a run's is in indices: a run from index 144 starts
            // 576 bytes further on.
            var start = (void*)(indexOffset + run.First * sizeof(int));
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)run.Count, DrawElementsType.UnsignedInt, start, (uint)count);
            counts = counts.Add(run.Count / 3 * count, isShadow);
        }
    }
}

/// <summary>Draw calls and the triangles sent with them, those of the shadow map apart.</summary>
internal readonly record struct DrawCounts(int Draws, int Triangles, int ShadowTriangles)
{
    /// <summary>
    /// Returns a changed copy, which the caller must store.
    /// </summary>
    public DrawCounts Add(int triangles, bool isShadow) => isShadow
        ? this with { Draws = Draws + 1, ShadowTriangles = ShadowTriangles + triangles }
        : this with { Draws = Draws + 1, Triangles = Triangles + triangles };
}
