namespace Toppleton.Content;

/// <summary>The looping music. A piece takes longer than a frame to synthesise, so ask for its samples ahead of time.</summary>
public static class Music
{
    /// <summary>The main game's sunny toy-box tune.</summary>
    public static readonly SoundClip Theme = ThemeScore.Score.ToClip(nameof(Theme));

    /// <summary>The block-melting game's slow, icy waltz.</summary>
    public static readonly SoundClip Thaw = ThawScore.Score.ToClip(nameof(Thaw));
}
