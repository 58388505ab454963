namespace Toppleton.Content;

/// <summary>The build lists that <c>--app</c> chooses from.</summary>
public static class Apps
{
    /// <summary>The first is the main game.</summary>
    public static IReadOnlyList<string> Names { get; } = ["game", "melt", "workshop"];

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
