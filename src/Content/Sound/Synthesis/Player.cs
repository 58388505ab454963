namespace Toppleton.Content.Synthesis;

/// <summary>
/// One instrument's line, repeated until its section ends. Besides notes it may hold symbols that follow the section's
/// chords, all counted upward from <paramref name="Lowest"/>: <c>r</c> the root, <c>f</c> the fifth, <c>1</c> to <c>9</c> the
/// chord's notes in rising order, and <c>x</c> that lowest note itself, for percussion.
/// </summary>
internal sealed record Player(Instrument Instrument, float Level, string Line, string Lowest = "C4")
{
    public int Pitch(string symbol, int[] chord) => symbol switch
    {
        "x" => Notation.Pitch(Lowest),
        "r" => Rising(chord[0]).First(),
        "f" => Rising(chord[2]).First(),
        [>= '1' and <= '9' and var digit] => Rising(chord).ElementAt(digit - '1'),
        _ => Notation.Pitch(symbol),
    };

    private IEnumerable<int> Rising(params int[] semitones) =>
        Enumerable.Range(Notation.Pitch(Lowest), 48).Where(pitch => semitones.Contains(pitch % 12));
}
