using System.Globalization;
using TessarkWeb;

namespace Toppleton.App;

/// <summary>The apps that the ad server wants promoted, the most wanted first.</summary>
/// <param name="Number">Leads the server's reply. Up to 10 it is a count; above that, the seconds between two picks.</param>
/// <param name="Names">The apps' picture files, without their extension.</param>
public sealed record SpotList(int Number, string[] Names)
{
    public const string PictureExtension = ".png";

    /// <summary>Seconds of game time before a list is asked for or used, which leaves a new scene its first frames.</summary>
    public const float StartDelay = 2;

    /// <summary>How many names at the list's head can ever be picked.</summary>
    public const int MostApps = 10;

    public int? ReloadSeconds => Number > MostApps ? Number : null;

    /// <summary>The form of the list request and of the picture downloads.</summary>
    public static WebForm Form() => QueryForm.Standard().Add("version", "2");

    /// <summary>Starts the request for a list. It outlasts scene loads, as the pre-download objects do.</summary>
    public static TSWeb Request(string address)
    {
        var request = TSWeb.Instance;
        request.retrieveText(address, Form(), timeout1: 4, timeout2: 10, doNotDestroy: true);
        return request;
    }

    /// <summary>Reads "number,name,name…"; null for anything else.</summary>
    public static SpotList? Parse(string reply) =>
        reply.Split(',', StringSplitOptions.TrimEntries) is [var first, .. [_, ..] names]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var number)
            ? new(number, names)
            : null;

    /// <summary>The lots to draw from: ten for the first name, nine for the second, and so on down to none.</summary>
    public string[] Weighted() =>
        [.. Names.Take(MostApps).SelectMany((name, position) => Enumerable.Repeat(name, MostApps - position))];
}
