namespace Toppleton.Content;

/// <summary>
/// The words that levels are written in: stuffs, single blocks, and ways to put structures together. Lengths are metres.
/// </summary>
public static partial class Kit
{
    public static readonly Stuff Wood = Painted(Palette.Wood);
    public static readonly Stuff Stone = new(BlockKind.Stone, Palette.Stone);
    public static readonly Stuff Fixed = new(BlockKind.Fixed, Palette.Night.Lighter(0.18f));

    public static readonly Stuff Red = Painted(Palette.Coral), Orange = Painted(Palette.Orange), Yellow = Painted(Palette.Sun);
    public static readonly Stuff Green = Painted(Palette.Leaf), Blue = Painted(Palette.Ocean), Purple = Painted(Palette.Plum);
    public static readonly Stuff White = Painted(Palette.Cream), Brown = Painted(Palette.Ink.Lighter(0.15f));
    public static readonly Stuff Black = Painted(Palette.Night.Darker(0.45f));

    public static Stuff[] Rainbow => [Red, Orange, Yellow, Green, Blue, Purple];

    /// <summary>Fills a cube of 1, and bears blocks like one.</summary>
    public static Structure Bomb => Cube(new(BlockKind.Bomb, Palette.Night.Darker(0.4f)));

    /// <summary>0.8 across and 1 high.</summary>
    public static Structure Crystal => Box(new(BlockKind.Crystal, Palette.Crystal), 0.8f, 1, 0.8f);

    /// <summary>Wood in a colour.</summary>
    public static Stuff Painted(Color color) => new(BlockKind.Wood, color);

    public static Structure Box(Stuff stuff, float width, float height, float depth = 1) =>
        Block(stuff, Form.Box, new(width, height, depth));

    public static Structure Cube(Stuff stuff, float size = 1) => Box(stuff, size, size, size);

    /// <summary>Lies along x.</summary>
    public static Structure Beam(Stuff stuff, float length, float depth = 1) => Box(stuff, length, 0.4f, depth);

    /// <summary>A slim upright.</summary>
    public static Structure Post(Stuff stuff, float height, float thickness = 0.5f) => Box(stuff, thickness, height, thickness);

    public static Structure Cylinder(Stuff stuff, float diameter, float height) =>
        Block(stuff, Form.Cylinder, new(diameter, height, diameter));

    /// <summary>A cylinder that lies along z, and so rolls along x.</summary>
    public static Structure Roller(Stuff stuff, float diameter, float length) =>
        Cylinder(stuff, diameter, length).At(0, -length / 2).Tilted(90).Turned(90).At(0, diameter / 2);

    public static Structure Cone(Stuff stuff, float diameter, float height) =>
        Block(stuff, Form.Cone, new(diameter, height, diameter));

    public static Structure Sphere(Stuff stuff, float diameter = 1) => Block(stuff, Form.Sphere, new(diameter));

    public static Structure Group(params IEnumerable<Structure> parts) => new(parts.SelectMany(part => part.Pieces));

    /// <summary>Each part on the highest point of those before it.</summary>
    public static Structure Stack(params IEnumerable<Structure> parts) =>
        parts.Aggregate((below, part) => below + part.Above(below));

    public static Structure Repeat(int count, Func<int, Structure> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>Side by side along x, <paramref name="spacing"/> from middle to middle.</summary>
    public static Structure Row(int count, float spacing, Func<int, Structure> part) =>
        Repeat(count, i => part(i).At((i - (count - 1) / 2f) * spacing));

    public static Structure Row(int count, float spacing, Structure part) => Row(count, spacing, _ => part);

    /// <summary>Rows along x, one behind the other.</summary>
    public static Structure Grid(int across, int deep, float spacing, Structure part) =>
        Repeat(deep, i => Row(across, spacing, part).At(0, 0, (i - (deep - 1) / 2f) * spacing));

    /// <summary>Around the origin, each with its front outward; the first is nearest the camera.</summary>
    public static Structure Circle(int count, float radius, Structure part) =>
        Repeat(count, i => part.At(0, 0, -radius).Turned(360f * i / count));

    private static Structure Block(Stuff stuff, Form form, Vector3 size) =>
        new([new(stuff, form, size, new(0, size.Y / 2, 0), Quaternion.Identity)]);
}
