/*
 * Photographs scenes in the real window and sets them out on one PNG. Write makes a captioned grid
 * of the given slots, and WriteScreens a board of four cells. Both run Photograph through the
 * workers, match the shots to their cells by index, and dispose each one once it is drawn.
 */
using SkiaSharp;

namespace Toppleton.LevelLab;

/// <summary>The starting views of levels, taken from the real window and set out in one picture.</summary>
internal static class ContactSheet
{
    private const int Width = 2000, Caption = 30;

    public static void Write(Slot[] slots, Vector2 window, string path, Workers workers)
    {
        // Makes the sheet about square, captions aside: 20 slots of 1280 by 720 give the root of
        // 11.25, rounded up to 4 columns, and so 5 rows. Tiles then shrink to 500 by 281.25 to fit
        // the width, but are never enlarged.
        var columns = Math.Min(slots.Length, (int)MathF.Ceiling(MathF.Sqrt(slots.Length * window.Y / window.X)));
        var tile = window * MathF.Min(1, Width / (columns * window.X));
        var rows = (slots.Length + columns - 1) / columns;
        var shots = workers.Run(slots.Length, i => Photograph($"{slots[i].Number}", window));

        using var surface = SKSurface.Create(new SKImageInfo((int)(columns * tile.X), (int)(rows * (tile.Y + Caption))));
        using var font = new SKFont(SKTypeface.FromFamilyName(Pen.FontFamily, SKFontStyle.Bold), 18);
        using var ink = new SKPaint { Color = Palette.Ink.ToSkia(), IsAntialias = true };
        surface.Canvas.Clear(Palette.Cream.ToSkia());
        foreach (var (i, shot) in shots.Index())
        {
            // The whole-number division comes before the scaling: with 4 columns, index 6 lands in
            // column 2 of row 1, counted from 0.
            var place = SKRect.Create(i % columns * tile.X, i / columns * (tile.Y + Caption), tile.X, tile.Y);
            surface.Canvas.DrawImage(shot, SKRect.Inflate(place, -2, -2),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText($"{slots[i].Number}  {slots[i].Level.Title}", place.MidX,
                place.Bottom + 19, SKTextAlign.Center, font, ink);
            shot.Dispose();
        }
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The title and the last level of each place, two by two and a hair apart, for the README.</summary>
    public static void WriteScreens(string path, Workers workers)
    {
        const int Gap = 4;
        var size = new Vector2(1280, 720);
        var tile = size * 0.63f;
        // The order of Numbers decides which level stands for a group.
        var last = LevelCatalog.Groups.Where(group => !group.IsComingSoon)
            .Select(group => LevelCatalog.Numbers.Last(number => LevelCatalog.Find(number).Group == group)).ToList();
        // The title and at most three levels fill the four cells; with fewer groups the rest stay
        // white.
        string[] scenes = [SceneNames.Title, .. last.Take(3).Select(number => $"{number}")];
        // The title's letters drop in one after another.
        var shots = workers.Run(scenes.Length, i => Photograph(scenes[i], size, settling: i == 0 ? 5000 : 500));

        using var surface = SKSurface.Create(new SKImageInfo((int)(2 * tile.X + Gap), (int)(2 * tile.Y + Gap)));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (i, shot) in shots.Index())
        {
            var place = SKRect.Create(i % 2 * (tile.X + Gap), i / 2 * (tile.Y + Gap), tile.X, tile.Y);
            surface.Canvas.DrawImage(shot, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            shot.Dispose();
        }
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>A scene from the real window, <paramref name="settling"/> milliseconds after it shows.</summary>
    private static SKImage Photograph(string scene, Vector2 size, int settling = 500)
    {
        using var window = new WindowApp(["--scene", scene], size: size);
        window.WaitForScene(scene);
        // The pointer would show in the picture.
        window.Display.Xdotool("mousemove", "9999", "9999");
        // At 1280 by 720 this watches the point (640, 576) until it is no longer black, and only
        // then does the settling time begin.
        window.WaitUntil(() => !window.HasColor(new(size.X / 2, size.Y * 0.8f), Color.Black));
        Thread.Sleep(settling);
        using var pixels = window.Screenshot();
        return SKImage.FromBitmap(pixels);
    }
}
