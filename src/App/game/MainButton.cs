namespace Toppleton.App;

/// <summary>A play button with a collider, which leads to the title. It also sees to it that there is one music object.</summary>
public sealed class MainButton : Component
{
    /// <summary>Colliders on this layer count as the button.</summary>
    public const int ButtonLayer = 8;

    private const string MusicName = "BGMusic";

    public SoundClip? clickClip;
    public Template? bgMusic;

    protected override void OnStart()
    {
        if (Objects.Find(MusicName) is null)
            bgMusic?.Spawn().Name = MusicName;
    }

    protected override void OnFrame()
    {
        if (!Input.MouseWentDown || Camera.Main is not { } camera)
            return;
        var hit = Physics.Raycast(camera.ScreenToWorld(Input.MousePosition), Vector3.UnitZ);
        if (hit is not { Collider.Owner.Layer: ButtonLayer })
            return;
        Owner.Get<AudioSource>()?.PlayOnce(clickClip);
        Scenes.LoadInBackground(BuildIndex.Title);
    }
}
