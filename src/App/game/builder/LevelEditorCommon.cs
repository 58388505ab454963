namespace Toppleton.App;

/// <summary>The place for what the level builder shares with design tools. This build has none of those.</summary>
public sealed class LevelEditorCommon;
