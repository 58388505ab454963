namespace Toppleton.App;

/// <summary>Fetches a list and the pictures that can be picked from it once in a run, into the global settings, for the spots made later.</summary>
public abstract class SpotPreDownload : Component
{
    /// <summary>The addresses of the list and of the pictures' folder.</summary>
    public string myIconListAndroid, myIconUrlAndroid;

    /// <summary>The other platforms' addresses, which this build never asks.</summary>
    public string myIconListIosFree, myIconUrlIosFree, myIconListWindowsPhone, myIconUrlWindowsPhone;
    public bool debugOn;

    private readonly SpotKind kind;

    protected SpotPreDownload(SpotKind kind)
    {
        this.kind = kind;
        (myIconListAndroid, myIconUrlAndroid, _) = kind.AddressesOn(SpotPlatform.Android);
        (myIconListIosFree, myIconUrlIosFree, _) = kind.AddressesOn(SpotPlatform.Ios);
        (myIconListWindowsPhone, myIconUrlWindowsPhone, _) = kind.AddressesOn(SpotPlatform.WindowsPhone);
    }

    protected override void OnStart()
    {
        Begin(Prefetch(GlobalVariables.Current));
        if (debugOn)
            Log.Info($"{kind.DebugName} Predownload: Active = True");
    }

    protected abstract void Store(SpotList list, GlobalVariables globals);

    /// <summary>The settings go when the consent is withdrawn, and from then on no request may leave.</summary>
    private Routine Prefetch(GlobalVariables? globals)
    {
        yield return Wait.Seconds(SpotList.StartDelay);
        if (globals is { IsGone: true })
            yield break;
        var request = SpotList.Request(myIconListAndroid);
        yield return request.UntilDone();
        if (SpotList.Parse(request.textResult) is not { } list || globals is null)
            yield break;

        Store(list, globals);
        var pictures = kind.PrefetchedIn(globals, SpotPlatform.Android).Pictures;
        // Only the names that can be picked: a list may be as long as the server likes.
        foreach (var name in list.Names.Take(SpotList.MostApps).TakeWhile(_ => !globals.IsGone))
        {
            yield return Wait.For(kind.FetchPicture(myIconUrlAndroid, name, pictures.Add));
            // Decoding all the cached pictures in one frame would show as a stutter.
            yield return Wait.NextFrame;
        }
    }
}
