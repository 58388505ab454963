using System.Globalization;
using TessarkLevelManager;
using TessarkTools;

namespace Toppleton.App;

/// <summary>A window that unlocks groups and levels.</summary>
public sealed class TestManager : Component
{
    private const int WindowId = 17;

    /// <summary>Room for the title. Beyond that the window always just fits its controls.</summary>
    private static readonly Vector2 LeastSize = new(286, 0);

    public bool isEnabledTestTool = true;
    public int unlockGroupTill = 5, unlockLevelTill = 5;
    public bool setRandomStars = true;

    /// <summary>Empties the file-backed store before it unlocks.</summary>
    public bool removeAllPlayerPrefs;

    /// <summary>The window is unfolded.</summary>
    public bool drawUnlockWindow;

    private readonly Memo<int, string> groupText = new(Digits), levelText = new(Digits);
    private Vector2 windowCorner;
    private Action<GuiWindow>? layOutWindow;

    public void Unlock()
    {
        drawUnlockWindow = false;
        if (removeAllPlayerPrefs)
            PlayerPrefs.DeleteAll();
        for (var group = 1; group <= unlockGroupTill; group++)
            UnlockGroup(group);
        Scenes.Load(Scenes.ActiveName);
    }

    protected override void OnGui()
    {
        if (!isEnabledTestTool)
            return;
        layOutWindow ??= LayOutWindow;
        windowCorner = Gui.Window(WindowId, new(windowCorner, LeastSize), "Unlock Groups & Levels", layOutWindow).Corner;
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void NumberRow(GuiWindow window, string label, Memo<int, string> text, ref int value)
    {
        window.BeginRow();
        window.Label(label, 170);
        if (int.TryParse(window.TextField(text[value], 60), CultureInfo.InvariantCulture, out var typed))
            value = typed;
        window.EndRow();
    }

    private void UnlockGroup(int group)
    {
        LevelManager.UnlockGroup(group);
        for (var level = 1; level <= unlockLevelTill + 1; level++)
        {
            LevelManager.UnlockNextLevelInGroup(group, level);
            if (setRandomStars)
                LevelManager.SetStars(group, level, Dice.Int(0, LevelManager.MostStars));
        }
    }

    private void LayOutWindow(GuiWindow window)
    {
        if (drawUnlockWindow)
        {
            NumberRow(window, "Unlock Group till: ", groupText, ref unlockGroupTill);
            NumberRow(window, "Unlock Level till: ", levelText, ref unlockLevelTill);
            setRandomStars = window.Toggle(setRandomStars, "Set Random Stars", 250);
            removeAllPlayerPrefs = window.Toggle(removeAllPlayerPrefs, "Remove All PlayerPrefs", 250);
            if (window.Button("Unlock", 200, 55))
                Unlock();
        }
        drawUnlockWindow ^= window.Button("Enable/Disable", 200, 55);
    }
}
