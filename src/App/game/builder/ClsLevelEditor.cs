namespace Toppleton.App;

/// <summary>The record of one level of the <see cref="LevelEditor"/>.</summary>
public sealed class ClsLevelEditor
{
    public int GroupID = -1;
    public int LevelNo = -1;

    /// <summary>In the order in which they are built.</summary>
    public List<SubLevelEditor> Details = [];
}
