namespace Toppleton.App;

/// <summary>A button that loads a level by its global number.</summary>
public sealed class SelectLevelButtons : Component
{
    public int level;

    public void OnClick() => Scenes.Load($"{level}");
}
