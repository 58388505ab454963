/*
 * Plays the melting game through taps, drags and throws, and reads back the score, the scene and
 * the quads drawn. StartMelt opens the menu, or a level when given its number, and PlayMelt throws
 * at the given points and carries the level to its result. Level n goes with entry n - 1 of both
 * Solutions and MeltLevels.All, so the two lists must keep the same order. The layout tests find
 * quads by their picture or text and take a later place in the draw list as lying on top.
 */
using Toppleton.App.Melt;
using static Toppleton.Testing.MeltSteps;

namespace Toppleton.Tests;

public class MeltGameTests
{
    /// <summary>For each level, how far to drag sideways first, and the points to throw at.</summary>
    public static readonly (float Drag, Vector3[] Aims)[] Solutions =
    [
        (0, [new(0, 0.7f, -0.3f), new(0, 0.55f, -0.3f), new(0, 0.4f, -0.3f), new(0, 0.4f, 0)]),
        (390, [new(-0.7f, 0.65f, -0.45f), new(-0.5f, 1.3f, 0.45f)]),
        (0, [new(-0.72f, 0.85f, -0.2f), new(0.72f, 0.85f, -0.2f), new(0, 1.75f, 0.3f), new(0.1f, 0.4f, 0.6f)]),
        (0, [new(1, 0.3f, -0.3f), new(-1, 0.5f, 0.3f), new(0.3f, 0.3f, -0.3f)]),
        (0, [new(0.95f, 0.4f, 0.5f), new(-0.88f, 1.55f, 0.5f), new(0, 0.35f, -0.25f), new(0, 0.6f, -0.25f), new(0, 0.35f, 0)]),
    ];

    /// <summary>Pixels of a level card at a layout scale of 1, in the one row of a wide screen.</summary>
    private const float WideCardWidth = 202;

    /// <summary>
    /// Numbers count from 1 and follow the game's own list, so a level added there is tested at
    /// once, and fails on Solutions[level - 1] until it has an entry.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, MeltLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_stands_untouched_is_lost_by_missing_and_won_on_a_retry(int level)
    {
        using var app = StartMelt(level);
        var places = PlacesOfPieces();
        app.RunFor(20);
        // Zip pairs the bodies by their order in the list, so a piece that slid or toppled during
        // the 20 s shows up as a distance of 0.01 or more.
        Assert.All(places.Zip(PlacesOfPieces()), piece => Assert.True(Vector3.Distance(piece.First, piece.Second) < 0.01f));

        // With no aims given nothing melts, which leads to the failure screen that the retry
        // starts from.
        app.PlayMelt();
        Assert.Equal(0, app.MeltRules.Total);
        Assert.True(app.Shows(MeltPictures.Failure.Name) && app.Played(Sounds.GameOver));

        app.Tap("Retry Level");
        app.Step();
        // A drag turns the camera before the throws. Only level 2 has one: 390 pixels, from x =
        // 300 to 690.
        var (drag, aims) = Solutions[level - 1];
        if (drag != 0)
            app.Drag(new(300, 300), new(300 + drag, 300));
        app.PlayMelt(aims);
        Assert.InRange(app.MeltRules.Total, app.MeltRules.requiredScore, int.MaxValue);

        var isLast = level == MeltLevels.All.Count;
        app.Tap(isLast ? "Finished" : "Next Level");
        // As level counts from 1, MeltLevels.All[level] is already the next level. The last level
        // has none, and leads back to the menu.
        app.RunUntilScene(isLast ? MeltApp.MenuScene : MeltLevels.All[level].Name, within: 1);

        static Vector3[] PlacesOfPieces() => [.. Objects.AllOf<Body>().Select(body => body.Transform.Position)];
    }

