namespace Toppleton.App;

/// <summary>
/// The one way out for the app's requests. Nothing leaves before a year of birth is stored, however the app was started:
/// a scene opened directly passes by the age question, but not by this.
/// </summary>
public static class Outbox
{
    public static bool IsOpen => StoredAge.BirthYear > 0;

    /// <summary>As <see cref="INetwork.Send"/>; while no year is stored, a request that fails at once.</summary>
    public static WebTransfer Send(string url, WebForm? form)
    {
        if (IsOpen)
            return Network.Send(url, form);
        var held = new WebTransfer(url);
        held.Fail("Nothing is sent before the age question is answered.");
        return held;
    }
}
