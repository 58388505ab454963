/*
 * Checks how TSBasicMeshExploder takes a mesh apart, either into one object with a rebuilt mesh
 * or, in physics mode, into separate bodies. The tests build an object with Thing, start it in a
 * TestApp, call Explode and then advance the clock before they inspect the result. Explode returns
 * the new object in visual mode but null in physics mode, where the pieces have to be looked up by
 * name. The Pair mesh is static and shared, so a test that needs other submeshes changes a copy.
 */
using static Toppleton.App.TSBasicMeshExploder;

namespace Toppleton.Tests;

public class MeshExplosionTests
{
    private const string Pieces = "Thing (Mesh Explosion)";

    /// <summary>One triangle around (3, 0, 0) and one around (0, 0, 3), both facing outward, each a submesh.</summary>
    private static readonly Mesh Pair = new()
    {
        Vertices = [new(3, 1, 0), new(3, -0.5f, 1), new(3, -0.5f, -1), new(0, 1, 3), new(-1, -0.5f, 3), new(1, -0.5f, 3)],
        Normals = [.. Enumerable.Repeat(Vector3.UnitX, 3), .. Enumerable.Repeat(Vector3.UnitZ, 3)],
        Uv = [.. Enumerable.Range(0, 6).Select(i => new Vector2(i))],
        Submeshes = [[0, 1, 2], [3, 4, 5]],
    };

    [Fact]
    public void Visual_triangles_fly_outward_whole_with_a_back_face_and_fade_away()
    {
        // Equal limits leave a single possible speed, which makes the positions predictable.
        var exploder = new TSBasicMeshExploder { minSpeed = 2, maxSpeed = 2 };
        using var app = TestApp.With(Thing(Pair, exploder, Shader.Find("Mobile/Diffuse")));
        var piece = exploder.Explode()!;
        app.Step(89);

        var renderer = piece.Require<MeshRenderer>();
        var mesh = renderer.Mesh!;
        Assert.Equal([[0, 1, 2, 3, 4, 5], [6, 7, 8, 9, 10, 11]], mesh.Submeshes);
        // The first triangle's centre starts at x = 3, and 1.5 seconds at speed 2 carry it to 6.
        AssertNear(new(6, 0, 0), (mesh.Vertices[0] + mesh.Vertices[1] + mesh.Vertices[2]) / 3);
        // This edge ran from (-1, -0.5, 3) to (1, -0.5, 3), so a length that is still 2 shows that
        // the triangle was not stretched.
        Assert.Equal(2, Vector3.Distance(mesh.Vertices[7], mesh.Vertices[8]), tolerance: 0.01f);
        Assert.NotEqual(Vector3.UnitX, mesh.Normals[0]);
        // The back face lists the corners in reverse, so vertex 5 repeats vertex 0 with the
        // opposite normal.
        Assert.Equal((mesh.Vertices[0], -mesh.Normals[0], mesh.Uv[0]), (mesh.Vertices[5], mesh.Normals[5], mesh.Uv[5]));
        Assert.Equal(Shader.LitTransparent, renderer.SharedMaterial.Shader);
        Assert.Equal(0.5f, renderer.SharedMaterial.Color.A, tolerance: 0.03f);
        // The fade has to work on a separate material, or the exploded object itself would turn
        // transparent too.
        Assert.Equal(1, exploder.Owner.Require<MeshRenderer>().SharedMaterial.Color.A);
        Assert.Equal(1, app.RunUntil(() => piece.IsGone), tolerance: 0.08);
    }

