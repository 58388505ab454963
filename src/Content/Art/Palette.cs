namespace Toppleton.Content;

/// <summary>The colours of the toy box, for every screen.</summary>
public static class Palette
{
    /// <summary>Text and outlines.</summary>
    public static readonly Color Ink = Color.Hex(0x4A2E1C);

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF7E3);

    /// <summary>Wells and tracks set into a panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF3E0B8);
    public static readonly Color Wood = Color.Hex(0xE3A458);
    public static readonly Color Stone = Color.Hex(0x9AA5B4);

    /// <summary>Stars and highlights.</summary>
    public static readonly Color Sun = Color.Hex(0xFFC933);
    public static readonly Color Orange = Color.Hex(0xFF9036);

    /// <summary>Leaving, closing, losing.</summary>
    public static readonly Color Coral = Color.Hex(0xF45D52);

    /// <summary>The button that goes on.</summary>
    public static readonly Color Leaf = Color.Hex(0x55BD48);

    /// <summary>Every other button.</summary>
    public static readonly Color Ocean = Color.Hex(0x35A3EE);
    public static readonly Color Plum = Color.Hex(0x9A6BE0);
    public static readonly Color Crystal = Color.Hex(0x6FE6F2);

    /// <summary>Dark plates, behind white or yellow text.</summary>
    public static readonly Color Night = Color.Hex(0x27406B);
    public static readonly Color SkyTop = Color.Hex(0x55B4F5);
    public static readonly Color SkyBottom = Color.Hex(0xDDF4FF);
    public static readonly Color Grass = Color.Hex(0x8FD35F);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Veil = Night.Darker(0.4f).WithAlpha(0.6f);
}
