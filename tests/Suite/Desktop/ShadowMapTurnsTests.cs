using Toppleton.Desktop;

namespace Toppleton.Tests;

public class ShadowMapTurnsTests
{
    /// <summary>
    /// Each step is one frame: how many shadowed passes it has, whether their map would lie where the last frame's lies,
    /// and whether a new scene began before it; then, for each pass, whether it looks up the last frame's map ("last") or
    /// draws its own first ("own").
    /// </summary>
    public static TheoryData<string, (int Passes, bool IsAimedAlike, bool IsNewScene)[], string> Frames => new()
    {
        { "after the first, frames look up the last", [(1, true, false), (1, true, false), (1, true, false)], "own last last" },
        { "a new scene draws its own", [(1, true, false), (1, true, false), (1, true, true), (1, true, false)], "own last own last" },
        { "a moved light draws its own", [(1, true, false), (1, false, false), (1, true, false)], "own own last" },
        {
            "after a frame of two maps, the next draws its own",
            [(1, true, false), (2, true, false), (1, true, false), (1, true, false)], "own last,own own last"
        },
        { "a frame without shadows breaks the chain", [(1, true, false), (0, true, false), (1, true, false)], "own - own" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_pass_looks_up_the_last_frames_map_only_while_that_still_shows_the_scene(
        string name, (int Passes, bool IsAimedAlike, bool IsNewScene)[] frames, string expected)
    {
        _ = name;
        var turns = new ShadowMapTurns(looksUpLastFrames: true);
        Assert.Equal(expected, string.Join(' ', frames.Select(frame => Play(turns, frame))));
    }

    [Fact]
    public void With_a_gpu_every_pass_draws_its_own_map()
    {
        var turns = new ShadowMapTurns(looksUpLastFrames: false);
        Assert.Equal("own own own", string.Join(' ', Enumerable.Range(0, 3).Select(_ => Play(turns, (1, true, false)))));
    }

    private static string Play(ShadowMapTurns turns, (int Passes, bool IsAimedAlike, bool IsNewScene) frame)
    {
        if (frame.IsNewScene)
            turns.Forget();
        var passes = Enumerable.Range(0, frame.Passes).Select(_ => turns.Begin(frame.IsAimedAlike) ? "last" : "own").ToList();
        turns.EndFrame();
        return passes.Count > 0 ? string.Join(',', passes) : "-";
    }
}
