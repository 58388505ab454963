namespace Toppleton.Content;

/// <summary>
/// A setting while it is laid out, in rings around the origin. The land is level as far as the blocks fly and then falls away,
/// which lowers the horizon and leaves room for the sky. Nothing tall stands nearer than <see cref="ClearRadius"/>.
/// </summary>
internal sealed class Landscape
{
    /// <summary>The camera distance that settings are laid out for.</summary>
    public const float ViewDistance = 17;

    public const float ClearRadius = ViewDistance + 3;

    /// <summary>Only the ground inside this takes shadows. What stands farther out has its shadow painted on.</summary>
    public const float ShadowedRadius = 12;

    private const int GroundSegments = 56;

    private readonly MeshBuilder playArea = new(), land = new(), clouds = new();
    private Vector2 groundEdge;

    /// <summary>Seeded, so a setting always looks the same.</summary>
    public SeededRandom Chance { get; } = new(7);

    public static (Mesh PlayArea, Mesh Land, Mesh Clouds) Build(Action<Landscape> layOut)
    {
        var landscape = new Landscape();
        layOut(landscape);
        landscape.AddClouds();
        return (landscape.playArea.Build(), landscape.land.Build(), landscape.clouds.Build());
    }

    /// <summary>Begins the ground with the striped disc that the blocks stand on.</summary>
    public void PlayArea(Color color, Color stripe, Color rim)
    {
        for (var ring = 1; ring <= 4; ring++)
            Ground(ring * 2, ring % 2 == 0 ? color : stripe);
        Ground(8.5f, rim);
    }

    /// <summary>
    /// Widens the ground by a ring that ends at that radius and height, and fades to <paramref name="outerColor"/>.
    /// </summary>
    public void Ground(float radius, Color color, Color? outerColor = null, float height = 0)
    {
        var (inner, outer) = (groundEdge, new Vector2(radius, height));
        (radius <= ShadowedRadius ? playArea : land).At(0, 0, 0).Ring(inner, outer, color, outerColor ?? color, GroundSegments);
        groundEdge = outer;
    }

    /// <summary>Spreads things loosely over a ring. Each is built facing -z, and turned roughly to the middle.</summary>
    public void Scatter(
        int count, (float Min, float Max) radius, (float Min, float Max) scale, Action<MeshBuilder> build, float height = 0)
    {
        var mesh = radius.Max <= ShadowedRadius ? playArea : land;
        var first = Chance.Between(0, 360);
        for (var i = 0; i < count; i++)
        {
            var bearing = first + (i + Chance.Between(-0.35f, 0.35f)) * 360 / count;
            var (distance, size) = (Chance.Between(radius.Min, radius.Max), Chance.Between(scale.Min, scale.Max));
            Put(mesh, bearing, distance, height, size, build, Chance.Between(-30, 30));
        }
    }

    /// <summary>Puts one thing at a bearing, in degrees clockwise from z, facing the middle.</summary>
    public void Place(float bearing, float radius, float scale, Action<MeshBuilder> build, float height = 0, float turn = 0) =>
        Put(land, bearing, radius, height, scale, build, turn);

    private static void Put(
        MeshBuilder mesh, float bearing, float radius, float height, float scale, Action<MeshBuilder> build, float turn) =>
        mesh.Group(Rotations.About(Vector3.UnitY, bearing).Rotate(new(0, height, radius)),
            new(0, bearing + turn, 0), scale, build);

    private void AddClouds()
    {
        const int count = 14;
        for (var i = 0; i < count; i++)
        {
            // Every other one is high up, where a tall screen sees it.
            var height = i % 2 == 0 ? Chance.Between(4, 10) : Chance.Between(18, 42);
            Put(clouds, i * 360f / count + Chance.Between(-6, 6), 105, height, Chance.Between(3.5f, 5.5f), Props.Cloud, turn: 0);
        }
    }
}
