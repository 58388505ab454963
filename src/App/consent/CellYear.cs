/*
 * A tap stores the year as a selection, which PlayButton later records as the birth year, then
 * marks the cell and reveals the Play button.
 */
namespace TessarkAge;

/// <summary>One year of the age question's list.</summary>
public sealed class CellYear : Component
{
    public int year;

    private UiText text = null!;
    private UiImage image = null!;

    /// <summary>Picks this year, and offers the Play button.</summary>
    public void OnClick()
    {
        Prefs.SetInt(PrefKeys.AgeSelection, year);
        Prefs.Save();
        // Resets this cell too, so its own tint must come after the loop.
        foreach (var cell in AgeModule.Instance.cells)
            cell.Tint(Color.White, Color.Black);
        Tint(Color.Blue, Color.White);
        AgeModule.Instance.playButton.Owner.SetActive(true);
    }

    protected override void OnCreate() => (text, image) = (Owner.GetInChildren<UiText>()!, Owner.Require<UiImage>());

    /// <summary>
    /// Both colours keep their present alpha.
    /// </summary>
    private void Tint(Color ground, Color letters) =>
        (image.Color, text.Color) = (ground.WithAlpha(image.Color.A), letters.WithAlpha(text.Color.A));
}
