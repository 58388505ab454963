using System.Globalization;

namespace Toppleton.App;

/// <summary>What the rating prompts remember in the preference store.</summary>
public static class RatingRecord
{
    /// <summary>In place of stars: the user says that they have rated before.</summary>
    public const int AlreadyRated = 10;

    private const string StartTimeKey = "tsStartTime", StarsKey = "tsstars", PostAdKey = "tsRatingPostad";
    private const string TriesKey = "tsratingtries", WentToRateKey = "tsstarsalreadydone", SaidYesKey = "posrater";

    /// <summary>The earliest next ask, in local time; null when it isn't set, or isn't a time.</summary>
    public static DateTime? NextAsk =>
        long.TryParse(Prefs.GetString(StartTimeKey), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    /// <summary>1 to 5 or <see cref="AlreadyRated"/>, either of which ends all asking; 0 until then.</summary>
    public static int Stars { get => Prefs.GetInt(StarsKey); set => Prefs.SetInt(StarsKey, value); }

    /// <summary>How often the automatic prompt was closed.</summary>
    public static int Tries { get => Prefs.GetInt(TriesKey); set => Prefs.SetInt(TriesKey, value); }

    public static bool WasClosedInThisRun
    {
        get => IsSet(PrefKeys.RatingNoMoreThisSession);
        set => Set(PrefKeys.RatingNoMoreThisSession, value);
    }

    public static bool SaidYes { get => IsSet(SaidYesKey); set => Set(SaidYesKey, value); }

    public static bool WentToRate { get => IsSet(WentToRateKey); set => Set(WentToRateKey, value); }

    public static bool AnsweredFiveStarPrompt { get => IsSet(PostAdKey); set => Set(PostAdKey, value); }

    public static void AskAgainAt(DateTime time) =>
        Prefs.SetString(StartTimeKey, time.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>Lets both prompts ask afresh.</summary>
    public static void Forget()
    {
        Prefs.DeleteKey(PostAdKey);
        Prefs.DeleteKey(StartTimeKey);
        Prefs.DeleteKey(StarsKey);
    }

    private static bool IsSet(string key) => Prefs.GetInt(key) > 0;

    private static void Set(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
