using TessarkAge;

namespace Toppleton.App;

/// <summary>The answer to the age question as the preference store holds it.</summary>
public static class StoredAge
{
    private const int PresetChildAge = 4;
    private const int YearWithoutGate = 1900;

    /// <summary>0 while there is no answer.</summary>
    public static int BirthYear => Prefs.GetInt(PrefKeys.BirthYear);

    public static bool IsDecided => Prefs.GetInt(PrefKeys.ConsentDecision) != 0;

    /// <summary>Returns the year.</summary>
    internal static int PresetChild()
    {
        Prefs.SetInt(PrefKeys.BirthYear, Clock.Now.Year - PresetChildAge);
        Prefs.SetInt(PrefKeys.ConsentDecision, PlayButton.Consented);
        Prefs.SetInt(PrefKeys.AgeSelection, PresetChildAge);
        return BirthYear;
    }

    /// <summary>Returns the year.</summary>
    internal static int PresetWithoutGate()
    {
        Forget();
        Prefs.SetInt(PrefKeys.BirthYear, YearWithoutGate);
        return BirthYear;
    }

    internal static void Forget()
    {
        Prefs.DeleteKey(PrefKeys.AgeSelection);
        Prefs.DeleteKey(PrefKeys.ConsentDecision);
        Prefs.DeleteKey(PrefKeys.BirthYear);
    }
}
