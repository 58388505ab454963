namespace Toppleton.App;

/// <summary>Activates a spare UI event system if the scene turns out to have none.</summary>
public sealed class eventSystemCheck : Component
{
    public required SceneObject myEventSystem;

    protected override void OnStart() => Begin(CheckLater());

    private Routine CheckLater()
    {
        yield return Wait.Seconds(0.2f);
        if (UiEventSystem.Current is null)
            myEventSystem.SetActive(true);
    }
}
