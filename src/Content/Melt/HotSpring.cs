/*
 * Builds the surroundings of the melting game: the ground that melts things, the rocks, the
 * scenery, the sky and the light. Build puts them together from three meshes, which are shaped at
 * size 1 on first use and then shared by later calls. Rocks feeds both the colliders in Build and
 * the visible stones in ShapeLand, so the two agree only as long as it gives the same answer each
 * time.
 */
namespace Toppleton.Content;

/// <summary>The game's one place: a glowing floor of warm tiles, in a ring of rocks among snowy firs and mountains.</summary>
public static class HotSpring
{
    /// <summary>Metres from the middle to the rocks, at a size of 1.</summary>
    private const float Radius = 3.4f;
    private const float TileRadius = 0.3f, SnowDepth = 0.02f;
    private const int RockCount = 44;

    public static readonly Color Ember = Color.Hex(0xFFE27A), SkyTop = Color.Hex(0x3F8FE8), Horizon = Color.Hex(0xFFE9DC);

    private static readonly Color Needles = Color.Hex(0x3BA57A), Snowfield = Color.Hex(0xDCE8F6);
    private static readonly Material Matte = new(Shader.Lit), Glowing = new(Shader.Lit) { Glow = 0.45f }, Air = new(Shader.Unlit);
    private static readonly Lazy<Mesh> Tiles = new(LayTiles), Land = new(ShapeLand), Sky = new(PaintSky);

    /// <param name="melter">What the ground does to those that touch it.</param>
    /// <param name="size">Magnifies the whole place.</param>
    public static SceneObject Build(Component melter, float size = 1) =>
        new SceneObject("Hot Spring", new Sun(Light(size))).Scaled(size).Holding(
    [
        new("Melting Ground", melter, new BoxCollider { Size = new(24, 1, 24), Center = new(0, -0.5f, 0) },
            new MeshRenderer(Tiles.Value, Glowing) { CastsShadows = false }),
        new("Land", new MeshRenderer(Land.Value, Matte) { CastsShadows = false, ReceivesShadows = false }),
        new("Sky", new MeshRenderer(Sky.Value, Air) { CastsShadows = false, ReceivesShadows = false }),
        new("Debris", new DebrisField()),
        .. Rocks().Select(rock => new SceneObject("Rock", new SphereCollider { Radius = rock.Radius }).At(rock.Place)),
    ]);

    /// <summary>
    /// Build scales the objects, while these distances are multiplied here: at size 2 the shadow
    /// radius is 6.8 and the haze runs from 20 to 150.
    /// </summary>
    private static Lighting Light(float size) => new()
    {
        Direction = new(0.6f, -0.8f, 0.45f),
        Light = new(0.4f, 0.36f, 0.28f),
        Sky = new(0.7f, 0.75f, 0.84f),
        Ground = new(0.74f, 0.62f, 0.56f),
        ShadowRadius = Radius * size,
        Haze = Horizon.WithAlpha(0.7f),
        HazeStart = 10 * size,
        HazeEnd = 75 * size,
    };

    /// <summary>
    /// Turns are whole circles from +z towards +x, so a quarter turn at distance 3.5 gives x = 3.5
    /// and z = 0.
    /// </summary>
    private static Vector3 Around(float turns, float distance, float height = 0) =>
        new(MathF.Sin(turns * MathF.Tau) * distance, height, MathF.Cos(turns * MathF.Tau) * distance);

    /// <summary>
    /// The radii go round 0.25, 0.325, 0.3 and 0.275, as i * 7 % 4 gives 0, 3, 2, 1. Centres are
    /// about 0.5 apart, and the radii of two neighbours add up to at least 0.525, so the ring has
    /// no gaps.
    /// </summary>
    private static IEnumerable<(Vector3 Place, float Radius)> Rocks() =>
        Enumerable.Range(0, RockCount)
            .Select(i => (Around((float)i / RockCount, Radius + 0.1f, -0.04f), 0.25f + i * 7 % 4 * 0.025f));

