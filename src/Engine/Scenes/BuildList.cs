namespace Toppleton.Engine;

/// <summary>A scene's name and the recipe for its root objects.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>An app: its scenes by build index, and what ships with it.</summary>
public sealed record BuildList(string Name, IReadOnlyList<SceneRecipe> Scenes)
{
    /// <summary>The bundle identifier.</summary>
    public string Identifier { get; init; } = "";

    public ShippedResources Shipped { get; init; } = new();

    /// <summary>The look of GUI controls that ask for no other.</summary>
    public GuiSkin Skin { get; init; } = new();

    public PlaceholderLook PlaceholderAds { get; init; } = new();

    /// <summary>Runs once, before the first scene is built.</summary>
    public Action? Setup { get; init; }

    /// <summary>The build index of a scene, or -1.</summary>
    public int IndexOf(string sceneName) => Scenes.Select(scene => scene.Name).ToList().IndexOf(sceneName);
}
