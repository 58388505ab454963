namespace Toppleton.App.Melt;

/// <summary>Makes a piece count: the level waits for it to come to rest, and scores when it has melted away.</summary>
public sealed class MeltScore : Component
{
    /// <summary>Negative for a piece that the player should keep from melting.</summary>
    public int points;

    /// <summary>Spawned where the piece was when it scores.</summary>
    public Template? effect;

    private GlobalLogic? rules;

    /// <summary>A result that the end panel shows no longer changes.</summary>
    public void Melted()
    {
        if (rules is not { finished: false })
            return;
        if (points < 0)
            rules.RemoveScore(-points);
        else
            rules.AddScore(points);
        effect?.Spawn(Transform.Position);
    }

    protected override void OnStart()
    {
        rules = Objects.First<GlobalLogic>();
        rules?.meltableObjects = [.. rules.meltableObjects, Owner.Require<Body>()];
    }
}
