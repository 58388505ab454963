namespace Toppleton.App;

/// <summary>
/// A dialog that is one picture, with invisible hit areas over its painted buttons. While it shows it has the input to
/// itself and may freeze the game. It lets go of both when it closes, and also when it is hidden or unloaded.
/// </summary>
public abstract class ModalScreen : AnchoredComponent
{
    /// <summary>The row of buttons that all these dialogs have, in picture units: two pixels of the picture make one.</summary>
    public static readonly Rect LeftArea = new(8, 68, 80, 56), MiddleArea = new(88, 68, 80, 56);
    public static readonly Rect CancelArea = new(168, 68, 81, 56);

    public Picture? imageBackground;

    /// <summary>At 2 the picture just fits the screen.</summary>
    public float imageSizeLandscape, imageSizePortrait;

    /// <summary>Builds an <see cref="InputBlocker"/> while the screen is up.</summary>
    public bool rayban;

    /// <summary>From the camera's near plane to the blocker.</summary>
    public float raybanDistance = 5;
    public bool timeFreeze = true;

    /// <summary>The GUI depth.</summary>
    public int setToFront = Depths.QuitDialog;

    /// <summary>Laid over everything behind the picture.</summary>
    public Color veil = Color.Clear;

    private readonly TimeFreeze freeze = new();
    private readonly RaycasterBlock raycasters = new();
    private SceneObject? myContainer;
    private InputClaim? claim;
    private bool claimHoldsKeys;
    private bool setTimeFreeze;
    private Vector2 corner;
    private float pixelsPerUnit;
    private Rect? keptPlacement;

    /// <summary>What the picture's size is divided by on this screen.</summary>
    protected abstract float SizeDivisor { get; }

    protected abstract string BlockerName { get; }

    protected override void OnDisable() => LetGo();

    /// <summary>Builds the blocker and asks for the freeze, as the settings say. It begins once the screen shows.</summary>
    protected void HoldGame()
    {
        setTimeFreeze = timeFreeze;
        if (rayban)
            myContainer ??= RayBanObject();
    }

    /// <summary>Lets the game go on, while the screen may still show for a moment.</summary>
    protected void ReleaseGame()
    {
        setTimeFreeze = false;
        EndHold();
    }

    protected void Close()
    {
        setTimeFreeze = false;
        LetGo();
    }

    /// <summary>
    /// Takes the input and freezes the game. <see cref="Draw"/> does so too; this is for the time until then. True when it has
    /// stopped the game's time in this call.
    /// </summary>
    protected bool TakeOver(bool holdsKeys = true)
    {
        var hasFrozen = setTimeFreeze && freeze.Hold();
        if (claim is null)
            Owner.Get<AnimationPlayer>()?.Play();
        else if (claimHoldsKeys == holdsKeys)
            return hasFrozen;
        claim?.Release();
        claim = holdsKeys ? Input.Claim(this, setToFront) : Input.ClaimPresses(this, setToFront);
        claimHoldsKeys = holdsKeys;
        return hasFrozen;
    }

    /// <summary>
    /// Draws the screen, which the object's scale sizes about its middle so it can pop up. Hit areas follow, invisible. True
    /// when it has stopped the game's time in this pass.
    /// </summary>
    protected bool Draw(Picture? picture, bool holdsKeys = true, float alpha = 1)
    {
        var hasFrozen = TakeOver(holdsKeys);
        Gui.Depth = setToFront;
        if (veil.A > 0)
            Gui.Fill(Screen.Bounds, veil);
        var rect = keptPlacement ?? createImage();
        Gui.Matrix = Matrix3x2.CreateScale(Transform.LocalScale.XY(), rect.Center);
        Gui.Color = Color.White.WithAlpha(alpha);
        Gui.Draw(rect, picture);
        Gui.Color = Color.White.WithAlpha(0);
        return hasFrozen;
    }

    /// <summary>Places the picture now, for good: a later change of the screen doesn't move it.</summary>
    protected void KeepPlacement() => keptPlacement = createImage();

    /// <summary>Offers a hit area, given in picture units; by default an invisible one.</summary>
    protected bool IsTapped(Rect area, string label, GuiStyle? style = null) =>
        Gui.Button(new(corner + area.Corner * pixelsPerUnit, area.Size * pixelsPerUnit), label, style ?? Gui.Skin.HitArea);

    /// <summary>In front of the camera along the world's forward axis. The scene's UI is off for as long as it stands.</summary>
    protected virtual SceneObject? RayBanObject()
    {
        if ((Camera.Main ?? Objects.First<Camera>()) is not { } camera)
            return null;
        var blocker = InputBlocker.Build(BlockerName, camera, Vector3.UnitZ * (camera.Near + raybanDistance));
        if (blocker is not null)
            raycasters.Block();
        return blocker;
    }

    private Rect createImage()
    {
        if (imageBackground is null)
            return default;
        var imageSize = (Screen.Height < Screen.Width ? imageSizeLandscape : imageSizePortrait) / SizeDivisor;
        var proportion = ScreenFit.Proportion(imageBackground.Size);
        var rect = PlaceOnScreen(imageBackground.Size * imageSize / 2, proportion);
        (corner, pixelsPerUnit) = (rect.Corner, proportion * imageSize);
        return rect;
    }

    private void LetGo()
    {
        EndHold();
        claim?.Release();
        claim = null;
    }

    private void EndHold()
    {
        freeze.End();
        myContainer?.Destroy();
        myContainer = null;
        raycasters.Unblock();
    }
}
