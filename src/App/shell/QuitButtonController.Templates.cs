using static Toppleton.App.ShellTemplates;

namespace TessarkLevelManager;

// The rules for a shell made of templates, where the objects that are active tell which screen is up.
public sealed partial class QuitButtonController
{
    private const string LevelPage = "Level_PAGE";

    private static bool IsPresent(string name) => Objects.Find(name) is not null;

    private static bool ShowsTemplate(string stem) => IsPresent(stem + Portrait) || IsPresent(stem + Landscape);

    private static void OpenQuitDialog()
    {
        foreach (var dialog in Objects.AllNamed(ObjectNames.QuitMenu).Concat(Objects.AllNamed(ObjectNames.OlderQuitMenu)))
        {
            QuitStep.Stored = QuitStep.Asked;
            dialog.SetActive(true);
            dialog.Get<quitMenu>()?.quitActive = true;
        }
    }

    private static void ShowGroups(LevelManager levelSelect)
    {
        (levelSelect.currentPage, levelSelect.countPages) = (1, levelSelect.groupPages.Length);
        levelSelect.EnableGroupShowing(true);
    }

    private void GoBackByTemplates()
    {
        if (ShowsTemplate(Title) && IsPresent(Title + Tool))
        {
            Debug("ENTRY_PAGE found");
            OpenQuitDialog();
        }
        else if (ShowsTemplate(LevelSelect) && IsPresent(LevelSelect + Tool) && !ShowsTemplate(Title))
        {
            Debug("LEVEL_MANAGER/TOOL found");
            LeaveLevelSelect();
        }
        else if (ShowsTemplate(LevelSelect))
        {
            QuitFromGroups();
        }
        else if (ShowsTemplate(activatePrefabInScene) || sceneGameWithEntryManagerInSameScene)
        {
            ReturnToLevelSelect();
        }
        else
        {
            LeaveGame();
        }
    }

    /// <summary>From a group's levels to the groups, and from those to the title.</summary>
    private void LeaveLevelSelect()
    {
        foreach (var name in new[] { Portrait, Landscape, Tool }.Select(ending => LevelSelect + ending).Where(IsPresent))
            Debug("1-" + name);
        Debug("1-!ENTRY_PAGE_PORTRAIT");
        Debug("1-!ENTRY_PAGE_LANDSCAPE");

        var showsLevels = Objects.AllNamed(LevelPage).FirstOrDefault()?.IsActiveSelf;
        if (showsLevels is not null)
            Debug($"---- We are in {(showsLevels.Value ? "Levels" : "Group")} Selection! -- {showsLevels}");
        Activate(activatePrefabInScene);
        if (showsLevels == true && LevelManager.instance is null)
            return;
        if (showsLevels == true && LevelManager.instance is { levelPage.IsActiveSelf: true } levelSelect)
        {
            Debug("---- countNotActiveGroups = 0");
            Debug("LEVEL_MANAGER found -> activate Levels");
            ShowGroups(levelSelect);
            Objects.Find(Title + Portrait)?.SetActive(false);
            Objects.Find(Title + Landscape)?.SetActive(false);
            return;
        }
        if (showsLevels is not null)
        {
            Debug(showsLevels.Value
                ? "t1 - LEVEL_MANAGER found -> activate ???? entry????"
                : "t0 - LEVEL_MANAGER found -> activate ????");
        }
        Debug("t1 - LEVEL_MANAGER found -> load entryPage");
        Scenes.LoadInBackground(sceneName);
    }

    /// <summary>A level select with no tool is the first screen of its scene.</summary>
    private void QuitFromGroups()
    {
        if (LevelManager.instance is not { levelPage.IsActiveSelf: false })
            return;
        Debug("if(!LevelManager.instance.levelPage.activeSelf) -> GOTO POSTAD");
        if (Scenes.ActiveName.Contains(SceneNames.Title))
            OpenQuitDialog();
    }

    private void ReturnToLevelSelect()
    {
        if (sceneGameWithEntryManagerInSameScene)
        {
            Prefs.SetInt(PrefKeys.HomeButtonPressed, 1);
            Scenes.LoadInBackground(BuildIndex.Title);
        }
        else if (LevelManager.instance is { } levelSelect)
        {
            Debug("Position LEVELMANAGER AND SHOW 1. PAGE!");
            ShowGroups(levelSelect);
        }
    }

    private void LeaveGame()
    {
        var index = Scenes.ActiveName.Contains("Entry") ? BuildIndex.Launch : BuildIndex.LevelSelect;
        Debug("2) WE ARE IN GAME!");
        Debug($"carica {index}");
        Scenes.Load(index);
    }
}
