namespace Toppleton.App;

/// <summary>Spaces the loads of the slots, so that no two of them weigh on the same frame.</summary>
internal sealed class AdLoadQueue(AdPlayer player)
{
    private const float SecondsApart = 0.2f;

    /// <summary>The real time at which the last load is due.</summary>
    private float waitTimeUntilStarInitGoogle;

    public AdPlayer Player => player;

    /// <summary>The request takes its age tags now.</summary>
    public RoutineHandle Add(Action<AdRequest> load)
    {
        waitTimeUntilStarInitGoogle = MathF.Max(waitTimeUntilStarInitGoogle, Clock.RealTime) + SecondsApart;
        return player.Begin(LoadAt(waitTimeUntilStarInitGoogle, player.setAgePermissions(new()), load));
    }

    private static Routine LoadAt(float time, AdRequestBuilder request, Action<AdRequest> load)
    {
        yield return Wait.RealSeconds(time - Clock.RealTime);
        load(request.Build());
    }
}
