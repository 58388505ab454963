namespace Toppleton.Testing;

// What a player does. Each act runs the frames in which the app sees it. Places are window pixels from the top left.
public sealed partial class TestApp
{
    public Vector2 Middle => Run.Screen.WindowSize / 2;

    public void Press(Vector2 at, long finger = 0) => Send(new InputEvent.Press(at, finger));

    public void Move(Vector2 to, long finger = 0) => Send(new InputEvent.Move(to, finger));

    public void Release(Vector2 at, long finger = 0) => Send(new InputEvent.Release(at, finger));

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>Taps an object, a text or a picture; see <see cref="Locate(string)"/>.</summary>
    public void Tap(string what) => Tap(Locate(what));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            Move(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void Stroke(Key key)
    {
        Send(new InputEvent.KeyChange(key, IsDown: true));
        Send(new InputEvent.KeyChange(key, IsDown: false));
    }

    public void Back() => Stroke(Key.Back);

    public void Type(string text) => Send(new InputEvent.Typing(text));

    public void Wheel(Vector2 at, float notches)
    {
        Move(at);
        Send(new InputEvent.Wheel(notches));
    }

    public void Resize(Vector2 size)
    {
        Run.Screen.WindowSize = size;
        Step();
    }

    /// <summary>Minimises the window, and brings it back after a while.</summary>
    public void LeaveFor(double seconds)
    {
        Run.Suspend();
        Run.Step(seconds);
        Run.Resume();
        Step();
    }

    private void Send(InputEvent happened)
    {
        Run.Input.Enqueue(happened);
        Step();
    }
}
