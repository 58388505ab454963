namespace Toppleton.App;

/// <summary>Holds a class's static <c>instance</c> for one run. It reads as null once that component has been removed.</summary>
public sealed class InstanceSlot<T> where T : Component
{
    private T? held;

    public static T? Current
    {
        get => PerRun<InstanceSlot<T>>().held is { IsGone: false } alive ? alive : null;
        set => PerRun<InstanceSlot<T>>().held = value;
    }
}
