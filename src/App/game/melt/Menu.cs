namespace Toppleton.App.Melt;

/// <summary>The main menu and its level grid.</summary>
public sealed class Menu : Component
{
    private const int NothingChosen = -1;
    private const int Columns = 5;

    /// <summary>The grid with a margin on either side.</summary>
    private const float GridScreenWidth = 784;

    public Picture? logo;

    /// <summary>A picture for each level, from build index 1 on.</summary>
    public Picture[] gridTex = [];

    public GuiSkin? guiSkin;

    private bool showsGrid;

    protected override void OnGui()
    {
        Gui.Skin = guiSkin ?? Gui.Skin;
        if (showsGrid)
            DrawGrid();
        else
            DrawMain();
    }

    private void DrawMain()
    {
        var (width, height) = VirtualScreen.Begin();
        Gui.Box(new(-5, height - 55, width + 10, 70));
        Gui.DrawFitted(new(width - 398, height - 150, 380, 80), logo);
        showsGrid = Gui.Button(new(width / 2 - 160, height - 40, 150, 30), "Select Level");
        if (Gui.Button(new(width / 2 + 10, height - 40, 150, 30), "Quit", MeltNames.QuitButton))
            QuitApp();
    }

    private void DrawGrid()
    {
        var (width, height) = VirtualScreen.Begin(GridScreenWidth);
        var chosen = Gui.SelectionGrid(new(width / 2 - 384, height / 2 - 135, 768, 204), NothingChosen, gridTex, Columns);
        if (chosen != NothingChosen)
            Scenes.Load(chosen + 1);
        showsGrid = !Gui.Button(new(width / 2 + 140, height / 2 + 130, 140, 30), "Back");
    }
}
