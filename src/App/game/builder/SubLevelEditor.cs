namespace Toppleton.App;

/// <summary>One placement of a shipped template.</summary>
public sealed class SubLevelEditor
{
    /// <summary>For whoever reads the record.</summary>
    public string PreFabName = "";

    /// <summary>The template's asset path, which runs through a folder named "Resources" and ends with ".prefab".</summary>
    public string? PreFabPath = "";
    public Vector3 position;
    public Vector3 Scale;

    /// <summary>Left at all zeros, it stands for no rotation.</summary>
    public Quaternion Rotation;
}
