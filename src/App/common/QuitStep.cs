namespace Toppleton.App;

/// <summary>How far a quit has come. It is stored, so that the launch scene can tell a start from an exit.</summary>
public static class QuitStep
{
    public const int None = 0;

    /// <summary>The back key has opened a quit dialog on the title screen.</summary>
    public const int Asked = 1;
    public const int Quitting = 2;
    public const int Normal = 99;

    public static int Stored
    {
        get => Prefs.GetInt(PrefKeys.FromEntry, None);
        set => Prefs.SetInt(PrefKeys.FromEntry, value);
    }
}
