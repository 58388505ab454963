namespace Toppleton.Engine;

/// <summary>The run's log. Main loop only.</summary>
public sealed class RunLog(Action<string> writeLine)
{
    public const string ErrorPrefix = "error: ";

    public void Info(string line) => writeLine(line);

    public void Warning(string line) => writeLine("warning: " + line);

    public void Error(string line) => writeLine(ErrorPrefix + line);

    /// <summary>Runs the app's code, and logs what it throws instead of ending the run.</summary>
    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Error(fault.ToString());
        }
    }
}
