namespace Toppleton.Engine;

/// <summary>
/// Marks a property of <see cref="Run"/> as a service that components reach by its short name, through a member of
/// <see cref="Ambient"/> that the build writes.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class ServiceAttribute : Attribute
{
    /// <summary>The type that components see the service as, where they should see less than the hosts do.</summary>
    public Type? As { get; init; }
}
