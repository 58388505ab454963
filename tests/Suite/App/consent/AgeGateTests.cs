/*
 * Drives the age question and the consent that follows it in a simulated app, and checks what is
 * shown, stored and sent. The tests start a TestApp, often wired to a StandInServer, act on it
 * with PickYear, Tap and Back, and let app time pass with RunFor. Play leads an under-age year
 * straight to the title, while an older year goes on to the consent, which OpenConsent reaches for
 * the tests that begin there. The answer ends up both in the stored preferences and in
 * GlobalVariables.Current, so both are checked, and some tests restart the app to see what
 * survives.
 */
using TessarkAge;
using TessarkGDPR;
using Toppleton.AdServer;

namespace Toppleton.Tests;

public class AgeGateTests
{
    public static TheoryData<int, int> Screens => new() { { 1280, 720 }, { 720, 1280 }, { 1024, 1024 } };

    /// <summary>
    /// The two years lie on either side of the limit: 2010 goes from Play straight to the title,
    /// while 2009 must pass the consent first.
    /// </summary>
    [Theory]
    [InlineData(2010, PlayButton.UnderAge)]
    [InlineData(2009, PlayButton.Consented)]
    public void Nothing_is_sent_before_the_answer_which_is_stored_logged_and_not_asked_for_again(int year, int decision)
    {
        // The server is declared before the app, so the app is disposed first and never outlives
        // the server it talks to.
        using var server = StandInServer.Start();
        using var app = TestApp.Start(new TestOptions().With(server));
        // Twenty idle seconds give any request on a delay time to show up before the question is
        // answered.
        app.RunFor(20);
        app.PickYear(year);
        Assert.Empty(app.Network.Requested);

        app.Tap("Play");
        if (decision == PlayButton.Consented)
        {
            app.Tap("OK");
            app.Tap("Accept");
            // Accepting only changes the button's label. The year is still unstored (0) and
            // nothing is requested until the closing OK, so leaving the app here loses the answer.
            Assert.True(app.Shows("ACCEPTED") && !app.Shows("I ACCEPT"));
            Assert.Equal((0, 0), (StoredAge.BirthYear, app.Network.Requested.Count));
            app.Tap("OK");
        }
        app.RunUntilScene(SceneNames.Title, within: 0.5);

        var log = Assert.Single(server.Received.To(AdPaths.AgeLog));
        // The age log carries the same fields as the launch query, except that "y" takes the place
        // of the first key.
        Assert.Equal(["y", .. LaunchTests.QueryKeys[1..]], log.FieldNames);
        Assert.Equal(($"{year}", year), (log["y"], GlobalVariables.Current!.ageVerifYear));
        // A killed app gets no chance to save on the way out, so the year and the decision must
        // already be in the preferences by the time the title shows.
        app.Restart(killed: true);
        Assert.Equal((year, decision, false), (StoredAge.BirthYear, Prefs.GetInt(PrefKeys.ConsentDecision), app.AsksAge));
    }

    /// <summary>A level's win sends the level log, and the title asks for the spot lists, once a year is stored.</summary>
    [Theory]
    [InlineData("1", false)]
    [InlineData(SceneNames.Title, false)]
    [InlineData("1", true)]
    [InlineData(SceneNames.Title, true)]
    public void A_scene_started_directly_sends_nothing_until_a_year_is_stored(string scene, bool isAnswered)
    {
        // The answered rows keep the unanswered ones honest: they prove that the same steps do
        // send something once a year is stored. In scene "1" it takes a win to send, on the title
        // only waiting.
        using var server = StandInServer.Start();
        var options = new TestOptions { Scene = scene }.With(server);
        using var app = TestApp.Start(isAnswered ? options.Consented() : options);
        if (scene == "1")
            app.WinLevel();
        // The wait must outlast SpotList.StartDelay, or the title's request would not be due yet
        // and the unanswered row would pass for nothing.
        app.RunFor(SpotList.StartDelay + 5);

        Assert.Equal(isAnswered, app.Network.Requested.Count > 0);
    }

