namespace Toppleton.App;

/// <summary>Marks the level that a designer is working on. Nothing reads it while the app runs.</summary>
public sealed class LevelEditorHelper : Component
{
    public bool isNew;
    public int GroupID, LevelNumber;
}
