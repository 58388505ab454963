using TessarkLevelCompleted;
using TessarkLevelManager;

namespace Toppleton.App;

/// <summary>
/// A sample game on the progress model: the level is won when something enters its trigger, and haste earns stars.
/// </summary>
public sealed class ExampleScript : Component
{
    /// <summary>Shown after a win.</summary>
    public SceneObject? nextlevel;

    /// <summary>Enabled after the last level that there is.</summary>
    public Component? congratulations;
    public bool showNextLevelButton = true;

    /// <summary>A win in fewer seconds earns so many stars. Later levels allow a little more.</summary>
    public float secondsToWaitScore3Stars = 5, secondsToWaitScore2Stars = 10;

    private float reactionTime;
    private int currentGroup = 3;
    private int currentLevel = 1;

    /// <summary>The whole seconds since the level began.</summary>
    public float roundedRT => MathF.Floor(reactionTime);

    public int starsNumber { get; private set; }

    public void CheckAndUnlockNextLevelInGroup(bool showNextLevelButton)
    {
        calculateStarsNumbers();
        if (LevelOutcomes.Advance(currentGroup, currentLevel) == LevelOutcome.GameFinished)
            congratulations?.Enabled = true;
        else if (showNextLevelButton)
            nextlevel?.SetActive(true);
        setScoredStarsNumbers(currentGroup, currentLevel);
    }

    public void calculateStarsNumbers() =>
        starsNumber = roundedRT < secondsToWaitScore3Stars ? 3 : roundedRT < secondsToWaitScore2Stars ? 2 : 1;

    public void setScoredStarsNumbers(int groupNumber, int levelNumber) =>
        LevelOutcomes.KeepBetterStars(groupNumber, levelNumber, starsNumber);

    protected override void OnStart()
    {
        var extraSeconds = (Scenes.ActiveIndex - BuildIndex.FirstLevel) switch { >= 40 => 4, >= 20 => 3, > 4 => 2, _ => 0 };
        secondsToWaitScore3Stars += extraSeconds;
        secondsToWaitScore2Stars += extraSeconds;
        (currentGroup, currentLevel) = (LevelManager.GetCurrentGroup(), LevelManager.GetCurrentLevelInCurrentGroup());
    }

    protected override void OnFrame() => reactionTime += Clock.Delta;

    protected override void OnTrigger(Collider other)
    {
        CheckAndUnlockNextLevelInGroup(showNextLevelButton);
        other.Owner.Destroy();
    }
}
