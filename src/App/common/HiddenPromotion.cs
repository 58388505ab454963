namespace Toppleton.App;

/// <summary>Takes the spots and the social icon off the screen while a dialog is up, and brings back only what it hid.</summary>
public sealed class HiddenPromotion
{
    private static readonly string[] Names = [ObjectNames.ShopSpot, ObjectNames.AppSpot, ObjectNames.SocialIcon];

    private readonly List<SceneObject> hidden = [];

    /// <summary>Hiding twice forgets nothing.</summary>
    public void Hide()
    {
        foreach (var item in Names.Select(Objects.Find).OfType<SceneObject>())
        {
            item.SetActive(false);
            hidden.Add(item);
        }
    }

    public void Show()
    {
        foreach (var item in hidden)
            item.IfExists()?.SetActive(true);
        hidden.Clear();
    }
}
