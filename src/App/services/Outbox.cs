namespace Toppleton.App;

/// <summary>The one way out for the app's requests, which keeps the age question from being passed by.</summary>
public static class Outbox
{
    /// <summary>
    /// Nothing leaves until a year of birth is stored, whichever app or scene runs; global settings laid out in a scene
    /// don't open it. Only a launch that asks no age, in a build without the age gate, sends without a year.
    /// </summary>
    public static bool IsOpen =>
        StoredAge.BirthYear > 0 || GlobalVariables.Current is { IsFromLaunch: true, ageVerification: false };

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
