using System.Globalization;
using TessarkTools;

namespace TessarkEntryPage;

/// <summary>A knob that is dragged along its parent's x axis, and stores its place as a percentage.</summary>
public sealed class Slider : Component
{
    /// <summary>Its key in the store, and its label.</summary>
    public required string sliderName;

    /// <summary>
    /// The knob's local x at 0 % and at 100 %. The second is the smaller, so the value grows against the x axis.
    /// </summary>
    public float leftLimitX, rightLimitX;

    private readonly Memo<string, string> nameLabel = new(static name => name + ":");
    private readonly Memo<float, string> valueLabel =
        new(static value => value.ToString("F2", CultureInfo.InvariantCulture) + "%");

    /// <summary>The finger's world x in the last frame, while it holds the knob.</summary>
    private float? lastTouchX;

    private float Percents => EntryPage.GetFloat(sliderName, 50);

    private float Range => MathF.Abs(rightLimitX - leftLimitX);

    protected override void OnFrame()
    {
        FollowFinger();
        Transform.LocalPosition = Transform.LocalPosition with { X = OnTrack(leftLimitX - Range * Percents / 100) };
    }

    protected override void OnLateFrame()
    {
        var knobHeight = new Vector2(0, Transform.WorldScale.Y);
        var track = Owner.Parent?.Transform ?? Transform;
        TextTool.instance?.Queue(nameLabel[sliderName], track.Position.XY() + 1.25f * knobHeight, 0.77f, Color.White);
        TextTool.instance?.Queue(valueLabel[Percents], Transform.Position.XY() - knobHeight, 0.57f, Color.White);
    }

    private void FollowFinger()
    {
        if (!Input.MouseIsHeld || Camera.Main is not { } camera)
        {
            lastTouchX = null;
            return;
        }
        var point = camera.ScreenToWorld(Input.MousePosition);
        if (Input.MouseWentDown)
        {
            lastTouchX = SpriteButtons.Holds(Transform, point) ? point.X : null;
        }
        else if (lastTouchX is { } before && before != point.X)
        {
            lastTouchX = point.X;
            Transform.Position += new Vector3(point.X - before, 0, 0);
            EntryPage.SetFloat(sliderName, 100 * MathF.Abs(OnTrack(Transform.LocalPosition.X) - leftLimitX) / Range);
        }
    }

    private float OnTrack(float x) => x < rightLimitX ? rightLimitX : MathF.Min(x, leftLimitX);
}
