using System.Text.Json;
using System.Text.Json.Serialization;

namespace Toppleton.Engine;

/// <summary>Every host, link and ad-unit id. By default none is set, and the app reaches nobody.</summary>
public sealed record HostSettings
{
    public AdServerSettings AdServer { get; init; } = new();

    /// <summary>The app store's web site, which stands in for <c>market:</c> links.</summary>
    public string StoreHost { get; init; } = "";

    /// <summary>Web addresses by name.</summary>
    public Dictionary<string, string> Links { get; init; } = [];

    /// <summary>Ad-unit ids by name.</summary>
    public Dictionary<string, string> AdUnits { get; init; } = [];

    /// <exception cref="JsonException">The text is not JSON, or has a key or a value that doesn't belong.</exception>
    public static HostSettings Parse(string json) => JsonSerializer.Deserialize<HostSettings>(json, new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    }) ?? throw new JsonException("The settings must be a JSON object.");

    /// <summary>Empty when it isn't set.</summary>
    public string Link(string name) => Links.GetValueOrDefault(name) ?? "";
}

/// <summary>The publisher's ad server. A host may carry a port.</summary>
public sealed record AdServerSettings
{
    public string AndroidHost { get; init; } = "";

    /// <summary>The twin of <see cref="AndroidHost"/> for devices whose secure connections fail there.</summary>
    public string OldSslHost { get; init; } = "";

    public string IosHost { get; init; } = "";

    public string WindowsPhoneHost { get; init; } = "";

    public int PlainHttpPort { get; init; } = 80;

    /// <summary>A PEM file with one more root to trust. Certificates are always checked.</summary>
    public string TrustedCertificate { get; init; } = "";
}
