namespace Toppleton.App;

/// <summary>Turns the camera's pivot while its button is held, and goes away when the level is over.</summary>
public sealed class RotateButtons : Component
{
    public Transform? pivot;

    /// <summary>The sign and scale of the turn.</summary>
    public float direction;

    /// <summary>Degrees a second.</summary>
    public float rotationVelocity;

    private bool isRotating;
    private MainControl? control;

    public void OnButtonDown() => isRotating = true;

    public void OnButtonUp() => isRotating = false;

    protected override void OnStart() => control = Objects.First<MainControl>();

    protected override void OnFrame()
    {
        if (!control.Exists())
            Owner.Destroy();
        else if (isRotating)
            pivot?.LocalRotation *= Rotations.About(Vector3.UnitY, rotationVelocity * direction * Clock.Delta);
    }
}
