namespace Toppleton.Engine;

/// <summary>A rectangle within its parent's: two corners, each a share of the parent plus an offset in canvas units.</summary>
public readonly record struct Place(Vector2 MinShare, Vector2 MaxShare, Vector2 MinOffset, Vector2 MaxOffset)
{
    /// <summary>A fixed size that shares an anchor point with its parent, moved right by x and down by y.</summary>
    public static Place At(Anchor anchor, float x, float y, float width, float height)
    {
        var rect = anchor.Place(new(width, height), new(x, y, 0, 0));
        return new(anchor.Fraction(), anchor.Fraction(), rect.Corner, rect.Corner + rect.Size);
    }

    /// <summary>The parent, less margins.</summary>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(default, Vector2.One, new(left, top), new(-right, -bottom));

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>A band across the parent, <paramref name="y"/> below its top.</summary>
    public static Place FromTop(float y, float height, float margin = 0) =>
        new(default, Vector2.UnitX, new(margin, y), new(-margin, y + height));

    /// <summary>A band across the parent, <paramref name="y"/> above its bottom.</summary>
    public static Place FromBottom(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(margin, -y - height), new(-margin, -y));

    public Rect Within(Rect parent)
    {
        var min = parent.Corner + parent.Size * MinShare + MinOffset;
        return new(min, parent.Corner + parent.Size * MaxShare + MaxOffset - min);
    }
}

/// <summary>Places a UI object, differently on a tall screen if need be. An object without one fills its parent.</summary>
public sealed class UiRect(Place place, Place? whenTall = null) : Component
{
    public Place Place { get; set; } = place;

    public Place? WhenTall { get; set; } = whenTall;

    /// <summary>Where it was last drawn, in screen pixels from the top left.</summary>
    public Rect ScreenRect { get; internal set; }

    internal Rect Resolve(Rect parent, bool isTall) => (isTall ? WhenTall ?? Place : Place).Within(parent);
}

/// <summary>Gives each active child a cell of its own, row by row.</summary>
public sealed class UiGrid(int columns, float rowHeight, float gap) : Component
{
    internal float Height
    {
        get
        {
            var cells = 0;
            for (var i = 0; i < Owner.Children.Count; i++)
                cells += Owner.Children[i].IsActive ? 1 : 0;
            return (cells + columns - 1) / columns * (rowHeight + gap) - gap;
        }
    }

    internal Rect Cell(Rect area, int index)
    {
        var pitch = new Vector2((area.Width + gap) / columns, rowHeight + gap);
        return new(area.Corner + pitch * new Vector2(index % columns, index / columns), pitch - new Vector2(gap));
    }
}
