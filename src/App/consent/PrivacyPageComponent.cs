namespace Toppleton.App;

/// <summary>A component that can open the privacy page of whoever publishes this build.</summary>
public abstract class PrivacyPageComponent : Component
{
    /// <summary>The maker's page; the settings' link "privacy" while null.</summary>
    public string? TSPrivacyLink;

    /// <summary>The co-publisher's page; the settings' link "coPublisherPrivacy" while null.</summary>
    public string? QGPrivacyLink;

    protected static bool IsCoPublished => Device.AppIdentifier.Contains("com.quillmore");

    protected void OpenPrivacyPage()
    {
        var isMakers = !IsCoPublished && (Device.AppIdentifier.Contains("com.qelt") || Device.AppIdentifier.Contains("ch.qelt"));
        Links.Open(isMakers ? TSPrivacyLink ?? Settings.Link("privacy") : QGPrivacyLink ?? Settings.Link("coPublisherPrivacy"));
    }
}
