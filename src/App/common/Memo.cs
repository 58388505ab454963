namespace Toppleton.App;

/// <summary>
/// Remembers a function's last result, so that a label that is drawn in every frame is built only when it changes.
/// </summary>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> make) where TKey : IEquatable<TKey>
{
    private (TKey Key, TValue Value)? last;

    public TValue this[TKey key]
    {
        get
        {
            if (last is not { } known || !known.Key.Equals(key))
                last = known = (key, make(key));
            return known.Value;
        }
    }
}
