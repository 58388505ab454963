namespace Toppleton.App.Melt;

/// <summary>Stacks crossing layers of three blocks on the world's y axis, from the top of its own object up.</summary>
public sealed class TowerGenerator : Component
{
    public static readonly Vector3 BlockSize = new(0.21f, 0.15f, 0.63f);

    public required Template block;

    /// <summary>Layers come in pairs; an odd one is left out.</summary>
    public int rows = 10;

    protected override void OnStart()
    {
        StackEveryOtherLayer(firstLayer: 1, across: Vector3.UnitX, Quaternion.Identity);
        StackEveryOtherLayer(firstLayer: 0, across: Vector3.UnitZ, Rotations.Euler(0, 90, 0));
    }

    private void StackEveryOtherLayer(int firstLayer, Vector3 across, Quaternion rotation)
    {
        var bottom = Transform.Position.Y + Transform.LocalScale.Y / 2;
        for (var pair = 0; pair < rows / 2; pair++)
        {
            var middle = Vector3.UnitY * (bottom + (firstLayer + 2 * pair + 0.5f) * BlockSize.Y);
            for (var i = 0; i < 3; i++)
                block.Spawn(middle + across * (i * BlockSize.Z / 3 - BlockSize.X), rotation);
        }
    }
}
