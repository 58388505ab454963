using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Toppleton.Desktop;

/// <summary>Runs an app in a native window.</summary>
internal sealed class DesktopHost(GameWindow window, FrameRenderer renderer, SoundDevice sound, Run run)
{
    /// <summary>How long a paused game sleeps between looks at whether it was told to stop.</summary>
    private static readonly TimeSpan PausedWait = TimeSpan.FromMilliseconds(250);

    private readonly FramePacer pacer = new();
    private volatile bool isToldToStop;

    public static void Play(LaunchOptions options)
    {
        using var folder = DataDirectory.Open(options);
        _ = Task.Run(TextEngine.WarmUp);
        using var window = GameWindow.Open("Toppleton", options.Width, options.Height);
        using var network = new HttpNetwork(options.Settings.AdServer);
        using var sound = new SoundDevice();
        var text = new TextEngine();
        var renderer = new FrameRenderer(window.Gl, text);
        using var run = new Run(options.App, new HostServices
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
        }, options.Scene ?? 0);
        new DesktopHost(window, renderer, sound, run).Loop();
    }

    private void Loop()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        // The first picture comes before all that it doesn't need.
        run.Step(0);
        Show();
        sound.Open();
        _ = Task.Run(PhysicsWorld.WarmUp);

        var lastFrame = Stopwatch.GetTimestamp();
        while (!run.HasQuit)
        {
            if (window.HasAttention)
                pacer.WaitForNextFrame(window.RefreshRate, run.Clock.TargetFrameRate);
            window.DeliverEvents(run, window.HasAttention ? TimeSpan.Zero : PausedWait);
            if (isToldToStop)
                run.RequestQuit();
            sound.IsSuspended = !window.HasAttention;

            var now = Stopwatch.GetTimestamp();
            run.Step(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (window.TakeNeedsRedraw() || window.HasAttention)
                Show();
        }
    }

    private void Show()
    {
        renderer.Render(run.DrawList, window.PixelSize);
        window.Present(keepDisplayAwake: run.Screen.NeverSleeps);
    }

    private void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isToldToStop = true;
    }
}
