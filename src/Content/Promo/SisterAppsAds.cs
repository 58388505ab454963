/*
 * Paints the ads of one app from its colour, title, tagline and mascot. SisterApp hands these
 * methods to its drawings as painters; the banner and the interstitials are laid out here at half
 * their final size and doubled there. The icon and the shop picture build on Tile, the banner on
 * Sky, and the full-screen ads on Scene. Lettering, buttons and the ad mark follow the background,
 * because later strokes cover earlier ones.
 */
namespace Toppleton.Content;

/// <summary>Lays out the ads of one app. Full-screen ones leave the top right corner to the close button.</summary>
internal sealed class SisterAppsAds(SisterApp app)
{
    private const string Accept = "Get it";
    private const string Decline = "No thanks";
    /// <summary>
    /// A four-pointed star around the origin, its tips 10 units out, so that Sparkles can place and
    /// scale it by its centre.
    /// </summary>
    private const string Sparkle = "M0 -10 Q1 -1 10 0 Q1 1 0 10 Q-1 1 -10 0 Q-1 -1 0 -10";

    private Color Deep => Color.Lerp(app.Color, Palette.Night, 0.5f).Darker(0.25f);

    public void Icon(Pen pen)
    {
        Tile(pen, new(0, 0, 128, 128), 30, mascot: new(13, 11, 102, 102));
        AdMark(pen, 9, 9, 14);
    }

    public void ShopPicture(Pen pen)
    {
        Tile(pen, new(0, 0, 256, 256), 48, mascot: new(45, 20, 166, 166));
        Title(pen, new(28, 188, 200, 40), 31);
        AdMark(pen, 20, 20, 21);
    }

    public void Banner(Pen pen)
    {
        var mascot = new Rect(6, 0, 50, 50);
        Sky(pen, new(0, 0, 320, 50), mascot);
        pen.Stamp(app.Mascot, mascot);
        Title(pen, new(62, 5, 154, 24), 19);
        Tagline(pen, new(62, 31, 154, 14), 10.5f);
        pen.Button(new(222, 8, 72, 35), Palette.Leaf, Accept);
        // A mark 11 high is 18.7 wide, so it ends at 316.7: inside the strip of 320, and clear of
        // the button, which ends at 294.
        AdMark(pen, 298, 3, 11);
    }

    /// <summary>The launch screen takes a tap between rows 240 and 415 as a yes, and one further down as a no.</summary>
    public void PortraitPoster(Pen pen)
    {
        Scene(pen, new(0, 0, 320, 480), mascot: new(55, 22, 210, 210), horizon: 222);
        Title(pen, new(20, 250, 280, 44), 38);
        Tagline(pen, new(20, 299, 280, 22), 16);
        // Ends at row 404 while Decline starts at 424, so the launch screen's border at 415 falls
        // in the gap.
        pen.Button(new(55, 336, 210, 68), Palette.Leaf, Accept);
        pen.Button(new(85, 424, 150, 44), Palette.Ocean, Decline);
        AdMark(pen, 10, 10, 17);
    }

    /// <summary>The launch screen takes a tap between rows 25 and 240 as a yes, and one further down as a no.</summary>
    public void LandscapePoster(Pen pen)
    {
        Scene(pen, new(0, 0, 854, 480), mascot: new(45, 55, 350, 350), horizon: 372);
        Title(pen, new(420, 36, 390, 66), 58);
        Tagline(pen, new(420, 108, 390, 30), 23);
        // Rows 154 to 234 keep this button above the border at 240, and Decline begins below it at
        // 268.
        pen.Button(new(485, 154, 260, 80), Palette.Leaf, Accept);
        pen.Button(new(515, 268, 200, 58), Palette.Ocean, Decline);
        AdMark(pen, 14, 14, 22);
    }

    public void PortraitInterstitial(Pen pen)
    {
        Scene(pen, new(0, 0, 360, 640), mascot: new(40, 84, 280, 280), horizon: 350);
        Title(pen, new(20, 404, 320, 54), 46);
        Tagline(pen, new(20, 464, 320, 26), 19);
        pen.Button(new(65, 520, 230, 76), Palette.Leaf, Accept);
        AdMark(pen, 12, 12, 18);
    }

    public void LandscapeInterstitial(Pen pen)
    {
        Scene(pen, new(0, 0, 640, 360), mascot: new(32, 42, 264, 264), horizon: 282);
        Title(pen, new(314, 70, 300, 54), 46);
        Tagline(pen, new(314, 128, 300, 26), 18);
        pen.Button(new(364, 176, 200, 68), Palette.Leaf, Accept);
        AdMark(pen, 12, 12, 17);
    }

