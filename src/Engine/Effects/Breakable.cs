namespace Toppleton.Engine;

/// <summary>Lets an object go to pieces, which the scene's <see cref="DebrisField"/> shows.</summary>
/// <param name="piece">The shape of one piece, about one unit across.</param>
/// <param name="material">What the pieces look like.</param>
/// <param name="size">The room that the object fills, in its own space.</param>
public sealed class Breakable(Mesh piece, Material material, Vector3 size) : Component
{
    /// <summary>Goes to the object just before it is switched off.</summary>
    public const string BreakingMessage = "OnBreaking";

    /// <summary>Metres a second, so that pieces part even with no force behind them.</summary>
    private const float Scatter = 2.5f;

    /// <summary>
    /// Pieces keep this share of the object's velocity, and no more than that speed, so they are seen where it broke.
    /// </summary>
    private const float CarriedShare = 0.5f, MostCarriedSpeed = 5;

    /// <summary>Marks it for a <see cref="Fracturer"/>.</summary>
    public bool IsBrittle { get; init; }

    public int PieceCount { get; init; } = 8;

    /// <summary>
    /// Switches the object off and throws its pieces outward, <paramref name="force"/> metres
    /// a second faster than they would fall apart.
    /// </summary>
    public void Break(float force = 0)
    {
        if (!Owner.IsActive)
            return;
        if (Ambient.Objects.First<DebrisField>() is { } debris)
            Fill(debris, force);
        Owner.Send(BreakingMessage);
        Owner.SetActive(false);
    }

    private void Fill(DebrisField debris, float force)
    {
        var dice = debris.Dice;
        var carried = (Owner.Get<Body>()?.Velocity ?? default) * CarriedShare;
        carried = carried.Normalized() * MathF.Min(carried.Length(), MostCarriedSpeed);
        var pieceSize = MathF.Cbrt(size.X * size.Y * size.Z / PieceCount);
        for (var i = 0; i < PieceCount; i++)
        {
            var position = Transform.ToWorld(dice.InUnitSphere() * size / 2);
            var outward = (position - Transform.Position).Normalized() + Vector3.UnitY * 0.7f;
            var velocity = carried + outward * (Scatter + force) * dice.Between(0.5f, 1.2f);
            debris.Add(piece, material, position, velocity, pieceSize * dice.Between(0.6f, 1.1f));
        }
    }
}
