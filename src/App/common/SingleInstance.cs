namespace Toppleton.App;

public static class SingleInstance
{
    /// <summary>Removes the object, at the frame's end, when an older one of its kind is active. True if it did.</summary>
    public static bool YieldsToOlder<T>(this T component) where T : Component
    {
        var isCopy = Objects.First<T>(static other => !other.Owner.IsDoomed) is { } oldest && oldest != component;
        if (isCopy)
            component.Owner.Destroy();
        return isCopy;
    }
}
