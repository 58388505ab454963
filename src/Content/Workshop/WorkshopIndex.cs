/*
 * Builds a menu scene with one button for each exhibit. Recipe only wraps Build in a delegate, so
 * the objects come into being when that runs, not when the recipe is made. Build hands each button
 * two places from Cell, one for a wide screen and one for a tall one, and a click loads the
 * exhibit's scene.
 */
namespace Toppleton.Content;

/// <summary>The workshop's first scene: a button for each of the others.</summary>
internal static class WorkshopIndex
{
    private const int WideColumns = 4, TallColumns = 2;
    private const string Hint = "The home button leads back here, and so does Escape where a scene has no use for it.";

    private static readonly Color[] RowColors = [Palette.Ocean, Palette.Leaf, Palette.Orange, Palette.Plum, Palette.Coral];

    public static SceneRecipe Recipe(Exhibit[] exhibits) => new("Workshop", () => Build(exhibits));

    private static IEnumerable<SceneObject> Build(Exhibit[] exhibits)
    {
        var buttons = exhibits.Select((exhibit, i) =>
            Widgets.Button(exhibit.Title, exhibit.Title, ColorOf(i), () => Scenes.Load(exhibit.SceneName), 25)
                .Placed(Cell(i, exhibits.Length, WideColumns), whenTall: Cell(i, exhibits.Length, TallColumns)));

        yield return Broom.Create().With(new FreshStart());
        yield return MenuBackdrop.Create();
        yield return Widgets.EventSystem();
        yield return Widgets.Canvas("Index", Depths.Scene).Holding(
            Widgets.Text("Heading", "Workshop", Lettering.Outlined(64)).Placed(Place.FromTop(14, 90)),
            Widgets.Panel("Board").Placed(Place.Fill(56, 108, 56, 28), whenTall: Place.Fill(28, 116, 28, 60)).PoppingUp().Holding(
                new SceneObject("Buttons").Placed(Place.Fill(34, 34, 34, 92)).Holding(buttons),
                Widgets.Text("Hint", Hint, Lettering.Body(20)).Placed(Place.FromBottom(34, 56, margin: 44))));
    }

    /// <summary>
    /// Integer division makes four neighbours share a colour, a row of the wide grid. The tall grid
    /// has two columns, so there a colour covers two rows. Index 20 gives 20 / 4 % 5 = 0, the first
    /// colour again.
    /// </summary>
    private static Color ColorOf(int index) => RowColors[index / WideColumns % RowColors.Length];

    private static Place Cell(int index, int count, int columns)
    {
        // The row count is rounded up: 10 buttons in 4 columns need (10 + 3) / 4 = 3 rows. Index 5
        // then has column 1 and row 1, and spans 1/4 to 2/4 across and 1/3 to 2/3 down.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        var corner = new Vector2(index % columns, index / columns);
        return new(corner / cells, (corner + Vector2.One) / cells, new(6), new(-6));
    }

    /// <summary>Forgets a quit or a way home that a scene had begun, as a launch would.</summary>
    private sealed class FreshStart : Component
    {
        protected override void OnStart()
        {
            QuitStep.Stored = QuitStep.Normal;
            Prefs.SetInt(PrefKeys.HomeButtonPressed, 0);
        }
    }
}
