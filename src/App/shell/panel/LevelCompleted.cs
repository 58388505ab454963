using TessarkLevelManager;
using TessarkTools;

namespace TessarkLevelCompleted;

/// <summary>
/// The end-of-level panel. A level writes its result into the statics and spawns the panel's template; the panel then records
/// the progress and the best score, and shows the result.
/// </summary>
public sealed class LevelCompleted : Component
{
    private const string ScoreTitle = "Score:";
    private const float LabelSizeFactor = 0.55f;

    private static readonly string[] IconSpotNames = [ObjectNames.AppSpot, "App Spot IOS Free", "App Spot Windows Phone"];

    /// <summary>Whether a win moves the player's progress on.</summary>
    public bool useLevelManager = true;

    /// <summary>The level logger, spawned when there is none yet.</summary>
    public Template? LogGameObject;
    public SceneObject? star_1, star_2, star_3;
    public SceneObject? newRecord;

    /// <summary>Where the score's labels go. They show while the object of <see cref="scoreText"/> is active.</summary>
    public Transform? scoreText, scoreTextShadow, scoreTitle, scoreTitleShadow;
    public Renderer? backgroundRenderer, topCharacterRenderer;

    /// <summary>What those two renderers show when the level was lost.</summary>
    public Picture? failedTexture, failedCharacterTexture;

    /// <summary>The camera through which the panel's buttons are pressed.</summary>
    public Camera? cam;

    private readonly Memo<int, string> scoreLabel = new(static points => points.ToString());
    private int currentGroup = 1;
    private int currentLevel = 1;
    private int scoreUpdate;
    private float startTimeCount;

    public static int stars { get => Shared.Stars; set => Shared.Stars = value; }

    public static int score { get => Shared.Score; set => Shared.Score = value; }

    public static bool success { get => Shared.Success; set => Shared.Success = value; }

    public static bool hasNewRecord { get => Shared.HasNewRecord; set => Shared.HasNewRecord = value; }

    public static bool needToCheckNewRecord { get => Shared.ChecksRecord; set => Shared.ChecksRecord = value; }

    /// <summary>Seconds of game time that the shown score takes to climb.</summary>
    public static float secondsCountPoints { get => Shared.CountUpSeconds; set => Shared.CountUpSeconds = value; }

    /// <summary>The panel that exists now.</summary>
    public static LevelCompleted? instance => InstanceSlot<LevelCompleted>.Current;

    /// <summary>One of its buttons has acted. A second one would move the progress again.</summary>
    internal bool HasActed { get; set; }

    private static State Shared => PerRun<State>();

    /// <summary>Where the platform's store keeps a level's best score.</summary>
    public static string BestScoreKey(int group, int level) => $"LevelCompleted-new-record-{group}-{level}";

    public void Init()
    {
        foreach (var name in IconSpotNames)
            Objects.Find<appSpot>(name)?.Enabled = true;
        score = Math.Max(0, score);
        if (useLevelManager)
            (currentGroup, currentLevel) = (LevelManager.GetCurrentGroup(), LevelManager.GetCurrentLevelInCurrentGroup());
        if (success)
            RecordWin();
        else
            RecordLoss();
        if (needToCheckNewRecord)
            KeepBestScore();
        ShowMarks();
        (scoreUpdate, startTimeCount) = (0, Clock.Time);
        AudioController.instance?.PlayJingles();
    }

    public void SetFailed()
    {
        (stars, hasNewRecord, score, scoreUpdate) = (0, false, 0, 0);
        scoreText?.Owner.SetActive(false);
        topCharacterRenderer?.Material.Picture = failedCharacterTexture;
        backgroundRenderer?.Material.Picture = failedTexture;
        AudioController.instance?.audioController.RemoveAll(static jingle => jingle.key == AudioController.WinKey);
    }

    protected override void OnCreate()
    {
        if (instance is null)
            InstanceSlot<LevelCompleted>.Current = this;
        else
            Owner.DestroyNow();
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        TextTool.Clear();
        var elapsed = Clock.Time - startTimeCount;
        scoreUpdate = elapsed < secondsCountPoints ? (int)(elapsed / secondsCountPoints * score) : score;
    }

    protected override void OnLateFrame()
    {
        if (scoreText is not { Owner.IsActive: true })
            return;
        QueueLabel(ScoreTitle, scoreTitleShadow, Color.Black);
        QueueLabel(ScoreTitle, scoreTitle, Color.White);
        QueueLabel(scoreLabel[scoreUpdate], scoreTextShadow, Color.Black);
        QueueLabel(scoreLabel[scoreUpdate], scoreText, Color.White);
    }

    private static void QueueLabel(string label, Transform? anchor, Color color)
    {
        if (anchor is not null)
            TextTool.instance?.Queue(label, anchor.Position.XY(), LabelSizeFactor, color);
    }

    private void RecordWin()
    {
        AudioController.instance?.Remove(AudioController.GameOverKey);
        if (TessarkLevelLogs.instance is null)
            LogGameObject?.Spawn();
        TessarkLevelLogs.instance?.makeLog(currentLevel, currentGroup);
        if (useLevelManager)
            LevelOutcomes.RecordWin(currentGroup, currentLevel, stars);
    }

    private void RecordLoss()
    {
        SetFailed();
        LevelOutcomes.Last = LevelOutcome.Lost;
    }

    private void KeepBestScore()
    {
        var key = BestScoreKey(currentGroup, currentLevel);
        hasNewRecord = Prefs.GetInt(key, 0) < score;
        if (hasNewRecord)
            Prefs.SetInt(key, score);
    }

    private void ShowMarks()
    {
        star_1?.SetActive(stars >= 1);
        star_2?.SetActive(stars >= 2);
        star_3?.SetActive(stars >= 3);
        newRecord?.SetActive(hasNewRecord);
    }

    private sealed class State
    {
        public int Stars;
        public int Score;
        public bool Success = true;
        public bool HasNewRecord;
        public bool ChecksRecord = true;
        public float CountUpSeconds = 3;
    }
}
