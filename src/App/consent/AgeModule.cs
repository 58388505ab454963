using System.Globalization;

namespace TessarkAge;

/// <summary>The list of birth years. The back key quits with nothing stored, so the next start asks again.</summary>
public sealed class AgeModule : Component
{
    private const int YearBeforeTheList = 1900;

    public string playerPrefsTag = PrefKeys.BirthYear;

    /// <summary>The parent of the year cells.</summary>
    public required Transform content;

    /// <summary>A button with an image and a <see cref="CellYear"/>, whose first child is its label.</summary>
    public required Template cellYearPrefab;

    /// <summary>Hidden until a year is tapped.</summary>
    public required UiButton playButton;

    /// <summary>Carries the list's scroll bar.</summary>
    public required SceneObject scrollBarPrefab;

    /// <summary>Newest year first.</summary>
    public List<CellYear> cells = [];

    public static AgeModule Instance =>
        InstanceSlot<AgeModule>.Current ?? throw new InvalidOperationException("There is no age question.");

    protected override void OnCreate()
    {
        InstanceSlot<AgeModule>.Current = this;
        playButton.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        for (var year = Clock.Now.Year; year > YearBeforeTheList; year--)
            cells.Add(CreateCell(year));
        scrollBarPrefab.Require<UiScrollBar>().Value = 100f / cells.Count;
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.Back, this))
            QuitApp();
    }

    private CellYear CreateCell(int year)
    {
        var label = year.ToString(CultureInfo.InvariantCulture);
        var item = cellYearPrefab.Spawn(parent: content.Owner);
        item.Name = "YEAR " + label;
        item.Children[0].Require<UiText>().Text = label;
        var cell = item.Require<CellYear>();
        cell.year = year;
        return cell;
    }
}
