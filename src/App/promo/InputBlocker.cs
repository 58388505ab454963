namespace Toppleton.App;

/// <summary>An invisible wall that stays parallel to a camera's view, so that rays from the screen stop at it.</summary>
public sealed class InputBlocker(Camera camera) : Component
{
    public const string QuitMenuName = "RayBan Object (Quit Menu)";
    public const string SocialMenuName = "RayBan Object (Social Menu)";

    /// <summary>Null when an object of that name is there already.</summary>
    public static SceneObject? Build(string name, Camera camera, Vector3 offset) => Objects.Find(name) is { IsDoomed: false }
        ? null
        : Objects.Add(new SceneObject(name, new BoxCollider(), new InputBlocker(camera))
            .At(camera.Transform.Position + offset).Scaled(1000, 1000, 0.1f));

    protected override void OnFrame() => Transform.Rotation = Rotations.Looking(-camera.Transform.Forward, camera.Transform.Up);
}
