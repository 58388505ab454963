/*
 * Splits the icon spots' list into two global variables.
 */
namespace Toppleton.App;

/// <summary>The run's one pre-download for <see cref="appSpot"/>.</summary>
public sealed class appSpotPreDownload() : SpotPreDownload(SpotKind.Icon)
{
    /// <summary>
    /// An instance that yields to an older one isn't kept.
    /// </summary>
    protected override void OnCreate() => Owner.IsKeptAcrossLoads = !this.YieldsToOlder();

    protected override void Store(SpotList list, GlobalVariables globals) =>
        (globals.appSpotNumberAndroid, globals.appSpotlistArrayAndroid) = list;
}
