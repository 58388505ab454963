namespace Toppleton.App;

/// <summary>Reports each won level to the ad server. Nobody reads the reply, and nothing is sent again.</summary>
public sealed class TessarkLevelLogs : Component
{
    private const string TestQuery = "own_apps=&app_ver=1.0&app_name=test&app_id=com.qelt.test&app_la=English"
        + "&build_fingerprint=device:test.model:test.type:Unknown&build_model=test&build_brand=test&app_code=0&user_id=0"
        + "&sysos=test&cpus=1&smemory=0&gmemory=0";

    /// <summary>Sent, with a test query, when the launch scene hasn't run.</summary>
    public string defaultAppName = "test";

    /// <summary>The first logger of the run.</summary>
    public static TessarkLevelLogs? instance => InstanceSlot<TessarkLevelLogs>.Current;

    public void makeLog(int currentLevel, int currentGroup) => Begin(log(currentLevel, currentGroup));

    /// <param name="myLevel">The level within its group.</param>
    /// <param name="myGroup">The group.</param>
    public Routine log(int myLevel, int myGroup)
    {
        if (!Network.IsReachable)
            yield break;
        var global = GlobalVariables.Current;
        var form = new WebForm().Add("a", myLevel).Add("g", myGroup).AddQuery(global?.global_app_query ?? TestQuery);
        var transfer = Outbox.Send(Address(global?.global_app_name ?? defaultAppName), form);
        yield return Wait.Until(() => transfer.IsDone);
    }

    protected override void OnCreate() => InstanceSlot<TessarkLevelLogs>.Current ??= this;

    protected override void OnStart() => Owner.IsKeptAcrossLoads = true;

    /// <summary>Each app logs to a host of its own name, which speaks plain HTTP only.</summary>
    private static string Address(string appName) =>
        $"http://{appName}.{Settings.AdServer.AndroidHost.Split(':')[0]}:{Settings.AdServer.PlainHttpPort}/android/ad/pread/a.pl";
}
