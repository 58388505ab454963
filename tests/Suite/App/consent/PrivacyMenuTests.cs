/*
 * Checks the privacy menu of the title: its withdraw and policy panels, what it hides while open,
 * and the page it links to. Start builds a small scene with just the menu, the quit menu, the
 * social icon and a GlobalVariables holding the birth year. Open then taps through the menu to one
 * of its entries, and OpenPanel tells which panel is showing. The last test stands apart and
 * covers resolutionCheck, which picks a layout by the shape of the screen.
 */
using TessarkGDPR;

namespace Toppleton.Tests;

public sealed class PrivacyMenuTests
{
    private const int Adult = 1990;

    /// <summary>
    /// Looked up afresh on each use, so it follows the app that is running and fails if the scene
    /// has no menu.
    /// </summary>
    private static TSGDPRSettings Privacy => Objects.First<TSGDPRSettings>()!;

    /// <summary>
    /// SingleOrDefault throws if two panels are active, so each use also checks that at most one is
    /// open. Null means that all are closed.
    /// </summary>
    private static string? OpenPanel =>
        new[] { Privacy.Menu, Privacy.withdrawPanel, Privacy.privacyPanel }.SingleOrDefault(panel => panel.IsActive)?.Name;

    [Fact]
    public void The_back_key_steps_out_one_panel_at_a_time_before_it_opens_the_quit_dialog()
    {
        using var app = Start();
        Open(app, "Withdraw");
        app.Back();
        Assert.Equal("Menu", OpenPanel);
        app.Tap("Privacy Policy");
        Assert.Equal("Privacy Panel", OpenPanel);
        app.Back();
        Assert.Equal("Menu", OpenPanel);

        app.Back();
        // The back press that closes the menu must not open the quit dialog as well; a second of
        // waiting would reveal it.
        app.RunFor(1);
        Assert.Null(OpenPanel);
        Assert.False(app.Shows(DialogPictures.Quit));

        app.Back();
        Assert.True(app.Shows(DialogPictures.Quit));
    }

    /// <summary>
    /// With true, everything was already hidden before the menu opened. Closing must then leave it
    /// hidden, so the menu has to remember the earlier state rather than switch everything on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_restores_only_what_opening_took_away(bool wasAwayBefore)
    {
        using var app = Start();
        var banners = Objects.Add(new(ObjectNames.BannerManager, new TessarkAdsManager { Enabled = false }))
            .Require<TessarkAdsManager>();
        SceneObject[] items =
            [Objects.Find(ObjectNames.QuitMenu)!, Objects.Find(ObjectNames.SocialIcon)!, Objects.Add(new(ObjectNames.ShopSpot))];
        banners.dontShowBannerNow = wasAwayBefore;
        Array.ForEach(items, item => item.SetActive(!wasAwayBefore));
        // The probe counts the frames in which the scene itself sees a press. It must stay at 0,
        // as taps on the menu, and the one beside its buttons at (20, 700), may not reach what
        // lies behind.
        var presses = 0;
        Objects.Add(new("Scene", new Probe { Frame = _ => presses += Input.MouseWentDown ? 1 : 0 }));

        Open(app, "Withdraw");
        Assert.True(banners.dontShowBannerNow);
        Assert.DoesNotContain(items, item => item.IsActive);
        app.Tap(new Vector2(20, 700));
        app.Tap("Withdraw No");

        Assert.Null(OpenPanel);
        Assert.Equal(0, presses);
        Assert.Equal(wasAwayBefore, banners.dontShowBannerNow);
        Assert.All(items, item => Assert.Equal(!wasAwayBefore, item.IsActive));
    }

    /// <summary>
    /// The page is opened once from the menu's panel, which closes with it, and once from a button
    /// on a canvas of its own, hence the same link twice.
    /// </summary>
    [Fact]
    public void The_menu_and_the_plain_button_open_the_privacy_page()
    {
        using var app = Start(new() { Settings = new() { Links = { ["privacy"] = "https://maker.example/privacy" } } });

        Open(app, "Privacy Policy");
        app.Tap("Open Page");
        Assert.Null(OpenPanel);
        Objects.Add(Widgets.Canvas("Canvas", Depths.Scene).Holding(PrivacyObjects.PolicyButton()));
        app.Step();
        app.Tap(app.Middle);

        Assert.Equal(["https://maker.example/privacy", "https://maker.example/privacy"], app.OpenedLinks);
    }

