namespace Toppleton.App.Melt;

/// <summary>Warms the menu's floor up, and then rains blocks onto it.</summary>
public sealed class MainMenuBackground : Component
{
    /// <summary>The rain holds off while this many of its blocks are left.</summary>
    public const int MostBlocks = 120;

    /// <summary>The melting speed gained in a tick.</summary>
    private const float Warming = 0.000007f;

    public Template? block;

    /// <summary>A setting with no effect.</summary>
    public MainMenuBlockMelt? blockMelt;

    public Color[] colours = [];

    private readonly List<SceneObject> fallen = [];

    protected override void OnStart() => Begin(WarmUpAndRain());

    private Routine WarmUpAndRain()
    {
        yield return Wait.Seconds(2.8f);
        while (MainMenuBlockMelt.speed < MainMenuBlockMelt.FullSpeed)
        {
            MainMenuBlockMelt.speed += Warming;
            yield return Wait.Tick;
        }
        yield return Wait.Seconds(2);
        while (block is not null)
        {
            // Gone are those that melted, and those that missed the floor and fell out of the world.
            fallen.RemoveAll(static item => item.IsGone);
            if (fallen.Count < MostBlocks)
                fallen.Add(block.Spawn(Vector3.UnitY * 12 + Dice.InUnitSphere() * 6, Dice.Rotation()));
            yield return Wait.Seconds(0.025f);
        }
    }
}
