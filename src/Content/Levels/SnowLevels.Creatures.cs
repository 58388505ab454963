/*
 * Lays out three levels as Structures of blocks. Bodies are drawn as text pictures through Carving
 * or Mosaic, then piled with Stack, which sets each part on top of the one before. Parts joined
 * with + keep their own coordinates instead, so their heights are worked out by hand. A larger z
 * lies further from the player, which is how a part ends up at the back.
 */
using static Toppleton.Content.Kit;

namespace Toppleton.Content;

// Those who live in the snow.
public static partial class SnowLevels
{
    /// <summary>His lowest button is a bomb.</summary>
    private static Structure Snowman()
    {
        var body = Carving("""
             WWKWW
             W====
             WWKWW
              W===
             W====
            WWW*WWW
            W======
            W=====
             WWWWW
            """);
        var shoulders = Box(Brown, 9, 0.3f, 0.4f) + Row(2, 1.7f, Box(Red, 1.2f, 0.3f, 3.4f)).Turned(90);
        var head = Carving("""
            W==
            KWK
            WVW
            W==
            """);
        // These are joined with + and not stacked, so their height is worked out here: on top of
        // the arms, whose ends reach 4.5 m out.
        var hands = Crystal.At(4, body.Top + shoulders.Top).AndMirrored();
        return Stack(body, shoulders, Cylinder(Red, 3.2f, 0.4f), head,
                Cylinder(Black, 3.4f, 0.2f), Cylinder(Red, 2, 0.4f), Cylinder(Black, 2, 1.3f))
            + hands + Stack(Pyramid(4, Cube(Snow, 0.8f), spacing: 0.85f), Crystal).At(4.6f, 0, 3).AndMirrored();
    }

    /// <summary>The floe balances on three icicles, and tips when one goes.</summary>
    private static Structure PenguinFloe()
    {
        var mother = Penguin("""
              KKK
             KWKWK
             KKVKK
             KWWWK
            KKWWWKK
            KWWWWWK
            KWWWWWK
            K======
             K=====
            """, feet: 1.6f);
        var chick = Penguin("""
             K=
            WKW
            KVK
            KWK
            KWK
            K==
            """, feet: 0.9f);
        var icicles = Circle(3, 1.7f, Column(3, Cylinder(Ice, 1, 0.9f))).Turned(180) + Bomb.At(0, 0, 3.2f);
        return Stack(icicles, Box(Ice, 13, 0.5f, 5), mother + Stack(chick, Crystal).At(4.9f).AndMirrored());

        static Structure Penguin(string picture, float feet) =>
            Stack(Row(2, 1.4f * feet, Box(Orange, feet, 0.4f, 3 * feet)).At(0, 0, -0.2f), Carving(picture));
    }

    /// <summary>Three feet are stone, and the far hind one is not. A bomb and two crystals lie between its flanks.</summary>
    private static Structure Mammoth()
    {
        var flank = Mosaic("""
            ...w-.......
            ..w-w-.N-...
            ..wKwO-NN-..
            ..w-wO-N-NN.
            ..ww-wONN-N-
            ....w-N-NN-N
            """, depth: 1.2f);
        // The wooden block covers x = -4 to -2 with its top at 1 m. The flank's bottom row is
        // empty there, so the head above it rests on the tusk.
        var tusk = Stack(Box(Snow, 5, 0.5f, 0.6f), Box(Wood, 2, 0.5f, 1.2f).At(1.5f) + Cone(Snow, 0.6f, 2).At(-2.2f)).At(-4.5f);
        var spine = Mosaic("""
            ...N-.......
            ..ww-wNN-N..
            ..w-w-N-N-N.
            ..ww-^N^NN-N
            ..w-wN--N--N
            ..ww-wN*N-N-
            """, depth: 1.2f);
        var legs = Pair(Leg(Stone), 2.2f).At(-1.4f) + Leg(Stone).At(4.4f, 0, -1.1f) + Leg(Brown).At(4.4f, 0, 1.1f);
        // Each block is 0.07 m wider than the one below and shifted by half of that, so the front
        // stays flush at x = -5.25. The widest reaches back to -4.06, just clear of the body,
        // which starts at -4.
        var trunk = Repeat(8, i => Box(Wood, 0.7f + 0.07f * i, 0.9f).At(-4.9f + 0.035f * i, 0.9f * i));
        var curl = Stack(Box(Wood, 1.4f, 0.6f), Box(Wood, 0.6f, 0.9f).At(-0.4f)).At(-5.97f);
        // With centres 2.44 m apart, the 1.2 m deep flanks keep 0.02 m from the equally deep
        // spine, so the slabs don't overlap.
        return Stack(legs, Box(Brown, 10, 0.5f, 3.8f).At(1), Pair(flank + tusk, 2.44f) + spine) + trunk + curl;

        static Structure Leg(Stuff stuff) => Stack(Column(2, Cylinder(stuff, 1.7f, 0.8f)), Cylinder(Brown, 2, 1.4f));
    }
}
