namespace Toppleton.Engine;

/// <summary>A recipe for an object. It holds no state of a run, so runs may share it.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>Ends the name of every spawned object.</summary>
    public const string CloneSuffix = "(Clone)";

    public string Name { get; } = name;

    /// <summary>An inert object under the template's own name, to place in a scene or to read settings from.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Name = Name;
        return built;
    }

    /// <summary>
    /// Brings a copy to life. What isn't given stays as the template has it; the place is relative to the parent.
    /// </summary>
    public SceneObject Spawn(Vector3? position = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = build();
        copy.Name = Name + CloneSuffix;
        copy.Transform.LocalPosition = position ?? copy.Transform.LocalPosition;
        copy.Transform.LocalRotation = rotation ?? copy.Transform.LocalRotation;
        if (parent is null)
            return Run.Current.Objects.Add(copy);
        copy.SetParent(parent, keepWorldPlace: false);
        return copy;
    }
}
