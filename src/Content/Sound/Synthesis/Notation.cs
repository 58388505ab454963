namespace Toppleton.Content.Synthesis;

/// <summary>
/// Music as text. A line is one symbol to a step: a note such as <c>F#5</c> or <c>Bb3</c>, notes together as
/// <c>C5+E5</c>, <c>-</c> to hold and <c>.</c> to rest, with <c>|</c> between bars. Pitches count semitones, middle C being 60.
/// </summary>
internal static class Notation
{
    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["sus"] = [0, 5, 7],
    };

    public static string[] Symbols(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static string[][] Bars(string line) => [.. line.Split('|').Select(Symbols)];

    /// <summary>Each symbol that sounds, with the step on which it starts and the steps for which it is held.</summary>
    public static IEnumerable<(string Symbol, int Start, int Steps)> Read(string line)
    {
        var symbols = Symbols(line);
        for (var step = 0; step < symbols.Length; step++)
        {
            if (symbols[step] is not ("-" or "."))
                yield return (symbols[step], step, 1 + symbols.Skip(step + 1).TakeWhile(symbol => symbol == "-").Count());
        }
    }

    public static int Pitch(string note)
    {
        var (semitone, octave) = SplitLetter(note);
        return semitone + 12 * (octave.Single() - '0' + 1);
    }

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>The notes of a chord such as <c>Am7</c> as semitones above C: root, third, fifth and any seventh.</summary>
    public static int[] Chord(string name)
    {
        var (root, shape) = SplitLetter(name);
        return [.. ChordShapes[shape].Select(interval => (root + interval) % 12)];
    }

    private static (int Semitone, string Suffix) SplitLetter(string text)
    {
        var natural = "C.D.EF.G.A.B".IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"\"{text}\" does not start with a note's letter.");

        return text[1..] switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }
}
