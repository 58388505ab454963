namespace Toppleton.Content;

/// <summary>The pictures of the title's buttons and options.</summary>
internal static class TitleArt
{
    /// <summary>The symbol of every button that carries on where the player left off.</summary>
    public static readonly Icon Onward = new("Onward", Filled: "M18 28 L46 50 L18 72 Z M56 28 L84 50 L56 72 Z");
    private static readonly Icon Gear = new("Gear",
        Lines: "M50 29 A21 21 0 1 0 50.1 29 M50 17 V26 M50 83 V74 M21 33 L29 38 M79 67 L71 62 M21 67 L29 62 M79 33 L71 38");

    public static readonly Drawing Start = Wide("Start button", Palette.Leaf, Icon.Play, height: 108);
    public static readonly Drawing Resume = Wide("Resume button", Palette.Orange, Onward, height: 92);
    public static readonly Drawing Options = Wide("Options button", Palette.Ocean, Gear, height: 92);

    public static readonly Drawing Website = new("Website", 100, 100, pen =>
    {
        var middle = pen.Button(new(0, 0, 100, 100), Palette.Plum, 50).Center;
        var line = Paint.Line(Color.White, 5);
        pen.Circle(middle.X, middle.Y, 26, line);
        pen.Oval(Rect.Around(middle, new(24, 52)), line);
        pen.At(middle.X, middle.Y, globe => globe.Path("M-24 -9 H24 M-24 9 H24", line));
    });

    public static readonly Drawing CheckBox = new("Check box", 76, 76, pen =>
    {
        pen.Box(new(1, 1, 74, 74), 22, Palette.Wood.Darker(0.3f));
        pen.Box(new(5, 5, 66, 62), 18, Paint.Vertical(Color.White, Palette.Sand));
    });

    public static readonly Material Tick = Material.Sprite(new Drawing("Tick", 100, 100, pen =>
    {
        Icon.Tick.Draw(pen, new(0, -2, 100, 100), Palette.Leaf.Darker(0.35f), grow: 3);
        Icon.Tick.Draw(pen, new(0, -2, 100, 100), Palette.Leaf);
    }));

    public static readonly Drawing Track = new("Slider track", 330, 22, pen =>
        pen.Box(new(2, 2, 326, 18), 9, Palette.Sand, Paint.Line(Palette.Wood.Darker(0.2f), 3)));

    public static readonly Drawing Knob = new("Slider knob", 48, 48, pen => pen.Button(new(0, 0, 48, 48), Palette.Orange, 24));

    public static readonly Drawing OptionsPanel = Panel(height: 350), OptionsPanelWithSlider = Panel(height: 500);

    /// <summary>
    /// The raised face of a wide title button with its symbol at the left. Returns the face, whose words the title's text
    /// overlay writes. The symbol and its place are the same on every title button; <paramref name="unit"/> sizes them.
    /// </summary>
    public static Rect WideFace(Pen pen, Rect rect, Color color, Icon icon, float unit = 1)
    {
        var face = pen.Button(rect, color, rect.Height / 2.6f);
        var square = Rect.Around(new(rect.X + 48 * unit, face.Center.Y + 2 * unit), new(50 * unit));
        icon.Draw(pen, square.Offset(0, 2 * unit), color.Darker(0.35f), grow: 3 * unit);
        icon.Draw(pen, square, Color.White);
        return face;
    }

    private static Drawing Wide(string name, Color color, Icon icon, int height) =>
        new(name, 380, height, pen => WideFace(pen, new(0, 0, 380, height), color, icon));

    private static Drawing Panel(int height) => new("Options panel", 460, height, pen =>
    {
        pen.Panel(new(0, 24, 460, height - 24));
        pen.Box(new(110, 3, 240, 68), 24, Palette.Ocean, Paint.Line(Palette.Ocean.Darker(0.35f), 4));
        pen.Text("Options", new(120, 2, 220, 66), 38, Color.White, Palette.Ocean.Darker(0.35f));
    });
}
