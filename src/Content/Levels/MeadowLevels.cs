namespace Toppleton.Content;

public static class MeadowLevels
{
    public static IReadOnlyList<Level> All { get; } = [new("Tower", 3, (300, 600, 900))];
}
