namespace Toppleton.App;

/// <summary>Fetches a list and all its pictures once in a run, and leaves them in the global settings for the spots made later.</summary>
public abstract class SpotPreDownload : Component
{
    /// <summary>Paths on the Android ad host.</summary>
    public string myIconListAndroid, myIconUrlAndroid;
    public bool debugOn;

    private readonly SpotKind kind;

    protected SpotPreDownload(SpotKind kind)
    {
        this.kind = kind;
        (myIconListAndroid, myIconUrlAndroid, _) = kind.PathsOn(SpotPlatform.Android);
    }

    protected override void OnStart()
    {
        Begin(Prefetch());
        if (debugOn)
            Log.Info($"{kind.DebugName} Predownload: Active = True");
    }

    protected abstract void Store(SpotList list, GlobalVariables globals);

    private Routine Prefetch()
    {
        yield return Wait.Seconds(SpotList.StartDelay);
        var request = SpotList.Request(Addresses.Android(myIconListAndroid));
        yield return request.UntilDone();
        if (SpotList.Parse(request.textResult) is not { } list || GlobalVariables.Current is not { } globals)
            yield break;

        Store(list, globals);
        var pictures = kind.PrefetchedIn(globals, SpotPlatform.Android).Pictures;
        foreach (var name in list.Names)
        {
            yield return Wait.For(kind.FetchPicture(Addresses.Android(myIconUrlAndroid), name, pictures.Add));
            // Decoding all the cached pictures in one frame would show as a stutter.
            yield return Wait.NextFrame;
        }
    }
}
