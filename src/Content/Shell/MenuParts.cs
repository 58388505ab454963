using TessarkTools;

namespace Toppleton.Content;

/// <summary>What the shell's scenes are put together from.</summary>
public static class MenuParts
{
    /// <summary>The pages lie on this layer, and the backdrop's camera doesn't see it.</summary>
    public const int Layer = 5;

    /// <summary>The main camera, with the text overlay. It draws the pages over the backdrop, or over a plain colour.</summary>
    public static SceneObject Camera(Color? background = null) => new SceneObject(ObjectNames.MainCamera,
        new Camera
        {
            IsOrthographic = true,
            Depth = 1,
            LayerMask = 1 << Layer,
            Clear = background is null ? CameraClear.DepthOnly : CameraClear.Background,
            Background = background ?? default,
        },
        new TextTool { fontSize = 48, color = Color.White, style = new() { Outline = Palette.Ink }, showTextInOptions = true })
        .Tagged(Engine.Camera.MainTag).At(0, 0, -10);

    /// <summary>Plays in every scene but the launch scene. Each of them holds one, and the first to start stays.</summary>
    public static SceneObject MusicPlayer() => new SceneObject(ObjectNames.Music,
        new AudioSource(Music.Theme) { Loops = true },
        new MusicController { LevelSceneNumber = [.. Enumerable.Range(BuildIndex.Title, Scenes.Count - BuildIndex.Title)] })
        .Tagged(MusicController.Tag);

    /// <summary>A picture at its logical size, which is also its rectangle in a hit test.</summary>
    public static SceneObject Sprite(string name, Picture picture, float scale = 1) =>
        new SceneObject(name, new SpriteRenderer(picture))
        .Scaled(picture.Width * scale / MenuArea.Unit, picture.Height * scale / MenuArea.Unit);

    /// <summary>A sprite that answers a press with a sound and a squeeze.</summary>
    public static SceneObject Button(string name, Picture picture, Component action, SoundClip? sound = null, float scale = 1) =>
        Sprite(name, picture, scale).With(action).AnsweringPresses(sound);

    /// <summary>Gives a sprite button its sound and its squeeze.</summary>
    public static SceneObject AnsweringPresses(this SceneObject button, SoundClip? sound = null) =>
        button.With(new AudioSource(), new AnimationPlayer(Motions.Press), new AnimationSoundController
        {
            audioController = [new(sound ?? Sounds.Press)],
            animationController = [new(Motions.Press)],
        });

    /// <summary>A picture to lay over a sprite, in shares of that sprite's size.</summary>
    public static SceneObject Mark(string name, Material material, float share = 1) =>
        new SceneObject(name, new SpriteRenderer(material)).Scaled(share, share).At(0, 0, -0.1f);
}
