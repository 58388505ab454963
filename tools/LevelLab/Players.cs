namespace Toppleton.LevelLab;

/// <summary>Two ways to use up a level's throws. Each pauses as a person would.</summary>
internal static class Players
{
    /// <summary>The least that a person needs to aim, in seconds.</summary>
    private const float QuickestAim = 0.7f;

    /// <summary>Throws at random points of the structure as it stands or lies, and never turns the view.</summary>
    public static Outcome Careless(Play play, SeededRandom dice)
    {
        while (play.CanThrow)
            play.Make(dice.Between(1.2f, 2.2f), turn: 0, () => Spots(play, dice).FirstOrDefault());
        return play.Finish();
    }

    /// <summary>Sometimes turns the view, looks at a few spots, and throws at the most promising.</summary>
    public static Outcome Keen(Play play, SeededRandom dice)
    {
        while (play.CanThrow)
        {
            var turn = dice.Value() < 0.3f ? dice.Between(-1, 1) * play.HalfTurnSeconds : 0;
            play.Make(dice.Between(QuickestAim, 2), turn, () => Spots(play, dice).Take(dice.Int(1, 40))
                .Select(spot => play.Sight(spot) ?? default).DefaultIfEmpty().MaxBy(hit => Promise(play, hit)).Point);
        }
        return play.Finish();
    }

    private static IEnumerable<Vector3> Spots(Play play, SeededRandom dice)
    {
        var blocks = play.Blocks;
        return Enumerable.Range(0, blocks.Length > 0 ? 100 : 0).Select(_ => PointOf(dice.Pick(blocks), dice))
            .Where(play.CanAimAt);
    }

    private static Vector3 PointOf(SceneObject block, SeededRandom dice) =>
        block.Transform.ToWorld(dice.InUnitSphere() * block.Require<MeshRenderer>().Mesh!.Bounds.Size / 2);

    /// <summary>Bombs and crystals come first, and then whatever bears the most blocks.</summary>
    private static int Promise(Play play, RayHit hit) => hit.Collider?.Owner.Get<CollisionEvents>() switch
    {
        null => -1,
        { isBomb: true } => 2000,
        { isCristal: true } => 1000,
        _ => play.Blocks.Count(block => block.Transform.Position - hit.Point is { Y: > 0 } way && float.Hypot(way.X, way.Z) < 2),
    };
}
