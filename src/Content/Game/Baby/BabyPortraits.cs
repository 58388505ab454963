/*
 * Draws three flat portraits of the baby that differ only in name and expression. Portrait() moves
 * the origin to the middle of the face, at (120, 112), and paints from back to front: ears, head,
 * hair, nose and cheeks, then the expression that the caller passes in, then the hands, which
 * therefore cover anything the expression paints there. Coordinates count y downwards, and side is
 * -1 or 1 to mirror what comes in pairs.
 */
using static Toppleton.Content.BabyColors;

namespace Toppleton.Content;

/// <summary>
/// The baby's head and hands, 240 by 200. The hands grip an edge that runs 22 units above the picture's bottom.
/// </summary>
public static class BabyPortraits
{
    private static readonly Paint Rim = Paint.Line(Hair.Darker(0.15f), 3.5f);
    private static readonly Color Tear = Color.Hex(0x7CCBFF);
    private static readonly int[] Sides = [-1, 1];

    public static readonly Drawing Happy = Portrait("Happy baby", face =>
    {
        foreach (var side in Sides)
        {
            OpenEye(face, side, radius: 13);
            face.At(side * 31, -21, brow => brow.Path("M-9 2 Q0 -5 9 2", Paint.Line(Hair, 3.5f)), degrees: side * 8);
        }
        face.Path("M-19 27 Q0 32 19 27 Q17 53 0 53 Q-17 53 -19 27 Z", Mouth, Paint.Line(Mouth, 3));
        // The tongue stays inside the mouth: its control point at 57 pulls the curve down only to
        // 52.5, and the mouth ends at 53.
        face.Path("M-11 48 Q0 36 11 48 Q0 57 -11 48 Z", Tongue);
        face.Box(new(-5, 29, 10, 7), 2.5f, Color.White);
    });

    public static readonly Drawing Sad = Portrait("Sad baby", face =>
    {
        WorriedEyes(face, radius: 13);
        face.Path("M-13 44 Q0 30 13 44", Paint.Line(Mouth, 4.5f));
        face.Path("M43 17 Q53 32 49 38 Q43 44 37 38 Q33 32 43 17 Z", Tear, Paint.Line(Color.White, 1.5f));
    });

    public static readonly Drawing Pleading = Portrait("Pleading baby", face =>
    {
        WorriedEyes(face, radius: 17);
        face.Path("M-10 36 Q0 45 10 36", Paint.Line(Mouth, 4.5f));
    });

    /// <summary><paramref name="expression"/> draws around the middle of the face.</summary>
    private static Drawing Portrait(string name, Action<Pen> expression) => new(name, 240, 200, pen => pen.At(120, 112, face =>
    {
        foreach (var side in Sides)
        {
            face.Circle(side * 80, 10, 15, Skin, Rim);
            face.Circle(side * 82, 10, 7, Nose);
        }
        face.Oval(new(-80, -70, 160, 140), Paint.Vertical(Skin.Lighter(0.3f), Skin), Rim);
        face.Path("M-2 -66 C-16 -92 2 -108 17 -101 C28 -94 21 -82 11 -86", Paint.Line(Hair, 9));
        face.Path("M-27 -66 Q0 -78 27 -66 Q27 -52 13 -55 Q2 -38 -10 -55 Q-26 -51 -27 -66 Z", Hair);
        face.Oval(new(-6, 14, 12, 9), Nose.Darker(0.04f));
        foreach (var side in Sides)
            face.Oval(Rect.Around(new(side * 52, 28), new(28, 19)), Paint.Soft(Cheek, 2));
        expression(face);
        foreach (var side in Sides)
            face.At(side * 72, 68, Hand, degrees: side * -8);
    }));

    /// <summary>
    /// Drawn around a point at 112 + 68 = 180 in the picture, so the hand reaches across the
    /// gripped edge at 200 - 22 = 178, from about 165 to 195.
    /// </summary>
    private static void Hand(Pen pen)
    {
        pen.Box(new(-21, -15, 42, 30), 15, Skin, Rim);
        pen.Path("M-7 4 V14 M7 4 V14", Rim);
    }

    private static void WorriedEyes(Pen face, float radius)
    {
        foreach (var side in Sides)
        {
            OpenEye(face, side, radius);
            // Lifting the brow with the radius keeps it clear of the bigger eye: it lies at -24
            // for 13 and at -28 for 17.
            face.At(side * 32, -11 - radius, brow => brow.Path("M-10 0 Q0 3 10 0", Paint.Line(Hair, 3.5f)), degrees: side * 20);
        }
    }

    private static void OpenEye(Pen face, int side, float radius)
    {
        face.Oval(Rect.Around(new(side * 31, 4), new Vector2(1.85f, 2.2f) * radius), Paint.Vertical(Eye, Eye.Lighter(0.14f)));
        // The highlights are offset without side, so both eyes catch the light from the same
        // direction.
        face.Circle(side * 31 - radius * 0.28f, 4 - radius * 0.42f, radius * 0.38f, Color.White);
        face.Circle(side * 31 + radius * 0.35f, 4 + radius * 0.45f, radius * 0.18f, Color.White);
    }
}
