using System.Diagnostics;
using Toppleton.Content;

namespace Toppleton.Desktop;

/// <summary>Runs an app in a native window.</summary>
internal sealed class DesktopHost : IDisposable
{
    private const double SecondsToFinishAPicture = 0.005;

    /// <summary>How long a paused game sleeps between looks at whether it was told to stop.</summary>
    private static readonly TimeSpan PausedWait = TimeSpan.FromMilliseconds(250);

    private readonly DataDirectory folder;
    private readonly GameWindow window;
    private readonly FrameRenderer renderer;
    private readonly HttpNetwork network;
    private readonly SoundDevice sound = new();
    private readonly FramePacer pacer = new();
    private readonly FrameBudget budget = new();
    private readonly QuitSignals signals;
    private bool hasUnshownPicture;

    /// <param name="options">The command line's.</param>
    /// <param name="folder">The data folder, held.</param>
    /// <param name="passGlFunction">What <see cref="GameWindow.Open"/> takes.</param>
    public DesktopHost(LaunchOptions options, DataDirectory folder, Func<string, nint, nint>? passGlFunction = null)
    {
        // From the start: a signal that comes while the window opens asks the game to quit as well, once the loop runs.
        signals = new();
        NativeHeap.ShareArenas();
        // Opening the window takes a while, in which other cores can get the first frame's needs ready.
        _ = Task.Run(TextEngine.WarmUp);
        this.folder = folder;
        window = GameWindow.Open("Toppleton", options.Width, options.Height, passGlFunction);
        network = new(options.Settings.AdServer);
        var text = new TextEngine();
        renderer = new(window.Gl, text);
        Run = new(options.App, Services(options, text), options.Scene ?? 0);
        // A collapse is the heaviest frame, and without a GPU the picture needs the main loop as well.
        Run.Physics.UsesThreads = true;
        Run.Scenes.ActiveSceneChanged += CollectWhatTheLastSceneLeft;
    }

    /// <summary>
    /// In the frame of a switch, which is long anyway: the last scene's young garbage goes at once instead of piling up
    /// under the next scene. Only the young generations, so it takes a few milliseconds.
    /// </summary>
    private static void CollectWhatTheLastSceneLeft()
    {
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        NativeHeap.GiveBackFreePages();
    }

    public Run Run { get; }

    /// <summary>What the meshes of the last picture cost.</summary>
    public DrawCounts LastCounts => renderer.LastCounts;

    /// <summary>
    /// Where the last <see cref="RunFrame"/> spent its time, in seconds: the app's step, showing the picture before, and
    /// drawing the new one.
    /// </summary>
    public (double Step, double Show, double Draw) LastFrameParts { get; private set; }

    /// <summary>Returns when the app has quit.</summary>
    public void Play()
    {
        Begin();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!Run.HasQuit)
        {
            if (pacer.Remaining > SecondsToFinishAPicture || Run.IsSuspended)
                ShowPicture();
            if (!Run.IsSuspended)
                pacer.WaitForNextFrame(window.RefreshRate, Run.Clock.TargetFrameRate);
            window.DeliverEvents(Run, Run.IsSuspended ? PausedWait : TimeSpan.Zero);
            if (signals.HaveAsked)
            {
                signals.TakeQuit();
                Run.RequestQuit();
            }
            sound.IsSuspended = Run.IsSuspended;

            var now = Stopwatch.GetTimestamp();
            RunFrame(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
        }
    }

    /// <summary>Shows the first picture, and only then sets up what that doesn't need.</summary>
    public void Begin()
    {
        RunFrame(seconds: 0);
        ShowPicture();
        window.SetIcon(Apps.Icon);
        sound.Open();
        _ = Task.Run(() => PhysicsWorld.WarmUp(withThreads: true));
    }

    /// <summary>
    /// Lets that much time pass in the app, and starts drawing the result. If the last picture is still being drawn,
    /// the app runs meanwhile, which is what keeps a collapse at full speed without a GPU.
    /// </summary>
    public void RunFrame(double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        using (budget.Work())
            Run.Step(seconds);
        var stepped = Stopwatch.GetTimestamp();
        ShowPicture();
        var shown = Stopwatch.GetTimestamp();
        if (window.TakeNeedsRedraw() || !Run.IsSuspended)
        {
            using (budget.Work())
                renderer.Render(Run.DrawList, window.PixelSize, budget.HasTimeToSpare);
            hasUnshownPicture = true;
        }
        LastFrameParts = (Stopwatch.GetElapsedTime(start, stepped).TotalSeconds,
            Stopwatch.GetElapsedTime(stepped, shown).TotalSeconds, Stopwatch.GetElapsedTime(shown).TotalSeconds);
    }

    /// <summary>Waits for the picture that is being drawn, if any, and shows it.</summary>
    public void ShowPicture()
    {
        if (!hasUnshownPicture)
            return;
        using (budget.Work())
            window.Present(keepDisplayAwake: Run.Screen.NeverSleeps);
        hasUnshownPicture = false;
        budget.EndFrame();
    }

    public void Dispose()
    {
        Run.Dispose();
        sound.Dispose();
        network.Dispose();
        window.Dispose();
        signals.Dispose();
    }

    private HostServices Services(LaunchOptions options, TextEngine text) => new()
    {
        DataFolder = folder.Path,
        Settings = options.Settings,
        Device = DesktopDevice.Describe(options.App.Identifier, folder.DeviceId()),
        WindowSize = window.PixelSize,
        StartedAt = DateTime.Now,
        Seed = Random.Shared.Next(),
        WriteLog = Console.WriteLine,
        OpenInBrowser = Browser.Open,
        Network = network,
        Sound = sound.Mixer,
        TextMeasurer = text,
        PictureDecoder = new SkiaPictureDecoder(),
    };
}
