/*
 * Checks where a tap on the ShowPreAd poster leads: the upper zone opens a store link, the lower
 * one loads the next scene or, upright with a quit pending, ends the app. Both tests start a
 * two-scene app on the poster, set QuitStep.Stored and only then send the pointer input, because
 * the answer to a tap depends on that stored step.
 */
namespace Toppleton.Tests;

public sealed class SimplePreAdTests
{
    // Upright, the poster is 2.25 times its size and begins 100 below the top, so its store zone ends at 1033.75.
    [Theory]
    [InlineData(false, 355, "https://store.example/store/apps/details?id=com.qelt.humming.b4spottedtoad")]
    [InlineData(false, 365, null)]
    [InlineData(true, 1030, "q=tessark")]
    [InlineData(true, 1038, null)]
    public void The_upper_zone_opens_the_store_and_the_lower_one_goes_on(bool isTall, float y, string? link)
    {
        var poster = new ShowPreAd { preAdImagePortrait = SisterApps.LanternHop.PortraitPoster };
        using var app = TestApp.Start(new() { Size = isTall ? TestOptions.Tall : TestOptions.Wide },
            Apps.Create("test", [new("Poster", () => [new("Poster", poster)]), new("Next", () => [])]));

        // Only the upright poster heeds a pending quit.
        QuitStep.Stored = isTall ? QuitStep.Normal : QuitStep.Asked;
        app.Tap(new Vector2(300, y));
        app.RunFor(0.2);

        // Opening the store leaves the poster in place, so the scene alone tells the two outcomes
        // apart.
        Assert.Equal(link is null ? "Next" : "Poster", app.Scene);
        if (link is null)
            Assert.Empty(app.OpenedLinks);
        else
            Assert.Contains(link, Assert.Single(app.OpenedLinks));
    }

    [Fact]
    public void An_upright_continue_after_a_quit_was_asked_quits_in_the_next_frame_instead_of_going_on()
    {
        var poster = new ShowPreAd { preAdImagePortrait = SisterApps.LanternHop.PortraitPoster, printDebug = true };
        using var app = TestApp.Start(new() { Size = TestOptions.Tall },
            Apps.Create("test", [new("Poster", () => [new("Poster", poster)]), new("Next", () => [])]));
        QuitStep.Stored = QuitStep.Asked;

        app.Press(new(300, 1200));
        // The release is queued directly so that the frames after it can be counted: the first
        // only resets the stored step, the second quits.
        app.Run.Input.Enqueue(new InputEvent.Release(new(300, 1200)));
        app.Step();
        Assert.Equal((QuitStep.Normal, false), (QuitStep.Stored, app.Run.HasQuit));
        app.Step();

        Assert.Equal((QuitStep.Normal, true, "Poster"), (QuitStep.Stored, app.Run.HasQuit, app.Scene));
        Assert.Single(app.LogLines, line => line.Contains("QuitWait()"));
    }
}
