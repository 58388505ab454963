namespace Toppleton.App;

/// <summary>Turns the global query into the form fields that every request to the ad server carries.</summary>
public static class QueryForm
{
    /// <summary>The pair that the age log and the ad-played log leave out.</summary>
    public const string OwnApps = "own_apps";

    /// <summary>The global query's pairs and then "pl", which is how most requests begin.</summary>
    public static WebForm Standard() => new WebForm().AddQuery(GlobalVariables.Query).Add("pl", "y");

    /// <summary>Adds each key=value pair, skipping pieces with no key or no "=". A value ends at a second "=".</summary>
    public static WebForm AddQuery(this WebForm form, string query, string? except = null)
    {
        foreach (var piece in query.Split('&'))
        {
            if (piece.Split('=') is [not "" and var key, var value, ..] && key != except)
                form.Add(key, value);
        }
        return form;
    }
}