    /// <summary>
    /// Whatever a scene lays out, global settings included, nothing reaches the server from it before a year is stored.
    /// The workshop's ad demo, which asks for ads of every kind, is pressed through as well.
    /// </summary>
    [Fact]
    public void No_scene_of_any_app_sends_anything_before_a_year_is_stored()
    {
        // One server collects the requests of all visits, so a single check at the end covers
        // every scene.
        using var server = StandInServer.Start();
        foreach (var list in Apps.Names.Select(name => Apps.Find(name)!))
        {
            foreach (var scene in list.Scenes)
            {
                using var visit = TestApp.Start(new TestOptions { Scene = scene.Name }.With(server), list);
                // Coarse frames keep the many visits cheap: 3 seconds take about 30 frames.
                visit.FrameSeconds = 0.1;
                visit.RunFor(3);
            }
        }

        using var app = TestApp.Start(new TestOptions { Scene = "Ad requests" }.With(server), WorkshopApp.BuildList);
        foreach (var button in new[] { "SHOW VIDEO ADS when Time is arrived", "An ad at once", "Rewarded video" })
        {
            app.Choose(button);
            app.RunFor(3);
            // An ad that pauses the run would block the next button, so it is closed with the back
            // key first.
            if (app.Run.IsPaused)
                app.Back();
        }
        app.Choose("SHOW VIDEO ADS");
        app.RunFor(10);

        // Requests are compared as text so that a failure names what was sent.
        Assert.Empty(server.Received.All.Select(request => request.ToString()));
    }

    /// <summary>
    /// From 2025 down to 1901, both included, makes 2025 - 1901 + 1 = 125 cells, newest first.
    /// </summary>
    [Fact]
    public void The_list_runs_back_to_1901_and_marks_only_the_last_year_tapped()
    {
        using var app = TestApp.Start();
        var cells = AgeModule.Instance.cells;
        Assert.Equal((125, "YEAR 2025", "YEAR 1901"), (cells.Count, cells[0].Owner.Name, cells[^1].Owner.Name));
        Assert.Equal(0.8f, Objects.First<UiScrollBar>()!.Value);
        Assert.False(app.Shows("Play"));

        app.PickYear(2025);
        app.PickYear(1901);

        // A cell is marked by a colour without red. Assert.Single also fails if the first tap, on
        // 2025, left its mark behind.
        Assert.Equal(1901, Assert.Single(cells, cell => cell.Owner.Require<UiImage>().Color.R == 0).year);
        Assert.Equal(1901, Prefs.GetInt(PrefKeys.AgeSelection));
        Assert.True(app.Shows("Play"));
    }

    /// <summary>
    /// Going back from the consent leaves the chosen year in place, so Play still shows. As nothing
    /// was accepted, the launch after quitting asks again.
    /// </summary>
    [Fact]
    public void The_back_key_returns_from_the_consent_to_the_question_and_only_then_quits()
    {
        using var app = TestApp.Start();
        OpenConsent(app);

        app.Back();
        app.RunFor(1);
        Assert.True(app.AsksAge && app.Shows("Play") && !app.Shows("I ACCEPT") && !app.Run.HasQuit);

        app.Back();
        Assert.True(app.Run.HasQuit);
        app.Restart();
        Assert.True(app.AsksAge);
    }

    /// <summary>
    /// A birth year alone is what an interrupted answer would leave. The launch deletes the key and
    /// asks again instead of taking the year as an answer.
    /// </summary>
    [Fact]
    public void A_year_without_a_decision_is_forgotten()
    {
        using var app = TestApp.Start(new() { Prepare = () => Prefs.SetInt(PrefKeys.BirthYear, 1980) });

        Assert.True(app.AsksAge && !Prefs.HasKey(PrefKeys.BirthYear));
    }

