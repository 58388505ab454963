using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Toppleton.AdServer;

/// <summary>One request as it arrived.</summary>
/// <param name="Method">"GET" or "POST".</param>
/// <param name="Scheme">"http" or "https".</param>
/// <param name="Host">The Host header, with its port.</param>
/// <param name="Path">Escaped as in an address.</param>
/// <param name="Query">Escaped as in an address, without its "?".</param>
/// <param name="Form">The decoded fields in their order, repeated ones included.</param>
public sealed record ReceivedRequest(
    string Method, string Scheme, string Host, string Path, string Query, IReadOnlyList<(string Name, string Value)> Form)
{
    public IReadOnlyList<string> FieldNames => [.. Form.Select(pair => pair.Name)];

    /// <summary>The first value of a form field; null when it wasn't sent.</summary>
    public string? this[string name] => Form.FirstOrDefault(pair => pair.Name == name).Value;

    public override string ToString() => $"{Method} {Scheme}://{Host}{Path}{(Query == "" ? "" : "?")}{Query}";

    internal static async Task<ReceivedRequest> Read(HttpRequest request, CancellationToken cancel)
    {
        List<(string, string)> form = [];
        if (request.GetTypedHeaders().ContentType?.MediaType == "application/x-www-form-urlencoded")
        {
            using var reader = new FormReader(request.Body);
            while (await reader.ReadNextPairAsync(cancel) is { } pair)
                form.Add((pair.Key, pair.Value));
        }
        var query = request.QueryString.Value is ['?', .. var rest] ? rest : "";
        return new(request.Method, request.Scheme, request.Host.ToString(), request.Path.ToUriComponent(), query, form);
    }
}
