namespace Toppleton.App.Melt;

/// <summary>A tip at the bottom of the screen that fades in, stays longer the more lines it has, and fades away.</summary>
public sealed class LevelTips : Component
{
    private const float Margin = 12, LineHeight = 12;

    /// <summary>Seconds into the level at which the tip begins to go, and how much later for each line.</summary>
    private const float FadeOutTime = 8.5f, SecondsPerLine = 2;

    public string levelTip = "";
    public GuiSkin? skin;
    public int lineCount = 1;

    private float alpha;

    protected override void OnStart() => Begin(ShowForAWhile());

    protected override void OnGui()
    {
        var (width, height) = VirtualScreen.Begin();
        var boxHeight = 2 * Margin + lineCount * LineHeight;
        Gui.Skin = skin ?? Gui.Skin;
        Gui.Color = Color.White.WithAlpha(alpha);
        Gui.Box(new(width / 2 - 200, height - boxHeight + 6, 400, boxHeight), levelTip);
    }

    private Routine ShowForAWhile()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(FadeTo(1));
        yield return Wait.Seconds(FadeOutTime + SecondsPerLine * lineCount - 2);
        yield return Wait.For(FadeTo(0));
        DestroyComponent();
    }

    private Routine FadeTo(float goal)
    {
        while (alpha != goal)
        {
            alpha = Math.Clamp(alpha + MathF.Sign(goal - alpha) * Clock.Delta, 0, 1);
            yield return Wait.NextFrame;
        }
    }
}
