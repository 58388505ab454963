namespace Toppleton.App;

/// <summary>One preset of <see cref="tanglefernSettings"/>.</summary>
public sealed class setPlayerPrefs
{
    /// <summary>The preference key.</summary>
    public string name = "";
    public valuetype usedValue;
    public int intValue;
    public string stringValue = "";
    public float floatValue;

    /// <summary>Adds to the stored value instead of replacing it. A text goes in front of the stored one.</summary>
    public bool addValue;

#pragma warning disable CS8981 // Scenes know the type by this all-lower-case name.
    public enum valuetype { Float, Integer, String }
#pragma warning restore CS8981
}