    /// <summary>
    /// Only the years are compared: on 1 January 2025, 2009 gives 2025 - 2009 = 16 and may
    /// withdraw, whatever the birthday, while 2010 gives 15. A year of 0 means none is stored and
    /// counts as too young, not as 2025 years old.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2010, false)]
    [InlineData(2009, true)]
    [InlineData(1900, true)]
    public void Only_those_who_are_16_can_withdraw(int birthYear, bool canWithdraw)
    {
        using var app = Start(new() { Now = new(2025, 1, 1) }, birthYear);

        app.Tap("Privacy Button");

        Assert.True(app.Shows("Privacy policy"));
        Assert.Equal(canWithdraw, app.Shows("WITHDRAW CONSENT?"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 1024)]
    public void Every_panel_is_legible_in_every_language_and_names_the_company(int width, int height)
    {
        var device = new DeviceFacts { AppIdentifier = "com.quillmore.game", Language = SystemLanguage.Unknown };
        using var app = Start(new() { Size = new(width, height), Device = device });
        HashSet<string> bodies = [];
        // The round starts at Unknown and ends when it is back there, so the check has to come
        // after the first change of language.
        do
        {
            Privacy.setLanguage(0);
            app.RunFor(0.25);
            app.AssertTextsAreLegible();
            app.Tap("Privacy Policy");
            app.RunFor(0.25);
            app.AssertTextsAreLegible();
            Privacy.activateWithdrawPanel();
            app.RunFor(0.25);
            app.AssertTextsAreLegible();
            bodies.Add(Assert.Single(app.Texts, text => text.Contains("Quillmore Games AG")));
        }
        while (Privacy.mylanguage != SystemLanguage.Unknown);

        // The set merges equal texts. The total of one more than the entries therefore needs every
        // entry to give a body of its own, and the languages without an entry to share one.
        Assert.Equal(Translations.Withdraw.Count + 1, bodies.Count);
    }

    /// <summary>
    /// The two Chinese rows differ only in the script of the words after the company, so mixing up
    /// the scripts fails.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Swedish, "your consent to Quillmore Games AG's")]
    [InlineData(SystemLanguage.ChineseSimplified, "您目前已同意 Quillmore Games AG 向广告网络公司")]
    [InlineData(SystemLanguage.ChineseTraditional, "您目前已同意 Quillmore Games AG 向廣告網路公司")]
    public void A_language_without_an_entry_keeps_the_scenes_text_with_the_right_company(SystemLanguage language, string text)
    {
        using var app = Start(new() { Device = new() { AppIdentifier = "com.quillmore.game", Language = language } });

        Open(app, "Withdraw");

        Assert.True(app.Shows(text));
    }

    /// <summary>
    /// The shape is height over width. Portrait begins at exactly 1.5, and landscape ends at 0.67:
    /// 670 is still landscape, 671 is not. The lower limit is not the mirror of the upper one,
    /// which would be 1 / 1.5 = 0.667.
    /// </summary>
    [Theory]
    [InlineData(1000, 1500, "Portrait")]
    [InlineData(1000, 1499, "Cube")]
    [InlineData(1000, 671, "Cube")]
    [InlineData(1000, 670, "Landscape")]
    public void The_layout_follows_the_shape_of_the_screen(int width, int height, string shown)
    {
        var check = new resolutionCheck { Portrait = new("Portrait"), Landscape = new("Landscape"), Cube = new("Cube") };
        var screen = new SceneObject("Screen", check).Holding(check.Portrait, check.Landscape, check.Cube);
        using var app = TestApp.With(screen);

        app.Resize(new(width, height));

        Assert.Equal(shown, Assert.Single(screen.Children, layout => layout.IsActive).Name);
    }

    /// <summary>
    /// The pause after each tap lets the panel settle before the next tap or check.
    /// </summary>
    private static void Open(TestApp app, string entry)
    {
        app.Tap("Privacy Button");
        app.RunFor(0.25);
        app.Tap(entry);
        app.RunFor(0.25);
    }

    /// <summary>
    /// The objects are made inside the lambda, so each app gets its own. The birth year goes in
    /// through GlobalVariables, where the menu finds it.
    /// </summary>
    private static TestApp Start(TestOptions? options = null, int birthYear = Adult) => TestApp.With(() =>
    [
        new(ObjectNames.GlobalSettings, new GlobalVariables { ageVerifYear = birthYear }),
        Widgets.EventSystem(), PrivacyObjects.Menu(), ExitObjects.QuitMenu(), SocialObjects.Icon(),
    ], options);
}
