namespace TessarkTools;

/// <summary>A letterbox that by default lies against the top of a narrow screen.</summary>
public sealed class CameraRatio : Letterbox
{
    /// <inheritdoc cref="Letterbox.ShareBelow"/>
    public float heightKoefficient = 1;

    public static CameraRatio? instance => InstanceSlot<CameraRatio>.Current;

    protected override float ShareBelow => heightKoefficient;

    protected override void OnStart()
    {
        InstanceSlot<CameraRatio>.Current = this;
        cam ??= Owner.Get<Camera>() ?? Camera.Main;
    }
}
