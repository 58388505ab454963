using Toppleton.Desktop;

namespace Toppleton.Tests;

public class ShadowMapTurnsTests
{
    /// <summary>
    /// Each step is one frame: how many maps it draws, whether they lie where the last frame's lay, and whether a new
    /// scene began before it; then which map each draws and looks up.
    /// </summary>
    public static TheoryData<string, (int Maps, bool IsAimedAlike, bool IsNewScene)[], string> Frames => new()
    {
        { "first frames alternate", [(1, true, false), (1, true, false), (1, true, false), (1, true, false)], "0/0 1/0 0/1 1/0" },
        { "a new scene draws its own", [(1, true, false), (1, true, false), (1, true, true), (1, true, false)], "0/0 1/0 0/0 1/0" },
        { "a moved light draws its own", [(1, true, false), (1, false, false), (1, true, false)], "0/0 0/0 1/0" },
        { "a frame of two maps looks up its own", [(1, true, false), (2, true, false), (1, true, false), (1, true, false)], "0/0 1/0,0/0 0/0 1/0" },
        { "a frame without shadows breaks the chain", [(1, true, false), (0, true, false), (1, true, false)], "0/0 - 0/0" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_looks_up_the_last_frames_map_only_while_it_still_shows_the_scene(
        string name, (int Maps, bool IsAimedAlike, bool IsNewScene)[] frames, string expected)
    {
        _ = name;
        var turns = new ShadowMapTurns(looksUpLastFrames: true);
        Assert.Equal(expected, string.Join(' ', frames.Select(frame => Play(turns, frame))));
    }

    [Fact]
    public void With_a_gpu_every_frame_draws_and_looks_up_one_map()
    {
        var turns = new ShadowMapTurns(looksUpLastFrames: false);
        Assert.Equal("0/0 0/0 0/0", string.Join(' ', Enumerable.Range(0, 3).Select(_ => Play(turns, (1, true, false)))));
    }

    private static string Play(ShadowMapTurns turns, (int Maps, bool IsAimedAlike, bool IsNewScene) frame)
    {
        if (frame.IsNewScene)
            turns.Forget();
        var maps = new List<string>();
        for (var i = 0; i < frame.Maps; i++)
        {
            turns.Begin(frame.IsAimedAlike);
            maps.Add($"{turns.Drawn}/{turns.LookedUp}");
        }
        turns.EndFrame();
        return maps.Count > 0 ? string.Join(',', maps) : "-";
    }
}
