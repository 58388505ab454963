using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>Tells the player how the level stands: a bar along the HUD's foot that fills toward the goal, and a jingle at the end.</summary>
public sealed class MeltProgress(GlobalLogic rules) : Component
{
    private static readonly Rect Track = new(15, 63, 170, 6);
    private static readonly GuiStyle Bar = new() { Background = Chrome.Plate };

    private float filled;

    protected override void OnStart() => Begin(SoundTheResult());

    protected override void OnFrame() =>
        filled = float.Lerp(filled, Math.Clamp((float)rules.Total / rules.requiredScore, 0, 1), MathF.Min(1, 8 * Clock.Delta));

    protected override void OnGui()
    {
        VirtualScreen.Begin();
        DrawBar(1, Palette.Night.Darker(0.5f));
        DrawBar(filled, rules.HasRequiredScore ? Palette.Leaf : Palette.Sun);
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
