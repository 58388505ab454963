namespace Toppleton.App;

/// <summary>Hides the control that withdraws the consent from users who were too young to give one, or haven't said.</summary>
public sealed class deactivateWithdraw : Component
{
    protected override void OnStart()
    {
        var birthYear = GlobalVariables.Current?.ageVerifYear ?? 0;
        if (birthYear < GlobalVariables.AgeOfConsent || Clock.Now.Year - birthYear < GlobalVariables.AgeOfConsent)
            Owner.SetActive(false);
    }
}
