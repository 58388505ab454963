/*
 * Checks the real game's menu screens as drawn: that texts can be read and buttons stay whole and
 * apart at three window shapes, and that the finish scene shows the star total and leads back.
 * Buttons are found among the drawn quads by the names of their pictures, in IsButton, so a button
 * with a new picture is only checked once its name is matched there.
 */
using TessarkLevelManager;

namespace Toppleton.Tests;

public sealed class ShellScreenTests
{
    /// <summary>
    /// In layout units; it is multiplied by the screen's scale before it is taken off the height.
    /// </summary>
    private const float BannerHeight = 80;

    [Theory]
    [InlineData(SceneNames.Title, "")]
    [InlineData(SceneNames.Title, "BUTTON_OPTIONS")]
    [InlineData(SceneNames.LevelSelect, "")]
    [InlineData(SceneNames.LevelSelect, "BUTTON_NEXT")]
    [InlineData(SceneNames.LevelSelect, "Group 1")]
    [InlineData(SceneNames.Finish, "")]
    public void Each_screen_is_legible_and_its_buttons_are_whole_and_apart_through_every_resize(string scene, string button)
    {
        using var app = TestApp.Start(new() { Scene = scene, Prepare = () => LevelManager.UnlockNextLevelInGroup(1, 4) });
        // An empty string splits into no names, so those cases stay on the screen as it opens.
        app.Choose(button.Split(',', StringSplitOptions.RemoveEmptyEntries));

        foreach (var size in (Vector2[])[TestOptions.Tall, TestOptions.Square, TestOptions.Wide])
        {
            app.Resize(size);
            app.RunFor(1);

            app.AssertTextsAreLegible();
            // Buttons must end above the strip kept for the banner; the title has none and may use
            // the full height.
            var room = Screen.Bounds
                with
            { Height = size.Y - (scene == SceneNames.Title ? 0 : BannerHeight * Screen.LayoutScale) };
            var buttons = app.Drawn.Where(IsButton).Select(quad => (quad.Picture!.Name, quad.Bounds)).ToList();
            // Without this, a screen on which no button was recognised would pass the checks
            // below.
            Assert.True(buttons.Count >= 2);
            Assert.All(buttons, one =>
            {
                Assert.True(room.Contains(one.Bounds.Corner) && room.Contains(one.Bounds.Corner + one.Bounds.Size),
                    $"{one} is cut off at {size}.");
                // A button overlaps itself, so exactly one match means that it touches no other.
                Assert.Single(buttons, other => other.Bounds.Overlaps(one.Bounds));
            });
        }
    }

    [Theory]
    [InlineData("Home", SceneNames.Title)]
    [InlineData("Levels", SceneNames.LevelSelect)]
    [InlineData(null, SceneNames.LevelSelect)]
    public void The_finish_counts_the_stars_and_leads_back_to_the_menus(string? button, string scene)
    {
        using var app = TestApp.Start(new() { Scene = SceneNames.Finish, Prepare = () => LevelManager.SetStars(1, 2, 2) });
        app.RunFor(0.5);
        // Two stars were stored for one level, out of three for each level in the game.
        Assert.True(app.Shows($"2 / {3 * LevelCatalog.LevelCount}") && app.Played(Sounds.Win));

        // A null button stands for the platform's back action, which must lead to the level
        // select.
        if (button is null)
            app.Back();
        else
            app.Tap(button);

        app.RunUntilScene(scene, within: 1);
    }

    private static bool IsButton(Quad quad) => quad.Picture?.Name is { } name
        && (name is "Home" or "Back" or "Left" or "Right" or "Website" or "Check box" or "Button"
            || name.EndsWith(" button") || name.EndsWith(" tile") || LevelCatalog.Groups.Any(group => group.Title == name));
}
