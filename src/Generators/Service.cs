using Microsoft.CodeAnalysis;

namespace Toppleton.Generators;

/// <summary>
/// A property marked <c>[Service]</c>, in names alone, so that the generator's cache can tell when it changed.
/// </summary>
/// <param name="Namespace">Where its class is.</param>
/// <param name="Owner">The class that declares it, such as <c>Toppleton.Engine.Run</c>.</param>
/// <param name="Name">Its name, which components use too.</param>
/// <param name="Type">The type that components see it as, fully qualified.</param>
internal sealed record Service(string Namespace, string Owner, string Name, string Type)
{
    private static readonly SymbolDisplayFormat Qualified = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static Service Of(IPropertySymbol property, AttributeData marker)
    {
        var seenAs = marker.NamedArguments.FirstOrDefault(static argument => argument.Key == "As").Value.Value;
        return new(property.ContainingNamespace.ToDisplayString(), property.ContainingType.ToDisplayString(),
            property.Name, ((seenAs as ITypeSymbol) ?? property.Type).ToDisplayString(Qualified));
    }
}
