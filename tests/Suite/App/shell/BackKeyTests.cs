/*
 * Checks where the back key leads, both in games made of scenes and in shells whose screens are
 * named template objects. Start builds an app in which each scene holds a back key and the objects
 * a test names; AddLevelSelect adds a LevelManager with its groups or its levels showing. A press
 * takes effect only after time has run, and ScenesLoaded then reads the scene changes from the
 * app's log, leaving out the starting scene.
 */
using TessarkLevelManager;

namespace Toppleton.Tests;

public sealed class BackKeyTests
{
    /// <summary>
    /// These are names of scene objects, not scenes. A test picks which of them exist, and that
    /// decides what the key does.
    /// </summary>
    private const string Title = "ENTRY_PAGE_LANDSCAPE", TitleTool = "ENTRY_PAGE_TOOL";
    private const string LevelSelect = "LEVEL_MANAGER_PORTRAIT", LevelSelectTool = "LEVEL_MANAGER_TOOL";
    private const string Combined = "Entry_Page and Level_Manager";

    /// <summary>
    /// Null means that no scene is loaded. Without templates, a shell that isn't a scenes game goes
    /// from the title back to the launch scene.
    /// </summary>
    [Theory]
    [InlineData(true, SceneNames.LevelSelect, SceneNames.Title)]
    [InlineData(true, SceneNames.Finish, SceneNames.LevelSelect)]
    [InlineData(true, SceneNames.Title, null)]
    [InlineData(true, "1", null)]
    [InlineData(false, SceneNames.Title, SceneNames.Launch)]
    [InlineData(false, SceneNames.Finish, SceneNames.LevelSelect)]
    public void The_key_leads_one_scene_back_after_half_a_second(bool isScenesGame, string from, string? to)
    {
        using var app = Start(from, isScenesGame);

        app.Back();
        // Just short of the half second, so nothing may have loaded yet; the further second is
        // ample for the load.
        app.RunFor(0.45);
        Assert.Empty(ScenesLoaded(app));
        app.RunFor(1);

        Assert.Equal(to is null ? [] : [to], ScenesLoaded(app));
        // Build puts a back key in every scene, so a count of zero in scene "1" means that its
        // controller did not stay there.
        Assert.Equal(from == "1" ? 0 : 1, Objects.AllOf<QuitButtonController>().Length);
    }

    [Fact]
    public void In_the_launch_scene_it_quits_in_the_next_frame()
    {
        using var app = Start(SceneNames.Launch, isScenesGame: true);

        // The press itself only registers; quitting takes the next frame.
        app.Back();
        Assert.False(app.Run.HasQuit);
        app.Step();

        Assert.True(app.Run.HasQuit);
    }

    [Theory]
    [InlineData(Title, TitleTool)]
    [InlineData(LevelSelect)]
    public void On_the_first_screen_of_a_shell_of_templates_it_opens_the_quit_dialogs_and_then_cancels(params string[] shown)
    {
        using var app = Start(SceneNames.Title, isScenesGame: false, shown);
        // With the groups showing there is no inner step left to undo, so the key turns to the
        // quit dialogs.
        AddLevelSelect(showsLevels: false);
        // Both dialogs start hidden, so finding them shown later proves that the key opened them.
        Objects.Add(ExitObjects.QuitMenu().Hidden());
        var older = Objects.Add(ExitObjects.OlderQuitMenu().Hidden());

        PressBack(app);
        Assert.True(app.Shows(DialogPictures.Quit));
        Assert.True(older.IsActive);
        Assert.Equal(QuitStep.Asked, QuitStep.Stored);

        // The second press closes the dialog instead of quitting or leaving the scene.
        PressBack(app);
        Assert.False(app.Shows(DialogPictures.Quit));
        Assert.Empty(ScenesLoaded(app));
    }

