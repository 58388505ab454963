using System.Text.Json;

namespace Toppleton.Testing;

/// <summary>Steps through the launch scene: the age gate, the pre-ad, and on to the title.</summary>
public static class LaunchSteps
{
    public const int AdultYear = 1990;

    /// <summary>Stores the answers of a player who has passed the age gate. For <see cref="TestOptions.Prepare"/>.</summary>
    public static void StoreConsent(int birthYear = AdultYear)
    {
        foreach (var (key, value) in Answers(birthYear))
            Prefs.SetInt(key, value);
    }

    /// <summary>Writes an adult's consent into a data folder. For the <c>prepare</c> of a <see cref="WindowApp"/>.</summary>
    public static void WriteConsent(string dataFolder) =>
        File.WriteAllText(Path.Combine(dataFolder, PreferenceStore.FileName), JsonSerializer.Serialize(Answers(AdultYear)));

    /// <summary>The same phone, whose player has passed the age gate before.</summary>
    public static TestOptions Consented(this TestOptions options, int birthYear = AdultYear) =>
        options with { Prepare = (() => StoreConsent(birthYear)) + options.Prepare };

    /// <summary>A place in the pre-ad's or post-ad's close zone.</summary>
    public static Vector2 PosterCloseZone(Vector2 window) => window * new Vector2(0.5f, 0.97f);

    /// <summary>A place in its click-through zone.</summary>
    public static Vector2 PosterClickZone(Vector2 window) => window * new Vector2(0.5f, window.Y > window.X ? 0.6f : 0.4f);

    private static Dictionary<string, int> Answers(int birthYear) =>
        new() { [PrefKeys.BirthYear] = birthYear, [PrefKeys.AgeSelection] = birthYear, [PrefKeys.ConsentDecision] = 1 };

    extension(TestApp app)
    {
        /// <summary>The file name of the pre-ad or post-ad on screen; null while there is none.</summary>
        public string? Poster => app.Scene == SceneNames.Launch
            ? app.Drawn.Select(quad => quad.Picture?.Name)
                .FirstOrDefault(name => name?.EndsWith(".jpg", StringComparison.Ordinal) ?? false)
            : null;

        public bool AsksAge => app.Run.Objects.Find("Age Panel") is not null;

        public void RunUntilPoster() => app.RunUntil(() => app.Poster is not null);

        public void ClosePoster() => app.Tap(PosterCloseZone(app.Run.Screen.WindowSize));

        /// <summary>Scrolls the list to a year, and taps it.</summary>
        public void PickYear(int year)
        {
            app.RunFor(0.2);
            var (list, cell) = (app.Locate("Year List"), $"YEAR {year}");
            app.Wheel(list, (list.Y - app.Locate(cell).Y) / app.Run.Screen.LayoutScale / 80);
            app.Tap(cell);
        }

        /// <summary>Gives the year, and consents if that is asked for.</summary>
        public void AnswerAgeGate(int birthYear = AdultYear)
        {
            app.PickYear(birthYear);
            app.Tap("Play");
            if (app.Run.Objects.Find("GDPR") is null)
                return;
            app.Tap("Accept");
            app.Tap("OK");
        }

        /// <summary>From the launch scene to the title, answering the age gate and closing the pre-ad if they come.</summary>
        public TestApp ReachTitle(int birthYear = AdultYear)
        {
            app.RunUntil(() => app.AsksAge || app.Poster is not null || app.Scene == SceneNames.Title);
            if (app.AsksAge)
                app.AnswerAgeGate(birthYear);
            else if (app.Poster is not null)
                app.ClosePoster();
            app.RunUntilScene(SceneNames.Title);
            return app;
        }
    }
}
