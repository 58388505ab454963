using static Toppleton.Engine.SystemLanguage;

namespace Toppleton.App;

/// <summary>What the two rating prompts have in common: the first ask's time, the store page and the test aids.</summary>
public abstract class RatingPrompt : Component
{
    /// <summary>The languages that <see cref="setLanguage"/> goes through before the prompts part ways.</summary>
    private static readonly SystemLanguage[] LanguageCycle =
    [
        Unknown, English, German, Italian, Spanish, French, Russian, Vietnamese, Turkish, Thai, Swedish, Romanian, Portuguese,
        Polish, Japanese, Indonesian, Hungarian, Finnish, Arabic,
    ];

    /// <summary>From the first run to the first ask.</summary>
    public double waitMinutes;
    public required SceneObject myPanel;
    public SceneObject? myEventSystem;

    /// <summary>Lifts the schedule.</summary>
    public bool test;
    public bool testResetPlayerprefs;
    public bool debugOn;
    public SystemLanguage mylanguage;

    public abstract void activateRating();

    /// <param name="logType">One of the <see cref="RatingAnswers"/>.</param>
    public abstract void deactivateRating(string logType);

    /// <summary>Opens this app's store page.</summary>
    public virtual void Clicked()
    {
        var link = Addresses.StoreLink(Device.AppIdentifier);
        Debug("Clicked:" + link);
        Links.Open(link);
    }

    /// <summary>A test aid: starts over in the next language.</summary>
    public void setLanguage()
    {
        StepLanguage();
        OnStart();
    }

    protected override void OnCreate() => mylanguage = Device.Language;

    protected sealed override void OnStart()
    {
        if (testResetPlayerprefs)
            RatingRecord.Forget();
        FillTexts();
        if (!test)
            FollowSchedule();
    }

    protected abstract void FillTexts();

    protected abstract void FollowSchedule();

    protected virtual void StepLanguage() =>
        mylanguage = LanguageCycle.SkipWhile(language => language != mylanguage).Skip(1).FirstOrDefault(mylanguage);

    /// <summary>The earliest next ask, which is set now if no prompt has done so yet.</summary>
    protected DateTime NextAsk()
    {
        if (RatingRecord.NextAsk is { } stored)
            return stored;
        Debug("No time set, setting it.");
        var first = Clock.Now.AddMinutes(waitMinutes);
        RatingRecord.AskAgainAt(first);
        return first;
    }

    protected void Debug(string line, string prefix = "Rating: ")
    {
        if (debugOn)
            Log.Info(prefix + line);
    }
}
