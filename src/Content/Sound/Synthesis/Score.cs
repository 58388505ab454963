namespace Toppleton.Content.Synthesis;

/// <summary>A piece of looping music, written in steps of half a beat.</summary>
/// <param name="BeatsPerMinute">Its tempo.</param>
/// <param name="BeatsPerBar">Its metre.</param>
/// <param name="Swing">How late each off-beat comes, as a share of a step.</param>
/// <param name="Room">Where it is played.</param>
/// <param name="Sections">What is played, in order.</param>
internal sealed record Score(float BeatsPerMinute, int BeatsPerBar, float Swing, Room Room, Section[] Sections)
{
    private const float Peak = 0.5f;

    /// <summary>Seconds between the notes of a chord, which is rolled as a hand would roll it.</summary>
    private const double Strum = 0.011;

    private int StepsPerBar => BeatsPerBar * 2;

    private double StepSeconds => 30.0 / BeatsPerMinute;

    public SoundClip ToClip(string name) =>
        Mix.Loop(name, (float)(Sections.Sum(section => section.BarCount) * StepsPerBar * StepSeconds), Peak, Perform);

    private void Perform(Mix mix)
    {
        // A piece has some thousand notes but few different ones, so each is rendered once, and only one is held at a time.
        var touch = new SeededRandom(1);
        using var buffers = Signal.ReusingBuffers();
        foreach (var alike in Notes().GroupBy(note => (note.Player.Instrument, note.Pitch, note.Steps)))
        {
            var sound = alike.Key.Instrument(Notation.Hertz(alike.Key.Pitch), (float)(alike.Key.Steps * StepSeconds));
            foreach (var (player, _, step, _, delay) in alike)
            {
                var (accent, lateness) = step % 2 == 0 ? (1, 0) : (0.8f, Swing);
                mix.Add(sound, player.Level * accent * touch.Between(0.88f, 1), (step + lateness) * StepSeconds + delay);
            }
            buffers.GiveBack(sound);
        }
        mix.In(Room);
    }

    private IEnumerable<Note> Notes()
    {
        var firstStep = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Players.SelectMany(player => Notes(section, player)))
                yield return note with { Step = firstStep + note.Step };
            firstStep += section.BarCount * StepsPerBar;
        }
    }

    private IEnumerable<Note> Notes(Section section, Player player)
    {
        var bars = Notation.Bars(player.Line);
        if (section.BarCount % bars.Length != 0 || bars.Any(bar => bar.Length != StepsPerBar))
            throw new FormatException($"\"{player.Line}\" does not fill {section.BarCount} bars of {StepsPerBar} steps.");

        var line = string.Join('|', Enumerable.Repeat(player.Line, section.BarCount / bars.Length));
        foreach (var (symbol, step, steps) in Notation.Read(line))
        {
            var chord = section.ChordAt(step, StepsPerBar);
            foreach (var (index, name) in symbol.Split('+').Index())
                yield return new Note(player, player.Pitch(name, chord), step, steps, index * Strum);
        }
    }

    private sealed record Note(Player Player, int Pitch, int Step, int Steps, double Delay);
}
