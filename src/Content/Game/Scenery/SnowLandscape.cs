/*
 * Builds the land around a level in the snow setting. Scenery hands LayOut to Landscape.Build when
 * its meshes are first needed; LayOut lays ice and snow, then places flakes, snowmen, cabins and
 * firs, with hills and mountains far behind. The other methods draw one item around its own
 * origin, and LayOut gives it a bearing, distance and size.
 */
namespace Toppleton.Content;

/// <summary>A frozen pond high in the mountains, ringed by firs, cabins and snowmen.</summary>
internal static class SnowLandscape
{
    private static readonly Color Snow = Color.Hex(0xF8FBFF), Drift = Color.Hex(0xE3EDFC), Shade = Color.Hex(0xC8D8F3);
    private static readonly Color Ice = Color.Hex(0xB4E2F7), Rock = Color.Hex(0x8592CC);
    private static readonly Color[] Needles = [Color.Hex(0x2E8F6E), Color.Hex(0x3BA57A), Color.Hex(0x2A7D72)];
    private static readonly Color[] Woollens = [Palette.Coral, Palette.Ocean, Palette.Plum, Palette.Orange];

    public static void LayOut(Landscape land)
    {
        var chance = land.Chance;
        land.PlayArea(Ice, Ice.Lighter(0.2f), Color.White);
        // Each call starts with the colour that the one before ended on, Snow and then Drift, so
        // no seam shows between them.
        land.Ground(Landscape.ShadowedRadius, Drift, Snow);
        land.Ground(27, Snow, Drift);
        land.Ground(120, Drift, Shade, height: -16);

        land.Scatter(40, (9.2f, 11.8f), (0.7f, 1.2f), Snowflake);
        land.Scatter(30, (12.5f, 18), (0.8f, 1.3f), Snowflake);
        land.Scatter(12, (20, 23), (0.8f, 1.4f), mesh => mesh.Dome(1.3f, 0.4f, Color.White, 8));
        // Snowmen stand 45 degrees apart from -66 on. Those opposite each other wear the same
        // wool, since i and i + 4 pick the same of four colours.
        for (var i = 0; i < 8; i++)
            land.Place(i * 45 - 66, 20.5f, 1, mesh => Snowman(mesh, Woollens[i % Woollens.Length]), turn: i % 2 * 30 - 15);
        // Bearings 46, 136, 226 and 316 fall between two snowmen, 22 degrees from one and 23 from
        // the other.
        for (var i = 0; i < 4; i++)
            land.Place(i * 90 + 46, 22, 1.15f, Cabin, turn: i % 2 * 50 - 25);
        land.Scatter(40, (23.5f, 27), (0.65f, 1.2f), mesh => Fir(mesh, chance.Pick(Needles)));
        land.Scatter(12, (52, 62), (0.85f, 1.15f), mesh => mesh.Dome(17, 8, Drift, 14), height: -10);
        // A peak of 21 set 15 down still rises 6 above zero before sizing, while the hills in
        // front, 8 high and 10 down, stay below it.
        land.Scatter(20, (80, 100), (0.8f, 1.2f), Mountain, height: -15);
    }

    private static void Cabin(MeshBuilder mesh) => mesh.Patch(1.8f, Shade).House(Color.Hex(0xC9704B), Snow);

    private static void Snowflake(MeshBuilder mesh)
    {
        // Each ray is a thin diamond through the centre, so three of them, 60 degrees apart, give
        // six points.
        for (var ray = 0; ray < 3; ray++)
        {
            mesh.At(0, 0.02f, 0, turn: new(0, ray * 60, 0))
                .Polygon(Ice, new(-0.28f, 0, 0), new(0, 0, 0.05f), new(0.28f, 0, 0), new(0, 0, -0.05f));
        }
    }

    public static void Fir(MeshBuilder mesh, Color needles)
    {
        mesh.Patch(1.2f, Shade, 8).Rod(default, new(0, 0.6f, 0), 0.18f, Props.Bark, segments: 4);
        for (var tier = 0; tier < 3; tier++)
        {
            // The radii are 1.2, 0.92 and 0.64. The snow cone starts 0.62 up, where the needles
            // have narrowed to about 0.61 of the radius; at 0.65 it lies just outside them and
            // ends 0.06 above their tip.
            var (radius, y) = (1.2f - tier * 0.28f, 0.5f + tier * 0.85f);
            mesh.At(0, y, 0).Spike(radius, 1.6f, needles, 8).At(0, y + 0.62f, 0).Spike(radius * 0.65f, 1.04f, Snow, 8);
        }
    }

    private static void Snowman(MeshBuilder mesh, Color wool)
    {
        mesh.Patch(0.85f, Shade).At(0, 0, 0).Dome(0.68f, 0.95f, Color.White, 10)
            .At(0, 1.25f, 0).Sphere(0.44f, Color.White, 10)
            .Rod(new(0, 0.8f, 0), new(0, 0.98f, 0), 0.44f, wool, endRadius: 0.38f, segments: 8)
            .At(0, 1.5f, 0).Spike(0.4f, 0.65f, wool, 8)
            .At(0, 1.22f, -0.4f, turn: new(-90, 0, 0)).Spike(0.09f, 0.4f, Palette.Orange, 4);
        for (var side = -1; side <= 1; side += 2)
        {
            // The eyes' centres lie just inside the head's surface, so about half of each shows.
            // The arms start inside the body, which is about 0.53 wide from its axis at that
            // height.
            mesh.At(side * 0.16f, 1.35f, -0.39f).Sphere(0.06f, Palette.Ink, 4)
                .Rod(new(side * 0.45f, 0.6f, 0), new(side * 1.1f, 1.1f, 0), 0.04f, Props.Bark, segments: 3);
        }
    }

    /// <summary>Flat facets, with a ragged snow line.</summary>
    public static void Mountain(MeshBuilder mesh)
    {
        const int sides = 7;
        var peak = new Vector3(0, 21, 0);
        for (var side = 0; side < sides; side++)
        {
            var (left, right) = (Foot(side + 1), Foot(side));
            var (leftLine, rightLine) = (Vector3.Lerp(peak, left, 0.26f), Vector3.Lerp(peak, right, 0.26f));
            var tongue = Vector3.Lerp(peak, (left + right) / 2, 0.38f);
            // Both outlines lie in one flat side of the mountain. The rock's is dented at the
            // tongue and starts there, so triangles fanned from its first point stay inside it.
            mesh.Polygon(Snow, peak, rightLine, tongue, leftLine).Polygon(Rock, tongue, rightLine, right, left, leftLine);
        }

        static Vector3 Foot(int corner) => Rotations.About(Vector3.UnitY, corner * 360f / sides).Rotate(new(0, 0, 24));
    }
}
