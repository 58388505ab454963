namespace Toppleton.Content;

/// <summary>A scene of the workshop, with a bar that says what it shows and leads back to the index.</summary>
/// <param name="Title">Names it on the index.</param>
/// <param name="Line">What it shows; null for no bar.</param>
/// <param name="Build">Its own objects.</param>
internal sealed record Exhibit(string Title, string? Line, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>In layout units: the room that the game's screens leave for a banner.</summary>
    public const float BarHeight = 80;

    /// <summary>Over the components' own GUI, and beneath dialogs and ads.</summary>
    public const int BarDepth = -10;

    /// <summary>Its controls take up every edge of the screen, so the way back stands alone at the left.</summary>
    public static readonly Exhibit Platform = new(PlatformScene.Recipe.Name, Line: null, PlatformScene.Recipe.Build);

    /// <summary>Differs from the title where components look for the scene by name.</summary>
    public string SceneName { get; init; } = Title;

    public Func<bool> HasBarOnTop { get; init; } = () => false;

    /// <summary>Its components have a use for the back key, which otherwise leads to the index.</summary>
    public bool TakesBackKey { get; init; }

    /// <summary>The names of the objects that may stay on from earlier scenes.</summary>
    public string[] Keeps { get; init; } = [];

    public SceneRecipe Recipe => new(SceneName, () => Furnish([.. Build()]));

    private static void OpenIndex() => Scenes.Load(WorkshopApp.IndexScene);

    private IEnumerable<SceneObject> Furnish(SceneObject[] own)
    {
        yield return Broom.Create(Keeps);
        foreach (var item in own)
            yield return item;
        yield return Line is null ? Widgets.Canvas("Workshop Home", BarDepth).Holding(HomeButton()) : Bar(Line);
        if (!own.Any(item => item.GetInChildren<UiEventSystem>() is not null))
            yield return Widgets.EventSystem();
        if (!TakesBackKey)
            yield return new("Back Key", new BackKey());
    }

    private SceneObject Bar(string line)
    {
        var rect = new UiRect(default);
        var layout =
            new ScreenLayout(() => rect.Place = HasBarOnTop() ? Place.FromTop(0, BarHeight) : Place.FromBottom(0, BarHeight));
        return Widgets.Canvas("Workshop Bar", BarDepth).Holding(
            new SceneObject("Bar", rect, layout, new UiImage { Color = Palette.Night, BlocksPresses = true }).Holding(
                HomeButton(),
                Widgets.Text("Line", $"<color=#ffc933ff>{Title}.</color> {line}",
                    Lettering.Light(20) with { Anchor = Anchor.Left })
                    .Placed(Place.Fill(90, 4, 14, 4))));
    }

    private static SceneObject HomeButton() =>
        Widgets.Button("To Index", Icon.Home, Palette.Coral, OpenIndex).Placed(Place.At(Anchor.Left, 12, 0, 64, 64));

    private sealed class BackKey : Component
    {
        protected override void OnFrame()
        {
            if (Input.KeyWentUp(Key.Back, this))
                OpenIndex();
        }
    }
}
