namespace Toppleton.App;

/// <summary>An entry of the app list: opens an app's store page.</summary>
public sealed class appListLoadGame : Component
{
    /// <param name="app">
    /// The app's identifier; empty for the app that the entry's picture is named after. An entry without a picture names none.
    /// </param>
    public void onClick(string app)
    {
        if ((app == "" ? Owner.Get<UiImage>()?.Picture?.Name : app) is { } named)
            Links.Open(Addresses.StoreLink(named));
    }
}
