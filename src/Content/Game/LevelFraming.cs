namespace Toppleton.Content;

/// <summary>
/// Where a level's camera stands and how wide it sees. Only the width depends on the window, so a throw at a point of the
/// structure is the same throw in a window of any shape.
/// </summary>
public sealed class LevelFraming
{
    /// <summary>The share of the screen above the shoot zone, which leaves as much below it.</summary>
    public const float ShootZoneTop = 0.1f;

    private const float ShootZoneWidth = 0.7f;

    /// <summary>The share of the free room that the structure fills.</summary>
    private const float Fill = 0.96f;

    /// <summary>How far the structure reaches from the middle of the view, one metre ahead of the camera.</summary>
    private readonly float aside, above, below;

    public LevelFraming(Structure structure, View view)
    {
        Pivot = (Vector3.Max(structure.Min, structure.Min with { Y = 0 }) + structure.Max) / 2;
        var reach = structure.Corners.Max(corner => Vector3.Distance(corner, Pivot));
        var rotation = Rotations.Euler(view.Pitch, view.Turn, 0);
        Eye = Pivot - rotation.Rotate(Vector3.UnitZ) * (6 + 1.8f * reach);
        foreach (var corner in structure.Corners)
        {
            var seen = Quaternion.Conjugate(rotation).Rotate(corner - Eye);
            (aside, above, below) = (MathF.Max(aside, MathF.Abs(seen.X) / seen.Z), MathF.Max(above, seen.Y / seen.Z),
                MathF.Max(below, -seen.Y / seen.Z));
        }
    }

    /// <summary>The middle of the structure.</summary>
    public Vector3 Pivot { get; }

    public Vector3 Eye { get; }

    /// <summary>The heads-up display's, in layout units.</summary>
    private static float TopBand => Hud.TakesTwoRows ? 175 : 100;

    /// <summary>
    /// The narrowest view that shows the whole structure inside the shoot zone and between the bands, on the screen as it is now.
    /// </summary>
    public float FieldOfView()
    {
        var halfHeight = Screen.Height / 2f;
        var byHeight = MathF.Min(RoomTo(TopBand) / above, RoomTo(BannerObjects.ZoneHeight) / below);
        var pixelsPerUnit = MathF.Min(ShootZoneWidth * Screen.Width / 2 / aside, byHeight);
        return 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / (pixelsPerUnit * Fill)));

        float RoomTo(float band) => halfHeight - MathF.Max(band * Screen.LayoutScale, ShootZoneTop * Screen.Height);
    }
}
