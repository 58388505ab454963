using System.Globalization;

namespace Toppleton.Testing;

/// <summary>One throw and what leads up to it, written as "wait 1.20 turn -0.50 throw 0.10 3.40 -0.50".</summary>
/// <param name="Wait">Seconds to watch first.</param>
/// <param name="Turn">Seconds to hold the rotate button whose direction has this sign.</param>
/// <param name="Target">The point of the world to tap.</param>
public readonly record struct PlayerMove(float Wait, float Turn, Vector3 Target)
{
    /// <summary>The file of a level's stored solution. It goes by the title, so levels can change places.</summary>
    public static string FileNameFor(Level level) => $"{string.Concat(level.Title.Where(char.IsLetterOrDigit))}.txt";

    /// <summary>The moves of a text that has one to a line; a line that starts with # is a remark.</summary>
    public static PlayerMove[] ParseAll(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => line[0] != '#').Select(Parse)];

    public static PlayerMove Parse(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["wait", var wait, "turn", var turn, "throw", var x, var y, var z] =>
            new(Number(wait), Number(turn), new(Number(x), Number(y), Number(z))),
        _ => throw new FormatException($"Not a move: {line}"),
    };

    /// <summary>The move as it reads back once written.</summary>
    public PlayerMove Rounded() => Parse(ToString());

    public override string ToString() =>
        FormattableString.Invariant($"wait {Wait:F2}  turn {Turn,5:F2}  throw {Target.X,6:F2} {Target.Y,5:F2} {Target.Z,6:F2}");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
