/*
 * Runs the catalog's levels in a test game and checks what holds for each of them: the structure
 * stays still until touched, stands when woken, and fits the screen at several window shapes.
 * Other tests play single levels with real throws. A level's outcome is read from the static
 * fields of `LevelCompleted`, so it has to end before they are checked.
 */
using TessarkLevelCompleted;

namespace Toppleton.Tests;

public class LevelTests
{
    /// <summary>
    /// The numbers come from the catalog, so a new level joins these theories, and the one that
    /// replays stored solutions, without a change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. LevelCatalog.Numbers];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Untouched_nothing_moves_or_scores_and_misses_lose(int number)
    {
        using var app = TestApp.StartAtLevel(number);
        app.FrameSeconds = 0.05;
        // `Places()` reads the blocks afresh at each call, and this first result is the one to
        // compare with. The comparison has no tolerance, so the slightest drift fails, and so does
        // a block that no longer stands.
        var (control, places) = (app.Control!, Places());

        app.RunFor(3);
        Assert.Equal(places, Places());
        app.LoseLevel();

        Assert.Equal((false, 0), (LevelCompleted.success, control.score));

        Vector3[] Places() => [.. app.StandingBlocks.Select(block => block.Transform.Position)];
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_structure_stands_when_it_is_woken(int number)
    {
        using var app = TestApp.StartAtLevel(number);

        var (from, metres) = app.WakeBlocks();

        Assert.True(metres <= TestApp.MostSettling, $"The block at {from} moves {metres} m.");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_structure_is_whole_in_the_shoot_zone_and_clear_of_the_display_and_the_banner(int number)
    {
        using var app = TestApp.StartAtLevel(number);
        var corners = LevelCatalog.Find(number).Level.Build().Corners.ToArray();
        // Taken before the first resize, to show that a new window shape leaves the camera where
        // it is.
        var eye = Camera.Main!.Transform.Position;

        foreach (var size in new[] { TestOptions.Tall, TestOptions.Square, TestOptions.Wide })
        {
            app.Resize(size);
            var camera = Camera.Main;
            var hud = app.Drawn.Single(quad => quad.Picture?.Name == "Score plate").Bounds;
            Assert.Equal(eye, camera.Transform.Position);
            Assert.All(corners.Select(corner => camera.WorldToScreen(corner).XY()), point =>
            {
                Assert.True(app.Control!.IsInShootZone(point));
                // Screen points count up from the bottom, the plate's bounds down from the top.
                // Subtracting `MaxY` from the window's height gives the plate's lower edge in the
                // points' terms, so a corner has to lie between the banner zone and that edge.
                Assert.InRange(point.Y, BannerObjects.ZoneHeight * Screen.LayoutScale, size.Y - hud.MaxY);
            });
        }
    }

    [Fact]
    public void Every_level_has_a_title_of_its_own_and_rising_thresholds()
    {
        var levels = LevelCatalog.Groups.SelectMany(group => group.Levels).ToList();

        // Stored solutions are found by this file name, so two levels with the same one would
        // share a solution.
        Assert.Distinct(levels.Select(PlayerMove.FileNameFor));
        // The comparisons are strict: thresholds of 10, 20 and 20 fail, as does a first one of 0.
        Assert.All(levels, level => Assert.True(level.Stars is var (one, two, three) && one > 0 && one < two && two < three));
    }

    [Theory]
    [InlineData(4, "Bomb")]
    [InlineData(5, "Crystal")]
    public void A_tapped_bomb_or_crystal_is_gone_and_wakes_the_baby(int number, string kind)
    {
        using var app = TestApp.StartAtLevel(number);
        // Found before the throw, so that its state can still be read once it is gone.
        var block = Objects.Find(kind)!;
        app.RunFor(6);

        app.ThrowAt(kind);

        app.RunUntil(() => !block.IsActive && app.Played(Sounds.BabyCheer), within: 1);
    }

    [Theory]
    [InlineData(1280, 720, 0.4)]
    [InlineData(720, 1280, 1)]
    [InlineData(1024, 1024, 2)]
    public void The_first_level_points_at_the_middle_where_throws_earn_three_stars(int width, int height, double secondsApart)
    {
        using var app = TestApp.StartAtLevel(1, new() { Size = new(width, height) });
        app.RunUntil(() => Vector2.Distance(app.Locate("Fingertip"), app.Middle) < 5, within: 2);
        Assert.True(app.Shows("Pointing hand"));

        // `Control` becomes null when the level is over, so the taps go on until then, at whatever
        // pace the case sets.
        while (app.Control is not null)
        {
            app.Tap(app.Middle);
            Assert.False(app.Shows("Pointing hand"));
            app.RunFor(secondsApart);
        }

        Assert.Equal((true, 3), (LevelCompleted.success, LevelCompleted.stars));
    }
}
