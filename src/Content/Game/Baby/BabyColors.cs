/*
 * Gives the model in BabyMeshes and the drawings in BabyPortraits one set of colours, so a change
 * here recolours both; Romper and Trim reach only the model, as the portraits show no clothes.
 */
namespace Toppleton.Content;

/// <summary>What the baby's model and its portraits share.</summary>
internal static class BabyColors
{
    public static readonly Color Skin = Color.Hex(0xFFD6B3);
    public static readonly Color Nose = Color.Hex(0xFFBD98);
    public static readonly Color Cheek = Color.Hex(0xFFA59A);
    public static readonly Color Hair = Color.Hex(0xB5672F);
    public static readonly Color Eye = Color.Hex(0x38221A);
    public static readonly Color Mouth = Color.Hex(0x9E3438);
    public static readonly Color Tongue = Color.Hex(0xFF8089);
    public static readonly Color Romper = Color.Hex(0xFFC933);
    public static readonly Color Trim = Color.Hex(0xF45D52);
}
