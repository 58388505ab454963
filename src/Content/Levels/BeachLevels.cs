namespace Toppleton.Content;

public static class BeachLevels
{
    public static IReadOnlyList<Level> All { get; } = [];
}
