/*
 * Plays a real window from the title through a win and two losses, then starts it again and looks
 * for the saved progress. Rehearse comes first: it walks a headless twin along the same way and
 * returns the screen positions by name, which the later clicks and colour checks look up. The
 * window is then followed by its scenes and its pixels, and at the end by the store it leaves on
 * disk.
 */
using System.Text.Json;
using TessarkLevelCompleted;

namespace Toppleton.Tests;

[Collection(WindowApp.Collection)]
public sealed class ProgressJourney
{
    private static readonly string[] AtTheTitle = ["--scene", SceneNames.Title];

    /// <summary>From the middle of a large round button to a spot of its plain colour.</summary>
    private static readonly Vector2 BelowTheSymbol = new(0, 38);

    [Fact]
    public void A_player_wins_loses_quits_and_finds_the_progress_on_the_next_start()
    {
        var at = Rehearse();
        using var window = new WindowApp(AtTheTitle);
        OpenFirstGroup(window, at);
        Assert.False(ShowsStar(window, at["Star"]));
        window.Click(at["Tile 1"]);
        window.WaitForScene("1");

        ThrowUntilPanel(window, window.Size / 2, at["Next"]);
        window.Click(at["Next"]);
        window.WaitForScene("2");
        ThrowUntilPanel(window, at["Miss"], at["Reload"]);
        window.Click(at["Reload"]);
        window.WaitForScene("2");
        ThrowUntilPanel(window, at["Miss"], at["Reload"]);
        window.Click(at["Menu"]);
        window.WaitForScene(SceneNames.LevelSelect);
        window.WaitUntil(() => ShowsStar(window, at["Star"]));

        window.Restart(AtTheTitle);

        OpenFirstGroup(window, at);
        window.WaitUntil(() => ShowsStar(window, at["Star"]));
        // Level 2 has only been lost so far, so this click must not open level 3; the scene
        // awaited after both clicks is 2.
        window.Click(at["Tile 3"]);
        window.Click(at["Tile 2"]);
        window.WaitForScene("2");
        Assert.Equal(0, window.Quit());
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(window.Folder, PreferenceStore.FileName)));
        Assert.True(
            prefs.RootElement.GetProperty(LevelCompleted.BestScoreKey(1, 1)).GetInt32() > LevelCatalog.Find(1).Level.Stars.One);
        // Two losses must leave no score at all for level 2, not even a zero.
        Assert.False(prefs.RootElement.TryGetProperty(LevelCompleted.BestScoreKey(1, 2), out _));
    }

    /// <summary>Walks the same screens headless, to learn where things are.</summary>
    private static Dictionary<string, Vector2> Rehearse()
    {
        using var app = TestApp.Start(new() { Scene = SceneNames.Title });
        var at = new Dictionary<string, Vector2> { ["Miss"] = TestOptions.Wide * new Vector2(0.16f, 0.2f) };
        Visit("BUTTON_START");
        Visit("Group 1");
        (at["Tile 2"], at["Tile 3"]) = (app.Locate("Tile 2"), app.Locate("Tile 3"));
        // Halfway between two neighbouring tiles the board itself shows, and its cream tells that
        // the tiles are up.
        at["Board"] = (at["Tile 2"] + at["Tile 3"]) / 2;
        at["Star"] = app.Locate(Objects.Find("Tile 1")!.Children[0]);
        Visit("Tile 1");
        app.WinLevel();
        Visit("Next");
        app.LoseLevel();
        app.RunFor(1);
        (at["Reload"], at["Menu"]) = (app.Locate("Reload"), app.Locate("Menu"));
        return at;

        // Notes the button's place before tapping it, since the tap leads on to the next screen.
        // The twin's time moves only when it is run, hence the pauses before and after.
        void Visit(string button)
        {
            app.RunFor(0.5);
            app.Tap(at[button] = app.Locate(button));
            app.RunFor(1);
        }
    }

    private static void OpenFirstGroup(WindowApp window, Dictionary<string, Vector2> at)
    {
        window.WaitForScene(SceneNames.Title);
        window.Click(at["BUTTON_START"]);
        window.WaitForScene(SceneNames.LevelSelect);
        window.Click(at["Group 1"]);
        window.WaitForColor(at["Board"], Palette.Cream);
    }

    /// <summary>The panel is up once its cream board lies behind the button that leads on.</summary>
    private static void ThrowUntilPanel(WindowApp window, Vector2 target, Vector2 wayOn) => window.WaitUntil(() =>
    {
        // Each look follows one more throw, so throwing goes on until the panel shows. For a
        // button at (640, 500) the leaf green is sought at (640, 538) and the cream at (640, 436).
        window.Hold(target, 0.3);
        return window.HasColor(wayOn + BelowTheSymbol, Palette.Leaf, tolerance: 0.06f)
            && window.HasColor(wayOn - new Vector2(0, 64), Palette.Cream);
    });

    private static bool ShowsStar(WindowApp window, Vector2 at) => window.ColorAt(at) is { R: > 0.9f, G: > 0.7f, B: < 0.6f };
}
