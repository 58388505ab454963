namespace Toppleton.Engine;

/// <summary>What the ad network is told about the audience of an ad.</summary>
public sealed record AdRequest(
    IReadOnlyList<(string Key, string Value)> Extras, bool IsChildDirected, IReadOnlyList<string> TestDevices);

public sealed class AdRequestBuilder
{
    public List<(string Key, string Value)> Extras { get; } = [];

    public bool IsChildDirected { get; set; }

    public List<string> TestDevices { get; } = [];

    public AdRequest Build() => new([.. Extras], IsChildDirected, [.. TestDevices]);
}
