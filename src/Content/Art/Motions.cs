namespace Toppleton.Content;

/// <summary>The small animations that all screens share.</summary>
public static class Motions
{
    public static readonly AnimationClip PopUp = new("Pop up", new Track(Channel.Scale, (0, 0.85f), (0.1f, 1.03f), (0.18f, 1)));

    public static readonly AnimationClip Press =
        new("Press", new Track(Channel.Scale, (0, 0.96f), (0.05f, 0.93f), (0.16f, 1.03f), (0.23f, 1)));

    public static readonly AnimationClip Pulse =
        new("Pulse", new Track(Channel.Scale, (0, 1), (0.55f, 1.08f), (1.1f, 1))) { Loops = true };

    /// <summary>Has an object play a clip whenever it is shown.</summary>
    public static SceneObject Playing(this SceneObject item, AnimationClip clip) =>
        item.With(new AnimationPlayer(clip) { PlaysWhenEnabled = true });
}
