/*
 * Checks the rating prompt from the moment it appears to the store, the feedback form or the exit.
 * Start builds a two-scene app whose title holds the prompt and the objects it works with, and
 * StartOpen also opens the prompt at once. The prompt opens in three ways: by its own schedule,
 * through activateRating during play and through quitRating on the way out. Stored preferences
 * carry its memory of earlier answers, so tests set them in Prepare, before the app runs, and read
 * them back afterwards. Its reports are read from the analytics lines in the log.
 */
using Toppleton.AdServer;

namespace Toppleton.Tests;

public sealed class AutomaticRatingTests
{
    private const string Question = "DO YOU LIKE THIS APP?", Close = "Rating Close";

    private static readonly DateTime Now = new TestOptions().Now;

    /// <summary>
    /// Looked up anew on each use, so it finds the prompt of the scene that is loaded now.
    /// </summary>
    private static RateItAutomatic Prompt => Objects.Find<RateItAutomatic>(ObjectNames.RatingPrompt)!;

    /// <summary>
    /// A stored time counts only if it is a valid tick count: an empty text, a word and
    /// 9000000000000000000, which fits a long but lies beyond the last DateTime, all lead to the
    /// full 600 seconds. The time "1" is long past and shortens the wait to 120 seconds, or to 3
    /// with instant start, which has no effect without a stored time.
    /// </summary>
    [Theory]
    [InlineData("", false, 600)]
    [InlineData("soon", false, 600)]
    [InlineData("9000000000000000000", false, 600)]
    [InlineData("1", false, 120)]
    [InlineData("1", true, 3)]
    [InlineData("", true, 600)]
    public void It_asks_at_the_first_idle_moment_that_the_schedule_allows(string storedTime, bool instantStart, double seconds)
    {
        using var app = Start(new() { Prepare = () => Prefs.SetString("tsStartTime", storedTime) },
            prompt => prompt.instantStartActive = instantStart);
        app.FrameSeconds = 0.1;

        // The prompt looks for its moment only at intervals, so a long wait may end late: 600
        // seconds are accepted from 599.8 to 611.
        var pollSlack = seconds < 10 ? 0.3 : 11;
        Assert.InRange(app.RunUntil(() => app.Shows(Question), within: 700), seconds - 0.2, seconds + pollSlack);
        Assert.True(app.Logged("logtype: standard_rate_start"));
    }

    /// <summary>
    /// The last case stores zero stars, which block nothing. There the idle name is what matters,
    /// as the character has no animation called "Dancing" and so never counts as idle.
    /// </summary>
    [Theory]
    [InlineData("tsstars", 3, "Idle")]
    [InlineData("tsratingNoMoreSession", 1, "Idle")]
    [InlineData("tsstars", 0, "Dancing")]
    public void It_does_not_ask_after_stars_twice_in_a_run_or_while_the_character_is_busy(string key, int value, string idleName)
    {
        using var app = Start(new() { Prepare = () => Prefs.SetInt(key, value) }, prompt => prompt.idleName = idleName);
        app.FrameSeconds = 0.1;

        // Longer than the latest moment, 611 seconds, at which the schedule would have asked.
        app.RunFor(700);

        Assert.False(app.Shows(Question));
        // Stars or an earlier prompt in this run also rule out the question on the way out, but a
        // busy character does not.
        Assert.Equal(value == 0, Prompt.quitRating());
    }

