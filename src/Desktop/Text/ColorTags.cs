/*
 * Cuts text lazily into coloured spans in reading order: a regex finds the tags, and what lies
 * between them stays plain.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Toppleton.Desktop;

internal static partial class ColorTags
{
    /// <summary>Splits a text at its colour tags. Anything that isn't a whole tag stays text.</summary>
    public static IEnumerable<(string Text, Color Color)> Split(string text, Color plain)
    {
        var from = 0;
        foreach (Match tag in Tagged().Matches(text))
        {
            // Empty where a tag starts the text or directly follows another.
            yield return (text[from..tag.Index], plain);
            // Alpha digits 80 give 128 / 255, about 0.5; without any, the span is opaque.
            var alpha = tag.Groups["alpha"].Success ? Hex(tag.Groups["alpha"]) / 255f : 1;
            yield return (tag.Groups["text"].Value, Color.Hex(Hex(tag.Groups["rgb"])).WithAlpha(alpha));
            from = tag.Index + tag.Length;
        }
        yield return (text[from..], plain);
    }

    private static uint Hex(Group digits) => uint.Parse(digits.ValueSpan, NumberStyles.HexNumber);

    /// <summary>
    /// The text ends at the first closing tag, so tags don't nest; Singleline lets it cross line
    /// breaks.
    /// </summary>
    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})(?<alpha>[0-9a-fA-F]{2})?>(?<text>.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex Tagged();
}
