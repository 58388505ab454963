using System.Collections.Concurrent;

namespace Toppleton.Engine;

/// <summary>
/// One run of an app, from launch to quit. All its state hangs off this object, so any number can run side by side.
/// A host drives it from one thread: it queues input, calls <see cref="Step"/>, and shows the <see cref="DrawList"/>.
/// Each service is a property here marked <see cref="ServiceAttribute"/>, which components also reach by its name alone.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> states = [];
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly FrameComposer composer;
    private bool lacksAttention;
    private bool quitIsRequested;

    public Run(BuildList app, HostServices host, int firstScene = 0)
    {
        current = this;
        (App, Host) = (app, host);
        Log = new(host.WriteLog);
        Clock = new(host.StartedAt);
        Dice = new(host.Seed);
        Screen = new(host.WindowSize, host.Device.Dpi);
        Input = new(Screen);
        Routines = new(Clock, Log);
        Physics = new(Clock);
        Audio = new(host.Sound);
        Prefs = new(host.DataFolder, Clock, Log);
        Analytics = new(Log);
        Pictures = new(host.PictureDecoder, Clock,
            (name, fault) => Post(() => Log.Error($"The picture {name} could not be decoded: {fault}")));
        Java = new(host.Device, Log);
        Links = new(this);
        Ads = new(this);
        Overlays = [Links, Ads];

        var typesetter = new Typesetter(host.TextMeasurer);
        Painter = new(DrawList, typesetter, Input.Pointer);
        composer = new(this, typesetter);
        Gui = new(this);

        Scenes = new(this);
        app.Setup?.Invoke();
        Scenes.Load(firstScene);
    }

    /// <summary>The run that this thread last created or stepped.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No run is under way on this thread.");

    public BuildList App { get; }

    public HostServices Host { get; }

    [Service]
    public RunLog Log { get; }

    [Service]
    public GameClock Clock { get; }

    [Service]
    public SeededRandom Dice { get; }

    [Service]
    public ScreenInfo Screen { get; }

    [Service]
    public InputState Input { get; }

    [Service]
    public ObjectIndex Objects { get; } = new();

    [Service]
    public SceneLoader Scenes { get; }

    [Service]
    public PhysicsWorld Physics { get; }

    [Service]
    public AudioMixer Audio { get; }

    [Service]
    public GuiPass Gui { get; }

    [Service]
    public PreferenceStore Prefs { get; }

    [Service]
    public LinkOpener Links { get; }

    [Service]
    public AnalyticsClient Analytics { get; }

    [Service]
    public PictureService Pictures { get; }

    [Service]
    public PermissionDesk Permissions { get; } = new();

    [Service]
    public JavaBridge Java { get; }

    [Service(As = typeof(IAdService))]
    public StandInAds Ads { get; }

    /// <summary>The first is on top.</summary>
    public List<ISystemOverlay> Overlays { get; }

    public DrawList DrawList { get; } = new();

    /// <summary>The app has been told that it is paused, and no frame of it runs.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Keeps the app going while its window lacks the player's attention. Off unless a host switches it on.</summary>
    public bool RunsInBackground { get; set; }

    /// <summary>No frame runs, not even one of an overlay, so the host can rest.</summary>
    public bool IsSuspended => lacksAttention && !RunsInBackground;

    public bool HasQuit { get; private set; }

    internal RoutineScheduler Routines { get; }

    internal OverlayPainter Painter { get; }

    private bool ShouldPause => IsSuspended || Overlays.Exists(static overlay => overlay.CoversApp);

    public T State<T>() where T : class, new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Hands work to the main loop, which does it at the start of a frame. Safe on any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void RequestQuit() => quitIsRequested = true;

    /// <summary>Lets code on another thread reach this run, while the main loop waits for it.</summary>
    internal void EnterThisThread() => current = this;

    /// <summary>The window has lost the player's attention. The app is told at once, as it may never run again.</summary>
    public void Suspend()
    {
        current = this;
        lacksAttention = true;
        NoticePause();
    }

    public void Resume() => lacksAttention = false;

    /// <summary>
    /// Lets <paramref name="seconds"/> of real time pass, and runs a frame unless the run is suspended or over.
    /// </summary>
    public void Step(double seconds)
    {
        current = this;
        Clock.PassRealTime(seconds);
        if (!IsSuspended && !HasQuit)
            RunFrame();
        if (quitIsRequested)
            Quit();
    }

    /// <summary>Ends the run without telling the app, as a killed process would, unless it has quit before.</summary>
    public void Dispose()
    {
        HasQuit = true;
        Physics.Dispose();
    }

    private void RunFrame()
    {
        Input.BeginFrame();
        // Time moves on first, so that whatever the app does in this frame, from posted work on, counts as done in it.
        var hasBegun = !ShouldPause;
        if (hasBegun)
            Clock.BeginFrame();
        DoPostedWork();
        NoticePause();
        BeginPicture();
        if (!IsPaused)
        {
            if (!hasBegun)
                Clock.BeginFrame();
            Update();
            Present();
        }
        FinishPicture();
        Audio.Advance(Clock.RealDelta, IsPaused);
        Prefs.SaveIfDue();
    }

    private void Update()
    {
        Scenes.SwitchIfDue();
        Objects.StartNewComponents();
        while (Clock.TryBeginTick())
        {
            Physics.Tick();
            Routines.Resume(RoutineStage.Tick);
        }
        Objects.Call(Hook.Frame);
        Routines.Resume(RoutineStage.Frame);
        // What was spawned in this frame is set up before it is first seen.
        Objects.StartNewComponents();
        Objects.Call(Hook.Animate);
        Objects.Call(Hook.LateFrame);
    }

    private void Present()
    {
        DrawList.Size = Screen.Size;
        composer.DrawScene();
        Gui.DrawComponents();
        Routines.Resume(RoutineStage.EndOfFrame);
        Objects.RemoveDoomed();
        Routines.DropEnded();
    }

    private void DoPostedWork()
    {
        while (posted.TryDequeue(out var work))
            Log.Guard(work);
    }

    private void NoticePause()
    {
        var isPaused = ShouldPause;
        if (isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        Input.AbandonGestures();
        Audio.Advance(0, isPaused);
        Objects.Call(isPaused ? Hook.Pause : Hook.Resume);
        Prefs.Save();
    }

    private void BeginPicture()
    {
        (DrawList.Size, DrawList.Quality) = (Screen.Size, Screen.Quality);
        DrawList.Passes.Clear();
        DrawList.Overlay.Clear();
        Input.Pointer.ClearRegions();
    }

    private void FinishPicture()
    {
        for (var i = 0; i < Overlays.Count; i++)
        {
            Gui.Begin(Overlays[i], int.MinValue + i);
            Overlays[i].Draw(Gui);
        }
        DrawList.Overlay.Sort(Quad.CompareBackToFront);
    }

    private void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Objects.Call(Hook.Quit);
        Prefs.Save();
    }
}
