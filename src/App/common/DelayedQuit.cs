namespace Toppleton.App;

/// <summary>Quits the app a frame after it is asked to, and only once.</summary>
public sealed class DelayedQuit
{
    private bool dieApp;

    public Routine InNextFrame()
    {
        if (dieApp)
            yield break;
        dieApp = true;
        yield return Wait.NextFrame;
        QuitApp();
    }
}