    [Fact]
    public void After_a_withdrawal_the_launch_asks_again_sends_nothing_until_answered_and_reaches_the_title()
    {
        using var server = StandInServer.Start();
        using var app = TestApp.Start(new TestOptions().With(server)).ReachTitle();
        // The title's own requests go out in these seconds. The count taken next is then settled,
        // and anything sent after the withdrawal shows as a difference.
        app.RunFor(3);
        var (first, sent) = (GlobalVariables.Current, app.Network.Requested.Count);

        // The settings object may be inactive on the title, so the search includes inactive
        // objects and the click is made on the component itself.
        Objects.AllOf<TSGDPRSettings>(includeInactive: true).Single().OnClick();
        app.RunUntil(() => app.AsksAge);
        app.RunFor(20);
        Assert.False(app.Shows("Spinner"));
        Assert.Equal(sent, app.Network.Requested.Count);
        app.ReachTitle(birthYear: 2020);

        // The withdrawal must lead to a new GlobalVariables instance. If the old one were kept,
        // the year of the first answer would stay in it.
        Assert.NotSame(first, GlobalVariables.Current);
        Assert.Equal((2020, "pread"), (GlobalVariables.Current!.ageVerifYear, GlobalVariables.Current.global_postpread));
    }

    /// <summary>
    /// The locale code can overrule the language: a German device with "hin" gets Hindi. Both
    /// Chinese rows share the code "zho" and the wording of the question, so only the consent shows
    /// whether the language picked the right script. Arabic falls back to English in both texts.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, null, "IN WELCHEM JAHR", "ICH STIMME ZU")]
    [InlineData(SystemLanguage.German, "hin", "आपका जन्म", "मैं स्वीकार करता हूँ")]
    [InlineData(SystemLanguage.Arabic, "ara", "WHAT YEAR", "I hereby consent to Tessark GmbH's")]
    [InlineData(SystemLanguage.ChineseSimplified, "zho", "您是哪一年出生的？", "我特此同意 Tessark GmbH 向广告网络公司")]
    [InlineData(SystemLanguage.ChineseTraditional, "zho", "您是哪一年出生的？", "我特此同意 Tessark GmbH 向廣告網路公司")]
    public void The_texts_follow_the_device(SystemLanguage language, string? locale, string question, string consent)
    {
        using var app = TestApp.Start(new() { Device = new() { Language = language, LocaleCode = locale } });
        Assert.True(app.Shows(question));

        OpenConsent(app);

        Assert.True(app.Shows(consent));
    }

