namespace Toppleton.App;

/// <summary>Switches the scene's UI off while a screen is up, and afterwards switches on only what it switched off.</summary>
public sealed class RaycasterBlock
{
    private readonly List<UiRaycaster> grObjects = [];

    public void Block()
    {
        foreach (var raycaster in Objects.AllOf<UiRaycaster>().Where(raycaster => raycaster.Enabled))
        {
            raycaster.Enabled = false;
            grObjects.Add(raycaster);
        }
    }

    public void Unblock()
    {
        foreach (var raycaster in grObjects)
            raycaster.Enabled = true;
        grObjects.Clear();
    }
}
