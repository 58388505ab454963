using System.Globalization;
using System.Text;
using SkiaSharp;
using Toppleton.Content;
using Topten.RichTextKit;

namespace Toppleton.Desktop;

/// <summary>Shapes, wraps and paints text in any script. The shaper keeps shared state, so all calls take one lock.</summary>
public sealed class TextEngine : ITextMeasurer
{
    private const float OutlineShare = 0.22f;
    private const float ItalicSlant = -0.2f;

    /// <summary>The font's letters sit high in their line; this share of the size lower, they look centred.</summary>
    private const float Lowering = 0.07f;

    /// <summary>From here on lie the scripts that may break between any two characters.</summary>
    private const int FirstEastAsianCharacter = 0x2E80;

    private static readonly Lock Shaping = new();
    private static readonly Lazy<Fonts> SharedFonts = new(() => (Fonts)(FontFallback.CharacterMatcher = new Fonts()));

    /// <summary>Loads the fonts and the shaper ahead of the first text.</summary>
    public static void WarmUp() => new TextEngine().Measure(new("Toppleton", new(20, Color.White), 0));

    public TextMetrics Measure(TextShape shape)
    {
        lock (Shaping)
        {
            var block = LayOut(shape);
            var size = new Vector2(MathF.Ceiling(block.MeasuredWidth), MathF.Ceiling(block.MeasuredHeight));
            return new(size, BreaksAWord(block), block.FontRuns.Any(LacksAGlyph));
        }
    }

    /// <summary>Paints the text with the top left of its measured block at the canvas's origin.</summary>
    internal void Paint(TextShape shape, SKCanvas canvas)
    {
        lock (Shaping)
        {
            var block = LayOut(shape);
            var runs = block.FontRuns.Where(IsVisible).ToList();
            canvas.Translate(-runs.Select(run => run.XCoord).DefaultIfEmpty().Min(), shape.Style.Size * Lowering);
            // All outlines go first, or one run's would cover the letters of its neighbour.
            foreach (var run in shape.Style.Outline.A > 0 ? runs : [])
                PaintRun(canvas, run, shape.Style, shape.Style.Outline.ToSkia(), OutlineShare);
            foreach (var run in runs)
            {
                PaintRun(canvas, run, shape.Style, run.Style.TextColor,
                    run.Typeface == SharedFonts.Value.Main ? Pen.Embolden : 0);
            }
        }
    }

    private static TextBlock LayOut(TextShape shape)
    {
        var block = new TextBlock
        {
            FontMapper = SharedFonts.Value,
            MaxWidth = shape.WrapWidth > 0 ? shape.WrapWidth : null,
            BaseDirection = IsRightToLeft(shape.Text) ? TextDirection.RTL : TextDirection.LTR,
            Alignment = AlignmentOf(shape.Style.Anchor),
        };
        var text = shape.Text.Replace("\t", "  ").Replace("\r", "");
        var isPlain = shape.Style.IgnoresTags || !text.Contains('<');
        foreach (var (span, color) in isPlain ? [(text, shape.Style.Color)] : ColorTags.Split(text, shape.Style.Color))
        {
            block.AddText(span, new Style
            {
                FontSize = shape.Style.Size,
                TextColor = color.ToSkia(),
                LineHeight = text.Contains('\n') || shape.Style.Wraps ? 1.1f : 1,
            });
        }

        return block;
    }

    private static TextAlignment AlignmentOf(Anchor anchor) =>
        anchor.Fraction().X switch { 0 => TextAlignment.Left, 1 => TextAlignment.Right, _ => TextAlignment.Center };

    /// <summary>By its first letter: Hebrew and Arabic lie in one stretch of Unicode.</summary>
    private static bool IsRightToLeft(string text) => text.FirstOrDefault(char.IsLetter) is >= '\u0590' and <= '\u08FF';

    private static bool IsVisible(FontRun run) => run is { RunKind: FontRunKind.Normal, Glyphs.Length: > 0 };

    private static bool LacksAGlyph(FontRun run) => IsVisible(run) && run.Glyphs.AsSpan().Contains((ushort)0);

    private static bool BreaksAWord(TextBlock block) =>
        block.Lines.Skip(1).Any(line => line.Start < block.Length && IsInWord(block.CodePoints[line.Start - 1])
            && IsInWord(block.CodePoints[line.Start]));

    private static bool IsInWord(int codePoint) =>
        codePoint < FirstEastAsianCharacter && Rune.GetUnicodeCategory(new(codePoint)) <= UnicodeCategory.DecimalDigitNumber;

    private static void PaintRun(SKCanvas canvas, FontRun run, TextStyle style, SKColor color, float thickening)
    {
        using var font = new SKFont(run.Typeface, style.Size, skewX: style.IsItalic ? ItalicSlant : 0)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        using var glyphs = builder.Build();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = style.Size * thickening,
        };
        canvas.DrawText(glyphs, 0, 0, paint);
        paint.IsStroke = true;
        if (thickening > 0)
            canvas.DrawText(glyphs, 0, 0, paint);
    }
}
