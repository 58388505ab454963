/*
 * Lays out a beach around the origin, from the sand under the blocks to islands on the horizon.
 * LayOut widens the ground ring by ring and then sets things on it, while the other methods model
 * one thing about its own origin and leave position, turn and size to their caller. The rings must
 * go outwards in order, since each starts at the edge and height where the last one ended. Random
 * draws come from one seeded sequence, so an added or removed draw changes what follows, the
 * clouds included.
 */
namespace Toppleton.Content;

/// <summary>A sandy island in a turquoise sea, with palms, parasols, boats and a lighthouse.</summary>
internal static class BeachLandscape
{
    private const float SeaLevel = -0.3f;

    private static readonly Color Sand = Color.Hex(0xF9E6B4), Dune = Color.Hex(0xF5D38C), Shade = Color.Hex(0xDDBD85);
    private static readonly Color Shallows = Color.Hex(0x7CE8DC), Sea = Color.Hex(0x23B4E0), Deep = Color.Hex(0x1B86D8);
    private static readonly Color Frond = Color.Hex(0x3FB558);
    private static readonly Color[] Brights = [Palette.Coral, Palette.Ocean, Palette.Orange, Palette.Plum];

    public static void LayOut(Landscape land)
    {
        var chance = land.Chance;
        land.PlayArea(Dune, Dune.Darker(0.035f), Color.White);
        // Landscape chooses the mesh by a ring's outer radius. Ending this one exactly at the
        // limit keeps the sand from 8.5 to 12 in the mesh that takes shadows.
        land.Ground(Landscape.ShadowedRadius, Sand);
        land.Ground(13.5f, Sand, Dune);
        // Slopes from height 0 at radius 13.5 down to the sea at 15. It starts in the colour the
        // last ring faded to, so no seam shows.
        land.Ground(15, Dune, Shade, height: SeaLevel);
        land.Ground(15.5f, Color.White, height: SeaLevel);
        land.Ground(17, Shallows.Lighter(0.4f), Shallows, height: SeaLevel);
        land.Ground(17.2f, Shallows.Lighter(0.7f), height: SeaLevel);
        land.Ground(26, Shallows, Sea, height: SeaLevel);
        land.Ground(46, Sea, Deep, height: SeaLevel);

        // The colour is picked inside the callback, so it is drawn anew for each starfish. An
        // outer radius of 11.8 keeps them in the shadowed mesh.
        land.Scatter(12, (9, 11.8f), (0.8f, 1.2f), mesh => Starfish(mesh, chance.Pick(Brights).Lighter(0.15f)));
        land.Scatter(22, (9, 11.8f), (0.7f, 1.2f), mesh => mesh.Dome(0.13f, 0.08f, chance.Pick(Brights).Lighter(0.7f), 8));
        // Raised by 0.03 so that the ripples do not share a plane with the water and flicker.
        land.Scatter(60, (19, 42), (0.7f, 1.4f), Ripple, height: SeaLevel + 0.03f);
        for (var i = 0; i < 9; i++)
            land.Place(i * 40 - 52, i % 2 == 0 ? 24 : 27, chance.Between(0.9f, 1.1f), mesh => Islet(mesh, i), SeaLevel);
        for (var i = 0; i < 9; i++)
            land.Place(i * 40 - 31, chance.Between(30, 40), 1, mesh => Boat(mesh, Brights[i % Brights.Length]), SeaLevel);
        // Sunk by a fixed 4.5 whatever the scale, so just the tops show: a hill of 5.5 peaks at 1
        // when unscaled.
        land.Scatter(7, (62, 70), (0.8f, 1.2f), FarIsland, height: -4.5f);
    }

    private static void Islet(MeshBuilder mesh, int index)
    {
        mesh.Patch(3.5f, Shallows.Lighter(0.5f), 14).At(0, 0, 0).Dome(3.1f, 0.55f, Sand, 14);
        var color = Brights[index % Brights.Length];
        mesh.Group(new(-1.1f, 0.3f, 0.4f), new(0, index * 25, 0), 1, Palm);
        // Of the nine islets, 0, 3 and 6 get a parasol, 1, 4 and 7 a house, 2 and 8 a lighthouse,
        // and 5 a second palm.
        if (index % 3 == 0)
            mesh.Group(new(1.2f, 0.4f, -0.6f), new(0, 0, -10), 1, parasol => Parasol(parasol, color));
        else if (index % 3 == 1)
            mesh.Group(new(1.1f, 0.35f, 0), new(0, 20, 0), 0.75f, hut => hut.House(color.Lighter(0.45f), Palette.Cream));
        else
            mesh.Group(new(1.2f, 0.3f, 0), default, 1, index % 2 == 0 ? Lighthouse : SmallPalm);
    }

    /// <summary>
    /// The trunk leans towards -x, so half a turn makes this one lean the other way.
    /// </summary>
    private static void SmallPalm(MeshBuilder mesh) => mesh.Group(default, new(0, 180, 0), 0.75f, Palm);

