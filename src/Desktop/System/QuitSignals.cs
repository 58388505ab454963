using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Toppleton.Desktop;

/// <summary>
/// The system's requests to quit: SIGINT, SIGTERM and SIGHUP. The first asks for the orderly quit, which the main loop
/// carries out. They seldom come alone: a closed terminal sends its job a hang-up from the shell and another from the
/// kernel a fraction of a millisecond later, a script that runs the game passes on a signal that the game got already,
/// and a logout sends a SIGTERM and then a SIGHUP. None of those may cut the quit short, so what a later signal
/// does depends on time and on the main loop, never on how many came:
/// <list type="bullet">
/// <item>once the main loop has taken the first, and so carries out the quit, it is ignored;</item>
/// <item>within <see cref="Grace"/> of the first, it waits for the loop to take that, until the grace runs out;</item>
/// <item>if the loop hasn't taken the first by then, as when the display takes the connection and never answers, the
/// signal is left to the system's own action, which ends the process at once, killed by that signal (a shell reads
/// 128 + its number). Nothing is left unsound by it: the kernel lets go of the data folder's lock, and a store is only ever
/// replaced whole.</item>
/// </list>
/// </summary>
/// <remarks>
/// .NET runs each handler off the thread that took the signal: SIGINT and SIGTERM on a thread made for that one signal,
/// SIGHUP on a pool thread, so two signals may be handled at once and in either order. Setting
/// <see cref="PosixSignalContext.Cancel"/> keeps the system's action from following when the handler returns; left unset,
/// the runtime puts the signal's own action back and raises it again. A handler that waits holds only its own thread.
/// </remarks>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>
    /// How long after the first signal a later one waits for the main loop. The loop looks once a frame, and every quarter
    /// second while paused; even a level's load takes only a few frames' time, so a loop that hasn't looked within this is
    /// taken to be stuck.
    /// </summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    /// <summary>Never disposed: a handler may be waiting on it while the host goes.</summary>
    private readonly ManualResetEventSlim quitIsTaken = new();
    private readonly PosixSignalRegistration[] registrations;

    /// <summary>When the first signal was handled, as a <see cref="Stopwatch"/> timestamp; 0 before it.</summary>
    private long firstAt;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        // A closed terminal, or a logout, asks the game to quit as the system does.
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
    ];

    /// <summary>A signal has asked the game to quit. Safe on any thread.</summary>
    public bool HaveAsked => Interlocked.Read(ref firstAt) != 0;

    /// <summary>Tells a later signal that the main loop is carrying out the quit, so that it leaves the game to that.</summary>
    public void TakeQuit() => quitIsTaken.Set();

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        var now = Stopwatch.GetTimestamp();
        var first = Interlocked.CompareExchange(ref firstAt, now, 0);
        if (first == 0)
        {
            signal.Cancel = true;
            return;
        }

        var graceLeft = Grace - Stopwatch.GetElapsedTime(first, now);
        signal.Cancel = quitIsTaken.Wait(graceLeft > TimeSpan.Zero ? graceLeft : TimeSpan.Zero);
    }
}
