/*
 * Lays out the end-of-level panel and hands its pieces to a LevelCompleted component. Build()
 * makes the panel's camera, text overlay and veil, and Board() adds the pictures, marks, score
 * places and buttons, setting the component's fields along the way. The board is built with its
 * winning look, while the pictures for a loss go to the component; the buttons, however, read
 * LevelCompleted.success at once, so that has to be set before Build() runs. Larger z lies further
 * back: veil 5, background 2, character 1, marks 0.
 */
using TessarkLevelCompleted;
using TessarkTools;

namespace Toppleton.Content;

/// <summary>The panel that ends a level, won or lost. It brings its own camera and text overlay.</summary>
public static class EndPanel
{
    private const float ButtonRow = -172;

    /// <summary>Seconds after the panel has opened.</summary>
    private const float RecordLandsAt = 2.3f;

    /// <summary>
    /// Each time serves both the jingle and the Landing clip, which keeps them together. For star 1
    /// the clip starts at 0.78, lands at 1 and has settled by 1.22.
    /// </summary>
    private static readonly (SoundClip Jingle, float LandsAt)[] Stars =
        [(Sounds.Star1, 1), (Sounds.Star2, 1.4f), (Sounds.Star3, 1.8f)];

    private static readonly AnimationClip FadeIn = new("Fade in", new Track(Channel.Alpha, (0, 0), (0.3f, 1)));

    private static readonly Template LevelLogger = new("Level Logs", () => new("", new TessarkLevelLogs()));

    public static Template Template { get; } = new("Level Completed Panel", Build);

    private static SceneObject Build()
    {
        var camera = ScreenLayer.EndPanel.NewCamera("Panel Camera");
        var overlay = camera.Add(new TextTool { fontSize = 60, showTextInOptions = true });
        var panel = new LevelCompleted { LogGameObject = LevelLogger, cam = camera.Require<Camera>() };
        var veil = new SceneObject("Veil", new SpriteRenderer(EndPanelArt.Veil)).Playing(FadeIn).At(0, 0, 5);
        var layout = new ScreenLayout(() => overlay.screenSize = veil.Require<SpriteRenderer>().Size = ScreenLayer.Size);
        return new SceneObject("", panel, Jingles(), new AudioSource())
            .Holding(new SceneObject("Upright", new Upright(), layout).Holding(camera, veil, Board(panel)))
            .OnLayer(ScreenLayer.EndPanel.Layer);
    }

    private static AudioController Jingles() => new()
    {
        audioController =
        [
            new(AudioController.WinKey, Sounds.Win),
            new(AudioController.GameOverKey, Sounds.GameOver),
            .. Stars.Select((star, index) =>
                new AudioController.AudioSetting(AudioController.StarKey(index + 1), star.Jingle, star.LandsAt)),
            new(AudioController.NewRecordKey, Sounds.NewRecord, RecordLandsAt),
        ],
    };

    private static SceneObject Board(LevelCompleted panel)
    {
        var background = ScreenLayer.Sprite("Background", EndPanelArt.Won).At(0, 0, 2);
        var character = ScreenLayer.Sprite("Character", BabyPortraits.Happy, new(198, 165)).At(0, 238, 1);
        (panel.backgroundRenderer, panel.failedTexture) = (background.Require<Renderer>(), EndPanelArt.Lost);
        (panel.topCharacterRenderer, panel.failedCharacterTexture) = (character.Require<Renderer>(), BabyPortraits.Sad);
        // Marks and ScoreAnchors set the panel's fields as a side effect of making their objects.
        // The anchors come as transforms, so their owners go onto the board.
        return new SceneObject("Board").Playing(Motions.PopUp).At(0, -40).Holding(
            [background, character, .. Marks(panel), .. ScoreAnchors(panel).Select(anchor => anchor.Owner), .. Buttons()]);
    }

