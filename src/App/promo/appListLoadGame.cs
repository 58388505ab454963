namespace Toppleton.App;

/// <summary>An entry of the app list: opens an app's store page.</summary>
public sealed class appListLoadGame : Component
{
    /// <param name="app">The app's identifier; empty for the app that the entry's picture is named after.</param>
    public void onClick(string app) => Links.Open(Addresses.StoreLink(app == "" ? Owner.Require<UiImage>().Picture!.Name : app));
}
