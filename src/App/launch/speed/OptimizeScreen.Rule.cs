/*
 * Turns a frame time into a smaller resolution, and a processor count into a quality setting.
 * LevelFor picks a level from the platform's table in Levels, and MarkSlow raises the slow flags
 * and computes the size. calculateOptimization only keeps that size in calculatedSize for the
 * hand-over, whereas optimizeScreenResolutionNow starts the switch itself. The optimizeAppSlow
 * flag keeps both from dividing a resolution a second time.
 */
namespace Toppleton.App;

// The speed rule and the quality tiers. A level applies when frames take longer than its time, in seconds; the highest wins.
public sealed partial class OptimizeScreen
{
    /// <summary>
    /// LevelFor skips a level that is off, unless it is forced. With all four off,
    /// StartSceneAfterWait sets no resolution, forced level or not.
    /// </summary>
    public bool activateLevel1 = true, activateLevel2 = true, activateLevel3 = true, activateLevel4 = true;

    public float level1DeltaTime = 0.04f, level2DeltaTime = 0.05f, level3DeltaTime = 0.06f, level4DeltaTime = 0.07f;
    public float level1ResolutionDivider = 1.5f, level2ResolutionDivider = 2;
    public float level3ResolutionDivider = 2, level4ResolutionDivider = 2.5f;

    public float level1DeltaTime_IOS = 0.04f, level2DeltaTime_IOS = 0.05f;
    public float level3DeltaTime_IOS = 0.06f, level4DeltaTime_IOS = 0.07f;
    public float level1ResolutionDivider_IOS = 1.1f, level2ResolutionDivider_IOS = 1.2f;
    public float level3ResolutionDivider_IOS = 1.3f, level4ResolutionDivider_IOS = 1.5f;

    public float level1DeltaTime_WP8 = 0.04f, level2DeltaTime_WP8 = 0.05f;
    public float level3DeltaTime_WP8 = 0.06f, level4DeltaTime_WP8 = 0.07f;
    public float level1ResolutionDivider_WP8 = 1.1f, level2ResolutionDivider_WP8 = 1.2f;
    public float level3ResolutionDivider_WP8 = 1.3f, level4ResolutionDivider_WP8 = 1.5f;

    /// <summary>Forces a level, to try it on a fast device.</summary>
    public bool testSlowVersionLevel1, testSlowVersionLevel2, testSlowVersionLevel3, testSlowVersionLevel4;

    /// <summary>
    /// All three start off, and ApplyQualityTier then leaves the quality alone.
    /// </summary>
    public bool androidLowActive, androidMiddleActive, androidHighActive;

    /// <summary>The processor count up to which the tier applies.</summary>
    public int androidLowProcessors = 2, androidMiddleProcessors = 4;
    public string androidLowQualitySettingName = "Fastest", androidMiddleQualitySettingName = "Simple";
    public string androidHighQualitySettingName = "Good";
    public bool debugShowSpeed;

    private bool optimizeAppSlow;

    /// <summary>Null while no switch is chosen.</summary>
    private (int Width, int Height)? calculatedSize;

    /// <summary>
    /// An entry's position is its level number minus one, and must match the order of the arrays in
    /// LevelFor.
    /// </summary>
    private (float Seconds, float Divider)[] Levels => Device switch
    {
        { Platform: PlatformKind.Ios } =>
        [
            (level1DeltaTime_IOS, level1ResolutionDivider_IOS), (level2DeltaTime_IOS, level2ResolutionDivider_IOS),
            (level3DeltaTime_IOS, level3ResolutionDivider_IOS), (level4DeltaTime_IOS, level4ResolutionDivider_IOS),
        ],
        { IsWindowsStore: true } =>
        [
            (level1DeltaTime_WP8, level1ResolutionDivider_WP8), (level2DeltaTime_WP8, level2ResolutionDivider_WP8),
            (level3DeltaTime_WP8, level3ResolutionDivider_WP8), (level4DeltaTime_WP8, level4ResolutionDivider_WP8),
        ],
        _ =>
        [
            (level1DeltaTime, level1ResolutionDivider), (level2DeltaTime, level2ResolutionDivider),
            (level3DeltaTime, level3ResolutionDivider), (level4DeltaTime, level4ResolutionDivider),
        ],
    };

