/*
 * Splits the shop spots' list into two global variables.
 */
namespace Toppleton.App;

/// <summary>The run's one pre-download for <see cref="shopSpot"/>.</summary>
public sealed class shopSpotPreDownload() : SpotPreDownload(SpotKind.Shop)
{
    protected override void OnCreate() => Owner.IsKeptAcrossLoads = !this.YieldsToOlder();

    /// <summary>
    /// Deconstructing one list sets both globals, so they change together.
    /// </summary>
    protected override void Store(SpotList list, GlobalVariables globals) =>
        (globals.shopSpotNumberAndroid, globals.shopSpotlistArrayAndroid) = list;
}