    [Theory]
    [InlineData("", Close, "exit_start_screen", false, 0.0)]
    [InlineData("", $"Yes,{Close}", "yes,exit_yes_screen", false, 0.0)]
    [InlineData("", "Yes,Rate", "yes,rate", true, null)]
    [InlineData("", $"No,{Close}", "exit", false, 0.0)]
    [InlineData("", "No,Cancel Feedback", "ratecancel", false, 2.0)]
    [InlineData("", "No,Send Feedback", "ratequit", false, 2.0)]
    [InlineData("posrater", Close, "exit_ask_again_screen", false, 0.0)]
    [InlineData("posrater", "Rate Again", "rate_ask_again_screen", true, null)]
    [InlineData("posrater,tsstarsalreadydone", "Already Done", "alreadydone", false, 0.0)]
    public void On_the_way_out_each_answer_is_reported_and_leads_to_the_store_or_the_exit_scene(
        string storedKeys, string taps, string reported, bool opensStore, double? exitAfter)
    {
        using var app = Start(new() { Prepare = () => Array.ForEach(storedKeys.Split(','), key => Prefs.SetInt(key, 1)) });
        // A result of true means that the prompt has opened and takes over the way out.
        Assert.True(Prompt.quitRating());
        app.RunFor(0.3);
        // The button for players who have rated already needs the stored tsstarsalreadydone;
        // posrater alone leads to the same page without it.
        Assert.Equal(taps == "Already Done", app.Shows("ALREADY DONE"));

        foreach (var button in taps.Split(','))
            app.Tap(button);

        Assert.Equal(["quit_rate_start", .. reported.Split(',')], Reported(app));
        Assert.Equal(opensStore ? ["https://store.example/store/apps/details?id=com.qelt.toppleton"] : [], app.OpenedLinks);
        Assert.Equal((1, 1), (Prefs.GetInt("tsratingtries"), Prefs.GetInt("tsratingNoMoreSession")));
        Assert.Equal(taps == "Already Done" ? 10 : 0, Prefs.GetInt("tsstars"));
        // A visit to the store counts as having rated, although the app can't know whether the
        // player did.
        Assert.Equal(opensStore || taps == "Already Done", Prefs.GetInt("tsstarsalreadydone") == 1);
        Assert.Equal(storedKeys != "" || taps.StartsWith("Yes"), Prefs.GetInt("posrater") == 1);
        // The wait also ends when the clock passes five seconds, because a player sent to the
        // store never reaches the exit scene. Cancelled or sent feedback takes about two seconds
        // to get there, the other answers next to none.
        var seconds = app.RunUntil(() => app.Scene == "Exit" || Clock.RealTime > 5);
        Assert.Equal(exitAfter, app.Scene == "Exit" ? Math.Round(seconds) : null);
    }

    [Fact]
    public void Typed_feedback_reaches_the_server_also_after_a_look_at_another_window()
    {
        using var server = StandInServer.Start();
        using var app = StartOpen(new TestOptions().With(server).Consented());

        app.Tap("No");
        app.Tap("Feedback Input");
        // The ampersand and the umlauts would damage the form if they were not encoded.
        app.Type("More bombs & größer");
        app.Stroke(Key.Enter);
        app.Type("please");
        // About 1500 characters, typed in chunks of 50, have to arrive uncut.
        var longer = string.Concat(Enumerable.Repeat(" The snow levels are hard, but I love the penguins.", 30));
        foreach (var chunk in longer.Chunk(50))
            app.Type(new string(chunk));
        // Losing the focus must neither clear the field nor end the typing session's text.
        app.LeaveFor(5);
        app.Tap("Send Feedback");
        app.RunFor(3);

        Assert.Equal(
            [
                ("app", "toppleton"), ("feedback", "More bombs & größer\nplease" + longer), ("stars", "0"), ("pl", "y"), ("os", "android"),
                ("appquitmenu", "appquitmenu"), ("ratetries", "1"), ("imageShown", "0"),
            ],
            server.Received.Last(AdPaths.RatingFeedback).Form);
        // Opened during play, the prompt returns to the game after feedback instead of going to
        // the exit scene.
        Assert.Equal("Title", app.Scene);
    }

    [Fact]
    public void Long_feedback_stays_in_its_field_with_its_end_in_view()
    {
        using var app = StartOpen();
        app.Tap("No");
        app.Tap("Feedback Input");

        app.Type(string.Concat(Enumerable.Repeat("more\n", 20)) + "end");

        var field = Objects.Find<UiRect>("Feedback Input")!.ScreenRect;
        var typed = app.Drawn.Single(quad => quad.Text?.Shape.Text.Contains("end") ?? false);
        Assert.Equal(field, typed.Clip);
        // The last line has to lie in the lower half of the field, which means that the text has
        // scrolled up by just enough.
        Assert.InRange(typed.Bounds.MaxY, field.Center.Y, field.MaxY);
    }

