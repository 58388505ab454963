namespace Toppleton.Engine;

/// <summary>
/// The root of a retained UI that covers the screen, in the units of <see cref="ScreenInfo.LayoutScale"/> with y down.
/// Children are drawn over their parents, and later ones over earlier ones. An object's transform moves, turns and
/// scales it about its middle, which is how UI is animated.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>On the GUI's scale: lower is on top. The default lies beneath all GUI.</summary>
    public int Depth { get; set; } = 1000;

    internal void Draw(OverlayPainter painter, bool hasEventSystem)
    {
        var screen = Ambient.Screen;
        painter.Reset(Depth);
        painter.Matrix = Matrix3x2.CreateScale(screen.LayoutScale);
        painter.TextScale = screen.LayoutScale;
        var walk =
            new Walk(painter, screen.IsTall, TakesPresses: hasEventSystem && Owner.Get<UiRaycaster>() is { Enabled: true });
        walk.Draw(Owner, new(default, screen.Size / screen.LayoutScale));
    }

    private readonly record struct Walk(OverlayPainter Painter, bool IsTall, bool TakesPresses)
    {
        public void Draw(SceneObject item, Rect area)
        {
            var (matrix, clip, tint) = (Painter.Matrix, Painter.Clip, Painter.Tint);
            var place = item.Get<UiRect>();
            var rect = place?.Resolve(area, IsTall) ?? area;
            Painter.Matrix = Pose(item.Transform, rect.Center) * matrix;
            place?.ScreenRect = rect.Transformed(Painter.Matrix);

            // Controls first: they shape how the pictures on their object are drawn.
            item.Get<UiControl>()?.Prepare(Painter, rect, TakesPresses);
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is UiElement { Enabled: true } element)
                    element.Draw(Painter, rect, TakesPresses);
            }
            DrawChildren(item, item.Get<UiScrollList>()?.ContentArea(rect) ?? rect);
            (Painter.Matrix, Painter.Clip, Painter.Tint) = (matrix, clip, tint);
        }

        private static Matrix3x2 Pose(Transform transform, Vector2 middle) =>
            Matrix3x2.CreateScale(transform.LocalScale.XY(), middle)
            * Matrix3x2.CreateRotation(-2 * MathF.Atan2(transform.LocalRotation.Z, transform.LocalRotation.W), middle)
            * Matrix3x2.CreateTranslation(transform.LocalPosition.X, -transform.LocalPosition.Y);

        private void DrawChildren(SceneObject parent, Rect area)
        {
            var grid = parent.Get<UiGrid>();
            for (int i = 0, cell = 0; i < parent.Children.Count; i++)
            {
                if (parent.Children[i] is { IsActive: true } child && child.Get<UiCanvas>() is null)
                    Draw(child, grid?.Cell(area, cell++) ?? area);
            }
        }
    }
}

/// <summary>Lets the canvas on its object take presses while it is enabled.</summary>
public sealed class UiRaycaster : Component;

/// <summary>No canvas takes presses unless one of these runs.</summary>
public sealed class UiEventSystem : Component
{
    public static UiEventSystem? Current => Ambient.Objects.First<UiEventSystem>(static system => system.Enabled);
}

/// <summary>While its object is shown, no press reaches what lies beneath its canvas, and keys are its screen's alone.</summary>
public sealed class UiModal : Component
{
    private InputClaim? claim;

    /// <summary>The object on or below which components still see keys; the canvas by default.</summary>
    public SceneObject? Scope { get; set; }

    protected override void OnEnable()
    {
        var canvas = Owner.GetInParents<UiCanvas>()!;
        claim = Ambient.Input.Claim(this, canvas.Depth, Scope ?? canvas.Owner);
    }

    protected override void OnDisable() => claim?.Release();
}