    private static SceneObject[] Marks(LevelCompleted panel) =>
    [
        panel.star_1 = Star(0),
        panel.star_2 = Star(1),
        panel.star_3 = Star(2),
        panel.newRecord = ScreenLayer.Sprite("New Record", EndPanelArt.RecordMark).Playing(Landing(RecordLandsAt))
            .At(226, EndPanelArt.ScoreAt.Y + 2).Turned(0, 0, -12).Hidden(),
    ];

    private static SceneObject Star(int index)
    {
        // EndPanelArt.Stars holds place, size and tilt, whereas this class's Stars holds jingle
        // and time; the same index has to mean the same star in both.
        var (at, size, degrees) = EndPanelArt.Stars[index];
        return ScreenLayer.Sprite($"Star {index + 1}", Chrome.Star, new(size)).Playing(Landing(Stars[index].LandsAt))
            .At(at.X, at.Y).Turned(0, 0, degrees).Hidden();
    }

    /// <summary>
    /// Empty objects that only mark places for the text. Each shadow lies 3 below its text, so the
    /// two have to move together.
    /// </summary>
    private static Transform[] ScoreAnchors(LevelCompleted panel) =>
    [
        panel.scoreTitle = ScoreAnchor("Score Title", -66, 0),
        panel.scoreTitleShadow = ScoreAnchor("Score Title Shadow", -66, -3),
        panel.scoreText = ScoreAnchor("Score Text", 64, 0),
        panel.scoreTextShadow = ScoreAnchor("Score Text Shadow", 64, -3),
    ];

    private static Transform ScoreAnchor(string name, float x, float y) =>
        new SceneObject(name).At(x, EndPanelArt.ScoreAt.Y + y).Transform;

    /// <summary>After a loss the way on is another try, so reload stands out, and next plays the same level.</summary>
    private static SceneObject[] Buttons()
    {
        // isNext must be cleared here because it is on by default, which the Next button's plain
        // new() relies on.
        NavigationButtons menu = new() { isNext = false, isMenu = true }, reload = new() { isNext = false, isReload = true };
        return LevelCompleted.success
            ?
            [
                Button("Menu", menu, Icon.Grid, x: -130), Button("Reload", reload, Icon.Reload, x: -10),
                Button("Next", new(), Icon.Play, x: 120, isWayOn: true),
            ]
            :
            [
                Button("Menu", menu, Icon.Grid, x: -130), Button("Reload", reload, Icon.Reload, x: 0, isWayOn: true),
                Button("Next", new(), Icon.Play, x: 130),
            ];
    }

    /// <summary>
    /// The way on is 112 wide and the others 92, and the x values allow for it: after a win the
    /// buttons span -176 to -84, -56 to 36 and 64 to 176, with gaps of 28. A loss gives the same
    /// gaps.
    /// </summary>
    private static SceneObject Button(string name, NavigationButtons action, Icon icon, float x, bool isWayOn = false)
    {
        action.countOfNumberScenes = LevelCatalog.LevelCount;
        var face = new SpriteRenderer(Chrome.Button(icon, isWayOn ? Palette.Leaf : Palette.Ocean));
        var size = isWayOn ? 112 : 92;
        return new SceneObject(name, face, action).AnsweringPresses().At(x, ButtonRow).Scaled(size, size);
    }

    /// <summary>Unseen at first, then drops onto the board just as its jingle sounds.</summary>
    private static AnimationClip Landing(float at) => new("Landing",
        new Track(Channel.Alpha, (at - 0.22f, 0), (at - 0.1f, 1)),
        new Track(Channel.Scale, (at - 0.22f, 2.2f), (at, 0.88f), (at + 0.1f, 1.08f), (at + 0.22f, 1)),
        new Track(Channel.TurnZ, (at - 0.22f, 40), (at, 0)));

    /// <summary>
    /// The panel hangs from the level's camera, but the text overlay maps world x and y, so it must not turn with it.
    /// </summary>
    private sealed class Upright : Component
    {
        /// <summary>
        /// Sets the world rotation, not the local one, which cancels the turn passed down to the
        /// panel's camera, veil and board. The root object above keeps its turn.
        /// </summary>
        protected override void OnAnimate() => Transform.Rotation = Quaternion.Identity;
    }
}
