using TessarkWeb;

namespace Toppleton.Content;

/// <summary>Clears away what earlier scenes have left behind. It must be its scene's first object.</summary>
internal sealed class Broom(string[] keeps) : Component
{
    public static SceneObject Create(params string[] keeps) => new("Broom", new Broom(keeps));

    protected override void OnCreate()
    {
        foreach (var leftOver in Objects.All.Where(IsLitter).ToArray())
            leftOver.DestroyNow();
        // The unlock tool may have emptied the store.
        WorkshopLevels.Publish();
        Audio.IsPaused = false;
        Screen.SetResolution((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
    }

    /// <summary>A request that is under way ends by itself.</summary>
    private bool IsLitter(SceneObject item) =>
        item is { Parent: null, IsKeptAcrossLoads: true } && !keeps.Contains(item.Name) && item.Get<TSWeb>() is null;
}
