namespace Toppleton.App.Melt;

/// <summary>The main menu and its level grid.</summary>
public sealed class Menu : Component
{
    private const int NothingChosen = -1;
    private const int Columns = 5;

    /// <summary>
    /// On a screen that isn't wide, the cards stand in rows of three at the size they have in the one row, the last row
    /// centred, and Back is centred beneath them. Three across, with a margin on either side, take this many units.
    /// </summary>
    private const int ColumnsWhenNarrow = 3;
    private const float NarrowGridScreenWidth = 484, RowGap = 12, BackGap = 24;

    /// <summary>The gap that the selection grid leaves between two cards, and the one row's card as it cuts it.</summary>
    private const float CardGap = 6;
    private static readonly Vector2 Card = new((768 + CardGap) / Columns - CardGap, 204);

    private static readonly Vector2 BackSize = new(140, 30);

    public Picture? logo;

    /// <summary>A picture for each level, from build index 1 on.</summary>
    public Picture[] gridTex = [];

    public GuiSkin? guiSkin;

    private bool showsGrid;
    private Picture[] rowsFrom = [];
    private Picture[][] rows = [];

    protected override void OnGui()
    {
        Gui.Skin = guiSkin ?? Gui.Skin;
        if (!showsGrid)
            DrawMain();
        else if (VirtualScreen.IsWide)
            DrawGrid();
        else
            DrawGridInRows();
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
        var (width, height) = VirtualScreen.Begin(VirtualScreen.WideWidth);
        var chosen = Gui.SelectionGrid(new(width / 2 - 384, height / 2 - 135, 768, 204), NothingChosen, gridTex, Columns);
        if (chosen != NothingChosen)
            Scenes.Load(chosen + 1);
        showsGrid = !Gui.Button(new(width / 2 + 140, height / 2 + 130, 140, 30), "Back");
    }

    private void DrawGridInRows()
    {
        var (width, height) = VirtualScreen.Begin(NarrowGridScreenWidth);
        var cards = RowsOfCards();
        var top = (height - (cards.Length * (Card.Y + RowGap) - RowGap + BackGap + BackSize.Y)) / 2;
        for (var row = 0; row < cards.Length; row++)
        {
            var size = new Vector2(cards[row].Length * (Card.X + CardGap) - CardGap, Card.Y);
            var place = new Rect(new Vector2((width - size.X) / 2, top + row * (Card.Y + RowGap)), size);
            var chosen = Gui.SelectionGrid(place, NothingChosen, cards[row], cards[row].Length);
            if (chosen != NothingChosen)
                Scenes.Load(row * ColumnsWhenNarrow + chosen + 1);
        }
        var backTop = top + cards.Length * (Card.Y + RowGap) - RowGap + BackGap;
        showsGrid = !Gui.Button(new(new((width - BackSize.X) / 2, backTop), BackSize), "Back");
    }

    private Picture[][] RowsOfCards()
    {
        if (rowsFrom != gridTex)
            (rowsFrom, rows) = (gridTex, [.. gridTex.Chunk(ColumnsWhenNarrow)]);
        return rows;
    }
}