    [Fact]
    public void A_melted_snowman_costs_points()
    {
        using var app = StartMelt(level: 5);

        app.PlayMelt(Objects.Find("Snowman")!.Transform.Position);

        Assert.Equal(MeltTemplates.SnowmanPoints, app.MeltRules.Total);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 1024)]
    [InlineData(2560, 1440)]
    public void Every_menu_is_whole_and_leads_where_it_says(int width, int height)
    {
        using var app = StartMelt(size: new(width, height));
        foreach (var level in MeltLevels.All)
        {
            // Goes into the level list, out by Back and in again, so that Back is tried before a
            // level is chosen.
            Choose("Select Level", "Back", "Select Level", level.Name);
            Assert.Equal(level.Name, app.Scene);
            app.RunFor(2);
            app.Back();
            Choose("Restart Level");
            Assert.False(app.Shows("Resume"));
            app.Back();
            Choose("Quit");
        }
        Choose("Select Level", MeltLevels.All[^1].Name);
        app.MeltRules.AddScore(1410);
        app.PlayMelt();
        Choose("Main Menu", "Quit");

        Assert.True(app.Run.HasQuit);
        // Each level was entered, restarted and left, so music begun anew by a scene load would
        // show here as a second voice.
        Assert.Single(app.Voices, voice => voice.Clip == Music.Thaw);

        void Choose(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                // Legibility is checked before the tap, while the menu that holds the button is
                // still the one on screen.
                app.AssertTextsAreLegible();
                app.Tap(button);
                app.Step();
            }
        }
    }

    /// <summary>A wide screen has the cards in one row, and Back to the right beneath; the others rows of three.</summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(2560, 1440, true)]
    [InlineData(720, 1280, false)]
    [InlineData(1024, 1024, false)]
    [InlineData(900, 720, false)]
    public void The_level_cards_are_as_large_in_every_window_and_Back_is_centred_beneath_them_unless_the_row_is_one(
        int width, int height, bool isWide)
    {
        using var app = StartMelt(size: new(width, height));
        app.Tap("Select Level");
        app.Step();

        // The list keeps the order of MeltLevels.All, on which the row checks below rely: cards[3]
        // is the fourth level.
        var cards = MeltLevels.All.Select(level => app.Drawn.Last(quad => quad.Picture?.Name == level.Name).Bounds).ToList();
        var back = app.Drawn.Last(quad => quad.Text?.Shape.Text == "Back").Bounds;
        var screen = app.Run.Screen;
        Assert.Equal(isWide, VirtualScreen.IsWide);
        // Dividing by the layout scale turns window pixels into layout pixels, so one width of
        // 202, give or take 2, holds for windows of all five sizes.
        Assert.All(cards, card => Assert.InRange(card.Width / screen.LayoutScale, WideCardWidth - 2, WideCardWidth + 2));
        // The intersection equals the card only when no edge of it is cut off.
        Assert.All(cards, card => Assert.True(screen.Bounds.Intersect(card) == card, $"A card at {card} leaves the screen."));
        Assert.DoesNotContain(cards, card => cards.Exists(other => other != card && other.Overlaps(card)));
        Assert.True(back.Y > cards.Max(card => card.MaxY));
        if (isWide)
        {
            Assert.Single(cards.Select(card => card.Y).Distinct());
            // Back has to lie at least 210 layout pixels (140 * 1.5) right of the middle, and its
            // centre still inside the window.
            Assert.InRange(back.Center.X - width / 2f, 140 * 1.5f * screen.LayoutScale, width / 2f);
        }
        else
        {
            // Cards with the same Y form a row: five cards make one of three and one of two.
            Assert.Equal([3, 2], cards.GroupBy(card => card.Y).Select(row => row.Count()));
            Assert.InRange(back.Center.X - width / 2f, -1, 1);
            // Two cards centred beneath three start about half a card further in, hence 0.4 to 0.6
            // of a card's width.
            Assert.InRange(cards[3].X - cards[0].X, 0.4f * cards[0].Width, 0.6f * cards[0].Width);
        }
        app.AssertTextsAreLegible();
    }

    /// <summary>A wide screen keeps the logo in its corner, and the pyramid clear of it to the left.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 1024)]
    public void The_menus_pyramid_stands_in_the_middle_of_a_screen_that_is_not_wide(int width, int height)
    {
        using var app = StartMelt(size: new(width, height));

        // Where the world point 1.5 above the origin falls, as a share of the width: 0.5 is the
        // middle.
        var middle = app.Locate(new Vector3(0, 1.5f, 0)).X / width;

        Assert.InRange(middle, VirtualScreen.IsWide ? 0.3f : 0.48f, VirtualScreen.IsWide ? 0.45f : 0.52f);
    }

    [Fact]
    public void The_game_menu_veils_all_that_lies_behind_it_the_score_and_the_tip_too()
    {
        using var app = StartMelt(level: 1);
        app.RunFor(2);
        app.Back();
        app.Step();

        var drawn = app.Drawn.ToList();
        var veil = drawn.FindIndex(quad => quad.Tint == Palette.Veil && quad.Bounds == app.Run.Screen.Bounds);
        // FindIndex gives -1 when no veil covers the whole screen, and the lower bound of 0
        // rejects that.
        Assert.InRange(veil, 0, drawn.Count);
        // An index below the veil's was drawn earlier and is covered by it. A missing text gives
        // -1 and fails too, so all four must really be drawn.
        Assert.All(["Throws:", "Press Escape", "Click to throw", "Score:"],
            words => Assert.InRange(drawn.FindIndex(quad => quad.Text?.Shape.Text.StartsWith(words) ?? false), 0, veil));
        Assert.All(["Resume", "Restart Level", "Quit"],
            words => Assert.InRange(drawn.FindIndex(quad => quad.Text?.Shape.Text == words), veil, drawn.Count));
    }

    [Fact]
    public void Quit_is_red_in_both_menus_as_every_quit_is_and_the_other_buttons_keep_their_colours()
    {
        using (var app = StartMelt())
        {
            Assert.InRange(PictureColours.HueGap(FaceUnder(app, "Quit"), Palette.Coral), 0, 10);
            Assert.InRange(PictureColours.HueGap(FaceUnder(app, "Select Level"), Palette.Leaf), 0, 10);
        }

        using (var app = StartMelt(level: 1))
        {
            app.Back();
            app.Step();
            Assert.InRange(PictureColours.HueGap(FaceUnder(app, "Quit"), Palette.Coral), 0, 10);
            Assert.All(["Resume", "Restart Level"],
                label => Assert.InRange(PictureColours.HueGap(FaceUnder(app, label), Palette.Ocean), 0, 10));
        }

        // The middle of the picture drawn last beneath the label's middle.
        static Vector4 FaceUnder(TestApp app, string label)
        {
            var drawn = app.Drawn.ToList();
            var text = drawn.FindIndex(quad => quad.Text?.Shape.Text == label);
            var middle = drawn[text].Bounds.Center;
            // The slice stops short of the label, so the last picture in it that contains the
            // point is the one directly beneath the text.
            var face = drawn[..text].Last(quad => quad.Picture is not null && quad.Bounds.Contains(middle)).Picture!;
            // Pixels lie row by row, so the middle one is half a width plus half a height of full
            // rows: in a 4 by 4 picture, 2 + 2 * 4 = 10.
            return PictureColours.Pixels(face, face.Width, face.Height)[face.Width / 2 + face.Height / 2 * face.Width];
        }
    }

    [Fact]
    public void Ten_minutes_of_the_menu_keep_raining_and_pile_nothing_up()
    {
        using var app = StartMelt();
        app.FrameSeconds = 1 / 30.0;
        // Objects without a Body are counted once at the start, and subtracted below to leave the
        // falling pieces.
        var fixtures = Objects.All.Count(item => item.Get<Body>() is null);

        for (var minute = 0; minute < 10; minute++)
        {
            var earlier = Objects.AllOf<Body>();
            // In the first minute the bodies the menu opens with are allowed on top of MostBlocks;
            // after that they must be gone, and MostBlocks alone is the limit.
            var mostBodies = MainMenuBackground.MostBlocks + (minute == 0 ? earlier.Length : 0);
            for (var second = 0; second < 60; second++)
            {
                app.RunFor(1);
                // Inactive bodies count too, so pieces that were merely switched off would still
                // be noticed.
                Assert.InRange(Objects.AllOf<Body>(includeInactive: true).Length, 0, mostBodies);
            }
            // No piece may outlive a minute. Together with the lower bound of 20 below, this shows
            // that old pieces are removed and new ones keep coming.
            Assert.All(earlier, body => Assert.True(body.IsGone));
            Assert.InRange(Objects.All.Count() - fixtures, 20, MainMenuBackground.MostBlocks);
        }
    }
}
