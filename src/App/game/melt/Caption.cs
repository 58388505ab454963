namespace Toppleton.App.Melt;

/// <summary>A text that is drawn in every frame, and worded anew only when its value changes.</summary>
internal sealed class Caption<T>(Func<T, string> word) where T : IEquatable<T>
{
    private T? shown;
    private string? text;

    public string For(T value)
    {
        if (text is null || !value.Equals(shown))
            (shown, text) = (value, word(value));
        return text;
    }
}
