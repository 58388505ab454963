/*
 * Takes the current group and level from LevelManager, looks up their record in LevelData and
 * spawns its placements in order under one new root object. This runs at start and again on
 * TessarkChangeLevel, which first destroys the previous root along with the placements under it.
 * LevelManager must therefore already point at the new level when TessarkChangeLevel is called.
 */
using TessarkLevelManager;

namespace Toppleton.App;

/// <summary>Lets one scene hold many levels: builds the current one from its record, and again whenever it is told to.</summary>
public sealed class LevelEditor : Component
{
    private const string ResourceFolder = "Resources";

    public List<ClsLevelEditor> LevelData = [];
    public bool debugInfo;

    private SceneObject? CreatedLevel;

    /// <summary>A placement that can't be built is a logged error, and the last one tried.</summary>
    public void LoadData(ClsLevelEditor ClsLevel)
    {
        CreatedLevel = Objects.Add(new($"Level :{ClsLevel.GroupID}-{ClsLevel.LevelNo}"));
        foreach (var placement in ClsLevel.Details)
        {
            if (TemplateAt(placement.PreFabPath ?? "") is not { } template)
            {
                Log.Error($"\"{CreatedLevel.Name}\" ends early: no template ships as \"{placement.PreFabPath}\".");
                return;
            }
            var rotation = placement.Rotation == Quaternion.Zero ? Quaternion.Identity : placement.Rotation;
            template.Spawn(placement.position, rotation, CreatedLevel).Transform.LocalScale = placement.Scale;
        }
    }

    public void TessarkChangeLevel()
    {
        // The field is null before a first build, and still holds a destroyed root after a change
        // to a level without a record.
        CreatedLevel.IfExists()?.Destroy();
        BuildCurrentLevel();
    }

    protected override void OnStart() => BuildCurrentLevel();

    private static Template? TemplateAt(string assetPath)
    {
        var start = assetPath.IndexOf(ResourceFolder, StringComparison.Ordinal);
        if (start < 0)
            return null;
        // For example, "Assets/Resources/Blocks/Box.prefab" is cut to
        // "Resources/Blocks/Box.prefab" and ends as "Blocks/Box".
        var path = assetPath[start..].Replace(ResourceFolder + "/", "").Replace(".prefab", "");
        Log.Info(path);
        return Shipped.Template(path);
    }

    private void BuildCurrentLevel()
    {
        var (group, level) = (LevelManager.GetCurrentGroup(), LevelManager.GetCurrentLevelInCurrentGroup());
        if (debugInfo)
            Log.Info($"Actual Group: {group} - Actual Level: {level}");
        // The first matching record wins; without a match nothing is built or logged as an error.
        if (LevelData.Find(record => record.GroupID == group && record.LevelNo == level) is { } current)
            LoadData(current);
    }
}