    [Fact]
    public void A_level_select_template_goes_back_to_its_groups_and_then_to_the_title()
    {
        using var app = Start(SceneNames.LevelSelect, isScenesGame: false, LevelSelect, LevelSelectTool);
        var screen = AddLevelSelect(showsLevels: true);
        var title = Objects.Add(new SceneObject(Title).Hidden());
        var titleTool = Objects.Add(new SceneObject(TitleTool).Hidden());

        // The first press only swaps levels for groups. It activates the title's tool object but
        // leaves the title page hidden, and no scene loads.
        PressBack(app);
        Assert.Equal((LevelManager.Mode.ShowGroups, false, true), (screen.mode, title.IsActive, titleTool.IsActive));
        Assert.Empty(ScenesLoaded(app));

        PressBack(app);
        Assert.Equal([SceneNames.Title], ScenesLoaded(app));
    }

    /// <summary>
    /// Both cases start with levels showing in the title scene. The level select template alone
    /// leaves them there, while a title template switches to the groups.
    /// </summary>
    [Theory]
    [InlineData(LevelSelect, LevelManager.Mode.ShowLevels)]
    [InlineData(Title, LevelManager.Mode.ShowGroups)]
    public void Without_the_tools_only_a_title_template_brings_the_groups_back(string shown, LevelManager.Mode after)
    {
        using var app = Start(SceneNames.Title, isScenesGame: false, shown);
        var screen = AddLevelSelect(showsLevels: true);
        // The quit menu is present so that its staying hidden means something.
        Objects.Add(ExitObjects.QuitMenu().Hidden());

        PressBack(app);

        Assert.Equal(after, screen.mode);
        Assert.False(app.Shows(DialogPictures.Quit));
        Assert.Empty(ScenesLoaded(app));
    }

    [Fact]
    public void A_game_inside_the_combined_scene_reloads_it_at_the_level_select()
    {
        // The combined scene isn't among those Start creates, so this test builds its own app.
        using var app = TestApp.Start(new() { Scene = Combined },
            Apps.Create("test", [new(SceneNames.Launch, () => []), new(Combined, () => [ExitObjects.BackKey()])]));

        PressBack(app);

        // The scene loads itself again, so its name is logged twice and ScenesLoaded drops the
        // first.
        Assert.Equal([Combined], ScenesLoaded(app));
        Assert.Equal(1, Prefs.GetInt(PrefKeys.HomeButtonPressed));
    }

    /// <summary>
    /// One second outlasts the key's half-second delay, so the result of a press is in place on
    /// return.
    /// </summary>
    private static void PressBack(TestApp app)
    {
        app.Back();
        app.RunFor(1);
    }

    /// <summary>After the first.</summary>
    private static IEnumerable<string> ScenesLoaded(TestApp app) =>
        app.LogLines.Where(line => line.StartsWith("scene: ")).Skip(1).Select(line => line["scene: ".Length..]);

    /// <summary>
    /// One page object and one blank material fill all the slots, since no test here looks at the
    /// tiles. EnableGroupShowing asks about groups, so the flag is inverted: showsLevels true
    /// passes false and leaves the mode at ShowLevels.
    /// </summary>
    private static LevelManager AddLevelSelect(bool showsLevels)
    {
        var (page, blank) = (new SceneObject("Level_PAGE"), new Material(Shader.Lit));
        var screen = new LevelManager
        {
            levelPage = page,
            initLevelTransform = page.Transform,
            starMaterial = blank,
            emptyStarMaterial = blank,
            lockedLevelMaterial = blank,
            unlockedLevelMaterial = blank,
            lastUnlockedLevelMaterial = blank,
        };
        Objects.Add(new SceneObject("Screen", screen).Holding(page));
        screen.EnableGroupShowing(!showsLevels);
        return screen;
    }

    /// <summary>
    /// All five scenes share Build, so the named objects are there again after a scene change.
    /// </summary>
    private static TestApp Start(string scene, bool isScenesGame, params string[] shown)
    {
        string[] scenes = [SceneNames.Launch, SceneNames.Title, SceneNames.LevelSelect, "1", SceneNames.Finish];
        IEnumerable<SceneObject> Build() => [ExitObjects.BackKey(isScenesGame), .. shown.Select(name => new SceneObject(name))];
        return TestApp.Start(new() { Scene = scene },
            Apps.Create("test", [.. scenes.Select(name => new SceneRecipe(name, Build))]));
    }
}
