namespace TessarkLevelCompleted;

/// <summary>Plays the jingles that fit a level's result, each after its own delay, on its object's audio source.</summary>
public sealed class AudioController : Component
{
    /// <summary>The keys of the jingles that depend on the result. One with any other key always plays.</summary>
    public const string WinKey = "", GameOverKey = "Game Over", NewRecordKey = "New Record";

    public List<AudioSetting> audioController = [];

    /// <summary>The one created last.</summary>
    public static AudioController? instance => InstanceSlot<AudioController>.Current;

    /// <summary>The key of the jingle for the first, second or third star.</summary>
    public static string StarKey(int star) => $"Star {star}";

    /// <summary>The first jingle with that key, or -1.</summary>
    public int GetIndexByKey(string keyStr) => audioController.FindIndex(jingle => jingle.key == keyStr);

    public Routine SoundOut(SoundClip? myAudio, float playAfterSeconds)
    {
        yield return Wait.Seconds(playAfterSeconds);
        Owner.Require<AudioSource>().PlayOnce(myAudio);
    }

    /// <summary>The panel calls this once it has settled the result.</summary>
    internal void PlayJingles()
    {
        if (!LevelCompleted.hasNewRecord)
            Remove(NewRecordKey);
        for (var star = TessarkLevelManager.LevelManager.MostStars; star > Math.Max(0, LevelCompleted.stars); star--)
            Remove(StarKey(star));
        // Unlike the other sounds, the jingles are silenced only by the value that the sound switch writes for off.
        if (Prefs.GetInt(PrefKeys.SoundsActive, 1) == 0)
            return;
        foreach (var jingle in audioController)
            Begin(SoundOut(jingle.audioClip, jingle.playAfterSeconds));
    }

    internal void Remove(string key)
    {
        if (GetIndexByKey(key) is >= 0 and var index)
            audioController.RemoveAt(index);
    }

    protected override void OnCreate() => InstanceSlot<AudioController>.Current = this;

    /// <summary>A jingle; its delay is in seconds of game time.</summary>
    public sealed record AudioSetting(string key = WinKey, SoundClip? audioClip = null, float playAfterSeconds = 0);
}
