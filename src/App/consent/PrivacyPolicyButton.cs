namespace TessarkAge;

/// <summary>A plain button that opens the privacy page.</summary>
public sealed class PrivacyPolicyButton : PrivacyPageComponent
{
    public void OnClick() => OpenPrivacyPage();
}
