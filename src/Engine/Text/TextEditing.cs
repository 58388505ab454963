using System.Globalization;

namespace Toppleton.Engine;

/// <summary>Typing into a field, as on a phone's keyboard: text is added and removed at its end.</summary>
internal static class TextEditing
{
    public static string Apply(string text, InputState input, bool isMultiLine)
    {
        text += input.TypedText;
        if (isMultiLine && input.KeyWentDown(Key.Enter))
            text += "\n";
        if (text != "" && input.KeyWentDown(Key.Backspace))
            text = text[..StringInfo.ParseCombiningCharacters(text)[^1]];
        return text;
    }

    /// <summary>The caret blinks by changing to a blank of about its width, so that the text doesn't jump.</summary>
    public static string WithCaret(string text, GameClock clock) => text + (clock.RealTime % 1 < 0.6f ? "|" : "\u00A0");
}
