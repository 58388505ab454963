namespace TessarkGameTutorial;

/// <summary>A hand that acts out a gesture, and tells every active object when its finger goes down, drags and lifts.</summary>
public sealed class Hand : Component
{
    public string onDownMessage = "OnDownMessage";
    public string onUpMessage = "OnUpMessage";
    public string onDragMessage = "OnDragMessage";

    /// <summary>The child that marks the fingertip. It is this point that follows the path.</summary>
    public Transform? fingerPoint;

    /// <summary>When both are set while the hand rests, it glides between them once.</summary>
    public Transform? startTransform, endTransform;

    public float seconds = 2.3f;

    /// <summary>How near counts as arrived, in world units.</summary>
    public float deltaDistanceAccuracy = 0.5f;

    private Vector3 fingerStart, fingerEnd;
    private Vector3 _endPos;
    private float _speed;
    private bool _isEnabledHand;

    public static Hand? instance => InstanceSlot<Hand>.Current;

    public static bool IsHandActive() => instance is { _isEnabledHand: true };

    public bool IsEnabledHand() => _isEnabledHand;

    public void SetHand(Vector3 startV3, Vector3 endV3) => Glide(startV3, endV3);

    public void SetHand(Transform? startTransf, Vector3 endV3) => Glide(startTransf?.Position, endV3);

    public void SetHand(Vector3 startV3, Transform? endTransf) => Glide(startV3, endTransf?.Position);

    public void SetHand(Transform? startTransf, Transform? endTransf) => Glide(startTransf?.Position, endTransf?.Position);

    /// <summary>Glides between the points that were set last.</summary>
    public void StartHand()
    {
        if (fingerPoint is null)
            return;
        _isEnabledHand = true;
        var offset = (Transform.Position - fingerPoint.Position) with { Z = 0 };
        _endPos = fingerEnd + offset;
        _speed = Vector3.Distance(fingerStart, fingerEnd) / seconds;
        Transform.Position = fingerStart + offset;
        Objects.Broadcast(onDownMessage);
    }

    public void StopHand()
    {
        _isEnabledHand = false;
        Objects.Broadcast(onUpMessage);
    }

    protected override void OnCreate() => InstanceSlot<Hand>.Current = this;

    protected override void OnFrame()
    {
        Owner.Get<Renderer>()?.Enabled = _isEnabledHand;
        if (_isEnabledHand)
        {
            Advance();
        }
        else if (startTransform is { } from && endTransform is { } to)
        {
            startTransform = endTransform = null;
            SetHand(from, to);
        }
    }

    private void Glide(Vector3? start, Vector3? end)
    {
        if (start is null || end is null)
            return;
        (fingerStart, fingerEnd) = (start.Value, end.Value);
        StartHand();
    }

    private void Advance()
    {
        var way = _endPos - Transform.Position;
        if (way == Vector3.Zero || way.Length() < deltaDistanceAccuracy)
        {
            StopHand();
            return;
        }

        // A long frame takes the hand to its goal and no farther.
        var step = _speed * Clock.Delta;
        Transform.Position = step < way.Length() ? Transform.Position + way.Normalized() * step : _endPos;
        Objects.Broadcast(onDragMessage);
    }
}
