/*
 * Draws the level's GUI on each OnGui call from the state that the rules keep: score, queue,
 * throws, finished and inGameMenu. VirtualScreen.Begin must come first, because it sets the scale
 * and returns the size that the layout uses. The HUD is drawn next, then at most one panel. The
 * buttons clear inGameMenu or load a scene.
 */
using System.Globalization;

namespace Toppleton.App.Melt;

// The HUD, the end panel and the in-game menu.
public sealed partial class GlobalLogic
{
    private const int MenuIndex = 0;

    /// <summary>
    /// The end panel and the in-game menu lie over the rest of the GUI, the HUD and the tip included, so that a veil can
    /// lie between.
    /// </summary>
    public const int PanelDepth = -2;

    /// <summary>
    /// The key holds each value that the text shows, so a change in one gives a different key. A
    /// value added to the text must join the key too.
    /// </summary>
    private readonly Memo<(int Score, int Queued, int Required), string> scoreLine =
        new(now => $"Score:\t\t{now.Score} (+{now.Queued}) of {now.Required}");

    private readonly Memo<int, string> throwsLine = new(left => $"Throws:\t\t{left}");
    private readonly Memo<string, string> projectileLine = new(name => $"Projectile:\t{name}");
    private readonly Memo<(int Total, int Required), string> totalLine = new(now => $"Score: {now.Total}/{now.Required}");
    private readonly Memo<int, string> pointsLine = new(points => $"Points: {points}");

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the device's language: 1.5 gives
    /// "1.50x".
    /// </summary>
    private readonly Memo<float, string> patienceLine =
        new(times => string.Create(CultureInfo.InvariantCulture, $"Patience Multiplier: {times:F2}x"));

    protected override void OnGui()
    {
        var (width, height) = VirtualScreen.Begin();
        DrawHud(width);
        Gui.Depth = PanelDepth;
        // Tested first, so the end panel takes the place of an open menu and Escape can't bring
        // the menu back.
        if (finished)
            DrawEndPanel(width / 2, height / 2);
        else if (inGameMenu)
            DrawInGameMenu(width / 2, height / 2);
    }

    private void DrawHud(float width)
    {
        Gui.Box(new(5, 5, 190, 70));
        Gui.Label(new(15, 10, 180, 30), scoreLine[(score, queuedScore, requiredScore)]);
        Gui.Label(new(15, 27, 180, 30), throwsLine[throws]);
        Gui.Label(new(15, 44, 180, 30), projectileLine[MouseOrbit.projectileTypeLabel]);
        var menuTip = Gui.Skin.Label.Text with { Size = 11, Color = new(0.7f, 0.7f, 0.7f), IsItalic = true };
        Gui.Label(new(width - 190, 5, 205, 25), "Press Escape to restart or quit", menuTip);
    }

    /// <summary>(x, y) is the middle of the screen.</summary>
    private void DrawEndPanel(float x, float y)
    {
        Gui.Skin = guiSkin ?? Gui.Skin;
        Gui.Box(new(x - 225, y - 130, 450, 300), "Game Finished");
        Gui.Label(new(x - 100, y - 100, 200, 30), totalLine[(Total, requiredScore)]);
        Gui.Label(new(x - 100, y - 80, 200, 30), patienceLine[Multiplier]);
        // The cast drops the fraction: a Total of 505 at 1.5 gives 757. HasRequiredScore looks at
        // Total alone, so patience can't turn a failure into a pass.
        Gui.Label(new(x - 100, y - 60, 200, 30), pointsLine[(int)(Multiplier * Total)]);
        Gui.Draw(new(x - 200, y - 10, 400, 87.5f), HasRequiredScore ? success : failure);

        // Index 0 is the menu, so with 6 scenes level 5 is the last, and its button leads to the
        // menu because there is no index 6.
        var isLastLevel = Scenes.ActiveIndex == Scenes.Count - 1;
        if (HasRequiredScore)
        {
            SceneButton(x + 95, y + 110, isLastLevel ? "Finished" : "Next Level",
                isLastLevel ? MenuIndex : Scenes.ActiveIndex + 1);
        }

        SceneButton(HasRequiredScore ? x - 60 : x + 95, y + 110, "Retry Level", Scenes.ActiveIndex);
        SceneButton(x - 215, y + 110, "Main Menu", MenuIndex);
    }

    private static void DrawInGameMenu(float x, float y)
    {
        Gui.Box(new(x - 80, y - 90, 160, 180));
        // MouseOrbit throws nothing while this flag is set, so clearing it also allows throws
        // again.
        if (Gui.Button(new(x - 60, y - 60, 120, 30), "Resume"))
            inGameMenu = false;
        SceneButton(x - 60, y - 15, "Restart Level", Scenes.ActiveIndex);
        SceneButton(x - 60, y + 30, "Quit", MenuIndex, MeltNames.QuitButton);
    }

    private static void SceneButton(float left, float top, string text, int buildIndex, GuiStyle? style = null)
    {
        if (Gui.Button(new(left, top, 120, 30), text, style))
            Scenes.Load(buildIndex);
    }
}
