namespace Toppleton.App.Melt;

/// <summary>What a warm floor does to a piece in one tick. Amounts are scale; a negative one grows the piece.</summary>
internal static class Melting
{
    /// <summary>A piece that would get thinner than this is removed instead, so no scale ever reaches zero.</summary>
    private const float Min = 0.0005f;

    public static void ShrinkUpright(SceneObject block, float amount)
    {
        var place = block.Transform;
        var isUpright = Vector3.Abs(Vector3.Round(new(place.Right.Y, place.Up.Y, place.Forward.Y)));
        Shrink(block, isUpright * amount);
    }

    public static void ShrinkEvenly(SceneObject sphere, float amount) => Shrink(sphere, new(amount));

    private static void Shrink(SceneObject piece, Vector3 amounts)
    {
        if (piece.IsDoomed)
            return;
        var scale = piece.Transform.LocalScale - amounts;
        if (Vector3.GreaterThanOrEqualAll(scale, new(Min)))
        {
            piece.Transform.LocalScale = scale;
            return;
        }
        piece.Send(MeltNames.Melted);
        piece.Destroy();
    }
}
