/*
 * Builds the title and level select scenes from placing tools, each of which gets a portrait and a
 * landscape template. Surroundings adds what both scenes need: a wall, a letterboxed camera, the
 * side planes and the back-key controller. The same tool instances go to the tools' own objects
 * and to TemplateFrame, which marks through drawWindow whose template it finds in the scene and
 * shapes the letterbox to it; the title's curtain button reads that flag too. Both scenes take the
 * back key themselves, so Exhibit adds no handler of its own.
 */
using TessarkEntryPage;
using TessarkLevelManager;
using TessarkTools;

namespace Toppleton.Content;

/// <summary>The shell made of templates: placing tools put the title and the level select into a letterbox.</summary>
internal static class TemplateScenes
{
    /// <summary>
    /// Names the object and stands in Keeps, where Broom compares names. The two must match, or the
    /// planes are cleared at the next load.
    /// </summary>
    private const string SidePlanesName = "Side Planes";
    private const int FrameRate = 60;

    public static readonly Exhibit Title = new("Title templates",
        "Both placing tools in one scene. Options has the slider, Portrait bares the side planes, Escape asks to quit.",
            BuildTitle)
    {
        SceneName = SceneNames.Title,
        TakesBackKey = true,
        Keeps = [SidePlanesName, ObjectNames.QuitController],
    };

    /// <summary>
    /// Must stay below Title: its Keeps copies Title.Keeps during static initialization, when a
    /// field further down would still be null.
    /// </summary>
    public static readonly Exhibit LevelSelect = new("Level select",
        "Its template alone, with the unlock tool. The tiles open the level builder.", BuildLevelSelect)
    {
        SceneName = SceneNames.LevelSelect,
        TakesBackKey = true,

        // The ad demo ends here, while its player still reports the ad that it showed.
        Keeps = [.. Title.Keeps, ObjectNames.VideoAds],
    };

    private static IEnumerable<SceneObject> BuildTitle()
    {
        var title = new EntryPageTool { portraitPrefab = TitlePage.Portrait, landscapePrefab = TitlePage.Landscape };
        var levelSelect = LevelSelectTool(onlyScene: "");
        return
        [
            .. Surroundings(new CameraRatio(), title, levelSelect),
            Placing(ShellTemplates.Title, title),
            Placing(ShellTemplates.LevelSelect, levelSelect).Hidden(),
            QuitDialog(),
            Curtain(title),
        ];
    }

    private static IEnumerable<SceneObject> BuildLevelSelect()
    {
        var tool = LevelSelectTool(BuilderScene.SceneName);
        return
        [
            .. Surroundings(new RatioLevelManager(), tool),
            Placing(ShellTemplates.LevelSelect, tool),
            TestToolScenes.UnlockTool(),
        ];
    }

    private static LevelManagerTool LevelSelectTool(string onlyScene)
    {
        return new()
        {
            portraitPrefab = Aimed(LevelSelectPage.Portrait(WorkshopLevels.Groups)),
            landscapePrefab = Aimed(LevelSelectPage.Landscape(WorkshopLevels.Groups)),
        };

        // Wraps a template so that each page built from it has its LevelManager set before it is
        // handed out. The wrapper keeps the template's name because TemplateFrame looks for the
        // placed page by that name.
        Template Aimed(Template template) => new(template.Name, () =>
        {
            var page = template.Build();
            page.Require<LevelManager>().onlyLoadThisScene = onlyScene;
            return page;
        });
    }

    private static SceneObject Placing(string stem, PlacingTool tool)
    {
        (tool.isPortraitMode, tool.fpsLimit) = (Screen.IsTall, FrameRate);
        // The orientation is read once, while the scene is being built. TemplateFrame later goes
        // by the tool's isPortraitMode and not by the screen.
        return new(stem + ShellTemplates.Tool, tool);
    }

    /// <summary>
    /// The letterbox is attached before TemplateFrame, which then moves and shrinks the viewport of
    /// the letterbox's camera to keep it clear of the bar and the tool window.
    /// </summary>
    private static SceneObject[] Surroundings(Letterbox letterbox, params PlacingTool[] tools) =>
    [
        Cards.Wall(Palette.Night.Darker(0.3f)),
        MenuParts.Camera(Palette.SkyTop.Lighter(0.35f)).With(letterbox, new TemplateFrame(letterbox, tools)),
        SidePlanes(),
        ExitObjects.BackKey(isScenesGame: false),
    ];

    /// <summary>They stand on the wall, so a landscape page covers them.</summary>
    private static SceneObject SidePlanes()
    {
        // Build indices are looked up by scene name in the running app, so reordering the build
        // list doesn't break them.
        int[] shellScenes = [Run.Current.App.IndexOf(SceneNames.Title), Run.Current.App.IndexOf(SceneNames.LevelSelect)];
        return new SceneObject(SidePlanesName, new SidePlanesUI { ActivatesOnLevel = shellScenes }).Holding(
            ScreenLayer.Sprite("Left Plane", SisterApps.All[1].Mascot, new(200)).At(-330, -20),
            ScreenLayer.Sprite("Right Plane", SisterApps.All[2].Mascot, new(200)).At(330, -20));
    }

    /// <summary>The back-key controller opens it, and quitting leads to the simple pre-ad.</summary>
    private static SceneObject QuitDialog()
    {
        var dialog = ExitObjects.QuitMenu().Hidden();
        var menu = dialog.Require<quitMenu>();
        menu.gotoQuitLevel = Run.Current.App.IndexOf(AdScenes.PreAd.SceneName);
        // The dialog's active state is set to quitActive on each late frame, so clearing that flag
        // closes it.
        return dialog.With(new EachFrame(() => dialog.SetActive(menu.quitActive)));
    }

    /// <summary>A card that hides the landscape title for as long as it is up, and the button for it.</summary>
    private static SceneObject Curtain(PlacingTool title)
    {
        var curtain = new SceneObject("Curtain", new deactivateActivate()).Hidden();
        // The card is added in a statement of its own because its button's lambda uses the curtain
        // variable, which can't be used inside its own initializer.
        curtain.Holding(Cards.Card(Anchor.Center,
            Cards.Note("The title is hidden while this card is up."),
                Cards.Button("Bring it back", () => curtain.SetActive(false))));
        var button = new SceneObject("Curtain Button").Placed(Place.At(Anchor.TopLeft, 12, 12, 170, 56))
            .Holding(Cards.Button("Hide title", () => curtain.SetActive(true), Palette.Plum));
        // True only while the landscape title is the template on show. The check runs on the
        // canvas and not on the button, so switching the button off doesn't stop the check that
        // has to switch it on again.
        var offer = new EachFrame(() => button.SetActive(title is { drawWindow: true, isPortraitMode: false }));
        return Widgets.Canvas("Curtain Canvas", Depths.Scene).With(offer).Holding(button, curtain);
    }

    private sealed class EachFrame(Action act) : Component
    {
        protected override void OnLateFrame() => act();
    }
}