    /// <summary>Judges the device by its last frames, sets the quality level and preloads the launch's next scene.</summary>
    public void calculateOptimization()
    {
        DescribeDevice();
        // The real frame time stands in while the smoothed one is 0. A device already marked slow
        // gets no new size, since a second division would start from the lowered screen.
        if (LevelFor(Clock.SmoothedDelta > 0 ? Clock.SmoothedDelta : Clock.RealDelta) is { } level && !optimizeAppSlow)
            calculatedSize = MarkSlow(level);
        if (Device.Platform == PlatformKind.Android || Device.IsEditor)
            ApplyQualityTier();
        // This runs whether or not a level was found; LoadLevel holds the scene back until the
        // hand-over.
        if (Objects.Find<CallJavaBridge>(ObjectNames.PreAd) is { } launch)
            LoadLevel(launch.nextLevel);
    }

    /// <summary>A check outside the launch pass, which lowers the resolution at once.</summary>
    public void optimizeScreenResolutionNow()
    {
        if (debugShowSpeed)
            Log.Info($"----------> ShowSpeed Message: Time.smoothDeltaTime: {Clock.SmoothedDelta} <----------");
        if (LevelFor(Clock.SmoothedDelta) is not { } level)
            return;
        // StartOptimization calls this method twice as a scene opens; once a level has been found,
        // the flag stops the second call from dividing again.
        if (!IsAdScene && !optimizeAppSlow)
        {
            var (width, height) = MarkSlow(level);
            Begin(StartSceneAfterWait(width, height, doNotSave: false));
        }
        // This matters in an ad scene, where MarkSlow isn't called: only this component's flag
        // goes up, and the resolution stays.
        optimizeAppSlow = true;
    }

    private (int Number, float Divider)? LevelFor(float frameSeconds)
    {
        bool[] active = [activateLevel1, activateLevel2, activateLevel3, activateLevel4];
        bool[] forced = [testSlowVersionLevel1, testSlowVersionLevel2, testSlowVersionLevel3, testSlowVersionLevel4];
        if (forced.Contains(true))
            Log.Warning("testSlowVersion is still active for test in Optimize Screen Resolution!!!!");
        var levels = Levels;
        // The search runs from the top so that the highest match wins. With the default times and
        // no forced level, 0.055 s fails 0.07 and 0.06 but exceeds 0.05, which gives level 2. A
        // time equal to the limit doesn't count.
        for (var i = levels.Length - 1; i >= 0; i--)
        {
            if (forced[i] || (active[i] && frameSeconds > levels[i].Seconds))
                return (i + 1, levels[i].Divider);
        }
        return null;
    }

    /// <summary>Returns the level's resolution.</summary>
    private (int Width, int Height) MarkSlow((int Number, float Divider) level)
    {
        optimizeAppSlow = true;
        GlobalVariables.Current?.optimizeAppSlow = true;
        Debug($"I'm using Level {level.Number} and the divider is {level.Divider} <----------");
        // The cast cuts off fractions: 1366 x 768 at a divider of 1.5 becomes 910 x 512. Max keeps
        // a tiny window from ending at 0.
        return (Math.Max(1, (int)(Screen.Width / level.Divider)), Math.Max(1, (int)(Screen.Height / level.Divider)));
    }

    private void ApplyQualityTier()
    {
        // With the default limits, 2 processors go to low, 3 or 4 to middle and 8 to high. If low
        // is off, 2 fall through to middle. High also needs the low or middle tier switched on, so
        // turning on high alone changes nothing.
        var (isInUse, tier, name) = Device.ProcessorCount switch
        {
            var count when count <= androidLowProcessors && androidLowActive => (true, "low", androidLowQualitySettingName),
            var count when count > androidMiddleProcessors =>
                (androidHighActive && (androidMiddleActive || androidLowActive), "high", androidHighQualitySettingName),
            _ => (androidMiddleActive, "middle", androidMiddleQualitySettingName),
        };
        // An unknown name gives -1, and the quality then stays as it is.
        var index = QualityLevel.All.ToList().FindIndex(quality => quality.Name == name);
        if (!isInUse || index < 0)
            return;
        Screen.Quality = QualityLevel.All[index];
        if (debugShowSpeed)
            Log.Info($"Optimizer: level {tier} {index}");
    }

    private void DescribeDevice()
    {
        Debug($"SystemInfo.graphicsMemorySize: {Device.GraphicsMemoryMegabytes}");
        Debug($"SystemInfo.graphicsMultiThreaded: {Device.HasMultiThreadedGraphics}");
        Debug($"SystemInfo.processorCount: {Device.ProcessorCount}");
        Debug($"SystemInfo.systemMemorySize: {Device.MemoryMegabytes}");
        Debug($"SystemInfo.processorType: {Device.ProcessorType}");
        Debug($"Time.smoothDeltaTime: {Clock.SmoothedDelta}");
        Debug($"Time.deltaTime: {Clock.RealDelta}");
    }

    private void Debug(string line)
    {
        if (debugShowSpeed)
            Log.Info("----------> calculateOptimization: " + line);
    }
}
