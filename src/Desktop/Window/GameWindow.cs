using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Toppleton.Desktop;

/// <summary>The native window with its OpenGL context, and its events as a phone's.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestSide = 320;
    private const float RateWithoutADisplay = 60;

    /// <summary>Starts the log lines that the window library writes, so that none reads as the game's own.</summary>
    private const string LibraryLogPrefix = "sdl: ";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool keepsDisplayAwake;
    private bool needsRedraw;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, Func<string, nint, nint>? passFunction)
    {
        this.window = window;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name) is var driver && passFunction is not null
            ? passFunction(name, driver)
            : driver);
    }

    public GL Gl { get; }

    /// <summary>False while the window is minimised or has lost the focus.</summary>
    public bool HasAttention { get; private set; } = true;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode != null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : RateWithoutADisplay;

    /// <param name="title">The window's.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="passFunction">
    /// Given the name and the driver's address of each OpenGL function as it is first called, returns the address to call
    /// in its place, such as one that writes the call down first.
    /// </param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, int width, int height, Func<string, nint, nint>? passFunction = null)
    {
        SDL_SetLogOutputFunction(&WriteLibraryLog, IntPtr.Zero);
        if (!CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The engine drops the press that ends a pause. SDL would also drop a later one that shares a slow frame with it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // With no display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException(
                $"No window could be opened ({SDL_GetError()}). Start the game from a desktop, or set DISPLAY.");
        }
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on. Start the game from a desktop, or set DISPLAY.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw new StartupException(
                $"No window with OpenGL 3.3 could be opened. Install or update the graphics driver ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window);
        return new(window, context, passFunction);
    }

    public void SetIcon(Picture icon)
    {
        var pixels = new byte[icon.Width * icon.Height * 4];
        icon.Rasterize(pixels, icon.Width, icon.Height);
        fixed (byte* start = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)start, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Hands the run all that has happened, waiting at most <paramref name="wait"/> for something to.</summary>
    public void DeliverEvents(Run run, TimeSpan wait)
    {
        SDL_Event happened;
        for (bool any = SDL_WaitEventTimeout(&happened, (int)wait.TotalMilliseconds); any; any = SDL_PollEvent(&happened))
        {
            if (ToInput(happened) is not { } input)
                Handle(happened.Type, run);
            else if (HasAttention)
                run.Input.Enqueue(input);
        }
        run.Screen.WindowSize = PixelSize;
    }

    /// <summary>Whether the window was uncovered since the last call, and so has lost its picture.</summary>
    public bool TakeNeedsRedraw() => Interlocked.Exchange(ref needsRedraw, false);

    public void Present(bool keepDisplayAwake)
    {
        SDL_GL_SwapWindow(window);
        if (keepsDisplayAwake != keepDisplayAwake)
            _ = (keepsDisplayAwake = keepDisplayAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Whether a Wayland display may be there to connect to. Without one, X11 is asked for by name: probing Wayland
    /// anyway makes its library print a line of its own on standard error whenever XDG_RUNTIME_DIR is unset.
    /// </summary>
    private static bool CanReachWayland() =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } name
            && (Path.IsPathRooted(name) || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 });

    /// <summary>The window library's own messages, which it would print on standard error. Any thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteLibraryLog(IntPtr userData, int category, SDL_LogPriority priority, byte* message) =>
        Console.WriteLine($"{LibraryLogPrefix}{priority.ToString().Replace("SDL_LOG_PRIORITY_", "").ToLowerInvariant()}: "
            + Marshal.PtrToStringUTF8((IntPtr)message)?.ReplaceLineEndings(" "));

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };

    private void Handle(SDL_EventType happened, Run run)
    {
        switch (happened)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                run.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                needsRedraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasAttention = false;
                run.Suspend();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasAttention = true;
                run.Resume();
                break;
        }
    }

    private InputEvent? ToInput(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Press(At(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Release(At(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.Move(At(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(e.wheel.y),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => new InputEvent.Press(At(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => new InputEvent.Move(At(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            new InputEvent.Release(At(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key
            && (!e.key.repeat || key == Key.Backspace) =>
            new InputEvent.KeyChange(key, e.key.down),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Typing(e.text.GetText() ?? ""),
        _ => null,
    };

    private Vector2 At(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    private Vector2 At(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * PixelSize;
}