    [Fact]
    public void With_gravity_and_no_fade_the_triangles_fall_and_stay()
    {
        var exploder = new TSBasicMeshExploder { minSpeed = 0, maxSpeed = 0, useGravity = true, fadeTime = 0 };
        using var app = TestApp.With(Thing(Pair, exploder).Turned(0, 0, 90));
        var piece = exploder.Explode()!;

        app.RunFor(3);

        var center = piece.Transform.ToWorld(piece.Require<MeshRenderer>().Mesh!.Bounds.Center);
        // The turn puts the two centres at heights 3 and 0, on average 1.5, and three seconds of
        // free fall add g * 3 * 3 / 2 = 4.5 g. Gravity along the object's own axes would pull the
        // triangles sideways instead.
        Assert.Equal(Physics.Gravity.Y * 4.5f + 1.5f, center.Y, tolerance: 2);
        Assert.False(piece.IsGone);
    }

    [Fact]
    public void Physics_pieces_start_where_their_triangles_were_and_go_with_the_fade()
    {
        var oneSubmesh = Pair.Copy();
        // With both triangles in one submesh, two pieces prove that the split goes by triangle and
        // not by submesh.
        oneSubmesh.Submeshes = [[0, 1, 2, 3, 4, 5]];
        var exploder = new TSBasicMeshExploder { type = ExplosionType.Physics, minSpeed = 2, maxSpeed = 2 };
        // The visual exploder prepares the same mesh first, which must not spoil the other mode.
        using var app = TestApp.With(Thing(oneSubmesh, new()), Thing(oneSubmesh, exploder).At(0, 10));

        Assert.Null(exploder.Explode());

        var pieces = Objects.AllNamed(Pieces);
        Assert.Equal(2, pieces.Length);
        var corners = pieces
            .SelectMany(piece => piece.Require<MeshRenderer>().Mesh!.Vertices[..3].Select(piece.Transform.ToWorld));
        Assert.All(Pair.Vertices.Zip(corners), pair => AssertNear(pair.First + new Vector3(0, 10, 0), pair.Second));
        AssertNear(new(0, 0, 2), pieces[1].Require<Body>().Velocity);
        Assert.InRange(float.RadiansToDegrees(pieces[1].Require<Body>().AngularVelocity.Length()), 90, 360);
        app.RunFor(1.5);
        Assert.All(pieces, piece =>
            Assert.True(piece.Transform.Position.Y < 5 && piece.Require<MeshRenderer>().SharedMaterial.Color.A < 0.6f));
        app.RunFor(1.1);
        Assert.Empty(Objects.AllNamed(Pieces));
    }

    [Theory]
    [InlineData(10922, true)]
    [InlineData(10923, false)]
    public void A_visual_explosion_has_a_triangle_limit(int triangles, bool explodes)
    {
        // The indices repeat 0, 1, 2, so three corners serve any number of triangles. An exploded
        // triangle takes six vertices: 10922 of them need 65532 and 10923 need 65538, on either
        // side of the 65536 that 16-bit indices can address.
        int[] indices = [.. Enumerable.Range(0, 3 * triangles).Select(i => i % 3)];
        var mesh = new Mesh { Vertices = Pair.Vertices, Submeshes = [indices] };
        var exploder = new TSBasicMeshExploder();
        using var app = TestApp.With(() => [Thing(mesh, exploder)],
            new() { ExpectedErrors = ["It must have 10922 or fewer triangles."] });

        Assert.Equal((explodes, !explodes), (exploder.Explode() is not null, app.Logged("too many triangles")));
    }

    [Fact]
    public void A_material_without_a_colour_is_reported_and_never_fades()
    {
        var exploder = new TSBasicMeshExploder();
        using var app = TestApp.With(Thing(Pair, exploder, Shader.Find("Vertex Color Only")));
        app.ExpectError("'_Color'");
        var piece = exploder.Explode()!;

        // An explosion that fades is gone after about 2.5 seconds, so three are enough to show
        // that this one stays.
        app.RunFor(3);

        Assert.True(app.Logged("cannot be faded") && !piece.IsGone);
    }

    private static SceneObject Thing(Mesh mesh, TSBasicMeshExploder exploder, Shader? shader = null) =>
        new("Thing", new MeshRenderer(mesh, [.. mesh.Submeshes.Select(_ => new Material(shader ?? Shader.Lit))]), exploder);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not near {expected}.");
}
