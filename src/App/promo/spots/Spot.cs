using TessarkWeb;

namespace Toppleton.App;

/// <summary>
/// Promotes one of the publisher's other apps: picks one from the ad server's list every few minutes, and opens its
/// store page on a tap. The object's name chooses the platform, and only the Android one runs.
/// </summary>
public abstract class Spot : Component
{
    private const float StepPause = 0.1f;
    private const float SpinnerSeconds = 5;

    /// <summary>The addresses of the list, the pictures' folder and the click, for each platform.</summary>
    public string myIconListAndroid, myIconUrlAndroid, myRedirectURLAndroid;
    public string myIconListIosFree, myIconUrlIosFree, myRedirectURLIosFree;
    public string myIconListWindowsPhone, myIconUrlWindowsPhone, myRedirectURLWindowsPhone;

    /// <summary>Seconds of real time between picks, unless the server's list says otherwise.</summary>
    public float waitTimeNextReload = 300;
    public int setToFront = Depths.Promotion;

    /// <summary>The spinner, and the plate behind it.</summary>
    public Picture? loadImage, backgroundTexture;
    public bool DeactivateOnFamilyApp;
    public bool debugOn;

    private readonly SpotKind kind;
    private readonly Spinner spinner = new();
    private string myIconList = "", myIconUrl = "", myRedirectURL = "";
    private Prefetched? prefetched;
    private string[]? listArrayPrioClean;

    /// <summary>The file name of the picture on show; null until there is one.</summary>
    private string? myPictureName;

    /// <summary>The cycle that has not reached its end yet.</summary>
    private RoutineHandle? unfinishedCycle;
    private float timerForReload;
    private bool loading;
    private float deltaTimeStamp;

    protected Spot(SpotKind kind)
    {
        this.kind = kind;
        (myIconListAndroid, myIconUrlAndroid, myRedirectURLAndroid) = kind.AddressesOn(SpotPlatform.Android);
        (myIconListIosFree, myIconUrlIosFree, myRedirectURLIosFree) = kind.AddressesOn(SpotPlatform.Ios);
        (myIconListWindowsPhone, myIconUrlWindowsPhone, myRedirectURLWindowsPhone) = kind.AddressesOn(SpotPlatform.WindowsPhone);
    }

    protected override void OnCreate()
    {
        if (kind.PlatformOf(Owner.Name) is not { } platform)
            return;
        (myIconList, myIconUrl, myRedirectURL) = platform switch
        {
            SpotPlatform.Android => (myIconListAndroid, myIconUrlAndroid, myRedirectURLAndroid),
            SpotPlatform.Ios => (myIconListIosFree, myIconUrlIosFree, myRedirectURLIosFree),
            _ => (myIconListWindowsPhone, myIconUrlWindowsPhone, myRedirectURLWindowsPhone),
        };
        prefetched = GlobalVariables.Current is { } globals ? kind.PrefetchedIn(globals, platform) : null;
    }

    protected override void OnStart()
    {
        var globals = GlobalVariables.Current;
        if (globals is { familyApp: true } && DeactivateOnFamilyApp)
        {
            Owner.SetActive(false);
            return;
        }
        var isActive = globals is not null
            && !kind.IsMarked(Owner.Name, SpotPlatform.Ios) && !kind.IsMarked(Owner.Name, SpotPlatform.WindowsPhone);
        if (isActive)
            BeginCycle();
        Debug($"Active = {isActive}");
    }

    /// <summary>A dialog that hides the spot ends its routines, so a cycle that was cut short begins again.</summary>
    protected override void OnEnable()
    {
        if (unfinishedCycle is { IsDone: true })
            BeginCycle();
    }

    protected override void OnDisable() => loading = false;

    protected override void OnPause(bool paused) => loading &= paused;

    protected override void OnGui()
    {
        Gui.Depth = setToFront;
        if (myPictureName is not null)
        {
            DrawPicture();
            if (!loading && Clock.RealTime > timerForReload + waitTimeNextReload)
                BeginCycle();
        }
        if (!loading)
            return;
        deltaTimeStamp += Clock.Delta;
        loading = deltaTimeStamp <= SpinnerSeconds;
        spinner.Draw(loadImage, backgroundTexture);
    }

    /// <summary>At each pick, before anything is known of its outcome.</summary>
    protected virtual void OnPick() { }

    /// <summary>Takes a newly picked app's picture, which other spots may share.</summary>
    protected abstract void Show(Picture picture, string address);

    /// <summary>When no source has the picked app's picture.</summary>
    protected virtual void OnNoPicture() { }

    /// <summary>In each GUI pass once there is a picture.</summary>
    protected virtual void DrawPicture() { }

    /// <summary>Takes the server's answer to a tap.</summary>
    protected abstract void OpenStore(string reply);

    /// <summary>Asks the server for the store link of the app on show.</summary>
    protected void FollowTap()
    {
        if (myPictureName is null)
            return;
        (loading, deltaTimeStamp) = (true, 0);
        Begin(Redirect(myPictureName));
    }

    private void BeginCycle()
    {
        timerForReload = Clock.RealTime;
        unfinishedCycle?.Stop();
        unfinishedCycle = Begin(createIconList());
    }

    private Routine createIconList()
    {
        yield return Wait.Seconds(SpotList.StartDelay);
        OnPick();
        if (listArrayPrioClean is null)
            yield return Wait.For(TakeList());
        if (listArrayPrioClean is not null)
            yield return Wait.For(Pick(Dice.Pick(listArrayPrioClean)));
        unfinishedCycle = null;
    }

    private Routine TakeList()
    {
        var list = prefetched is { Names: [_, ..] names, Number: var number } ? new SpotList(number, names) : null;
        if (list is null)
        {
            yield return Wait.Seconds(StepPause);
            var request = SpotList.Request(myIconList);
            yield return request.UntilDone();
            if (request.error is not null)
                Debug("Get Icon List - Error: " + request.error);
            list = SpotList.Parse(request.textResult);
        }
        waitTimeNextReload = list?.ReloadSeconds ?? waitTimeNextReload;
        listArrayPrioClean = list?.Weighted();
    }

    /// <summary>An app with no picture leaves the last one on show, and a tap leads to the app that is shown.</summary>
    private Routine Pick(string name)
    {
        var picture = PrefetchedPicture(name);
        if (picture is null)
            yield return Wait.For(kind.FetchPicture(myIconUrl, name, found => picture = found, StepPause));
        if (picture is null)
        {
            OnNoPicture();
            yield break;
        }
        myPictureName = name + SpotList.PictureExtension;
        Show(picture, myIconUrl + myPictureName);
    }

    private Picture? PrefetchedPicture(string name) => prefetched is { Names: { } names, Number: > 0, Pictures: var pictures }
        ? names.Zip(pictures).LastOrDefault(entry => entry.First == name).Second
        : null;

    private Routine Redirect(string pictureName)
    {
        var address = $"{myRedirectURL}?{pictureName}";
        var request = TSWeb.Instance;
        var form = QueryForm.Standard().Add("redirect_id", pictureName);
        request.retrieveText(address, form, noRedirect: true, timeout1: 2, timeout2: 5);
        yield return request.UntilDone();
        if (request.error is not null)
            yield break;
        Debug($"redirect URL: {address}\n\n-----\n\n{request.textResult}");
        OpenStore(request.textResult);
    }

    private void Debug(string line)
    {
        if (debugOn)
            Log.Info($"{kind.DebugName}: {line}");
    }
}
