/*
 * Draws the postcard button of a level group and the two overlays, a lock and a tick, that
 * LevelSelectPage lays over it. The three pictures have the same size, so a mark drawn at some
 * coordinates lands on the same spot of the card. Card takes the landscape from Postcards and the
 * frame's colour from ColorOf.
 */
using System.Collections.Concurrent;

namespace Toppleton.Content;

/// <summary>The group buttons, each a framed postcard of its landscape, and the marks that go on them.</summary>
internal static class GroupArt
{
    /// <summary>In layout units.</summary>
    public const int Width = 370, Height = 380;

    private static readonly Rect Whole = new(0, 0, Width, Height);
    private static readonly Rect Window = new(25, 25, 320, 230);
    /// <summary>
    /// Keeps one drawing per group, so a repeated request for the same group returns the earlier
    /// card.
    /// </summary>
    private static readonly ConcurrentDictionary<LevelGroup, Drawing> Cards = new();

    public static readonly Material Lock = Material.Sprite(new Drawing("Group lock", Width, Height, pen =>
    {
        pen.Box(Window, 24, Palette.Night.WithAlpha(0.3f));
        pen.Circle(Window.Center.X, Window.Center.Y, 50, Palette.Night.WithAlpha(0.9f), Paint.Line(Color.White, 5));
        TileArt.Padlock(pen, Rect.Around(Window.Center - new Vector2(0, 1), new(76)), Color.White, keyhole: Palette.Night);
    }));

    public static readonly Material Done = Material.Sprite(new Drawing("Group done", Width, Height, pen =>
    {
        // The centre lies 50 from the top and right edges; radius 42 plus half the line, 3.5,
        // makes 45.5, which stays within the picture.
        pen.Circle(Width - 50, 50, 42, Palette.Leaf, Paint.Line(Color.White, 7));
        Icon.Tick.Draw(pen, Rect.Around(new(Width - 50, 50), new(64)), Color.White);
    }));

    public static Drawing Card(LevelGroup group) => Cards.GetOrAdd(group, _ => new(group.Title, Width, Height, pen =>
    {
        var color = ColorOf(group);
        pen.Box(Whole.Inset(2), 46, color.Darker(0.32f));
        // The lighter face ends at 7 + 356 = 363 and the dark shape beneath at 378, which leaves a
        // thicker rim at the bottom.
        pen.Box(Whole.Inset(7) with { Height = Height - 24 }, 41, Paint.Vertical(color.Lighter(0.35f), color));
        pen.Clipped(Window, 24, inside => inside.Within(Window, Postcards.Size, Postcards.Of(group)));
        pen.Box(Window, 24, Paint.Line(Palette.Cream, 7));
        pen.Text(group.Title, new(30, 270, Width - 60, 46), 37, Color.White, color.Darker(0.4f));
        pen.Text(group.IsComingSoon ? "Coming soon" : $"{group.Levels.Count} levels",
            new(30, 318, Width - 60, 30), 24, color.Darker(0.6f));
    }));

    /// <summary>
    /// The first match wins, so a group that is coming soon is plum whatever its setting.
    /// </summary>
    private static Color ColorOf(LevelGroup group) => group switch
    {
        { IsComingSoon: true } => Palette.Plum,
        { Setting: Setting.Beach } => Palette.Orange,
        { Setting: Setting.Snow } => Palette.Ocean,
        _ => Palette.Leaf,
    };
}
