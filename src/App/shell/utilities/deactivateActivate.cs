namespace Toppleton.App;

/// <summary>Hides the landscape title for as long as this component is enabled.</summary>
public sealed class deactivateActivate : Component
{
    private SceneObject? myWork;

    protected override void OnEnable()
    {
        myWork = Objects.Find(ShellTemplates.Title + ShellTemplates.Landscape);
        myWork?.SetActive(false);
    }

    protected override void OnDisable() => myWork?.SetActive(true);
}
