namespace Toppleton.App;

/// <summary>The tags that tell an ad network who may see the ad. Ages are differences of calendar years.</summary>
/// <param name="IsFamilyApp">The app is designed for families.</param>
/// <param name="IsChildDirected">The build is directed at children.</param>
/// <param name="BirthYear">0 while none is known.</param>
/// <param name="TagsAge">
/// Off for banners in a build with no age gate, which say nothing of their viewer's age. A build for children says so all
/// the same: every request of a child-directed app must.
/// </param>
internal readonly record struct AgeTags(bool IsFamilyApp, bool IsChildDirected, int BirthYear, bool TagsAge = true)
{
    private const int YoungestTeen = 13;

    private int Years => Clock.Now.Year - BirthYear;

    /// <summary>A build for children takes a viewer of unknown age for the youngest.</summary>
    private string? Rating => (IsFamilyApp || IsChildDirected) && BirthYear == 0 ? "G"
        : !TagsAge ? null
        : Years switch { < 7 => "G", < 12 => "PG", < 18 => "T", _ => "MA" };

    /// <summary>Adds the tags, and tells <paramref name="debug"/> of each.</summary>
    public AdRequestBuilder AddTo(AdRequestBuilder builder, Action<string> debug)
    {
        if (IsFamilyApp)
            AddExtra("is_designed_for_families", "true");
        if (IsChildDirected || (TagsAge && Years < YoungestTeen))
        {
            builder.IsChildDirected = true;
            Tell("child-directed", "true");
        }
        else if (TagsAge && Years < GlobalVariables.AgeOfConsent)
        {
            AddExtra("tag_for_under_age_of_consent", "true");
        }
        if (Rating is { } rating)
            AddExtra("max_ad_content_rating", rating);
        return builder;

        void AddExtra(string key, string value)
        {
            builder.Extras.Add((key, value));
            Tell(key, value);
        }

        void Tell(string key, string value) => debug($"*setAgePermissions*********************************** {key} = {value}");
    }
}
