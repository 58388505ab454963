namespace Toppleton.App;

/// <summary>A spot that shows its app's picture on a button which the scene lays out and binds to <see cref="click"/>.</summary>
public sealed class shopSpot() : Spot(SpotKind.Shop)
{
    private const string EventName = "shopspot";

    public required UiImage shopSpotButton;
    public Color color = Color.White;

    public void click() => FollowTap();

    protected override void OnCreate()
    {
        SetButtonShown(false);
        base.OnCreate();
    }

    protected override void OnPick() => Analytics.LogEvent(EventName, "shopspot", "show");

    protected override void Show(Picture picture, string address)
    {
        shopSpotButton.Picture = picture;
        SetButtonShown(true);
    }

    protected override void OpenStore(string reply)
    {
        Analytics.LogEvent(EventName, "shopspot_click", reply);
        Links.Open(reply);
    }

    private void SetButtonShown(bool shown)
    {
        shopSpotButton.Color = color = color.WithAlpha(shown ? 1 : 0);
        shopSpotButton.Owner.SetActive(shown);
    }
}
