namespace Toppleton.Content;

/// <summary>The game's text styles. All wrap and shrink to their rectangle, since translations differ in length.</summary>
public static class Lettering
{
    /// <summary>On a panel.</summary>
    public static TextStyle Body(float size) => new(size, Palette.Ink) { Wraps = true, ShrinksToFit = true };

    /// <summary>On a dark plate.</summary>
    public static TextStyle Light(float size) => Body(size) with { Color = Color.White };

    /// <summary>Readable over anything: headings and the HUD.</summary>
    public static TextStyle Outlined(float size) => Light(size) with { Outline = Palette.Ink };

    public static TextStyle OnButton(float size, Color button) => Light(size) with { Outline = button.Darker(0.35f) };
}
