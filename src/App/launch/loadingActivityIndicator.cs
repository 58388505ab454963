namespace Toppleton.App;

/// <summary>Shows a spinner and suspends banners while a scene loads or a <see cref="loadingTimer"/> runs.</summary>
public sealed class loadingActivityIndicator : Component
{
    private const int LingerFrames = 3;
    private const int TimeOutFrames = 3;

    public Picture? loadImage;
    public Picture? backgroundTexture;

    /// <summary>Draws the background over the whole screen instead of behind the spinner.</summary>
    public bool fullScreenBackground;

    /// <summary>The lettering of the label; there is no label without one.</summary>
    public TextStyle? myFont;
    public int setToFront = Depths.Loading;
    public bool DontDestroyOnLoadActive = true;

    /// <summary>Set it to hide the overlay for the next three frames.</summary>
    public bool timeOut;

    private readonly Spinner spinner = new();
    private bool ObjectActive;
    private int ObjectActiveTimer;
    private bool timerRunning;
    private int timeCount;

    /// <summary>Keeps the overlay up for so many seconds of game time.</summary>
    public Routine loadingTimer(float seconds)
    {
        timerRunning = true;
        try
        {
            yield return Wait.Seconds(seconds);
        }
        finally
        {
            // Also when the routine is cut short, or the overlay would stay for good.
            timerRunning = false;
        }
    }

    protected override void OnCreate()
    {
        this.YieldsToOlder();
        Owner.IsKeptAcrossLoads = DontDestroyOnLoadActive;
    }

    protected override void OnFrame()
    {
        if (Scenes.IsLoading || timerRunning)
        {
            SetActive(true);
            ObjectActiveTimer = LingerFrames;
        }
        else if (ObjectActive && --ObjectActiveTimer == 0)
        {
            SetActive(false);
        }
        if (timeOut && ++timeCount > TimeOutFrames)
            (timeOut, timeCount) = (false, 0);
    }

    protected override void OnGui()
    {
        if (!ObjectActive || timeCount > 0 || loadImage is null)
            return;
        Gui.Depth = setToFront;
        if (fullScreenBackground)
            Gui.Draw(Screen.Bounds, backgroundTexture);
        if (myFont is { } font)
            DrawLabel(font, ScreenFit.Proportion(loadImage.Size));
        spinner.Draw(loadImage, fullScreenBackground ? null : backgroundTexture);
    }

    protected override void OnDisable() => SetActive(false);

    private static void DrawLabel(TextStyle font, float scale) => Gui.Label(
        new(Screen.Size / 2 + new Vector2(-20, 18) * scale, new Vector2(300, 160) * scale),
        "LOADING ...", font with { Size = 7 * scale, Color = Color.White, Anchor = Anchor.TopLeft });

    private void SetActive(bool isActive)
    {
        if (isActive == ObjectActive)
            return;
        ObjectActive = isActive;
        TessarkAdsManager.dontShowBannerLoading = isActive;
    }
}
