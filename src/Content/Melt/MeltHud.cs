using Toppleton.App.Melt;

namespace Toppleton.Content;

/// <summary>
/// Dresses the HUD: a bar that fills toward the goal, a plate behind the grey hint, a veil over the scene while a menu or the
/// result is up, and a jingle at the end.
/// </summary>
public sealed class MeltHud(GlobalLogic rules) : Component
{
    private static readonly Rect Track = new(15, 63, 170, 6);
    private static readonly GuiStyle Bar = new() { Background = Chrome.Plate };
    private static readonly GuiStyle Veil = new() { Background = PixelPicture.Solid(Color.White) };

    private float filled;

    protected override void OnStart() => Begin(SoundTheResult());

    protected override void OnFrame() =>
        filled = float.Lerp(filled, Math.Clamp((float)rules.Total / rules.requiredScore, 0, 1), MathF.Min(1, 8 * Clock.Delta));

    protected override void OnGui()
    {
        var (width, height) = VirtualScreen.Begin();
        DrawBar(1, Palette.Night.Darker(0.5f));
        DrawBar(filled, rules.HasRequiredScore ? Palette.Leaf : Palette.Sun);
        (Gui.Depth, Gui.Color) = (1, Color.White);
        // Hangs from the top edge, and stops short of the right one so that its rounded corner shows.
        Gui.Box(new(width - 198, -12, 192, 35), style: MeltSkins.DarkBox);
        // Over everything else, the HUD, the hint and the tip too, and beneath the panel or the menu.
        if (GlobalLogic.inGameMenu || rules.finished)
        {
            (Gui.Depth, Gui.Color) = (GlobalLogic.PanelDepth + 1, Palette.Veil);
            Gui.Box(new(0, 0, width, height), style: Veil);
        }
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
