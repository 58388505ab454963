using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Toppleton.Testing;

/// <summary>The real game as a child process, with all that it prints.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly ConcurrentQueue<string> lines = [];

    public GameProcess(IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
        : this(Path.Combine(AppContext.BaseDirectory, "Toppleton.dll"), arguments, environment) { }

    /// <summary>Another program that hosts the game.</summary>
    public GameProcess(string assemblyFile, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
        : this(new ProcessStartInfo("dotnet", [assemblyFile, .. arguments]), environment) { }

    private GameProcess(ProcessStartInfo start, (string Name, string? Value)[] environment)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["WAYLAND_DISPLAY"] = WaylandDisplayToPassOn();
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += Collect;
        Process.ErrorDataReceived += Collect;
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>The game without root's rights, if it has them, so that file permissions hold for it as for anyone.</summary>
    public static GameProcess WithoutPrivileges(IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment) =>
        WithoutPrivileges(Path.Combine(AppContext.BaseDirectory, "Toppleton.dll"), arguments, environment);

    /// <summary>
    /// Another program that hosts the game, without root's rights from its start. A process can shed them only thread by
    /// thread, and the threads that the runtime has begun by then keep them.
    /// </summary>
    public static GameProcess WithoutPrivileges(string assemblyFile, IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment)
    {
        string[] program = ["dotnet", assemblyFile, .. arguments];
        return new(Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("setpriv", ["--bounding-set=-all", "--inh-caps=-all", .. program])
            : new ProcessStartInfo(program[0], program[1..]), environment);
    }

    public IReadOnlyList<string> Lines => [.. lines];

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Two signals this far apart, sent from this process so that no start of another comes between them.</summary>
    public static void Signal(Process process, string first, string second, TimeSpan apart)
    {
        var sentAt = Stopwatch.GetTimestamp();
        Send(first);
        while (Stopwatch.GetElapsedTime(sentAt) < apart)
            Thread.SpinWait(10);
        Send(second);

        void Send(string signal)
        {
            if (kill(process.Id, SignalNumbers[signal]) != 0)
                throw new Win32Exception();
        }
    }

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit(double seconds = 30)
    {
        Assert.True(Process.WaitForExit(TimeSpan.FromSeconds(seconds)), $"The game is still running.\n{string.Join('\n', lines)}");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    /// <summary>
    /// The game must open its window on the test's own X display, so a Wayland display that is really there is hidden
    /// from it. One that leads nowhere is passed on, so that the game's way past it is tried too.
    /// </summary>
    private static string? WaylandDisplayToPassOn()
    {
        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var socket = name is null or "" || Path.IsPathRooted(name) ? name : folder is null or "" ? null : Path.Join(folder, name);
        return socket is not null && File.Exists(socket) ? null : name;
    }

    /// <summary>Linux's numbers, which are the same on every processor.</summary>
    private static readonly Dictionary<string, int> SignalNumbers = new() { ["HUP"] = 1, ["INT"] = 2, ["TERM"] = 15 };

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);

    private void Collect(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            lines.Enqueue(line);
    }
}
