using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Toppleton.Testing;

/// <summary>
/// The real game in a real window on a display of its own, driven with real X input. Places are window pixels from the
/// top left; a <see cref="TestApp"/> of the same size tells where things are. Any logged error fails the test.
/// </summary>
public sealed class WindowApp : IDisposable
{
    /// <summary>Journeys share the processor with nothing else, since they run on the wall clock.</summary>
    public const string Collection = "Real window";

    private readonly string folder = Directory.CreateTempSubdirectory("toppleton-window-").FullName;
    private readonly string[] arguments;
    private readonly string locale;
    private readonly string path;
    private string window = "";
    private int linesSeen;

    /// <param name="arguments">The command line, less the size, the data folder and the settings.</param>
    /// <param name="settingsJson">The settings file, such as a stand-in server's.</param>
    /// <param name="size">1280 by 720 by default.</param>
    /// <param name="prepare">Fills the data folder before the first start.</param>
    /// <param name="locale">The system's language and number formats.</param>
    /// <param name="opener">
    /// The shell script that stands in for the system's link opener. By default it writes down what it is given, for
    /// <see cref="OpenedLinks"/>; with "" there is no opener anywhere on the PATH.
    /// </param>
    public WindowApp(
        string[] arguments, string settingsJson = "{}", Vector2? size = null,
            Action<string>? prepare = null, string locale = "en_US", string? opener = null)
    {
        this.locale = locale;
        Size = size ?? TestOptions.Wide;
        Display = new((int)MathF.Max(1280, Size.X), (int)MathF.Max(1280, Size.Y));
        File.WriteAllText(PathOf("settings.json"), settingsJson);
        opener ??= $"printf '%s\\n' \"$@\" >> '{PathOf("links")}'";
        path = opener == "" ? folder : folder + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH");
        if (opener != "")
        {
            File.WriteAllText(PathOf("xdg-open"), $"#!/bin/sh\n{opener}\n");
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(PathOf("xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        Directory.CreateDirectory(Folder);
        prepare?.Invoke(Folder);
        this.arguments = ["--data-dir", Folder, "--settings", PathOf("settings.json")];
        Launch(arguments);
    }

    public VirtualDisplay Display { get; }

    public GameProcess Game { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The data folder, which outlasts a <see cref="Restart"/>.</summary>
    public string Folder => PathOf("data");

    /// <summary>What reached the browser.</summary>
    public string[] OpenedLinks => File.Exists(PathOf("links")) ? File.ReadAllLines(PathOf("links")) : [];

    /// <summary>All that this start has played so far: 48 kHz stereo samples.</summary>
    public float[] Sound => MemoryMarshal.Cast<byte, float>(SafeFile.TryRead(PathOf("sound.raw"))).ToArray();

    public void WaitUntil(Func<bool> condition, double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (watch.Elapsed.TotalSeconds < seconds)
                continue;
            var picture = Path.Combine(Path.GetTempPath(), Path.GetFileName(folder) + ".png");
            SaveScreenshot(picture);
            Assert.Fail($"After {seconds} s this still doesn't hold: {what}\nSee {picture}\n"
                + string.Join('\n', Game.Lines.TakeLast(15)));
        }
    }

    /// <summary>Waits for a line that holds this text, later than the last line waited for.</summary>
    public void WaitForLog(string piece, double seconds = 60) => WaitForLine(line => line.Contains(piece), piece, seconds);

    /// <summary>Waits for a scene to become active, and a moment more for its first frames.</summary>
    public void WaitForScene(string name, double seconds = 60)
    {
        WaitForLine(line => line == $"scene: {name}", $"scene: {name}", seconds);
        Thread.Sleep(400);
    }

    public void WaitForColor(Vector2 at, Color color, double seconds = 60) =>
        WaitUntil(() => HasColor(at, color), seconds, $"{color} at {at}");

    public bool HasColor(Vector2 at, Color color, float tolerance = 0.12f) =>
        Vector4.Distance(ColorAt(at).ToVector(), color.ToVector()) <= tolerance;

    public Color ColorAt(Vector2 at)
    {
        using var picture = Display.Capture(Vector2.One, at);
        var pixel = picture.GetPixel(0, 0);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    public SKBitmap Screenshot() => Display.Capture(Size);

    public void SaveScreenshot(string path)
    {
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Click(Vector2 at) => Hold(at, 0.03);

    public void Hold(Vector2 at, double seconds) =>
        Display.Xdotool([.. MoveTo(at), "mousedown", "1", "sleep", FormattableString.Invariant($"{seconds}"), "mouseup", "1"]);

    public void Drag(Vector2 from, Vector2 to) => Display.Xdotool(
    [
        .. MoveTo(from), "mousedown", "1",
        .. Enumerable.Range(1, 10).SelectMany(step => MoveTo(Vector2.Lerp(from, to, step / 10f)).Concat(["sleep", "0.03"])),
        "mouseup", "1",
    ]);

    public void Back() => Display.Xdotool("key", "Escape");

    public void Type(string text) => Display.Xdotool("type", "--", text);

    public void Resize(Vector2 size)
    {
        Size = size;
        Display.Xdotool("windowsize", "--sync", window, $"{(int)size.X}", $"{(int)size.Y}");
    }

    public void Minimize() => Display.Xdotool("windowunmap", "--sync", window);

    public void Restore() => Display.Xdotool("windowmap", "--sync", window, "windowfocus", "--sync", window);

    /// <summary>Asks the game to end, as the system would, and returns its exit code.</summary>
    public int Quit()
    {
        if (!Game.Process.HasExited)
            GameProcess.Signal(Game.Process, "TERM");
        return Game.WaitForExit();
    }

    /// <summary>Quits, and starts again on the same data folder with this command line.</summary>
    public void Restart(params string[] commandLine)
    {
        Assert.Equal(0, Quit());
        EndGame();
        Launch(commandLine);
    }

    public void Dispose()
    {
        try
        {
            EndGame();
        }
        finally
        {
            Display.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string[] MoveTo(Vector2 at) => ["mousemove", $"{(int)at.X}", $"{(int)at.Y}"];

    private string PathOf(string name) => Path.Combine(folder, name);

    private void WaitForLine(Predicate<string> matches, string what, double seconds)
    {
        var found = -1;
        WaitUntil(() => (found = Game.Lines.ToList().FindIndex(linesSeen, matches)) >= 0, seconds, $"the log line \"{what}\"");
        linesSeen = found + 1;
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Game))]
    private void Launch(string[] commandLine)
    {
        linesSeen = 0;
        Game = new([.. commandLine, .. arguments, "--size", $"{(int)Size.X}x{(int)Size.Y}"],
            ("DISPLAY", Display.Name),
            ("LC_ALL", locale + ".UTF-8"),
            ("PATH", path),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", PathOf("sound.raw")));
        WaitUntil(() => Game.Lines.Any(line => line.StartsWith("scene: ", StringComparison.Ordinal)));
        window = Display.Xdotool("search", "--onlyvisible", "--name", "^Toppleton$");
        Display.Xdotool("windowmove", window, "0", "0", "windowfocus", window);
    }

    private void EndGame()
    {
        var errors = Game.Lines.Where(line => line.StartsWith(RunLog.ErrorPrefix, StringComparison.Ordinal)
            || line.StartsWith("Unhandled")).ToList();
        Game.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
