/*
 * Mixes a hundred voices of one clip into a plain buffer, to check the peak level, the pause and
 * the end.
 */
using Toppleton.Desktop;

namespace Toppleton.Tests;

public class VoiceMixerTests
{
    [Fact]
    public void A_hundred_knocks_at_once_never_clip_and_a_pause_holds_them()
    {
        var source = new AudioSource();
        using var app = TestApp.With(new SceneObject("Source", source));
        var (mixer, heard) = (new VoiceMixer(), new float[SoundClip.SampleRate]);
        _ = Sounds.KnockStone.Samples;
        for (var i = 0; i < 100; i++)
            source.PlayOnce(Sounds.KnockStone);
        app.Voices.ForEach(mixer.Play);

        // The paused mix must not use the voices up, as the next one has to be loud.
        mixer.IsPaused = true;
        mixer.Mix(heard);
        Assert.Equal(0, heard.Max(MathF.Abs));
        mixer.IsPaused = false;
        mixer.Mix(heard);

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.99f);
        Assert.Equal(0, heard[^1]);
    }
}
