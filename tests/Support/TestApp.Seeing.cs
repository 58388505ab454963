namespace Toppleton.Testing;

// What a player sees in the last frame. Places are window pixels from the top left.
public sealed partial class TestApp
{
    /// <summary>Every visible sprite, picture and text, in drawing order.</summary>
    public IEnumerable<Quad> Drawn => Run.DrawList.Passes.SelectMany(pass => pass.Quads).Concat(Run.DrawList.Overlay)
        .Where(quad => quad.Tint.A > 0 && quad.Bounds.Overlaps(quad.Clip));

    public IEnumerable<string> Texts => Drawn.Select(quad => quad.Text?.Shape.Text).OfType<string>();

    /// <summary>Whether a text that holds these words, or a picture of this name, is on screen.</summary>
    public bool Shows(string what) =>
        Drawn.Any(quad => quad.Picture?.Name == what || (quad.Text?.Shape.Text.Contains(what) ?? false));

    /// <summary>The middle of the active object of that name, or else of the topmost text or picture of that name.</summary>
    public Vector2 Locate(string what)
    {
        if (Run.Objects.Find(what) is { } item)
            return Locate(item);
        var matches = Drawn.Where(quad => quad.Picture?.Name == what || quad.Text?.Shape.Text == what).ToList();
        Assert.True(matches.Count > 0, $"Scene \"{Scene}\" shows no \"{what}\". Its texts: {string.Join(" | ", Texts)}");
        return ToWindow(matches[^1].Bounds.Center);
    }

    public Vector2 Locate(SceneObject item) => item.GetInParents<UiCanvas>() is null
        ? Locate(item.Transform.Position, item.Layer)
        : ToWindow((item.Get<UiRect>() ?? item.GetInChildren<UiRect>() ?? item.GetInParents<UiRect>())!.ScreenRect.Center);

    /// <summary>Where a world point shows, through the topmost camera that sees its layer.</summary>
    public Vector2 Locate(Vector3 point, int layer = 0)
    {
        var camera = Run.Objects.AllOf<Camera>().Where(camera => camera.Enabled && (camera.LayerMask & (1 << layer)) != 0)
            .MaxBy(camera => camera.Depth)!;
        var fromBottom = camera.WorldToScreen(point);
        return ToWindow(new(fromBottom.X, Run.Screen.Height - fromBottom.Y));
    }

    /// <summary>Fails on a text that overflows its rectangle, leaves the screen or lacks a glyph.</summary>
    public void AssertTextsAreLegible()
    {
        foreach (var quad in Drawn.Where(quad => quad.Text is not null))
        {
            var (text, letters) = (quad.Text!.Shape.Text, quad.Bounds.Inset(quad.Text.Shape.Padding + 1));
            var isScrolled = quad.Clip != Run.Screen.Bounds;
            Assert.False(quad.Text.Overflows, $"\"{text}\" overflows its rectangle at {Run.Screen.Size}.");
            Assert.False(quad.Text.LacksAGlyph, $"\"{text}\" lacks a glyph.");
            Assert.True(isScrolled
                || (letters.X >= 0 && letters.Y >= 0 && letters.MaxX <= Run.Screen.Width && letters.MaxY <= Run.Screen.Height),
                $"\"{text}\" leaves the screen at {Run.Screen.Size}.");
        }
    }

    private Vector2 ToWindow(Vector2 onScreen) => onScreen * Run.Screen.WindowSize / Run.Screen.Size;
}