    private static void AdMark(Pen pen, float x, float y, float height)
    {
        var plate = new Rect(x, y, height * 1.7f, height);
        pen.Box(plate, height * 0.35f, Palette.Cream);
        pen.Text("Ad", plate, height * 0.66f, Palette.Ink);
    }

    private void Title(Pen pen, Rect rect, float size)
    {
        // The dark copy goes first and a little lower, as a drop shadow: 4 units down at size 50.
        pen.Text(app.Title, rect.Offset(0, size * 0.08f), size, Deep, Deep);
        pen.Text(app.Title, rect, size, Color.White, Deep);
    }

    private void Tagline(Pen pen, Rect rect, float size) => pen.Text(app.Tagline, rect, size, Palette.Cream, Deep);

    /// <summary>The mascot on a raised tile, which looks as pressable as a button.</summary>
    private void Tile(Pen pen, Rect rect, float radius, Rect mascot)
    {
        var rim = rect.Width * 0.03f;
        // The face is shorter than the rect, so a strip of wood shows below it as the tile's
        // thickness, 5.76 units on the 128 icon.
        var face = rect with { Height = rect.Height - 1.5f * rim };
        pen.Box(rect, radius, Palette.Wood);
        pen.Box(face, radius, Palette.Cream);
        Sky(pen, face.Inset(rim), mascot, radius - rim);
        pen.Stamp(app.Mascot, mascot);
    }

    private void Scene(Pen pen, Rect rect, Rect mascot, float horizon)
    {
        Sky(pen, rect, mascot);
        Sparkles(pen, mascot);
        // Hills also paints the mascot's shadow, so it has to run before the mascot is stamped.
        Hills(pen, rect, mascot, horizon);
        pen.Stamp(app.Mascot, mascot);
    }

    private void Sky(Pen pen, Rect rect, Rect mascot, float radius = 0) => pen.Clipped(rect, radius, sky =>
    {
        sky.Box(rect, 0, Paint.Vertical(app.Color.Darker(0.1f), app.Color.Lighter(0.15f)));
        var (x, y) = (mascot.Center.X, mascot.Center.Y);
        // Twelve rays of about 15 degrees, with gaps as wide between them. Their 900 units
        // outreach the farthest corner, some 680 away on the landscape poster, and the clip cuts
        // off the rest.
        for (var degrees = 0; degrees < 360; degrees += 30)
            sky.At(x, y, ray => ray.Path("M0 0 L900 -118 V118 Z", Color.White.WithAlpha(0.09f)), degrees);
        sky.Oval(mascot.Inset(-0.15f * mascot.Width), Paint.Radial(Palette.Cream.WithAlpha(0.75f), Palette.Cream.WithAlpha(0)));
    });

    private static void Sparkles(Pen pen, Rect mascot) => pen.Within(mascot, new(200), around =>
    {
        ReadOnlySpan<(float X, float Y, float Scale)> sparkles =
            [(-4, 48, 1), (-8, 88, 0.4f), (-6, 128, 0.6f), (182, 8, 0.7f), (208, 74, 0.9f), (204, 150, 0.5f)];
        foreach (var (x, y, scale) in sparkles)
            around.At(x, y, at => at.Path(Sparkle, Palette.Sun.Lighter(0.55f)), scale: scale);
    });

    /// <summary>Rolling ground from <paramref name="horizon"/> down, with the mascot's shadow on it.</summary>
    private void Hills(Pen pen, Rect rect, Rect mascot, float horizon)
    {
        // The band starts at x 0 and ignores the rect's own corner, so a scene has to begin at the
        // left edge.
        var band = new Rect(0, horizon - 40, rect.Width, 80);
        var ground = Color.Lerp(app.Color, Deep, 0.4f);
        pen.Within(band, new(100, 80), hills =>
        {
            hills.Path("M0 12 Q12 -8 28 18 T58 22 T84 10 T100 14 V80 H0 Z", app.Color.Lighter(0.08f));
            hills.Path("M0 40 Q28 4 62 30 T100 36 V80 H0 Z", ground);
        });
        // Starts 10 rows above the band's lower end and in the near hill's colour, so no seam
        // shows where they meet.
        pen.Box(new(0, horizon + 30, rect.Width, rect.MaxY - horizon - 30), 0,
            Paint.Vertical(ground, Color.Lerp(ground, Deep, 0.7f)));
        pen.Within(mascot, new(200), under => under.Oval(new(42, 182, 116, 16), Paint.Soft(Deep.WithAlpha(0.7f), 2)));
    }
}
