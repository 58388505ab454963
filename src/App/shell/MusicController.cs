namespace TessarkTools;

/// <summary>Plays its object's audio source as background music, without a break from scene to scene.</summary>
public sealed class MusicController : Component
{
    public const string Tag = "TessarkMusic";

    /// <summary>The build indices of the scenes with music.</summary>
    public int[] LevelSceneNumber = [];
    public bool canPlayInAnyScene;
    public bool stopSoundFromOptions;

    public static MusicController? instance => InstanceSlot<MusicController>.Current;

    protected override void OnStart()
    {
        if (instance is not null || Objects.AllTagged(Tag).Length > 1)
        {
            // At once, so that of two new players the second finds itself alone and stays.
            Owner.DestroyNow();
            return;
        }
        InstanceSlot<MusicController>.Current = this;
        Owner.IsKeptAcrossLoads = true;
        stopSoundFromOptions = Prefs.GetInt(PrefKeys.MusicActive, 1) != 1;
    }

    protected override void OnFrame()
    {
        var source = Owner.Require<AudioSource>();
        if (stopSoundFromOptions || !(canPlayInAnyScene || LevelSceneNumber.Contains(Scenes.ActiveIndex)))
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }
}
