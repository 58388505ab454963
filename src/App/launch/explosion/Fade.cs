namespace Toppleton.App;

/// <summary>Fades materials out, and then sends "FadeCompleted" to its object.</summary>
public sealed class Fade : Component
{
    private const string Mobile = "Mobile/", Transparent = "Transparent/";

    /// <summary>The renderer's own materials while empty.</summary>
    public Material[] materials = [];

    /// <summary>Seconds of game time.</summary>
    public float waitTime, fadeTime = 4;

    /// <summary>Gives each material its shader's transparent twin first.</summary>
    public bool replaceShaders = true;

    /// <summary>Null for a shader that is transparent already, or has no transparent twin.</summary>
    public static Shader? GetReplacementFor(Shader shader)
    {
        var known = PerRun<State>().replacementShaders;
        if (known.TryGetValue(shader, out var replacement))
            return replacement;
        var name = shader.Name.StartsWith(Mobile, StringComparison.Ordinal) ? shader.Name[Mobile.Length..] : shader.Name;
        return known[shader] = name.StartsWith(Transparent, StringComparison.Ordinal) ? null : Shader.Find(Transparent + name);
    }

    protected override void OnStart() => Begin(FadeOut());

    private Routine FadeOut()
    {
        if (materials.Length == 0)
            materials = Owner.Require<Renderer>().Materials;
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);
        foreach (var material in replaceShaders ? materials : [])
            material.Shader = GetReplacementFor(material.Shader) ?? material.Shader;
        if (materials.Any(material => !material.Shader.HasColor))
        {
            Log.Error("Material does not have a color property '_Color' so it cannot be faded.");
            yield break;
        }

        for (var elapsed = 0f; elapsed < fadeTime; elapsed += Clock.Delta)
        {
            foreach (var material in materials)
                material.Color = material.Color.WithAlpha(1 - elapsed / fadeTime);
            yield return Wait.NextFrame;
        }
        Owner.Send(nameof(DestroyOnFadeCompletion.FadeCompleted));
    }

    private sealed class State
    {
        public readonly Dictionary<Shader, Shader?> replacementShaders = [];
    }
}
