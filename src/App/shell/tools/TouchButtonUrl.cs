namespace TessarkTools;

/// <summary>A button of a <see cref="TouchController"/> that opens a store page.</summary>
public sealed class TouchButtonUrl : Component
{
    public string buttonUrl = Addresses.StoreWebPage("com.qelt.lanternhop");

    public void TouchOnUp(Vector2 screenPos) => Links.Open(buttonUrl);
}
