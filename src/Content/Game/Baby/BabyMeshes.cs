/*
 * Models the baby from balls, boxes and rods, built once into static meshes that Baby hangs on its
 * scene objects. The head is an ellipsoid facing -z, and OnFace finds the depth of its surface at
 * a given x and y; Spot and Arc use that to lay eyes, cheeks and mouths on the skin, and Strand
 * draws the lines and the curl. Feature then shifts an eye or mouth mesh so that its own level
 * becomes its origin, and Baby puts it back at EyeLevel or MouthLevel.
 */
using static Toppleton.Content.BabyColors;

namespace Toppleton.Content;

/// <summary>The baby's parts, each around the point that it turns about. The face's parts share the middle of the head.</summary>
internal static class BabyMeshes
{
    /// <summary>How far below the middle of the head the eyes and the mouth lie; they open and close about that height.</summary>
    public const float EyeLevel = -0.07f, MouthLevel = -0.29f;

    private const float EyeSpacing = 0.26f;

    /// <summary>
    /// HeadRadii and Sides have to stay above the meshes: static fields are set from top to bottom,
    /// and building the meshes reads both.
    /// </summary>
    private static readonly Vector3 HeadRadii = new(0.7f, 0.62f, 0.62f);
    private static readonly int[] Sides = [-1, 1];

    public static readonly Mesh Body = BuildBody();

    public static readonly Mesh Head = BuildHead();

    /// <summary>Hangs straight down from the shoulder.</summary>
    public static readonly Mesh Arm = new MeshBuilder()
        .At(0, -0.13f, 0, scale: new(1, 1.6f, 1)).Sphere(0.15f, Romper, 10)
        .At(0, -0.39f, 0).Sphere(0.125f, Skin, 10).Build();

    public static readonly Mesh OpenEyes = Feature(EyeLevel, face =>
    {
        foreach (var side in Sides)
        {
            face.Spot(side * EyeSpacing, EyeLevel, new(0.098f, 0.12f, 0.035f), Eye, segments: 14);
            // The highlights shift the same way on either eye, not mirrored, as if lit from one
            // side. The lift brings them out of the eye: 0.025 + 0.02 = 0.045 against its depth of
            // 0.035.
            face.Spot(side * EyeSpacing - 0.03f, EyeLevel + 0.045f, new(0.038f, 0.04f, 0.02f),
                Color.White, lift: 0.025f, segments: 8);
            face.Spot(side * EyeSpacing + 0.035f, EyeLevel - 0.045f, new(0.018f), Color.White, lift: 0.022f, segments: 6);
        }
    });

    public static readonly Mesh SleepingEyes = Lids(bend: -0.06f);

    public static readonly Mesh LaughingEyes = Lids(bend: 0.08f);

    public static readonly Mesh Smile =
        Feature(MouthLevel, face => face.Arc(0, MouthLevel + 0.02f, 0.1f, -0.055f, 0.018f, Mouth));

    public static readonly Mesh Laugh = Feature(MouthLevel, face =>
    {
        face.Spot(0, MouthLevel - 0.02f, new(0.14f, 0.125f, 0.025f), Mouth);
        face.Spot(0, MouthLevel - 0.07f, new(0.085f, 0.058f, 0.02f), Tongue, lift: 0.014f);
    });

    public static readonly Mesh Dummy = Feature(MouthLevel, face =>
    {
        face.Spot(0, MouthLevel - 0.01f, new(0.16f, 0.11f, 0.05f), Palette.Ocean, lift: 0.01f);
        face.Spot(0, MouthLevel - 0.01f, new(0.06f), Color.White, lift: 0.07f, segments: 8);
    });

    public static readonly Mesh Z = new MeshBuilder()
        .At(0, 0.12f, 0).Box(new(0.28f, 0.07f, 0.05f), Palette.Night)
        .At(0, -0.12f, 0).Box(new(0.28f, 0.07f, 0.05f), Palette.Night)
        .At(0, 0, 0, turn: new(0, 0, 46)).Box(new(0.33f, 0.07f, 0.05f), Palette.Night).Build();

    private static Mesh BuildBody()
    {
        var body = new MeshBuilder()
            .At(0, 0.42f, 0, scale: new(0.47f, 0.47f, 0.42f)).Sphere(1, Romper)
            .At(0, 0.56f, -0.3f, turn: new(20, 0, 0), scale: new(0.27f, 0.24f, 0.12f)).Sphere(1, Color.White, 12)
            .At(0, 0.52f, -0.41f, turn: new(12, 0, 0), scale: new(1, 1, 0.4f)).Sphere(0.07f, Trim, 8);
        foreach (var side in Sides)
        {
            body.Group(new(side * 0.22f, 0.18f, -0.15f), new(0, side * -26, 0), 1, leg => leg
                .At(0, 0, -0.15f, scale: new(1, 1, 1.7f)).Sphere(0.19f, Romper, 10)
                .At(0, 0.05f, -0.47f, turn: new(-8, 0, 0), scale: new(0.15f, 0.2f, 0.12f)).Sphere(1, Trim, 10)
                .At(0, 0.03f, -0.555f, scale: new(0.09f, 0.125f, 0.05f)).Sphere(1, Color.White, 8));
        }
        return body.Build();
    }

