namespace TessarkLevelCompleted;

/// <summary>The end-of-level panel. A level writes its result into the statics and then spawns the panel's template.</summary>
public sealed class LevelCompleted : Component
{
    public static int stars { get => Shared.Stars; set => Shared.Stars = value; }

    public static int score { get => Shared.Score; set => Shared.Score = value; }

    public static bool success { get => Shared.Success; set => Shared.Success = value; }

    /// <summary>The panel that exists now.</summary>
    public static LevelCompleted? instance => Shared.Panel is { IsGone: false } panel ? panel : null;

    private static State Shared => PerRun<State>();

    protected override void OnCreate()
    {
        if (instance is null)
            Shared.Panel = this;
        else
            Owner.DestroyNow();
    }

    private sealed class State
    {
        public int Stars;
        public int Score;
        public bool Success = true;
        public LevelCompleted? Panel;
    }
}
