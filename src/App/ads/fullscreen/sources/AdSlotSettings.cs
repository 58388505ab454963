namespace Toppleton.App;

/// <summary>A slot's names, and the way to its settings on the player.</summary>
/// <param name="Token">Its name in a priority list.</param>
/// <param name="Network">Its name in the ad-played log.</param>
/// <param name="HandlerName">What its debug lines call the handling of an event.</param>
/// <param name="Active">Its switch.</param>
/// <param name="UnitId">Read at each load, since start-up may change it.</param>
/// <param name="SparesWeakDevices">Whether a weak device goes without it.</param>
internal sealed record AdSlotSettings(
    string Token,
    string Network,
    Func<AdEvent, string> HandlerName,
    AdSlotSettings.Flag Active,
    Func<string> UnitId,
    Func<bool> SparesWeakDevices)
{
    public delegate ref bool Flag();
}
