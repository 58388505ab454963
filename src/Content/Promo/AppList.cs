/*
 * Builds one object that holds a corner button and the dialog it opens, with a row for each entry
 * of SisterApps.All. The button and the dialog's close action both go through Show, which switches
 * the dialog on or off. Pressing a row calls onClick on the component that sits on that row's
 * icon.
 */
namespace Toppleton.Content;

/// <summary>The list of the publisher's other apps, with the button that opens it from the screen's top right corner.</summary>
public static class AppList
{
    public const string ButtonName = "App List Button";

    /// <summary>Of every button that leads to the other apps.</summary>
    public static readonly Color Color = Palette.Plum;

    /// <summary>
    /// These serve both the layout of the rows and the sum for the dialog's height, which keeps the
    /// two in step.
    /// </summary>
    private const float RowHeight = 92, RowGap = 8, ListTop = 108;

    public static SceneObject Build()
    {
        var root = new SceneObject("More Games");
        var rows = new SceneObject("Apps", new UiGrid(columns: 1, RowHeight, RowGap)).Holding(SisterApps.All.Select(Row));
        // Each app adds 100 units, so four make 108 + 400 + 36 = 544. The last row's gap is
        // counted too, which leaves 44 below it.
        var height = ListTop + SisterApps.All.Count * (RowHeight + RowGap) + 36;
        var list = PromoDialog.Build("App List", Depths.Dialog, height, () => Show(false),
            Widgets.Text("Heading", "MORE GAMES", Lettering.Body(42)).Placed(Place.FromTop(34, 66, margin: 76)),
            rows.Placed(Place.Fill(40, ListTop, 40, 0)));
        return root.Holding(
            Widgets.Canvas("Corner", Depths.Scene).Holding(
                Widgets.Button(ButtonName, Icon.MoreApps, Color, () => Show(true))
                    .Placed(Place.At(Anchor.TopRight, -20, 20, 88, 88))),
            list);

        // Finds the dialog by the name given to PromoDialog.Build above; if the two names differ,
        // the lookup fails on the first press.
        void Show(bool shown) => root.FindChild("App List")!.SetActive(shown);
    }

    /// <summary>The whole row is the button; its icon names the app.</summary>
    private static SceneObject Row(SisterApp app)
    {
        var entry = new appListLoadGame();
        var button = new UiButton(() => entry.onClick("")) { PressSound = Sounds.Press };
        return Widgets.Plate(app.Title, Palette.Sand).With(button).Holding(
            Widgets.Image("Icon", app.Icon).With(entry).Placed(Place.At(Anchor.Left, 8, 0, 78, 78)),
            Line("Title", app.Title, 30).Placed(Place.Fill(102, 10, 90, 42)),
            Line("Tagline", app.Tagline, 20).Placed(Place.Fill(102, 50, 90, 10)),
            Widgets.Image("Open", Chrome.Button(Icon.Play, Palette.Leaf)).Placed(Place.At(Anchor.Right, -12, 0, 68, 68)));
    }

    private static SceneObject Line(string name, string text, float size) =>
        Widgets.Text(name, text, Lettering.Body(size) with { Anchor = Anchor.Left });
}
