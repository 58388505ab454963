namespace Toppleton.Content;

/// <summary>The build lists that <c>--app</c> chooses from.</summary>
public static class Apps
{
    /// <summary>The first is the main game.</summary>
    public static IReadOnlyList<string> Names { get; } = ["game", "melt", "workshop"];

    /// <summary>A lettered toy block, for the window.</summary>
    public static Picture Icon { get; } =
        new Drawing("Toppleton", 128, 128, pen => pen.Button(new(4, 4, 120, 120), Palette.Coral, "T"));

    public static BuildList? Find(string name) => name switch
    {
        "game" => GameApp.BuildList,
        "melt" => MeltApp.BuildList,
        "workshop" => WorkshopApp.BuildList,
        _ => null,
    };

    /// <summary>A build list with what all of ours share: the identifier, the skin and the sound switch.</summary>
    public static BuildList Create(string name, IReadOnlyList<SceneRecipe> scenes, Action? setup = null) => new(name, scenes)
    {
        Identifier = "com.qelt.toppleton",
        Skin = Skins.Default,
        PlaceholderAds = AdArt.Placeholders,
        Setup = () =>
        {
            Audio.InterfaceSoundsAreOn = () => PrefKeys.SoundsAreOn;
            setup?.Invoke();
        },
    };
}
