namespace Toppleton.Content.Synthesis;

/// <summary>Some bars of chords, and who plays what over them. Chords within one bar share it equally.</summary>
internal sealed class Section(string chords, params Player[] players)
{
    private readonly string[][] bars = Notation.Bars(chords);

    public int BarCount => bars.Length;

    public IReadOnlyList<Player> Players => players;

    public int[] ChordAt(int step, int stepsPerBar)
    {
        var bar = bars[step / stepsPerBar];
        return Notation.Chord(bar[step % stepsPerBar * bar.Length / stepsPerBar]);
    }
}
