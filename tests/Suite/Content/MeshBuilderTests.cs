/*
 * Builds each shape along with a second one as its shadow shape, and checks that the shadow has
 * merged its corners without losing or moving a triangle.
 */
namespace Toppleton.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The last value counts distinct corners: the ball has two poles and five rings of 12, 62 in
    /// all, and the cone two centres and two rings of 16, 34.
    /// </summary>
    public static TheoryData<string, Func<MeshBuilder>, int> Shapes => new()
    {
        { "box", () => new MeshBuilder().Box(new(1.3f, 0.4f, 0.55f), Color.White), 8 },
        { "ball", () => new MeshBuilder().Sphere(0.36f, Color.White, segments: 12), 2 + 5 * 12 },
        { "fuse", () => new MeshBuilder().Cylinder(0.04f, 0.18f, Color.White, segments: 3), 2 + 2 * 3 },
        { "cone", () => new MeshBuilder().Cone(0.5f, 1, Color.White, topRadius: 0.04f, segments: 16), 2 + 2 * 16 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shadow_shape_keeps_every_triangle_with_each_corner_once(string name, Func<MeshBuilder> shape, int corners)
    {
        _ = name;
        var mesh = shape().Build(shadowShape: shape());
        var shadow = mesh.ShadowShape!;

        Assert.Equal(corners, shadow.Vertices.Length);
        var (triangles, outline) = (mesh.Submeshes[0], shadow.Submeshes[0]);
        Assert.Equal(triangles.Length, outline.Length);
        // The index lists are compared in step, so the triangles must also keep their order.
        Assert.All(triangles.Zip(outline), pair =>
            Assert.True(Vector3.Distance(mesh.Vertices[pair.First], shadow.Vertices[pair.Second]) < 1e-3f));
    }
}
