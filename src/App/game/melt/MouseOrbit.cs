namespace Toppleton.App.Melt;

/// <summary>On the level's camera: a drag orbits the target, and a tap throws a ball.</summary>
public sealed class MouseOrbit : Component
{
    /// <summary>Metres a second.</summary>
    public const float ProjectileVelocity = 12.1f;

    /// <summary>Seconds after a throw before patience counts, and the most that one throw earns.</summary>
    private const float ProjectileCooldownTime = 1, MostPatience = 1.5f;

    public required Transform target;
    public float distance = 5;

    /// <summary>
    /// Degrees for each pixel of a drag and second of the frame; negative gains turn the scene with the finger.
    /// </summary>
    public float xKeySpeed = 150, yKeySpeed = 75;

    /// <summary>Degrees above the target.</summary>
    public int yMinLimit = -5, yMaxLimit = 70;

    public required Template projectile;
    public required GlobalLogic globalLogic;

    /// <summary>Settings with no effect.</summary>
    public float xSpeed = 230, ySpeed = 110, panYSpeed = 2.6f, projectileYOffset = 0.1f, projectileYMin = 0.05f;

    private float x, y;
    private float lastThrowTime;
    private bool isMoved;

    /// <summary>The projectile's name, for the HUD.</summary>
    public static string projectileTypeLabel { get => PerRun<State>().Label; set => PerRun<State>().Label = value; }

    private bool MayThrow => globalLogic is { finished: false, throws: > 0 } && !GlobalLogic.inGameMenu;

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    protected override void OnStart()
    {
        projectileTypeLabel = projectile.Name;
        var angles = Transform.Rotation.ToEuler();
        (x, y) = (angles.Y, angles.X);
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount != 1)
            return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Moved && touch.Delta != Vector2.Zero)
            Orbit(touch.Delta);
        if (touch.Phase != TouchPhase.Ended)
            return;
        if (!isMoved && MayThrow)
            Throw();
        isMoved = false;
    }

    private void Orbit(Vector2 pixels)
    {
        x -= pixels.X * xKeySpeed * Clock.Delta;
        // Limited before it is used, or a flick would leave the camera under the ground.
        y = ClampAngle(y + pixels.Y * yKeySpeed * Clock.Delta, yMinLimit, yMaxLimit);
        Transform.Rotation = Rotations.Euler(y, x, 0);
        Transform.Position = target.Position - Transform.Forward * distance;
        isMoved = true;
    }

    private void Throw()
    {
        var camera = Owner.Require<Camera>();
        var (from, toward) = (camera.ScreenToWorld(Input.MousePosition, 1), camera.ScreenToWorld(Input.MousePosition, 3));
        projectile.Spawn(from, Transform.Rotation).Require<Body>().Velocity = (toward - from).Normalized() * ProjectileVelocity;

        GlobalLogic.strategyBonus += Math.Clamp(Clock.TimeSinceSceneLoad - lastThrowTime - ProjectileCooldownTime, 0,
            MostPatience);
        lastThrowTime = Clock.TimeSinceSceneLoad;
        if (--globalLogic.throws == 0)
            Begin(globalLogic.FinishedLevel());
    }

    private sealed class State
    {
        public string Label = "Ball";
    }
}