    /// <summary>A honeycomb, hottest in the middle, with embers in the joints.</summary>
    private static Mesh LayTiles()
    {
        var (mesh, dice) = (new MeshBuilder(), new SeededRandom(3));
        // The loops reach beyond 3.7 metres on each side, where the test below cuts the floor to a
        // disc. A larger Radius needs wider loops too, or the disc would lose its edges.
        for (var row = -9; row <= 9; row++)
        {
            for (var column = -8; column <= 8; column++)
            {
                // Odd rows are shifted by half a tile. For negative odd rows row & 1 is still 1,
                // where row % 2 would give -1 and shift them the other way.
                var middle = new Vector3(row * 1.5f, 0, (column + (row & 1) / 2f) * MathF.Sqrt(3)) * TileRadius;
                if (middle.Length() > Radius + TileRadius)
                    continue;
                var coolness = Math.Clamp(middle.Length() / Radius + dice.Between(-0.2f, 0.2f), 0, 1);
                var color = Color.Lerp(Color.Hex(0xFFA838), Color.Hex(0xF2603E), coolness);
                // The normal at the rim leans out by 0.01, just enough for the colour function to
                // tell it from the flat top, whose X and Z are exactly 0.
                mesh.At(middle.X, 0, middle.Z).Lathe(
                [
                    (new(TileRadius, 0), new(0.01f, 1)), (new(TileRadius * 0.84f, 0), Vector2.UnitY),
                    (Vector2.Zero, Vector2.UnitY),
                ], normal => normal.X == 0 && normal.Z == 0 ? color : Ember, segments: 6);
            }
        }
        return mesh.Build();
    }

    private static Mesh ShapeLand()
    {
        var (mesh, dice) = (new MeshBuilder(), new SeededRandom(5));
        mesh.Ring(new(Radius + 0.1f, SnowDepth), new(70, SnowDepth), Snowfield, Snowfield, segments: 32);
        foreach (var (place, radius) in Rocks())
            mesh.At(place.X, place.Y, place.Z).Sphere(radius, up => up.Y > 0.8f ? Ice.Snow : Palette.Stone, segments: 10);
        Scatter(44, (8, 18), (0.35f, 0.62f), fir => SnowLandscape.Fir(fir, Needles));
        Scatter(16, (42, 56), (0.25f, 0.45f), SnowLandscape.Mountain);
        Scatter(10, (50, 58), (2, 3), Props.Cloud, height: (9, 22));
        return mesh.Build();

        void Scatter(int count, (float Min, float Max) distance, (float Min, float Max) size, Action<MeshBuilder> build,
            (float Min, float Max) height = default)
        {
            for (var i = 0; i < count; i++)
            {
                // Each thing keeps to the first 0.7 of its own slice of the circle, so no two
                // share a direction: the fourth of 10 clouds lies between 0.3 and 0.37 turns. The
                // dice are shared, so changing one count also moves whatever is scattered later.
                var turns = (i + dice.Between(0, 0.7f)) / count;
                var place =
                    Around(turns, dice.Between(distance.Min, distance.Max), SnowDepth + dice.Between(height.Min, height.Max));
                mesh.Group(place, new(0, turns * 360, 0), dice.Between(size.Min, size.Max), build);
            }
        }
    }

    /// <summary>A dome seen from inside, so that the horizon stays in its place as the camera tilts.</summary>
    private static Mesh PaintSky()
    {
        float[] elevations = [-0.1f, 0.04f, 0.12f, 0.25f, 0.45f, 0.9f, MathF.PI / 2];
        // The normals point inward, and their negated Y is the sine of the elevation, which
        // ColorAt takes as its height.
        var outline = elevations.Select(MathF.SinCos).Select(at => new Vector2(at.Cos, at.Sin))
            .Select(outward => (outward * 70, -outward));
        return new MeshBuilder().Lathe([.. outline], inward => ColorAt(-inward.Y), segments: 24).Build();

        // Both branches give the same pale blue at 0.2, so no seam shows. Below the horizon the
        // colour stays at Horizon, and from 0.5 up at SkyTop.
        static Color ColorAt(float height) => height < 0.2f
            ? Color.Lerp(Horizon, Palette.SkyTop.Lighter(0.3f), MathF.Max(0, height / 0.2f))
            : Color.Lerp(Palette.SkyTop.Lighter(0.3f), SkyTop, MathF.Min(1, (height - 0.2f) / 0.3f));
    }
}
