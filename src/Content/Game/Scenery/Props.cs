namespace Toppleton.Content;

/// <summary>Things that several settings share. Each stands on its origin and is made of few triangles.</summary>
internal static class Props
{
    public static readonly Color Bark = Color.Hex(0xA9713F);

    public static void Cloud(MeshBuilder mesh)
    {
        foreach (var (x, radius, segments) in new[] { (0f, 1f, 10), (-1.1f, 0.7f, 8), (1.1f, 0.8f, 8) })
        {
            mesh.At(x, 0, 0).Dome(radius, radius, Color.White, segments)
                .At(x, 0, 0, turn: new(0, 0, 180)).Spike(radius, 0.15f, Color.White, segments);
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>The upper half of a ball, stretched to a height.</summary>
        public MeshBuilder Dome(float radius, float height, Color color, int segments) =>
            mesh.Dome(radius, height, _ => color, segments);

        public MeshBuilder Dome(float radius, float height, Func<Vector3, Color> colorAt, int segments)
        {
            var rings = Math.Clamp(segments / 3, 2, 4);
            var outline = Enumerable.Range(0, rings + 1).Select(ring => MathF.SinCos(MathF.PI / 2 * ring / rings))
                .Select(at => (new Vector2(radius * at.Cos, height * at.Sin), new Vector2(at.Cos / radius, at.Sin / height)));
            return mesh.Lathe([.. outline], facing => colorAt(facing.Normalized()), segments);
        }

        /// <summary>A cone without a base, standing on the origin.</summary>
        public MeshBuilder Spike(float radius, float height, Color color, int segments) =>
            mesh.Lathe([(new(radius, 0), new(height, radius)), (new(0, height), new(height, radius))], _ => color, segments);

        /// <summary>A flat spot just above the ground, such as a painted shadow.</summary>
        public MeshBuilder Patch(float radius, Color color, int segments = 10) =>
            mesh.At(0, 0.02f, 0).Ring(default, new(radius, 0), color, color, segments);

        public MeshBuilder House(Color wall, Color roof)
        {
            mesh.At(0, 0.7f, 0).Box(new(2.2f, 1.4f, 1.8f), wall)
                .At(0, 1.4f, 0, scale: new(1, 0.8f, 1))
                .Polygon(wall, new(-1.1f, 0, -0.9f), new(0, 1.1f, -0.9f), new(1.1f, 0, -0.9f))
                .At(0.65f, 2.1f, 0.2f).Box(new(0.3f, 0.8f, 0.3f), wall.Darker(0.2f))
                .Pane(0.4f, 0.45f, new(0.55f, 0.9f), Bark.Darker(0.15f))
                .Pane(-0.5f, 0.8f, new(0.55f, 0.55f), Palette.Sun.Lighter(0.3f))
                .Pane(0, 1.65f, new(0.35f, 0.35f), Palette.Sun.Lighter(0.3f));
            for (var side = -1; side <= 1; side += 2)
                mesh.At(side * 0.64f, 1.84f, 0, turn: new(0, 0, side * -39)).Box(new(1.8f, 0.2f, 2.2f), roof);
            return mesh;
        }

        /// <summary>A door or a window on a wall at z = -0.9.</summary>
        public MeshBuilder Pane(float x, float y, Vector2 size, Color color) => mesh.At(x, y, -0.93f, scale: new(size / 2, 1))
            .Polygon(color, new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0));
    }
}
