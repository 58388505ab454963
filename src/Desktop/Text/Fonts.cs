using SkiaSharp;
using Toppleton.Content;
using Topten.RichTextKit;

namespace Toppleton.Desktop;

/// <summary>
/// The game's font, and a fallback for each character that it lacks. Asking the system is slow, so answers are kept.
/// </summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    private const string FallbackFamily = "Noto Sans";

    private readonly Dictionary<int, SKTypeface?> fallbacks = [];

    public SKTypeface Main { get; } = SKTypeface.FromFamilyName(Pen.FontFamily, SKFontStyle.Bold);

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Main;

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant,
        string[] bcp47, int character)
    {
        if (!fallbacks.TryGetValue(character, out var typeface))
        {
            fallbacks[character] =
                typeface = SKFontManager.Default.MatchCharacter(FallbackFamily, SKFontStyle.Bold, [], character);
        }

        return typeface;
    }
}
