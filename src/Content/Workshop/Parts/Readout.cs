namespace Toppleton.Content;

/// <summary>Keeps a text up to date with a value.</summary>
internal sealed class Readout<T>(UiText shownIn, Func<T> read, Func<T, string> word) : Component where T : IEquatable<T>
{
    private readonly Memo<T, string> wording = new(word);

    protected override void OnLateFrame() => shownIn.Text = wording[read()];
}
