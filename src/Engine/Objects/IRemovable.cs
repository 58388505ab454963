using System.Diagnostics.CodeAnalysis;

namespace Toppleton.Engine;

/// <summary>An object or component. Once removed it reads as gone, though its plain fields stay usable.</summary>
public interface IRemovable
{
    bool IsGone { get; }

    void DestroyNow();
}

public static class Removables
{
    public static bool Exists([NotNullWhen(true)] this IRemovable? item) => item is { IsGone: false };

    /// <summary>The item, or null once it is gone.</summary>
    public static T? IfExists<T>(this T? item) where T : class, IRemovable => item.Exists() ? item : null;
}
