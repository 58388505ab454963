using TessarkLevelManager;
using TessarkTools;

namespace Toppleton.App;

/// <summary>Buttons that make one of the first levels the current one, and then open the title.</summary>
public sealed class TestGUI : Component
{
    private static readonly string[] Groups = ["Group 1", "Group 2"], Levels = ["Level 1", "Level 2"];

    protected override void OnGui()
    {
        // Layout units from the middle of the screen.
        Gui.Matrix = Matrix3x2.CreateScale(Screen.LayoutScale) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        for (var group = 0; group < Groups.Length; group++)
        {
            var column = new Rect(-230 + 240 * group, -140, 220, 200);
            Gui.Box(column, Groups[group]);
            for (var level = 0; level < Levels.Length; level++)
            {
                if (Gui.Button(new(column.X + 16, column.Y + 40 + 76 * level, column.Width - 32, 68), Levels[level]))
                    JumpTo(group + 1, level + 1);
            }
        }
    }

    private static void JumpTo(int group, int level)
    {
        LevelManager.SetCurrentLevelInCurrentGroup(level);
        PlayerPrefs.SetInt(LevelManager.CURRENT_GROUP_LEVEL_TAG, group);
        Scenes.Load(BuildIndex.Title);
    }
}
