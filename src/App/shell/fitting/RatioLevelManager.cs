using TessarkTools;

namespace TessarkLevelManager;

/// <summary>A centred letterbox.</summary>
public sealed class RatioLevelManager : Letterbox
{
    /// <summary>The one on the main camera's object, if that has one.</summary>
    public static RatioLevelManager? instance => InstanceSlot<RatioLevelManager>.Current;

    protected override float ShareBelow => 0.5f;

    protected override void OnStart()
    {
        InstanceSlot<RatioLevelManager>.Current = Camera.Main?.Owner.Get<RatioLevelManager>();
        cam = Owner.Get<Camera>() ?? Camera.Main;
    }
}
