namespace Toppleton.App;

/// <summary>The one way out for the app's requests, which keeps the age question from being passed by.</summary>
public static class Outbox
{
    /// <summary>
    /// Once the launch scene has made the global settings, its own wait for the answer holds back what has to wait. A
    /// scene started directly has no such wait, so from there nothing leaves until a year of birth is stored.
    /// </summary>
    public static bool IsOpen => GlobalVariables.Current is not null || StoredAge.BirthYear > 0;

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
