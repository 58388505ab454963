/*
 * Checks that Hand glides a fingertip from one point to another in a set time and sends down, drag
 * and up messages on the way. A HandTest component writes those messages to the app's log, where
 * the tests read them.
 */
using TessarkGameTutorial;

namespace Toppleton.Tests;

public sealed class HandTests
{
    /// <summary>
    /// In the first case 4.6 units in 2.3 seconds is 2 units a second. Stopping 0.5 short leaves
    /// 4.1 units, hence 2.05 seconds.
    /// </summary>
    [Theory]
    [InlineData(2.3f, 1 / 60.0, 0.5f, 2.05)]
    [InlineData(0.15f, 0.1, 0.5f, 0.3)]
    [InlineData(1, 0.07, 0, 1.1)]
    public void The_fingertip_glides_to_its_goal_and_stops_there_however_long_the_frames(float seconds,
        double frame, float accuracy, double arrival)
    {
        var finger = new SceneObject("Finger").At(-1, 2);
        var hand = new Hand { fingerPoint = finger.Transform, seconds = seconds, deltaDistanceAccuracy = accuracy };
        using var app = TestApp.With(new SceneObject("Hand", hand, new SpriteRenderer(Chrome.Star)).Holding(finger),
            new SceneObject("Ear", new HandTest()));
        app.FrameSeconds = frame;

        hand.SetHand(Vector3.Zero, new Vector3(4.6f, 0, 0));

        Assert.Equal(arrival, app.RunUntil(() => !Hand.IsHandActive(), within: 5), tolerance: 0.05);
        Assert.InRange(finger.Transform.Position.X, 4.599f - accuracy, 4.601f);
        Assert.Equal(0, finger.Transform.Position.Y, tolerance: 0.001);
        // The first log line isn't a message, and drag repeats during the glide, so Distinct
        // reduces it to one.
        Assert.Equal(["Ear: On Down Message", "Ear: On Drag Message", "Ear: On Up Message"], app.LogLines.Skip(1).Distinct());
        app.Step();
        Assert.False(hand.Owner.Require<Renderer>().Enabled);
    }

    [Fact]
    public void Two_markers_start_one_glide_and_a_missing_one_starts_none()
    {
        var hand = new Hand
        {
            startTransform = new SceneObject("From").Transform,
            endTransform = new SceneObject("To").At(0.3f, 0).Transform,
        };
        // The finger is the hand's own object, which exists only once the hand has been built.
        hand.fingerPoint = new SceneObject("Hand", hand, new HandTest()).Transform;
        using var app = TestApp.With(hand.Owner);

        app.RunFor(1);
        // With a missing marker nothing starts, so the log still holds one down and one up.
        hand.SetHand(null, Vector3.One);

        Assert.Equal(["Hand: On Down Message", "Hand: On Up Message"], app.LogLines.Skip(1));
    }
}