    /// <summary>
    /// The company and the page follow separate rules. An identifier containing "com.quillmore"
    /// gets the second company, even behind another prefix, and the second page. "org.a" matches
    /// neither name, so it keeps the first company but still opens the second page.
    /// </summary>
    [Theory]
    [InlineData("com.qelt.a", SystemLanguage.English, "Tessark GmbH", "http://maker.example/")]
    [InlineData("com.qelt.com.quillmore", SystemLanguage.Norwegian, "Quillmore Games AG", "http://other.example/")]
    [InlineData("com.quillmore.a", SystemLanguage.Indonesian, "Quillmore Games AG", "http://other.example/")]
    [InlineData("org.a", SystemLanguage.Arabic, "Tessark GmbH", "http://other.example/")]
    [InlineData("com.quillmore.a", SystemLanguage.Arabic, "Quillmore Games AG", "http://other.example/")]
    public void The_bundle_identifier_decides_the_company_and_its_privacy_page(
        string id, SystemLanguage language, string company, string page)
    {
        var links = new Dictionary<string, string>
        { ["privacy"] = "http://maker.example/", ["coPublisherPrivacy"] = "http://other.example/" };
        using var app = TestApp.Start(new()
        { Device = new() { AppIdentifier = id, Language = language }, Settings = new() { Links = links } });
        OpenConsent(app);

        app.Tap("Policy");

        var policy = Objects.First<TSGDPR>()!.Policy.Text;
        Assert.Contains(company, policy);
        // With the expected name cut out, a leftover "GmbH" means that the text still mentions the
        // other company somewhere.
        Assert.DoesNotContain("GmbH", policy.Replace(company, ""));
        Assert.Equal([page], app.OpenedLinks);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Both_screens_are_legible_in_every_language(int width, int height)
    {
        (SystemLanguage, string)[] devices =
            [.. Enum.GetValues<SystemLanguage>().Select(language => (language, "eng")), (SystemLanguage.English, "hin")];
        // Hindi is chosen by the locale code, so it gets a row of its own with "hin" besides the
        // row for each language value.
        foreach (var (language, locale) in devices)
        {
            // This identifier selects the longer of the two company names, which leaves the
            // consent text less room.
            var device = new DeviceFacts { Language = language, LocaleCode = locale, AppIdentifier = "com.quillmore.a" };
            using var app = TestApp.Start(new() { Size = new(width, height), Device = device });
            app.AssertTextsAreLegible();
            OpenConsent(app);
            app.AssertTextsAreLegible();
            // Accepting swaps the button's label, which has to fit as well.
            app.Tap("Accept");
            app.AssertTextsAreLegible();
        }
    }

    /// <summary>
    /// Each setLanguage(0) moves the dialog one language on. The 35th call must land on English
    /// with "eng" again, so adding or removing a language changes the step count. The set drops
    /// repeated texts, which is why it holds 29 rather than 35.
    /// </summary>
    [Fact]
    public void The_proofreading_round_passes_Hindi_and_comes_back()
    {
        using var app = TestApp.Start();
        OpenConsent(app);
        var dialog = Objects.First<TSGDPR>()!;
        HashSet<string> seen = [];

        for (var step = 0; step < 35; step++)
        {
            dialog.setLanguage(0);
            seen.Add(dialog.bubbleText.Text);
        }

        Assert.Equal((SystemLanguage.English, "eng", 29), (dialog.mylanguage, dialog.languageISO, seen.Count));
    }

    /// <summary>Tall and short windows, in either shape, bring the panel's frame to other heights.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 1024)]
    [InlineData(1280, 800)]
    [InlineData(720, 1100)]
    public void The_notice_of_a_privacy_page_that_is_not_set_keeps_clear_of_the_panels_frame(int width, int height)
    {
        const float Frame = 24;
        using var app = TestApp.Start(new() { Size = new(width, height) });
        OpenConsent(app);

        app.Tap("Policy");
        // The notice is part of the drawing only after another frame.
        app.Step();

        // The box is drawn in slices, just before its words.
        var drawn = app.Drawn.ToList();
        // If the notice is missing, the index is -1 and the slice below throws, so the test cannot
        // pass without it.
        var words = drawn.FindIndex(quad => quad.Text?.Shape.Text == "This link isn't available.");
        // The box is taken to be the picture drawn last before the words that lies under their
        // centre.
        var box = drawn[..words].Last(quad => quad.Bounds.Contains(drawn[words].Bounds.Center)).Picture;
        // AsEnumerable picks the LINQ Reverse, as the list's own Reverse works in place and
        // returns nothing. Walking back from the words, the run of quads with the same picture is
        // the box's slices.
        var slices = drawn[..words].AsEnumerable().Reverse().TakeWhile(quad => quad.Picture == box).Select(quad => quad.Bounds);
        // Joins the slices into one rectangle: the smallest corner, and as size the distance from
        // it to the largest far corner.
        var notice = slices.Aggregate((all, slice) => new(Vector2.Min(all.Corner, slice.Corner),
            Vector2.Max(all.Corner + all.Size, slice.Corner + slice.Size) - Vector2.Min(all.Corner, slice.Corner)));
        var panel = Objects.Find("GDPR")!.Require<UiRect>().ScreenRect;
        // The frame is given in layout units and scaled to screen pixels: at a scale of 0.5, 24
        // units are 12 pixels.
        var inside = panel.Inset(Frame * app.Run.Screen.LayoutScale);
        var isInside = notice.X >= inside.X && notice.Y >= inside.Y && notice.MaxX <= inside.MaxX && notice.MaxY <= inside.MaxY;
        // The notice may lie wholly within the frame or wholly off the panel; only an overlap with
        // the frame or the panel's edge fails.
        Assert.True(isInside || !panel.Overlaps(notice),
            $"The notice at {notice} crosses the frame of the panel at {panel}.");
    }

    /// <summary>
    /// Needs the age question on screen. It stops at the consent before anything is accepted, so no
    /// answer is stored yet.
    /// </summary>
    private static void OpenConsent(TestApp app)
    {
        app.PickYear(LaunchSteps.AdultYear);
        app.Tap("Play");
        app.RunFor(0.2);
    }
}
