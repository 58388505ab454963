/*
 * Builds the land around a level in the meadow setting. Scenery hands LayOut to Landscape.Build
 * when its meshes are first needed; LayOut lays the ground, then the flowers, fence, village,
 * trees and distant hills. The private methods draw one item around its own origin into the
 * MeshBuilder they get, and LayOut decides its bearing, distance and size. Varied petals, leaves
 * and hills are picked from land.Chance while the items are built.
 */
namespace Toppleton.Content;

/// <summary>A mown lawn on a hilltop, with a village among trees and rolling hills behind it.</summary>
internal static class MeadowLandscape
{
    private static readonly Color Lawn = Color.Hex(0xA9E070), Field = Color.Hex(0x7FCB55), Shade = Color.Hex(0x62AE50);
    private static readonly Color Path = Color.Hex(0xF3E2AE);
    private static readonly Color[] Foliage =
        [Color.Hex(0x4DB04F), Color.Hex(0x6CC24A), Color.Hex(0x3FA268), Color.Hex(0x9ACF45), Color.Hex(0xFFB3C7)];
    private static readonly Color[] Hills = [Color.Hex(0x74C562), Color.Hex(0x5CB86E), Color.Hex(0x9AD463)];
    private static readonly Color[] Petals = [Color.White, Color.White, Palette.Sun, Color.Hex(0xFF9EC0)];
    private static readonly Color[] Roofs = [Palette.Coral, Palette.Ocean, Palette.Orange, Palette.Plum];

    public static void LayOut(Landscape land)
    {
        var chance = land.Chance;
        land.PlayArea(Lawn, Lawn.Darker(0.045f), Path);
        // The second colour of each call is the first of the next, Grass and then Field, so
        // neighbouring stretches of ground meet in one colour. Keep that chain when changing a
        // colour.
        land.Ground(Landscape.ShadowedRadius, Field, Palette.Grass);
        land.Ground(27, Palette.Grass, Field);
        land.Ground(120, Field, Hills[1], height: -16);

        land.Scatter(36, (9.2f, 11.8f), (0.8f, 1.2f), mesh => Flower(mesh, chance.Pick(Petals)));
        land.Scatter(60, (12, 19), (0.9f, 1.4f), mesh => Flower(mesh, chance.Pick(Petals)));
        land.Scatter(50, (9.2f, 20), (0.8f, 1.3f), Tuft);
        // Of the 15 slots in each 60 degrees, the nine from 0 to 32 get a panel and the six from
        // 36 to 56 stay open.
        for (var bearing = 0; bearing < 360; bearing += 4)
        {
            if (bearing % 60 < 36)
                land.Place(bearing, Landscape.ClearRadius, 1, FencePanel);
        }
        // Bearing 46 is halfway between the panels at 32 and 60, so each cottage stands behind the
        // middle of a gap. The turn alternates between -25 and 25, and cottages four and five
        // reuse the first two roofs.
        for (var i = 0; i < 6; i++)
            land.Place(i * 60 + 46, 22, 1.1f, mesh => Cottage(mesh, Roofs[i % Roofs.Length]), turn: i % 2 * 50 - 25);
        land.Scatter(26, (24, 26.5f), (0.75f, 1.25f), mesh => Tree(mesh, chance.Pick(Foliage)));
        land.Scatter(16, (21, 23), (0.6f, 1), Bush);
        land.Scatter(13, (58, 72), (0.85f, 1.2f), mesh => mesh.Dome(19, 10, chance.Pick(Hills), 14), height: -11.5f);
        land.Scatter(11, (100, 110), (0.85f, 1.15f), mesh => mesh.Dome(36, 19, Color.Hex(0x5FB5A0), 14), height: -19);
        land.Place(-44, 30, 1.15f, Windmill, height: -0.6f);
        land.Place(150, 30, 1.15f, Windmill, height: -0.6f);
    }

    private static void Cottage(MeshBuilder mesh, Color roof) => mesh.Patch(1.8f, Shade).House(Palette.Cream, roof);

    private static void Bush(MeshBuilder mesh) =>
        mesh.Dome(0.9f, 0.95f, Foliage[0], 7).At(0.9f, 0, -0.2f).Dome(0.6f, 0.6f, Foliage[1], 7);

    /// <summary>
    /// The crown's underside is at 2.3 - 1.15 * 1.08, about 1.06, so it hides the trunk's end at
    /// 1.5. Its colour goes from 0.18 lighter on top to -0.06 underneath.
    /// </summary>
    private static void Tree(MeshBuilder mesh, Color leaves) => mesh.Patch(1.2f, Shade)
        .Rod(default, new(0, 1.5f, 0), 0.22f, Props.Bark, endRadius: 0.15f, segments: 5)
        .At(0, 2.3f, 0, scale: new(1, 1.08f, 1)).Sphere(1.15f, facing => leaves.Lighter(0.12f * facing.Y + 0.06f), 10);

    private static void Flower(MeshBuilder mesh, Color petals) => mesh
        .At(0, 0.09f, 0).Ring(default, new(0.15f, 0), petals, petals, 6)
        .At(0, 0.1f, 0).Spike(0.06f, 0.05f, Palette.Orange, 3);

    private static void Tuft(MeshBuilder mesh)
    {
        for (var blade = -1; blade <= 1; blade += 2)
            mesh.At(blade * 0.05f, 0, 0, turn: new(0, 0, blade * -20)).Spike(0.07f, 0.28f, Foliage[1], 3);
    }

    /// <summary>Flat, since it is only ever seen from the middle.</summary>
    private static void FencePanel(MeshBuilder mesh)
    {
        mesh.Pane(0, 0.38f, new(1.4f, 0.12f), Color.White);
        for (var picket = -1; picket <= 1; picket++)
        {
            // The pickets lie 0.03 nearer the middle than the rail, which Pane puts at z = -0.93,
            // so the two don't share a plane.
            mesh.At(picket * 0.445f, 0, -0.96f).Polygon(Color.White,
                new(-0.1f, 0, 0), new(-0.1f, 0.6f, 0), new(0, 0.74f, 0), new(0.1f, 0.6f, 0), new(0.1f, 0, 0));
        }
    }

    private static void Windmill(MeshBuilder mesh)
    {
        mesh.Rod(default, new(0, 3.6f, 0), 1.2f, Palette.Cream, endRadius: 0.8f, segments: 8)
            .At(0, 3.6f, 0).Dome(0.95f, 1, Palette.Coral, 8);
        for (var sail = 0; sail < 4; sail++)
        {
            // The arms point to 35, 125, 215 and 305 degrees. Their hub at z = -1.2 clears the
            // cap, whose radius is 0.95.
            mesh.Group(new(0, 3.7f, -1.2f), new(0, 0, 35 + sail * 90), 1, arm => arm
                .Rod(default, new(0, 2.3f, 0), 0.07f, Props.Bark, segments: 4)
                .At(0.32f, 1.45f, 0).Box(new(0.55f, 1.7f, 0.04f), Palette.Sand));
        }
    }
}
