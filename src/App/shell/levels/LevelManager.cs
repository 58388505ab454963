using TessarkTools;

namespace TessarkLevelManager;

/// <summary>The level-select screen: pages of group buttons, and then pages of one group's level tiles.</summary>
public sealed partial class LevelManager : SavingScreen
{
    /// <summary>Seconds of game time that the screen's buttons leave for their press feedback before they act.</summary>
    internal const float PressDelay = 0.2f;

    public enum Mode { ShowGroups, ShowLevels }

    public Mode mode;
    public GroupPage[] groupPages = [];

    /// <summary>Its children are the tiles, and each tile's children are its star slots.</summary>
    public required SceneObject levelPage;
    public int levelsPerPage;

    /// <summary>From 1; these two count group pages or level pages, by the mode.</summary>
    public int currentPage, countPages;

    /// <summary>The group page to come back to from the levels.</summary>
    public int groupCurrentPage = 1;

    /// <summary>Of the open group.</summary>
    public int levelsCount, lastUnlockedLevel;

    public float groupPagesSpeed = 5.7f;
    public required Material starMaterial, emptyStarMaterial;
    public required Material lockedLevelMaterial, unlockedLevelMaterial, lastUnlockedLevelMaterial;

    /// <summary>Its rotation and local scale are a tile's rest pose.</summary>
    public required Transform initLevelTransform;

    public Transform? pageNumberTransform;
    public bool showPageNr;

    /// <summary>Shares of the text overlay's font size.</summary>
    public float LEVEL_NUMBER_FONT_SIZE = 0.57f, PAGE_FONT_SIZE = 0.57f;

    /// <summary>When set, every tile loads this scene instead of its level's own.</summary>
    public string onlyLoadThisScene = "";
    public bool deleteAllPlayerPrefs;

    private readonly Memo<int, string> pageLabel = new(static page => "page " + page);
    private LevelTile[] tiles = [];

    public static LevelManager? instance => InstanceSlot<LevelManager>.Current;

    public void EnableGroupShowing(bool flag)
    {
        levelPage.SetActive(!flag);
        mode = flag ? Mode.ShowGroups : Mode.ShowLevels;
        if (flag)
            (countPages, currentPage) = (groupPages.Length, groupCurrentPage);
        foreach (var page in groupPages)
            page.Owner.SetActive(flag);
    }

    /// <summary>Shows the page of a group's tiles that holds <paramref name="level"/>.</summary>
    internal void OpenGroup(int groupNumber, int count, int level)
    {
        Group.currentGroupNumber = groupNumber;
        levelsCount = count;
        lastUnlockedLevel = GetLastUnlockedLevelInGroup(groupNumber);
        countPages = PageOf(count);
        currentPage = Math.Min(PageOf(level), countPages);
        EnableGroupShowing(false);
    }

    protected override void OnCreate()
    {
        InstanceSlot<LevelManager>.Current = this;
        if (deleteAllPlayerPrefs)
            PlayerPrefs.DeleteAll();
        tiles = [.. levelPage.Children.Select(tile => new LevelTile(tile, this))];
        levelsPerPage = tiles.Length;
        if (IsReturnedFromGame())
            OpenGroup(GetCurrentGroup(), GetLevelsCountInGroup(GetCurrentGroup()), GetCurrentLevelInCurrentGroup());
        else
            EnableGroupShowing(true);
    }

    protected override void OnFrame()
    {
        TextTool.Clear();
        if (mode == Mode.ShowGroups)
            groupCurrentPage = currentPage;
        else if (SpriteButtons.ReadTouch() is { IsPress: true } press)
            PressTileAt(press.Point);
    }

    /// <summary>Tiles are dressed late, so a page that was opened or turned in this frame never shows the last one's.</summary>
    protected override void OnLateFrame()
    {
        if (showPageNr && pageNumberTransform is not null)
            TextTool.instance?.Queue(pageLabel[currentPage], pageNumberTransform.Position.XY(), PAGE_FONT_SIZE, Color.White);
        for (var i = 0; mode == Mode.ShowLevels && i < tiles.Length; i++)
            tiles[i].Show(LevelOfTile(i));
    }

    internal bool IsPlayable(int level) => level <= Math.Min(levelsCount, lastUnlockedLevel);

    private int PageOf(int level) => Math.Max(1, (int)MathF.Ceiling((float)level / levelsPerPage));

    private int LevelOfTile(int index) => levelsPerPage * (currentPage - 1) + index + 1;

    private void PressTileAt(Vector3 point)
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            if (!IsPlayable(LevelOfTile(i)) || !tiles[i].Holds(point))
                continue;
            SetCurrentLevelInCurrentGroup(LevelOfTile(i));
            Owner.Send(Messages.ButtonActionStart, "");
            Begin(LoadLevelLater());
            return;
        }
    }

    private Routine LoadLevelLater()
    {
        yield return Wait.Seconds(PressDelay);
        Scenes.LoadInBackground(GetCurrentSceneName(onlyLoadThisScene));
    }
}
