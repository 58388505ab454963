using TessarkWeb;

namespace TessarkAge;

/// <summary>Records the player's answer. It serves the age panel's Play button and the consent dialog's OK.</summary>
public sealed class PlayButton : Component
{
    /// <summary>The stored decisions.</summary>
    public const int Consented = 1, UnderAge = 2;

    /// <summary>The consent dialog.</summary>
    public SceneObject? GDPR;

    private static int SelectedYear => Prefs.GetInt(PrefKeys.AgeSelection);

    /// <summary>Play: a younger player goes on at once, an older one is asked for consent. Only calendar years count.</summary>
    public void OnClick()
    {
        if (Clock.Now.Year - SelectedYear >= GlobalVariables.AgeOfConsent)
        {
            GDPR?.SetActive(true);
            Owner.Parent?.SetActive(false);
            return;
        }
        Record(UnderAge);
        GDPR?.SetActive(false);
        Objects.Find<CallJavaBridge>(ObjectNames.PreAd)?.ageVerif();
    }

    /// <summary>OK: the launch sequence sees the published year and goes on.</summary>
    public void OnClickAfterGDPR()
    {
        Record(Consented);
        Owner.Parent?.SetActive(false);
    }

    /// <summary>Tells the ad server the birth year. The request outlives this button and its scene.</summary>
    public Routine ageLog()
    {
        if (!TSNetwork.TSOnline())
            yield break;
        var form = new WebForm().Add("y", GlobalVariables.Current?.ageVerifYear ?? 0)
            .AddQuery(GlobalVariables.Query, except: QueryForm.OwnApps);
        var request = TSWeb.Instance;
        request.retrieveText(Addresses.Android("/android/ad/pread/age_gate.pl"), form, 5, 15, doNotDestroy: true);
        yield return request.UntilDone();
    }

    private void Record(int decision)
    {
        Prefs.SetInt(AgeModule.Instance.playerPrefsTag, SelectedYear);
        Prefs.SetInt(PrefKeys.ConsentDecision, decision);
        Prefs.Save();
        GlobalVariables.Current?.ageVerifYear = SelectedYear;
        Begin(ageLog());
    }
}
