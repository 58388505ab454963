namespace Toppleton.Content;

public static class SnowLevels
{
    public static IReadOnlyList<Level> All { get; } = [];
}
