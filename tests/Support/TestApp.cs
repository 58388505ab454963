using Toppleton.Desktop;

namespace Toppleton.Testing;

/// <summary>
/// The headless host: an app on a manual clock, with scripted input and the real physics, text, files and sockets.
/// While it runs, a test reaches its services as components do. Any logged error that isn't expected fails the test.
/// </summary>
public sealed partial class TestApp : IDisposable, ISoundOutput
{
    private readonly BuildList app;
    private readonly TestOptions options;
    private readonly List<string> expectedErrors;
    private readonly List<string> unexpectedErrors = [];
    private readonly WatchedDecoder decoder;
    private HeldSteps? heldCacheSteps;

    private TestApp(BuildList app, TestOptions options)
    {
        (this.app, this.options, expectedErrors) = (app, options, [.. options.ExpectedErrors]);
        decoder = new(Environment.CurrentManagedThreadId, options.Decoder ?? new SkiaPictureDecoder());
        Folder = options.Folder ?? Directory.CreateTempSubdirectory("toppleton-test-").FullName;
        Network = new(options.Settings.AdServer);
        Run = Launch(options.Scene, options.Now, options.Size);
        options.Prepare?.Invoke();
        Step();
    }

    public Run Run { get; private set; }

    /// <summary>The data folder, which outlasts a <see cref="Restart"/>.</summary>
    public string Folder { get; }

    public TestNetwork Network { get; }

    /// <summary>How long each frame takes.</summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>Frames stepped so far, through all restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>Pictures decoded on the thread that runs the frames, which a large one would stall.</summary>
    public int DecodesInFrames => decoder.OnFramesThread;

    public List<string> LogLines { get; } = [];

    /// <summary>What reached the browser.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Every sound that was started.</summary>
    public List<Voice> Voices { get; } = [];

    public bool SoundIsPaused { get; private set; }

    public string Scene => Run.Scenes.ActiveName;

    bool ISoundOutput.IsPaused { set => SoundIsPaused = value; }

    /// <summary>Starts an app, the main game by default, and runs its first frame.</summary>
    public static TestApp Start(TestOptions? options = null, BuildList? app = null) => new(app ?? GameApp.BuildList, options ?? new());

    /// <summary>Starts an app whose only scene holds these objects.</summary>
    public static TestApp With(Func<IEnumerable<SceneObject>> scene, TestOptions? options = null) =>
        Start(options, Apps.Create("test", [new("Test", scene)]));

    public static TestApp With(params SceneObject[] objects) => With(() => objects);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Network.AwaitReplies();
            // Decodes and the cache's file steps take the next frame, however long they take: on the manual clock no
            // frame outruns them, unless the test holds the steps.
            SpinWait.SpinUntil(() => Run.Pictures.IsIdle && (heldCacheSteps is not null || !MediaCache.IsBusyIn(Run)),
                TimeSpan.FromSeconds(15));
            Run.Step(FrameSeconds);
            Frames++;
            FailOnErrors();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs until something holds, and fails if it doesn't within so many seconds. Returns the seconds it took.</summary>
    public double RunUntil(Func<bool> condition, double within = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var seconds = 0.0;
        for (; !condition(); seconds += FrameSeconds)
        {
            if (seconds >= within)
                Assert.Fail($"After {within} s in scene \"{Scene}\" this still doesn't hold: {what}\n{string.Join('\n', LogLines.TakeLast(10))}");
            Step();
        }
        return seconds;
    }

    public void RunUntilScene(string name, double within = 60) => RunUntil(() => Scene == name, within, $"scene \"{name}\"");

    /// <summary>Closes the window, or with <paramref name="killed"/> dies unannounced, and starts again on the same data folder.</summary>
    public void Restart(string? scene = null, bool killed = false, TimeSpan later = default)
    {
        if (!killed)
            Quit();
        Run.Dispose();
        AwaitFileSteps();
        heldCacheSteps = null;
        Run = Launch(scene, Run.Clock.Now + later, Run.Screen.WindowSize);
        Step();
    }

    /// <summary>The cache's file steps of this run from now on, held until the test runs them. No frame waits for them.</summary>
    public HeldSteps HoldCacheSteps()
    {
        heldCacheSteps = new();
        MediaCache.RunStepsOn(heldCacheSteps);
        return heldCacheSteps;
    }

    public void Quit()
    {
        Run.RequestQuit();
        Step();
    }

    /// <summary>Lets error lines that hold this text pass from now on.</summary>
    public void ExpectError(string piece) => expectedErrors.Add(piece);

    public bool Logged(string piece) => LogLines.Exists(line => line.Contains(piece));

    public bool Played(SoundClip clip) => Voices.Exists(voice => voice.Clip == clip);

    public void Dispose()
    {
        Run.Dispose();
        Network.Dispose();
        AwaitFileSteps();
        if (options.Folder is null)
            Directory.Delete(Folder, recursive: true);
        FailOnErrors();
    }

    void ISoundOutput.Play(Voice voice) => Voices.Add(voice);

    /// <summary>A killed process's steps would end with it; this one's go on, and the next run mustn't meet them.</summary>
    private void AwaitFileSteps()
    {
        if (heldCacheSteps is null)
            SpinWait.SpinUntil(() => !MediaCache.IsBusyIn(Run), TimeSpan.FromSeconds(15));
    }

    private Run Launch(string? scene, DateTime now, Vector2 size) => new(app, new HostServices
    {
        DataFolder = Folder,
        Settings = options.Settings,
        Device = options.Device.AppIdentifier == "" ? options.Device with { AppIdentifier = app.Identifier } : options.Device,
        WindowSize = size,
        StartedAt = now,
        Seed = options.Seed,
        WriteLog = Record,
        OpenInBrowser = Browse,
        Network = Network,
        Sound = this,
        TextMeasurer = new TextEngine(),
        PictureDecoder = decoder,
    }, scene is null ? 0 : app.IndexOf(scene));

    private Task<string?> Browse(Uri address)
    {
        OpenedLinks.Add(address.AbsoluteUri);
        return options.Browser?.Invoke(address) ?? Task.FromResult<string?>(null);
    }

    private void Record(string line)
    {
        LogLines.Add(line);
        options.OnLogLine?.Invoke(line);
        if (line.StartsWith(RunLog.ErrorPrefix, StringComparison.Ordinal) && !expectedErrors.Exists(line.Contains))
            unexpectedErrors.Add(line);
    }

    private void FailOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;
        var report = string.Join('\n', unexpectedErrors);
        unexpectedErrors.Clear();
        Assert.Fail(report);
    }

    /// <summary>Decodes as the window does or as the test asks, and counts the decodes made on the frames' thread.</summary>
    private sealed class WatchedDecoder(int framesThread, IPictureDecoder decoder) : IPictureDecoder
    {
        private int onFramesThread;

        public int OnFramesThread => Volatile.Read(ref onFramesThread);

        public Picture? Decode(byte[] bytes, string name, Vector2 largest)
        {
            if (Environment.CurrentManagedThreadId == framesThread)
                Interlocked.Increment(ref onFramesThread);
            return decoder.Decode(bytes, name, largest);
        }
    }
}
