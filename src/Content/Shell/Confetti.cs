namespace Toppleton.Content;

/// <summary>Paper snippets that flutter down the menu camera's view for ever.</summary>
internal sealed class Confetti : Component
{
    private const int Count = 70;

    private static readonly Material[] Papers =
        [.. new[] { Palette.Coral, Palette.Orange, Palette.Sun, Palette.Leaf, Palette.Plum, Color.White }
        .Select(color => new Material(Shader.UnlitTransparent) { Picture = Chrome.Plate, Color = color })];

    /// <summary>Where each begins, in shares of the view, and how many times a second it falls through it.</summary>
    private readonly (float X, float Y, float Speed)[] paths =
        [.. Enumerable.Range(0, Count).Select(_ => (Dice.Value(), Dice.Value(), Dice.Between(0.1f, 0.2f)))];

    /// <summary>A little more than the view, so that a snippet has left it before it starts over.</summary>
    private Vector2 reach;

    public static SceneObject Create()
    {
        var confetti = new Confetti();
        var snippets = Enumerable.Range(0, Count)
            .Select(i => new SceneObject("Snippet", new SpriteRenderer(Papers[i % Papers.Length]) { Size = new(0.22f, 0.13f) }));
        var layout = new MenuLayout(design: null, area => confetti.reach = area.View + new Vector2(40));
        return new SceneObject("Confetti", layout, confetti).Holding(snippets).OnLayer(MenuParts.Layer);
    }

    protected override void OnFrame()
    {
        var time = Clock.TimeSinceSceneLoad;
        for (var i = 0; i < Count; i++)
        {
            var (x, y, speed) = paths[i];
            var share = new Vector2(x + 0.015f * MathF.Sin(time * 2 + i), (y + speed * time) % 1) - new Vector2(0.5f);
            Owner.Children[i].At(MenuArea.Offset(share * reach)).Turned(time * speed * 1500, 0, i * 40 + time * 70);
        }
    }
}
