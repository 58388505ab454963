/*
 * Tells which screens are open by running a table of named tests against the game's present state.
 * ScriptedPlayer picks its next move from the names and takes an empty list on the title scene as
 * arrival, while MonkeyRun collects them to report which screens it missed.
 */
using TessarkGDPR;
using TessarkLevelCompleted;

namespace Toppleton.Testing;

/// <summary>The screens that the main game lays over its scenes.</summary>
internal static class Screens
{
    /// <summary>
    /// Constants, because ScriptedPlayer matches them in list patterns; the other names appear only
    /// in the table.
    /// </summary>
    public const string AgeQuestion = "age question", Poster = "poster", Options = "options", Resume = "resume";
    public const string EndPanel = "end panel";

    /// <summary>
    /// Order matters: with the end panel under the resume dialog, OpenIn gives [end panel, resume],
    /// which ScriptedPlayer matches in just that order, so Resume must stay below EndPanel and
    /// Options.
    /// </summary>
    private static readonly (string Name, Func<TestApp, bool> IsOpen)[] Table =
    [
        (AgeQuestion, app => app.AsksAge),
        ("consent", _ => Has("GDPR")),
        (Poster, app => app.Poster is not null),
        (Options, app => app.Scene == SceneNames.Title && Has("Options panel")),
        ("privacy menu", _ => Objects.First<TSGDPRSettings>() is { Menu.IsActive: true }),
        ("privacy page", _ => Objects.First<TSGDPRSettings>() is { privacyPanel.IsActive: true }),
        ("withdrawal", _ => Objects.First<TSGDPRSettings>() is { withdrawPanel.IsActive: true }),
        ("app list", _ => Has("App List")),
        ("social menu", app => app.Shows(DialogPictures.SocialMenu)),
        (EndPanel, _ => LevelCompleted.instance is not null),
        ("network ad", app => app.Run.Ads.CoversApp),
        ("own ad", _ => Objects.First<tessarkInterstitial>() is { readyToShow: true }),
        (Resume, app => app.Shows(DialogPictures.Resume)),
        ("quit dialog", app => app.Shows(DialogPictures.Quit)),
        ("rating", _ => Has("Rating")),
        ("feedback", _ => Has("Feedback Input")),
        ("five stars", _ => Has("Five Stars")),
    ];

    public static IEnumerable<string> Names => Table.Select(screen => screen.Name);

    /// <summary>
    /// Lazy: the tests run on enumeration, so a result kept across a move needs a ToList first.
    /// </summary>
    public static IEnumerable<string> OpenIn(TestApp app) =>
        Table.Where(screen => screen.IsOpen(app)).Select(screen => screen.Name);

    public static string Describe(TestApp app) => $"scene \"{app.Scene}\" with [{string.Join(", ", OpenIn(app))}]";

    private static bool Has(string objectName) => Objects.Find(objectName) is not null;
}
