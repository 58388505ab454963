namespace Toppleton.Content;

/// <summary>The first scene, and the last: splash, age gate and pre-ad on the way in, post-ad on the way out.</summary>
/// <remarks>No request may leave before the age gate is answered: whatever is placed here must wait for it.</remarks>
public static class LaunchScene
{
    private static readonly Template GlobalSettings = new("Global Settings", () => new("", new GlobalVariables()));

    public static SceneRecipe Recipe { get; } = new(SceneNames.Launch, () => Build());

    /// <param name="configure">Changes the launch settings, for a build of another kind.</param>
    public static IEnumerable<SceneObject> Build(Action<CallJavaBridge>? configure = null)
    {
        var gate = new AgeGate();
        var launch = new CallJavaBridge
        {
            GlobalVariables = GlobalSettings,
            loadingImage = LaunchPictures.Spinner,
            exitButton = Chrome.Button(Icon.Close, Palette.Coral),
            GDPRCanvas = gate.ConsentPanel,
            myAppName = "Toppleton",
            myAppVersion = "1.0",
            myBundleIdentifierAndroid = Device.AppIdentifier,
            myBundleVersion = "1.0",
            myBundleVersionCode = 1,
            nextLevel = BuildIndex.Title,
        };
        configure?.Invoke(launch);

        yield return new(ObjectNames.About, new About());
        yield return LoadingIndicator();
        yield return new(ObjectNames.PreAd, launch);
        yield return Optimizer();
        // Long enough for the burst to have faded when the check removes it.
        yield return new("Check Optimization", new CheckOptimization { passedFrames = 40 });
        yield return VideoAdObjects.Player();
        yield return BannerObjects.Manager();
        yield return BannerObjects.None();
        yield return Splash.Backdrop();
        yield return Splash.Burst();
        yield return Widgets.EventSystem();
        yield return FiveStarPrompt.Build();
        yield return gate.AgeCanvas;
        yield return gate.ConsentCanvas;
    }

    private static SceneObject LoadingIndicator() => new(ObjectNames.LoadingIndicator, new loadingActivityIndicator
    {
        loadImage = LaunchPictures.Spinner,
        backgroundTexture = LaunchPictures.SpinnerPlate,
    });

    private static SceneObject Optimizer() => new(ObjectNames.Optimizer, new OptimizeScreen
    {
        loadImage = LaunchPictures.Spinner,
        backgroundTexture = LaunchPictures.SpinnerPlate,
        androidLowActive = true,
        androidMiddleActive = true,
        androidHighActive = true,
        // A desktop's processors are worth about two of a phone's.
        androidLowProcessors = 1,
        androidMiddleProcessors = 2,
    });
}
