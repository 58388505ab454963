namespace Toppleton.Content;

/// <summary>Ready-made UI objects in the toy-box look. Each fills its parent until it is <see cref="Placed"/>.</summary>
public static class Widgets
{
    public static SceneObject Canvas(string name, int depth) => new(name, new UiCanvas { Depth = depth }, new UiRaycaster());

    /// <summary>A scene needs one for its canvases to take presses.</summary>
    public static SceneObject EventSystem() => new("Event System", new UiEventSystem());

    /// <summary>Dims the screen behind a dialog, and keeps presses and keys from what lies beneath.</summary>
    public static SceneObject Veil(string name = "Veil") =>
        new(name, new UiImage { Color = Palette.Veil, BlocksPresses = true }, new UiModal());

    public static SceneObject Panel(string name) => new(name, new UiImage(Chrome.Panel) { BlocksPresses = true });

    public static SceneObject Plate(string name, Color color) => new(name, new UiImage(Chrome.Plate) { Color = color });

    public static SceneObject Image(string name, Picture? picture) => new(name, new UiImage(picture) { KeepsProportions = true });

    public static SceneObject Text(string name, string text, TextStyle style) => new(name, new UiText(text, style));

    /// <summary>Its label is its first child.</summary>
    public static SceneObject Button(string name, string label, Color color, Action? onClick, float textSize = 30) =>
        Button(name, new UiText(label, Lettering.OnButton(textSize, color)), color, onClick);

    /// <summary>For a label that a component writes to.</summary>
    public static SceneObject Button(string name, UiText label, Color color, Action? onClick) =>
        new SceneObject(name, new UiButton(onClick) { PressSound = Sounds.Press }, new UiImage(Chrome.Button(color)))
            .Holding(new SceneObject("Label", label).Placed(Place.Fill(16, 4, 16, 10)));

    public static SceneObject Button(string name, Icon icon, Color color, Action? onClick) =>
        Button(name, Chrome.Button(icon, color), onClick);

    public static SceneObject Button(string name, Picture? picture, Action? onClick) =>
        Image(name, picture).With(new UiButton(onClick) { PressSound = Sounds.Press });

    /// <summary>
    /// A scrolling list of the children of <paramref name="content"/>, which holds a
    /// <see cref="UiGrid"/>, with its bar on the right.
    /// </summary>
    public static SceneObject ScrollList(string name, SceneObject content)
    {
        var list = new UiScrollList(content.Require<UiGrid>());
        var handle = Plate("Handle", Palette.Wood).Placed(Place.Fill());
        return new SceneObject(name).Holding(
            new SceneObject("View", list).Placed(Place.Fill(0, 0, 32, 0)).Holding(content),
            Plate("Scroll Bar", Palette.Sand).With(new UiScrollBar(list, handle.Require<UiRect>()))
                .Placed(new Place(Vector2.UnitX, Vector2.One, new(-20, 0), default)).Holding(handle));
    }

    /// <summary>A field that shows what is typed in <paramref name="text"/>.</summary>
    public static SceneObject TextInput(string name, UiText text, SceneObject? placeholder = null) =>
        Plate(name, Palette.Sand).With(new UiTextInput(text) { Placeholder = placeholder, IsMultiLine = true })
            .Holding(new SceneObject("Inside").Placed(Place.Fill(16))
            .Holding([new("Text", text), .. placeholder is null ? [] : new[] { placeholder }]));

    public static SceneObject Placed(this SceneObject item, Place place, Place? whenTall = null) =>
        item.With(new UiRect(place, whenTall));

    /// <summary>The first text on or below an object, such as a button's label.</summary>
    public static UiText Label(this SceneObject item) => item.GetInChildren<UiText>()!;

    /// <summary>Pops up whenever it is shown, also while the game is frozen.</summary>
    public static SceneObject PoppingUp(this SceneObject item) =>
        item.With(new AnimationPlayer(Motions.PopUp) { PlaysWhenEnabled = true, UsesRealTime = true });
}
