namespace Toppleton.Content;

/// <summary>The panels of texts and buttons, and the stage, that the workshop's scenes are put together from.</summary>
internal static class Cards
{
    private const float RowHeight = 62, Gap = 8, Margin = 36, TextSize = 22;

    /// <summary>A panel of rows, against that side of the room above the bar.</summary>
    public static SceneObject Card(Anchor anchor, params SceneObject[] rows) =>
        Card("Card", Depths.Scene, anchor, width: 680, rows);

    public static SceneObject Card(string name, int depth, Anchor anchor, float width, params SceneObject[] rows) =>
        Widgets.Canvas(name, depth).Holding(
            new SceneObject("Room").Placed(Place.Fill(12, 12, 12, Exhibit.BarHeight + 12)).Holding(
                Widgets.Panel("Panel").Placed(Place.At(anchor, 0, 0, width, rows.Length * (RowHeight + Gap) - Gap + 2 * Margin))
                    .PoppingUp()
                    .Holding(new SceneObject("Rows", new UiGrid(1, RowHeight, Gap)).Placed(Place.Fill(Margin)).Holding(rows))));

    public static SceneObject SideBySide(params IEnumerable<SceneObject> cells) =>
        new SceneObject("Row", new UiGrid(cells.Count(), RowHeight, Gap)).Holding(cells);

    public static SceneObject Button(string label, Action onClick, Color? color = null) =>
        Widgets.Button(label, label, color ?? Palette.Ocean, onClick, TextSize).Placed(Place.Fill());

    public static SceneObject Note(string text) => Widgets.Text("Note", text, Lettering.Body(TextSize));

    public static SceneObject Note<T>(Func<T> read, Func<T, string> word) where T : IEquatable<T>
    {
        var note = Note("");
        return note.With(new Readout<T>(note.Label(), read, word));
    }

    /// <summary>The meadow with solid ground, and a main camera that sees five metres to each side of the origin.</summary>
    public static SceneObject Stage()
    {
        const float ViewDistance = 14;
        var camera = new Camera();
        var layout = new ScreenLayout(() => camera.FieldOfView = Screen.IsTall ? 68 : 44);
        return new SceneObject("Stage", layout).Holding(
            new SceneObject(ObjectNames.MainCamera, camera).Tagged(Camera.MainTag).At(0, 4.4f, -ViewDistance).Turned(8, 0, 0),
            Ground(),
            Scenery.Meadow.Create(camera, ViewDistance));
    }

    public static SceneObject Ground() => new SceneObject("Ground", new BoxCollider { Size = new(400, 10, 400) }).At(0, -5);

    /// <summary>
    /// A camera that clears the whole screen, for scenes whose main one doesn't. A world unit is a layout unit to it.
    /// </summary>
    public static SceneObject Wall(Color color)
    {
        var camera = new Camera { IsOrthographic = true, Background = color, LayerMask = 1 };
        return new SceneObject("Wall", camera, new ScreenLayout(() => camera.OrthographicSize = ScreenLayer.Size.Y / 2))
            .At(0, 0, -10);
    }
}
