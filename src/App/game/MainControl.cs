using TessarkLevelCompleted;
using TessarkLevelManager;

namespace Toppleton.App;

/// <summary>
/// Runs a level from its camera: turns taps into throws, counts stars, and hands the result to the end-of-level panel.
/// </summary>
public sealed class MainControl : Component
{
    /// <summary>Bombs and crystals know the thrown ball by this tag.</summary>
    public const string BallTag = "Ball";

    private const float ScorePassSeconds = 0.2f;

    public int triesLeft;
    public int score;
    public float secondsAfterLastTry = 5;

    /// <summary>The impulse that a thrown ball gets.</summary>
    public float proyectileVelocity;
    public Template? levelCompleted;
    public Template? proyectile;

    /// <summary>What the camera looks at and orbits.</summary>
    public Transform? pivot;
    public TextRenderer? scoreText;
    public TextRenderer? triesText;
    public SpriteRenderer[] bars = [];

    /// <summary>The points that each star takes beyond the one before. The first is the level's objective.</summary>
    public int[] objetiveScores = [];

    /// <summary>Where a tap throws, in pixels from the top left. The scene sets its top; the rest follows the screen.</summary>
    public Rect shootZoneSize;
    public int Stars;

    private bool scoreUpdating;
    private float time;
    private int? shownScore;

    /// <summary>A full-screen ad that the end-of-level panel asked for is running.</summary>
    public static bool startedAds
    {
        get => PerRun<State>().StartedAds;
        set => PerRun<State>().StartedAds = value;
    }

    /// <summary>
    /// Seconds of game time until the level hands over unless the score or the throws change, or null while it goes on.
    /// Once no throw is left the timer counts twice as fast, so the last throw can shorten the wait, or end it at once.
    /// </summary>
    public float? SecondsToHandOver => (ObjectiveIsReached, triesLeft != 0) switch
    {
        (true, true) => ExtraWait + secondsAfterLastTry - time,
        (true, false) => MathF.Max(0, secondsAfterLastTry - time) / 2,
        (false, false) => MathF.Max(0, secondsAfterLastTry - time),
        (false, true) => null,
    };

    private bool ObjectiveIsReached => score >= objetiveScores[0];

    /// <summary>Seconds more that a level goes on once it is won. The long ones are chain reactions.</summary>
    private static float ExtraWait => Scenes.ActiveName switch { "8" => 17, "9" => 50, "12" => 35, "14" => 30, _ => 5 };

    /// <summary>Throws a ball through a screen point, in pixels from the bottom left.</summary>
    public void Shoot(Vector3 spawnZone)
    {
        var lens = Owner.Require<Camera>();
        var (near, far) = (lens.ScreenToWorld(spawnZone.XY(), 1), lens.ScreenToWorld(spawnZone.XY(), 3));
        proyectile?.Spawn(near, Quaternion.Identity).Require<Body>().AddImpulse((far - near).Normalized() * proyectileVelocity);
        triesLeft--;
        ShowTries();
    }

    /// <summary>One pass, which adds at most one star.</summary>
    public Routine UpdateScore()
    {
        if (Stars < LevelManager.MostStars && CalculateObjetiveScores() < score)
            Stars++;
        yield return Wait.Seconds(ScorePassSeconds);
        ShowScore();
        scoreUpdating = false;
    }

    /// <summary>The score to beat for the next star.</summary>
    public int CalculateObjetiveScores() => ScoreFor(Stars + 1);

    public void RestartCountDown() => time = 0;

    /// <summary>
    /// Whether a tap throws at a screen point, in pixels from the bottom left. The zone's edges lie outside it.
    /// </summary>
    public bool IsInShootZone(Vector2 point)
    {
        var (zone, fromTop) = (shootZoneSize, Screen.Height - point.Y);
        return point.X > zone.X && point.X < zone.MaxX && fromTop > zone.Y && fromTop < zone.MaxY;
    }

    protected override void OnStart()
    {
        startedAds = false;
        if (pivot is not null)
        {
            Transform.Rotation = Rotations.Looking(pivot.Position - Transform.Position);
            Owner.SetParent(pivot.Owner);
        }
        FitShootZone();
        ShowTries();
        Log.Info(Scenes.ActiveName);
    }

    protected override void OnFrame()
    {
        if (!scoreUpdating)
        {
            scoreUpdating = true;
            Begin(UpdateScore());
        }
        FitShootZone();
        ThrowOnTap();
        if (RunEndTimer())
            HandOver();
        if (Input.KeyWentDown(Key.Back, this) && !startedAds)
            Scenes.Load(BuildIndex.LevelSelect);
    }

    private void FitShootZone() =>
        shootZoneSize = new(0.15f * Screen.Width, shootZoneSize.Y, 0.7f * Screen.Width, 0.8f * Screen.Height);

    private void ThrowOnTap()
    {
        if (triesLeft > 0 && Input.TouchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Began } touch
            && IsInShootZone(touch.Position))
        {
            Shoot(new(touch.Position, 0));
        }
    }

    /// <summary>
    /// True when the level is over. With the objective reached and no throw left, the timer runs twice as fast.
    /// </summary>
    private bool RunEndTimer()
    {
        if (ObjectiveIsReached)
            time += Clock.Delta;
        var hasWaitedOut = ObjectiveIsReached && time >= ExtraWait + secondsAfterLastTry;
        if (triesLeft != 0 && !hasWaitedOut)
            return false;
        time += Clock.Delta;
        return time >= secondsAfterLastTry;
    }

    private void HandOver()
    {
        (LevelCompleted.stars, LevelCompleted.score, LevelCompleted.success) = (Stars, score, ObjectiveIsReached);
        levelCompleted?.Spawn(new(0, 0, 3), parent: Owner);
        DestroyComponent();
    }

    private int ScoreFor(int stars)
    {
        var sum = 0;
        for (var i = 0; i < Math.Min(stars, objetiveScores.Length); i++)
            sum += objetiveScores[i];
        return sum;
    }

    private void ShowTries() => triesText?.Text = $"Tries: {triesLeft}";

    private void ShowScore()
    {
        if (shownScore != score)
            scoreText?.Text = $"Score: {score}";
        shownScore = score;
        if (Stars < Math.Min(LevelManager.MostStars, bars.Length))
            bars[Stars].Clip = new(0, 0, (float)(score - ScoreFor(Stars)) / objetiveScores[Stars], 1);
    }

    private sealed class State
    {
        public bool StartedAds;
    }
}
