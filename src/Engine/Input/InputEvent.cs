namespace Toppleton.Engine;

public enum Key { Back, Enter, Backspace, Up, Down, Left, Right, A, C, Q, S, W }

/// <summary>
/// <see cref="Canceled"/> marks a finger whose press a control or a screen's claim took: it keeps its place among the
/// touches, so that the fingers after it keep their numbers, but the scene has no part in it.
/// </summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger, or the mouse while its left button is down. In screen pixels from the bottom left.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>What a host reports. Positions are window pixels from the top left; finger 0 is the mouse.</summary>
public abstract record InputEvent
{
    public sealed record Press(Vector2 Position, long Finger = 0) : InputEvent;

    public sealed record Move(Vector2 Position, long Finger = 0) : InputEvent;

    public sealed record Release(Vector2 Position, long Finger = 0) : InputEvent;

    public sealed record KeyChange(Key Key, bool IsDown) : InputEvent;

    public sealed record Typing(string Text) : InputEvent;

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;
}