    private static Mesh BuildHead()
    {
        var head = new MeshBuilder().At(0, 0, 0, scale: HeadRadii).Sphere(1, Skin, 24);
        head.Spot(0, -0.17f, new(0.055f, 0.04f, 0.04f), Nose, segments: 8);
        foreach (var side in Sides)
        {
            head.At(side * 0.69f, -0.09f, 0, scale: new(0.12f, 0.14f, 0.08f)).Sphere(1, Nose, 10);
            head.Spot(side * 0.42f, -0.24f, new(0.115f, 0.085f, 0.02f), Cheek);
            head.Arc(side * EyeSpacing, 0.15f, 0.06f, 0.022f, 0.013f, Hair);
        }
        // The first point lies inside the head, which hides the root of the curl.
        Vector3[] curl =
        [
            new(0.02f, 0.54f, -0.18f), new(-0.05f, 0.69f, -0.2f), new(-0.03f, 0.8f, -0.2f), new(0.06f, 0.86f, -0.2f),
            new(0.15f, 0.83f, -0.2f), new(0.17f, 0.75f, -0.2f), new(0.1f, 0.72f, -0.2f),
        ];
        head.Strand(curl, 0.06f, 0.028f, Hair);
        for (var tuft = -1; tuft <= 1; tuft++)
            head.Spot(tuft * 0.12f, 0.52f + 0.02f * Math.Abs(tuft), new(0.09f, 0.17f, 0.05f), Hair, segments: 8);
        return head.Build();
    }

    /// <summary>
    /// Shifting by a third of the bend balances the curve about EyeLevel. For the sleeping eyes,
    /// with -0.06, the ends lie 0.02 above it and the middle 0.04 below.
    /// </summary>
    private static Mesh Lids(float bend) => Feature(EyeLevel, face =>
    {
        foreach (var side in Sides)
            face.Arc(side * EyeSpacing, EyeLevel - bend / 3, 0.1f, bend, 0.022f, Eye);
    });

    private static Mesh Feature(float level, Action<MeshBuilder> draw) =>
        new MeshBuilder().Group(new(0, -level, 0), default, 1, draw).Build();

    /// <summary>
    /// Solves the head's ellipsoid for its front, negative z. At an open eye, (0.26, -0.07), the
    /// root is of 1 - 0.151 = 0.849, so z = -0.62 * 0.92 = -0.57. The point has to lie within the
    /// head's outline; beyond it the root is of a negative number and gives NaN.
    /// </summary>
    private static Vector3 OnFace(float x, float y) =>
        new(x, y, -HeadRadii.Z * MathF.Sqrt(1 - (new Vector2(x, y) / HeadRadii.XY()).LengthSquared()));

    /// <summary>A flattened ball that lies on the face.</summary>
    private static void Spot(this MeshBuilder mesh, float x, float y, Vector3 radii, Color color,
        float lift = 0, int segments = 12)
    {
        // Dividing a point by the squared radii gives the ellipsoid's normal, which differs from
        // the direction out of the head's middle because the radii are unequal.
        var outward = (OnFace(x, y) / (HeadRadii * HeadRadii)).Normalized();
        var at = OnFace(x, y) + outward * lift;
        // The ball is turned by 90 degrees so that its own y runs along the face's normal; that is
        // why the depth, radii.Z, stands in the place of y in the scale.
        mesh.Group(at, Rotations.Looking(-outward).ToEuler(), 1, spot => spot
            .At(0, 0, 0, turn: new(90, 0, 0), scale: new(radii.X, radii.Z, radii.Y)).Sphere(1, color, segments));
    }

    /// <summary>A line on the face whose middle lies <paramref name="bend"/> above its ends.</summary>
    private static void Arc(this MeshBuilder mesh, float x, float y, float halfWidth, float bend, float radius, Color color)
    {
        float[] steps = [-1, -0.65f, -0.22f, 0.22f, 0.65f, 1];
        mesh.Strand([.. steps.Select(step => OnFace(x + step * halfWidth, y + bend * (1 - step * step)))], radius, radius, color);
    }

    private static void Strand(this MeshBuilder mesh, Vector3[] points, float radius, float endRadius, Color color)
    {
        // Neighbouring points must differ to give a direction. With fewer than two points nothing
        // is drawn, and the division in RadiusAt is not reached.
        for (var i = 1; i < points.Length; i++)
        {
            // The pieces overlap a little, which closes the outside of each bend.
            var overlap = (points[i] - points[i - 1]).Normalized() * RadiusAt(i) * 0.35f;
            mesh.Rod(points[i - 1] - overlap, points[i] + overlap, RadiusAt(i - 1), color, RadiusAt(i));
        }

        float RadiusAt(int index) => float.Lerp(radius, endRadius, index / (points.Length - 1f));
    }
}
