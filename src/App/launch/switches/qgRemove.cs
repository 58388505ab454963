namespace Toppleton.App;

/// <summary>Hides its object in every build but the co-publisher's.</summary>
public sealed class qgRemove : Component
{
    protected override void OnCreate()
    {
        if (!Device.AppIdentifier.Contains("com.quillmore"))
            Owner.SetActive(false);
    }
}
