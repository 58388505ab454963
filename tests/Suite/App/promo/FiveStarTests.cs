/*
 * Runs the rating prompt in a test app with one scene, which holds the global settings, the prompt
 * and its start button, and checks what is shown, stored and opened. Start boots that scene with a
 * pass string in the settings, then runs 0.3 s so that the prompt has settled before a test acts.
 * In the launch scene the exit pass brings the prompt up at once, while the launch pass keeps it
 * away and sets the time of the first ask. Prefs outlive app.Restart, so the tests judge a second
 * run by what the first one stored.
 */
namespace Toppleton.Tests;

public sealed class FiveStarTests
{
    private const string Title = "HOW DO YOU LIKE THIS APP?";

    /// <summary>
    /// Looked up at each use, because a restart builds the scene again and a kept reference would
    /// point at the former prompt.
    /// </summary>
    private static RateItNow Prompt => Objects.First<RateItNow>()!;

    [Theory]
    [InlineData(1, "OK", "we will do our best")]
    [InlineData(4, "OK", "your positive rating")]
    [InlineData(5, "RATE APP", "really happy")]
    public void Stars_are_stored_and_the_answer_ends_the_app_and_the_asking(int stars, string button, string reply)
    {
        using var app = Start(SceneNames.Launch, GlobalVariables.ExitPass);
        Assert.Equal(2, app.Texts.Count());

        // Taps the mirrored star first, so 4 is reached from 2 and 1 from 5: the second tap has to
        // replace the choice, whether it goes up or down.
        app.Tap($"Star {6 - stars}");
        app.Tap($"Star {stars}");
        app.RunFor(0.3);
        Assert.Collection(app.Texts,
            text => Assert.Contains(Title, text), text => Assert.Contains(reply, text), text => Assert.Equal(button, text));
        Assert.Equal(stars, app.Drawn.Count(quad => quad.Picture == Chrome.Star && quad.Tint == Color.White));
        app.Tap(button);

        // RunUntil returns the seconds that passed: the quit comes about one second after the
        // button, not with it.
        Assert.InRange(app.RunUntil(() => app.Run.HasQuit), 0.9, 1.1);
        Assert.Equal(stars == 5 ? ["https://store.example/store/apps/details?id=com.qelt.toppleton"] : [], app.OpenedLinks);
        app.Restart();
        Assert.False(app.Shows(Title));
        Assert.Equal(stars, Prefs.GetInt("tsstars"));
    }

    [Fact]
    public void The_back_key_declines_and_ends_the_app()
    {
        using var app = Start(SceneNames.Launch, GlobalVariables.ExitPass);

        app.Back();

        Assert.Equal((0, 1), (Prefs.GetInt("tsstars"), Prefs.GetInt("tsRatingPostad")));
        app.RunUntil(() => app.Run.HasQuit, within: 1.1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    public void At_launch_it_stays_away_and_sets_the_time_of_the_first_ask(string storedTime)
    {
        // The value is in Prefs before the prompt looks at it. "soon" is no tick count, so the
        // prompt has to replace it instead of failing on it.
        var options = new TestOptions { Prepare = () => Prefs.SetString("tsStartTime", storedTime) };
        using var app = Start(SceneNames.Launch, GlobalVariables.LaunchPass, options);

        Assert.Empty(app.Drawn);
        Assert.Equal(15, (new DateTime(long.Parse(Prefs.GetString("tsStartTime"))) - options.Now).TotalMinutes, precision: 2);
    }

    [Fact]
    public void In_another_scene_its_start_button_shows_from_the_stored_time_until_stars_are_given()
    {
        using var app = Start("Other", GlobalVariables.LaunchPass);
        Assert.False(Prompt.startButton!.IsActive);
        // The first ask is put off by 15 minutes, so after 16 the button is due.
        app.Restart(later: TimeSpan.FromMinutes(16));
        Assert.True(Prompt.startButton!.IsActive);

        Objects.Add(Widgets.EventSystem());
        Prompt.activateRating();
        app.RunFor(0.3);
        app.Tap("Star 2");
        app.Tap("OK");
        app.RunFor(2);

        // Two seconds have passed, twice the delay after which an answer ends the app in the
        // launch scene, so a quit would have happened by now.
        Assert.False(app.Run.HasQuit || Prompt.startButton!.IsActive);
        Assert.Equal(1, Prefs.GetInt("tsRatingPostad"));
        app.Restart();
        Assert.False(Prompt.startButton!.IsActive);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Every_reply_is_legible_in_every_language_of_the_cycle(int width, int height)
    {
        using var app = Start(SceneNames.Launch, GlobalVariables.ExitPass, new() { Size = new(width, height) });
        var seen = new HashSet<string>();

        // Tests the language after the change, so the one at the start is checked too, and the
        // loop ends when the cycle comes to English.
        do
        {
            foreach (var message in Enumerable.Range(0, 6))
                Prompt.myPanel.FindChild($"Message {message}")!.SetActive(true);
            Prompt.okButton.SetActive(true);
            Prompt.rateButton.SetActive(true);
            app.Step();
            app.AssertTextsAreLegible();
            seen.UnionWith(app.Texts);
            Prompt.setLanguage();
        }
        while (Prompt.mylanguage != SystemLanguage.English);

        // Catches a language that the cycle leaves out: its title, hint and one-star text would be
        // missing from what was seen.
        Assert.All(Translations.FiveStar.Values,
            texts => Assert.Superset(new HashSet<string> { texts.Title, texts.Hint, texts.OneStar }, seen));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "你觉得这个应用")]
    [InlineData(SystemLanguage.ChineseTraditional, "你覺得這個應用程式")]
    public void Each_chinese_script_reads_its_own_texts(SystemLanguage script, string title)
    {
        using var app = Start(SceneNames.Launch, GlobalVariables.ExitPass, new() { Device = new() { Language = script } });

        Assert.Contains(app.Texts, text => text.StartsWith(title));
    }

    private static TestApp Start(string sceneName, string pass, TestOptions? options = null)
    {
        var app = TestApp.Start(options, Apps.Create("test", [new(sceneName, () => Scene(pass))]));
        app.RunFor(0.3);
        return app;
    }

    private static SceneObject[] Scene(string pass)
    {
        var (prompt, startButton) = (FiveStarPrompt.Build(), new SceneObject("Start Button"));
        prompt.Require<RateItNow>().startButton = startButton;
        return [new(ObjectNames.GlobalSettings, new GlobalVariables { global_postpread = pass }), prompt, startButton];
    }
}
