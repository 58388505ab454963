using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>Dresses the HUD: a bar that fills toward the goal, a plate behind the grey hint, and a jingle at the end.</summary>
public sealed class MeltHud(GlobalLogic rules) : Component
{
    private static readonly Rect Track = new(15, 63, 170, 6);
    private static readonly GuiStyle Bar = new() { Background = Chrome.Plate };

    private float filled;

    protected override void OnStart() => Begin(SoundTheResult());

    protected override void OnFrame() =>
        filled = float.Lerp(filled, Math.Clamp((float)rules.Total / rules.requiredScore, 0, 1), MathF.Min(1, 8 * Clock.Delta));

    protected override void OnGui()
    {
        var (width, _) = VirtualScreen.Begin();
        DrawBar(1, Palette.Night.Darker(0.5f));
        DrawBar(filled, rules.HasRequiredScore ? Palette.Leaf : Palette.Sun);
        (Gui.Depth, Gui.Color) = (1, Color.White);
        Gui.Box(new(width - 198, -12, 210, 35));
    }

    private static void DrawBar(float share, Color color)
    {
        Gui.Color = color;
        Gui.Box(Track with { Width = float.Lerp(Track.Height, Track.Width, share) }, style: Bar);
    }

    private Routine SoundTheResult()
    {
        yield return Wait.Until(() => rules.finished);
        Owner.Require<AudioSource>().PlayOnce(rules.HasRequiredScore ? Sounds.Win : Sounds.GameOver);
    }
}
