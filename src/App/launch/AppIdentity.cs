/*
 * Cleans names and ids down to characters that can stand in a query, and joins them with the
 * device's data into key=value pairs.
 */
namespace Toppleton.App;

/// <summary>How the app describes itself and the device to the ad server.</summary>
internal static class AppIdentity
{
    /// <summary>
    /// Keeps only ASCII letters and digits, in lower case: "Block Fall 2!" gives "blockfall2".
    /// </summary>
    public static string CleanName(string name) => string.Concat(name.ToLowerInvariant().Where(char.IsAsciiLetterOrDigit));

    /// <summary>
    /// Keeps case and dots, so "com.foo_bar.App" gives "com.foobar.App".
    /// </summary>
    public static string CleanId(string text) =>
        string.Concat(text.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter == '.'));

    /// <summary>The global query up to the library versions. The server relies on this order.</summary>
    public static string Query(string cleanName, string cleanId, string version, int versionCode)
    {
        var deviceName = CleanId(Device.Name);
        (string Key, object Value)[] pairs =
        [
            (QueryForm.OwnApps, ""),
            ("app_ver", version),
            ("app_name", cleanName),
            ("app_id", cleanId),
            ("app_la", Device.Language),
            ("build_fingerprint", $"device:{deviceName}.model:{CleanId(Device.Model)}.type:{Device.Kind}"),
            ("build_model", deviceName),
            ("build_brand", deviceName),
            ("app_code", versionCode),
            ("user_id", Device.Id),
            ("sysos", CleanId(Device.OperatingSystem)),
            ("cpus", Device.ProcessorCount),
            ("smemory", Device.MemoryMegabytes),
            ("gmemory", Device.GraphicsMemoryMegabytes),
        ];
        // Nothing is escaped here, so a value holding "&" or "=" would break the pairs apart.
        // Invariant formatting keeps numbers the same in every device language.
        return string.Join('&', pairs.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")));
    }
}
