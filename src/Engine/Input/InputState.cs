namespace Toppleton.Engine;

/// <summary>
/// This frame's touches and keys as the scene sees them. A press that a control took shows only as canceled, and no
/// press or key shows here while another screen holds a <see cref="Claim"/>.
/// </summary>
public sealed class InputState
{
    /// <summary>A finger counts as still until it is this many pixels from where it came down, as on a phone.</summary>
    private const float TouchSlop = 6;

    /// <summary>The hosts report the mouse as this finger.</summary>
    private const long MouseFinger = 0;

    private readonly Queue<InputEvent> events = [];
    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];
    private readonly List<InputClaim> claims = [];
    private readonly KeyStroke[] keys = new KeyStroke[Enum.GetValues<Key>().Length];
    private readonly ScreenInfo screen;
    private Vector2 mouse = new(-1);
    private bool firstTouchIsMouse;

    internal InputState(ScreenInfo screen) => this.screen = screen;

    public int TouchCount => TopClaim is null ? touches.Count : 0;

    /// <summary>In screen pixels from the bottom left. The mouse is the first finger.</summary>
    public Vector2 MousePosition => FromBottom(mouse);

    public bool MouseWentDown => TouchCount > 0 && touches[0].Phase == TouchPhase.Began;

    public bool MouseWentUp => TouchCount > 0 && touches[0].Phase == TouchPhase.Ended;

    public bool MouseIsHeld => TouchCount > 0 && touches[0].Phase is not (TouchPhase.Ended or TouchPhase.Canceled);

    /// <summary>Whether touch 0 is the mouse rather than a finger on a touch screen.</summary>
    public bool FirstTouchIsMouse => TouchCount > 0 && firstTouchIsMouse;

    internal PointerRouter Pointer { get; } = new();

    internal string TypedText { get; private set; } = "";

    internal float WheelNotches { get; private set; }

    private InputClaim? TopClaim => FindTopClaim(onKeys: false);

    /// <summary>The screen that holds the keys, if one does.</summary>
    private SceneObject? KeyScope => FindTopClaim(onKeys: true)?.Scope;

    public Touch GetTouch(int index) => touches[index];

    /// <param name="key">The key.</param>
    /// <param name="asker">Who wants to know: while a screen holds a claim, the key is that screen's alone.</param>
    public bool KeyWentDown(Key key, Component asker) => keys[(int)key].WentDown && Reaches(key, asker);

    /// <summary>The release goes to those who could see the press, so one stroke never does two things.</summary>
    public bool KeyWentUp(Key key, Component asker) => keys[(int)key].WentUp && Reaches(key, asker);

    /// <summary>
    /// Takes all input for a screen at a GUI depth: only controls at that depth or above it can be pressed, and only
    /// components on or below <paramref name="scope"/> (the holder's object by default) see keys.
    /// It lasts until it is released or its holder stops running.
    /// </summary>
    public InputClaim Claim(Component holder, int depth, SceneObject? scope = null) =>
        Add(new(holder, scope ?? holder.Owner, depth));

    /// <summary>Like <see cref="Claim"/>, for a screen that leaves the keys to what lies beneath it.</summary>
    public InputClaim ClaimPresses(Component holder, int depth) => Add(new(holder, scope: null, depth));

    /// <summary>Whether a screen that lies above this depth holds the input.</summary>
    public bool IsClaimedAbove(int depth) => TopClaim?.Depth < depth;

    public void Enqueue(InputEvent happened) => events.Enqueue(happened);

    /// <summary>Whoever holds a claim: for text fields and system overlays.</summary>
    internal bool KeyWentDown(Key key) => keys[(int)key].WentDown;

    internal void BeginFrame()
    {
        AgeLastFrame();
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
        RoutePointer();
    }

    /// <summary>Forgets the presses and key strokes under way, so that their ends do nothing.</summary>
    internal void AbandonGestures()
    {
        fingers.Clear();
        touches.Clear();
        Array.Clear(keys);
        Pointer.Reset();
    }

    private InputClaim Add(InputClaim claim)
    {
        claims.Add(claim);
        return claim;
    }

    private InputClaim? FindTopClaim(bool onKeys)
    {
        InputClaim? top = null;
        foreach (var claim in claims)
        {
            if (claim.IsInForce && (!onKeys || claim.Scope is not null) && (top is null || claim.Depth <= top.Depth))
                top = claim;
        }
        return top;
    }

    private void AgeLastFrame()
    {
        claims.RemoveAll(static claim => !claim.IsInForce);
        fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        foreach (var finger in fingers)
            (finger.Phase, finger.Previous) = (TouchPhase.Stationary, finger.Position);
        foreach (ref var key in keys.AsSpan())
            (key.WentDown, key.WentUp) = (false, false);
        (TypedText, WheelNotches) = ("", 0);
    }

    /// <summary>False for an event that must wait, because its finger or key has already changed in this frame.</summary>
    private bool TryApply(InputEvent happened)
    {
        switch (happened)
        {
            // A press moves the focus, so the field must first get what was typed before it.
            case InputEvent.Press when TypedText != "" || KeyWentDown(Key.Backspace) || KeyWentDown(Key.Enter): return false;
            case InputEvent.Press press: return TryTouch(press.Finger, press.Position, TouchPhase.Began);
            case InputEvent.Move move: return TryTouch(move.Finger, move.Position, TouchPhase.Moved);
            case InputEvent.Release release: return TryTouch(release.Finger, release.Position, TouchPhase.Ended);
            case InputEvent.KeyChange change: return TryKey(ref keys[(int)change.Key], change.IsDown);
            case InputEvent.Typing when KeyWentDown(Key.Backspace) || KeyWentDown(Key.Enter): return false;
            case InputEvent.Typing typing: TypedText += typing.Text; break;
            case InputEvent.Wheel wheel: WheelNotches += wheel.Notches; break;
        }
        return true;
    }

    private bool TryTouch(long id, Vector2 windowPosition, TouchPhase change)
    {
        var position = windowPosition * screen.Size / screen.WindowSize;
        var finger = fingers.Find(known => known.Id == id);
        if (finger?.Phase is TouchPhase.Began or TouchPhase.Ended
            || (finger?.Phase == TouchPhase.Moved && change == TouchPhase.Ended))
        {
            return false;
        }

        if (change == TouchPhase.Began && finger is null)
            fingers.Add(new(id, position));
        else if (finger is not null && (finger.HasMoved |= Vector2.Distance(position, finger.Position) > TouchSlop))
            (finger.Position, finger.Phase) = (position, TouchPhase.Moved);
        if (change == TouchPhase.Ended)
            finger?.Phase = TouchPhase.Ended;
        mouse = fingers.Count > 0 ? fingers[0].Position : position;
        return true;
    }

    private bool TryKey(ref KeyStroke key, bool isDown)
    {
        if (key.WentDown || key.WentUp)
            return false;
        if (isDown)
            key = new() { IsDown = true, WentDown = true, Audience = KeyScope };
        else
            (key.WentUp, key.IsDown) = (key.IsDown, false);
        return true;
    }

    private void RoutePointer()
    {
        var claim = TopClaim;
        var deepest = claim?.Depth ?? int.MaxValue;
        Pointer.Update(mouse, fingers.Count > 0 ? fingers[0].Phase : null, deepest);
        touches.Clear();
        foreach (var finger in fingers)
        {
            finger.IsTaken |= claim is not null
                || (finger.Phase == TouchPhase.Began && Pointer.At(finger.Position, deepest) is not null);
            var (position, delta) = (FromBottom(finger.Position), FromBottom(finger.Position) - FromBottom(finger.Previous));
            touches.Add(finger.IsTaken ? new(position, default, TouchPhase.Canceled) : new(position, delta, finger.Phase));
        }
        firstTouchIsMouse = fingers.Count > 0 && fingers[0].Id == MouseFinger;
    }

    private bool Reaches(Key key, Component asker) =>
        (keys[(int)key].Audience ?? KeyScope) is not { } audience
        || (asker.Owner.IsWithin(audience) && (keys[(int)key].Audience is not null || keys[(int)key].WentDown));

    private Vector2 FromBottom(Vector2 fromTop) => new(fromTop.X, screen.Height - fromTop.Y);

    private struct KeyStroke
    {
        public bool IsDown, WentDown, WentUp;

        /// <summary>The screen that held the input when the key went down.</summary>
        public SceneObject? Audience;
    }

    private sealed class Finger(long id, Vector2 position)
    {
        public readonly long Id = id;
        public Vector2 Position = position, Previous = position;
        public TouchPhase Phase = TouchPhase.Began;
        public bool HasMoved, IsTaken;
    }
}
