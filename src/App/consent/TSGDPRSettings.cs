namespace TessarkGDPR;

/// <summary>The privacy menu, where the player reads the policy or withdraws the consent given at the age gate.</summary>
public sealed class TSGDPRSettings() : ConsentScreen("TSGDPRSettings: ")
{
    /// <summary>What knows the age, and the back-key controller, which would quit on the launch screens' key.</summary>
    private static readonly string[] MadeAnewAtLaunch =
        [ObjectNames.BannerManager, ObjectNames.VideoAds, ObjectNames.GlobalSettings, ObjectNames.QuitController];

    private static readonly string[] AnswerKeys =
        [PrefKeys.AgeSelection, PrefKeys.ConsentDecision, "TS_AGE_TAG", PrefKeys.BirthYear];

    public required LanguageTable<WithdrawTexts> translations;
    public required UiText wdTitle, wdText, wdYes, wdNo, wdPrivacyPolicy;

    /// <summary>Repeats <see cref="wdTitle"/> on the menu.</summary>
    public required UiText wdTitleMenu;

    /// <summary>One of these shows at a time.</summary>
    public required SceneObject Menu, withdrawPanel, privacyPanel;

    /// <summary>Lies behind the panels for as long as any of them shows.</summary>
    public required SceneObject backgroundPanel;

    private readonly HiddenPromotion promotion = new();
    private SceneObject? myQuitMenu;
    private TessarkAdsManager? myTessarkAdsManager;
    private bool mydontShowBannerNow;

    /// <summary>Opens the menu, and takes the promotion, the quit dialog and the banner away until it closes.</summary>
    public void activateSettings()
    {
        Debug("TSGDPRSettings: activateSettings");
        promotion.Hide();
        myQuitMenu ??= Objects.Find(ObjectNames.QuitMenu);
        myQuitMenu?.SetActive(false);
        if (myTessarkAdsManager is null && Objects.Find<TessarkAdsManager>(ObjectNames.BannerManager) is { } banners)
            (myTessarkAdsManager, mydontShowBannerNow, banners.dontShowBannerNow) = (banners, banners.dontShowBannerNow, true);
        ApplyTexts();
    }

    public void activatePrivacyPanel() => ShowOnly(privacyPanel);

    public void activateWithdrawPanel() => ShowOnly(withdrawPanel);

    /// <summary>Withdraws the consent: forgets the answer and starts over at the launch scene, which asks again.</summary>
    public void OnClick()
    {
        foreach (var name in MadeAnewAtLaunch)
            Objects.Find(name)?.IsKeptAcrossLoads = false;
        foreach (var key in AnswerKeys)
            Prefs.DeleteKey(key);
        Prefs.Save();
        Scenes.Load(BuildIndex.Launch);
    }

    /// <summary>Closes the menu, and restores what opening it took away.</summary>
    public void exit()
    {
        promotion.Show();
        myTessarkAdsManager?.dontShowBannerNow = mydontShowBannerNow;
        myQuitMenu.IfExists()?.SetActive(true);
        (myTessarkAdsManager, myQuitMenu) = (null, null);
        ShowOnly(null);
    }

    /// <summary>Closes the menu and opens the privacy page.</summary>
    public void Leave()
    {
        exit();
        OpenPrivacyPage();
    }

    protected override void OnFrame()
    {
        if (!Input.KeyWentDown(Key.Back, this))
            return;
        if (Menu.IsActiveSelf)
            exit();
        else if (withdrawPanel.IsActiveSelf || privacyPanel.IsActiveSelf)
            ShowOnly(Menu);
    }

    protected override void ApplyTexts()
    {
        if (translations.For(mylanguage, languageISO) is { } texts)
        {
            (wdTitle.Text, wdText.Text) = (texts.Title, texts.Body);
            (wdYes.Text, wdNo.Text, wdPrivacyPolicy.Text) = (texts.Yes, texts.No, texts.PrivacyPolicy);
        }
        (wdText.Text, wdTitleMenu.Text) = (WithCompany(wdText.Text), wdTitle.Text);
        ShowOnly(Menu);
    }

    private void ShowOnly(SceneObject? panel)
    {
        backgroundPanel.SetActive(panel is not null);
        Menu.SetActive(panel == Menu);
        withdrawPanel.SetActive(panel == withdrawPanel);
        privacyPanel.SetActive(panel == privacyPanel);
    }
}
