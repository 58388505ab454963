using System.Text;

namespace Toppleton.Engine;

/// <summary>Files and templates that ship with the app, by path. Files are made when they are asked for.</summary>
public sealed class ShippedResources
{
    public Dictionary<string, Func<byte[]>> Files { get; init; } = [];

    public Dictionary<string, Template> Templates { get; init; } = [];

    public byte[]? Bytes(string path) => Files.GetValueOrDefault(path)?.Invoke();

    public string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public Template? Template(string path) => Templates.GetValueOrDefault(path);
}
