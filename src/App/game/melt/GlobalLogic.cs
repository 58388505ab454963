namespace Toppleton.App.Melt;

/// <summary>
/// A level's rules: its throws, its score and its end. Points wait in a queue, which is counted once the level is over.
/// </summary>
public sealed partial class GlobalLogic : Component
{
    /// <summary>Seconds of quiet after a change of the queue, and between two counting steps.</summary>
    private const float ScoreDelay = 1.25f, ScoreIncrementTickRate = 0.02f;
    private const float ShareCountedPerStep = 0.06f;

    /// <summary>Seconds from the last throw to the first look at the bodies, and from then to the latest end.</summary>
    private const float LastThrowWait = 3, MaxVictoryConditionWait = 3;

    public int requiredScore = 500;

    /// <summary>Throws left.</summary>
    public int throws = 4;

    /// <summary>The bodies whose coming to rest ends the level.</summary>
    public Body[] meltableObjects = [];

    /// <summary>The end panel's skin and pictures.</summary>
    public GuiSkin? guiSkin;
    public Picture? success, failure;

    public bool finished;

    private int score, queuedScore;
    private float scoreCountdown;

    public static bool inGameMenu { get => PerRun<State>().InGameMenu; set => PerRun<State>().InGameMenu = value; }

    /// <summary>The patience multiplier, earned by waiting between throws.</summary>
    public static float strategyBonus { get => PerRun<State>().StrategyBonus; set => PerRun<State>().StrategyBonus = value; }

    /// <summary>The points earned, whether counted yet or not.</summary>
    public int Total => score + queuedScore;

    public bool HasRequiredScore => Total >= requiredScore;

    private static float Multiplier => Math.Clamp(strategyBonus, 1, 10);

    public void AddScore(int count) => (queuedScore, scoreCountdown) = (queuedScore + count, ScoreDelay);

    public void RemoveScore(int count) => AddScore(-count);

    /// <summary>Ends the level once the last throw has played out.</summary>
    public Routine FinishedLevel()
    {
        yield return Wait.Seconds(LastThrowWait);
        Begin(FinishAtTheLatest());
        do
        {
            yield return Wait.Seconds(0.2f);
            yield return Wait.NextFrame;
        }
        while (!finished && Array.Exists(meltableObjects, static body => body is { IsGone: false, IsSleeping: false }));
        yield return Wait.Seconds(0.5f);
        finished = true;
    }

    protected override void OnStart()
    {
        (strategyBonus, inGameMenu) = (0, false);
        Begin(CountAfterTheFinish());
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(Key.Back, this))
            inGameMenu = !inGameMenu;
    }

    private Routine FinishAtTheLatest()
    {
        yield return Wait.Seconds(MaxVictoryConditionWait);
        finished = true;
    }

    private Routine WaitForFinish()
    {
        yield return Wait.Until(() => finished);
        strategyBonus = Multiplier;
    }

    private Routine CountAfterTheFinish()
    {
        yield return Wait.For(WaitForFinish());
        while (true)
        {
            scoreCountdown -= Clock.Delta;
            if (scoreCountdown > 0 || queuedScore == 0)
            {
                yield return Wait.NextFrame;
                continue;
            }
            var step = Math.Sign(queuedScore) * (int)MathF.Max(Math.Abs(queuedScore) * ShareCountedPerStep, 1);
            yield return Wait.Seconds(ScoreIncrementTickRate);
            (score, queuedScore) = (score + step, queuedScore - step);
        }
    }

    private sealed class State
    {
        public bool InGameMenu;
        public float StrategyBonus;
    }
}
