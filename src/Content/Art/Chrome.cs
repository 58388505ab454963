using System.Collections.Concurrent;

namespace Toppleton.Content;

/// <summary>The one family of rounded panels and buttons.</summary>
public static class Chrome
{
    private static readonly ConcurrentDictionary<(string Name, Color Color), Drawing> Made = new();

    /// <summary>A cream panel in a wooden frame; stretches. Its inside begins 24 units from the edge.</summary>
    public static readonly Drawing Panel = new("Panel", 160, 160, pen => pen.Panel(new(0, 0, 160, 160))) { Border = 64 };

    /// <summary>A plain white rounded plate to tint; stretches.</summary>
    public static readonly Drawing Plate =
        new("Plate", 64, 64, pen => pen.Box(new(0, 0, 64, 64), 18, Color.White)) { Border = 22 };

    public static readonly Drawing Star = new("Star", 100, 100, pen => pen.Star(new(0, 0, 100, 100), Palette.Sun));

    public static readonly Drawing EmptyStar =
        new("Empty star", 100, 100, pen => pen.Star(new(0, 0, 100, 100), Palette.Sand.Darker(0.1f)));

    /// <summary>A blank button; stretches.</summary>
    public static Drawing Button(Color color) =>
        Made.GetOrAdd(("Button", color),
            _ => new("Button", 96, 72, pen => pen.Button(new(0, 0, 96, 72), color, 24)) { Border = 33 });

    /// <summary>A white symbol with a shadow in the shade of the button that it lies on.</summary>
    public static Drawing Symbol(Icon icon, Color button) =>
        Made.GetOrAdd((icon.Name + " symbol", button), _ => new(icon.Name, 100, 100, pen =>
        {
            icon.Draw(pen, new(0, 4, 100, 100), button.Darker(0.3f), grow: 2);
            icon.Draw(pen, new(0, 0, 100, 100), Color.White);
        }));

    /// <summary>A round button that shows a symbol, and bears its name.</summary>
    public static Drawing Button(Icon icon, Color color) =>
        Made.GetOrAdd((icon.Name, color), _ => new(icon.Name, 100, 100, pen => pen.Button(new(0, 0, 100, 100), color, icon)));
}