    private static void Palm(MeshBuilder mesh)
    {
        Vector3[] trunk = [default, new(-0.08f, 1.1f, 0), new(-0.3f, 2.2f, 0), new(-0.7f, 3.2f, 0)];
        for (var i = 1; i < trunk.Length; i++)
            mesh.Rod(trunk[i - 1], trunk[i] * 1.02f, 0.23f - i * 0.025f, Props.Bark, 0.2f - i * 0.025f, segments: 5);
        mesh.At(trunk[^1].X, trunk[^1].Y - 0.2f, -0.15f).Sphere(0.22f, Props.Bark.Darker(0.3f), 6);
        for (var leaf = 0; leaf < 7; leaf++)
        {
            mesh.Group(trunk[^1], new(leaf % 2 * -22, leaf * 360f / 7, 0), 1,
                frond => Leaf(frond, Frond.Lighter(leaf % 2 * 0.15f)));
        }
    }

    /// <summary>Arches along z, folded about its rib.</summary>
    private static void Leaf(MeshBuilder mesh, Color color)
    {
        Vector3 rib = new(0, 0.45f, 0.9f), tip = new(0, -0.45f, 1.9f), left = new(-0.4f, 0.1f, 0.95f),
            right = left with { X = 0.4f };
        Vector3[][] facets = [[default, left, rib], [default, rib, right], [rib, left, tip], [rib, tip, right]];
        // Adds the facet again with its corners reversed, so that the leaf can be seen from above
        // and below.
        foreach (var facet in facets)
            mesh.Polygon(color, facet).Polygon(color, facet[2], facet[1], facet[0]);
    }

    private static void Parasol(MeshBuilder mesh, Color color)
    {
        const int panels = 10;
        mesh.Rod(default, new(0, 1.9f, 0), 0.05f, Color.White, segments: 4);
        for (var panel = 0; panel < panels; panel++)
        {
            mesh.At(0, 1.5f, 0, turn: new(0, panel * 360f / panels, 0))
                .Polygon(panel % 2 == 0 ? color : Color.White, new(0, 0.6f, 0), new(0.39f, 0, -1.2f), new(-0.39f, 0, -1.2f));
        }
    }

    private static void Lighthouse(MeshBuilder mesh)
    {
        for (var band = 0; band < 4; band++)
        {
            var color = band % 2 == 0 ? Palette.Coral : Color.White;
            // A band ends 0.08 narrower, just where the next begins, and four bands of 0.85 reach
            // 3.4, where the lamp stands.
            var (y, radius) = (band * 0.85f, 0.8f - band * 0.08f);
            mesh.Rod(new(0, y, 0), new(0, y + 0.85f, 0), radius, color, radius - 0.08f, segments: 10);
        }
        mesh.Rod(new(0, 3.4f, 0), new(0, 4, 0), 0.36f, Palette.Sun)
            .At(0, 3.4f, 0).Cylinder(0.68f, 0.14f, Palette.Night, segments: 8)
            .At(0, 4, 0).Spike(0.62f, 0.6f, Palette.Coral, 8);
    }

    /// <summary>
    /// The hull is a dome turned upside down from a deck at 0.5. Being 0.8 deep, it dips 0.3 below
    /// the water, and the flat ring closes its top.
    /// </summary>
    private static void Boat(MeshBuilder mesh, Color color) => mesh
        .At(0, 0.5f, 0, turn: new(180, 0, 0), scale: new(2.4f, 1, 1)).Dome(0.6f, 0.8f, color, 8)
        .At(0, 0.5f, 0, scale: new(2.4f, 1, 1)).Ring(default, new(0.6f, 0), Palette.Wood, Palette.Wood, 8)
        .At(0, 0.7f, 0).Polygon(Color.White, new(0.05f, 0, 0), new(0.05f, 2.4f, 0), new(1.35f, 0, 0))
        .Polygon(color.Lighter(0.5f), new(-1.1f, 0, 0), new(-0.1f, 1.9f, 0), new(-0.1f, 0, 0))
        .Rod(new(0, 0.5f, 0), new(0, 3.2f, 0), 0.05f, Props.Bark, segments: 4);

    private static void Starfish(MeshBuilder mesh, Color color)
    {
        for (var arm = 0; arm < 5; arm++)
        {
            mesh.At(0, 0.03f, 0, turn: new(0, arm * 72, 0))
                .Polygon(color, default, new(-0.09f, 0, 0.12f), new(0, 0, 0.36f), new(0.09f, 0, 0.12f));
        }
    }

    private static void Ripple(MeshBuilder mesh) =>
        mesh.Polygon(Shallows.Lighter(0.65f), new(-0.8f, 0, 0), new(0, 0, 0.2f), new(0.8f, 0, 0), new(0, 0, -0.2f));

    private static void FarIsland(MeshBuilder mesh) =>
        mesh.Dome(7, 5.5f, Color.Hex(0x4DB88A), 12).At(7, 0, -2).Dome(6, 3.8f, Color.Hex(0x6BC583), 10);
}