    [Fact]
    public void The_feedback_pages_stars_keep_clear_of_the_fields_tab()
    {
        using var app = StartOpen();
        app.Tap("No");

        var tab = Objects.Find<UiRect>("Hint Tab")!.ScreenRect;
        var stars = Prompt.endTextPanelQuit.Children.Where(child => child.Name == "Star").ToList();
        // Without this count the check below would pass on an empty list.
        Assert.Equal(5, stars.Count);
        Assert.All(stars, star => Assert.True(star.Require<UiRect>().ScreenRect.MaxY < tab.Y,
            $"A star reaches {star.Require<UiRect>().ScreenRect.MaxY - tab.Y:F0} pixels down into the tab."));
    }

    [Fact]
    public void The_banner_is_gone_while_it_is_open()
    {
        using var app = Start(new(), prompt => prompt.test = true);
        // An empty exclusion list lets the banner appear in this scene.
        Objects.Add(BannerObjects.Manager(manager => manager.dontShowBannerOnLevel = []))
            .Require<TessarkAdsManager>().checkBanner();
        app.RunUntil(ShowsBanner);

        Prompt.activateRating();
        // Over a minute gives the banner time to return by itself if it were only hidden once.
        app.RunFor(70);
        Assert.False(ShowsBanner());
        app.Tap(Close);

        app.RunUntil(ShowsBanner, within: 2);

        // Any sister app's banner counts, as the test does not depend on which one is picked.
        bool ShowsBanner() => SisterApps.All.Any(sister => app.Shows(sister.Banner));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 0.9)]
    public void From_the_fourth_closed_prompt_on_the_next_ask_waits_most_of_a_day(int earlierTries, double days)
    {
        using var app = StartOpen(new() { Prepare = () => Prefs.SetInt("tsratingtries", earlierTries) });

        app.Tap(Close);

        // Closing stores the next time as ticks, and zero ticks, DateTime.MinValue, mean no extra
        // wait. With three earlier tries this is the fourth, which puts the time 0.9 days or 21.6
        // hours ahead.
        var stored = new DateTime(long.Parse(Prefs.GetString("tsStartTime")));
        Assert.Equal(days, stored == DateTime.MinValue ? 0 : (stored - Now).TotalDays, precision: 3);
    }

    [Fact]
    public void An_ask_while_it_is_open_changes_nothing_and_the_promotion_comes_back()
    {
        using var app = StartOpen();
        app.Tap("Yes");

        // The answer Yes has been stored by now, so a prompt that opened afresh would start on
        // another page and report a second start.
        Prompt.activateRating();
        app.Step();
        Assert.False(app.Shows("PLEASE, PLEASE, PLEASE!"));
        Assert.Null(Objects.Find(ObjectNames.SocialIcon));
        app.Tap(Close);

        Assert.NotNull(Objects.Find(ObjectNames.SocialIcon));
        Assert.Equal(["standard_rate_start", "yes", "exit_yes_screen"], Reported(app));
    }

    [Fact]
    public void Presses_stop_at_the_prompt_and_the_back_key_only_closes_it()
    {
        using var app = StartOpen();

        app.Press(new(20, 700));
        // The prompt has to take the press before the game reads its input, or a tap on it would
        // also act on the level behind.
        Assert.False(Input.MouseWentDown);
        app.Release(new(20, 700));
        app.Tap(AppList.ButtonName);
        app.Back();
        app.RunFor(1);

        // No text at all means that the prompt has closed and that the tap did not open the app
        // list beneath it.
        Assert.Empty(app.Texts);
        Assert.False(Objects.Find<quitMenu>(ObjectNames.QuitMenu)!.quitActive);
        Assert.Equal(["standard_rate_start", "exit_start_screen"], Reported(app));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Every_page_is_legible_in_every_language_of_the_cycle(int width, int height)
    {
        using var app = StartOpen(new() { Size = new(width, height) });
        SceneObject[] pages = [Prompt.startPicturePanel, Prompt.endPicturePanel, Prompt.endTextPanelQuit, Prompt.askAgainPanel];
        // This button is normally hidden without a stored rating, so it is switched on to have its
        // text checked too.
        Prompt.alreadyDone.SetActive(true);
        RatingTexts[] languages =
            [.. Translations.Rating.Values, Translations.Rating.Hindi!, Translations.RatingArabic, Translations.RatingPersian];
        var seen = new HashSet<string>();

        // The cycle starts at English, so the end condition can be tested only after the first
        // change of language.
        do
        {
            var shown = pages.SelectMany(page => TextsOf(app, pages, page)).ToList();
            // The question identifies the language, which works only as long as no two languages
            // word it alike.
            var texts = languages.Single(language => language.Question == shown[0]);
            Assert.Equal(
                [
                    texts.Question, texts.No, texts.Yes, texts.FinalTitle, texts.RateIt, texts.RateIt,
                    texts.FeedbackLabel, texts.Cancel,
                    texts.RateIt, texts.AskAgainTitle ?? texts.FinalTitle, texts.AlreadyDone, texts.RateIt, texts.Bubble,
                ],
                shown);
            seen.Add(texts.Question);
            Prompt.setLanguage();
        }
        while (Prompt.mylanguage != SystemLanguage.English);

        // The cycle must pass through the whole list before it is back at English.
        Assert.Equal(languages.Length, seen.Count);
    }

    /// <summary>
    /// Korean has no texts of its own here and falls back to English, while an unknown language is
    /// still recognised by its locale code. A null question stands for the Persian one, since
    /// attribute arguments have to be constants.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, null, "GEFÄLLT DIR DIESE APP?")]
    [InlineData(SystemLanguage.Korean, "kor", Question)]
    [InlineData(SystemLanguage.Unknown, "fas", null)]
    public void The_device_chooses_the_language(SystemLanguage language, string? locale, string? question)
    {
        using var app = StartOpen(new() { Device = new() { Language = language, LocaleCode = locale } });

        Assert.Equal(question ?? Translations.RatingPersian.Question, app.Texts.First());
    }

    private static string[] TextsOf(TestApp app, SceneObject[] pages, SceneObject shownPage)
    {
        // One page at a time is active and drawn, so the texts come out in page order and can be
        // compared as one list.
        foreach (var page in pages)
            page.SetActive(page == shownPage);
        app.Step();
        app.AssertTextsAreLegible();
        return [.. app.Texts];
    }

    /// <summary>
    /// The prefix contains the line's first equals sign, so the part after it is the reported
    /// button.
    /// </summary>
    private static IEnumerable<string> Reported(TestApp app) =>
        app.LogLines.Where(line => line.StartsWith("analytics: ratingAutomatic_v2 button=")).Select(line => line.Split('=')[1]);

    /// <summary>
    /// Opens the prompt without waiting for its schedule and gives it 0.3 seconds to appear.
    /// </summary>
    private static TestApp StartOpen(TestOptions? options = null)
    {
        var app = Start(options ?? new(), prompt => prompt.test = true);
        Prompt.activateRating();
        app.RunFor(0.3);
        return app;
    }

    private static TestApp Start(TestOptions options, Action<RateItAutomatic>? adjust = null) =>
        TestApp.Start(options, Apps.Create("test", [new("Title", () => Title(adjust)), new("Exit", () => [])]));

    private static SceneObject[] Title(Action<RateItAutomatic>? adjust)
    {
        // The clip's name is what the prompt compares with its idle name, and the constant scale
        // keeps the character still.
        var character = new Animator([new("Idle", new Track(Channel.Scale, (0, 1), (1, 1)))], []);
        var prompt = AutomaticRatingPrompt.Build(character);
        // Adjusted while the scene is being built, so the settings are in place before the prompt
        // first runs.
        adjust?.Invoke(prompt.Require<RateItAutomatic>());
        return
        [
            new(ObjectNames.GlobalSettings, new GlobalVariables { global_app_query = "app=toppleton" }),
            new(ObjectNames.QuitMenu, new quitMenu { gotoQuitLevel = 1 }),
            new(ObjectNames.SocialIcon),
            new("Character", character),
            AppList.Build(),
            prompt,
        ];
    }
}
