namespace Toppleton.Content;

/// <summary>
/// Once the objective is reached with throws to spare, a dial whose ring of ticks goes out as the level's last seconds
/// run, around the whole seconds left. It tells when the level ends if nothing more is thrown, the long waits of the
/// chain-reaction levels included; after the last throw it follows the shorter wait that the throw leaves. A lost level's
/// wait shows nothing: no throw is left to ask about.
/// </summary>
internal sealed class EndCountdown(MainControl control, SceneObject dial, SpriteRenderer[] ticks, TextRenderer seconds)
    : Component
{
    public const int TickCount = 24;

    private const float RingRadius = 24;

    private readonly Memo<int, string> wholeSeconds = new(static whole => whole.ToString());

    /// <summary>The wait when the dial came up, in seconds of game time, which the whole ring stands for.</summary>
    private float span;

    public static SceneObject Create(MainControl control)
    {
        var ticks = new SceneObject[TickCount];
        for (var i = 0; i < TickCount; i++)
        {
            var degrees = 360f * i / TickCount;
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            ticks[i] = ScreenLayer.Sprite($"Tick {i + 1}", HudArt.LeftTick)
                .At(RingRadius * sin, 1 + RingRadius * cos, -2).Turned(0, 0, -degrees);
        }
        var seconds = new TextRenderer("", new(24, Palette.Ink));
        var dial = ScreenLayer.Sprite("Dial", HudArt.Dial).Playing(Motions.PopUp).Hidden().Holding(
            [.. ticks.Select(tick => ScreenLayer.Sprite($"Spent {tick.Name}", HudArt.SpentTick)
                .At(tick.Transform.LocalPosition with { Z = -1 }).Turned(tick.Transform.LocalRotation)),
             .. ticks, new SceneObject("Seconds", seconds).At(0, 1, -3)]);
        var countdown = new EndCountdown(control, dial, [.. ticks.Select(tick => tick.Require<SpriteRenderer>())], seconds);
        return new SceneObject("End Countdown", countdown).Holding(dial);
    }

    protected override void OnFrame()
    {
        if (control.IsGone || control.SecondsToHandOver is not { } left)
            return;
        if (!dial.IsActiveSelf)
        {
            if (control.triesLeft == 0)
                return;
            span = MathF.Max(left, float.Epsilon);
            dial.SetActive(true);
        }
        var shown = (int)MathF.Ceiling(Math.Clamp(left / span, 0, 1) * TickCount);
        for (var i = 0; i < TickCount; i++)
            ticks[i].Enabled = i >= TickCount - shown;
        seconds.Text = wholeSeconds[(int)MathF.Ceiling(left)];
    }
}
