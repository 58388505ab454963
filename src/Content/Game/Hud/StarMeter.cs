using TessarkLevelManager;

namespace Toppleton.Content;

/// <summary>
/// Shows each star as it is earned. The level leaves that star's bar at its last fill, so a full one covers it.
/// </summary>
internal sealed class StarMeter(MainControl control, SceneObject[] earned) : Component
{
    private const float Pitch = 108;

    private static readonly AnimationClip Earn = new("Earn",
        new Track(Channel.Scale, (0, 0.6f), (0.18f, 1.7f), (0.45f, 1)) { Target = "Star" },
        new Track(Channel.TurnZ, (0, 72), (0.45f, 0)) { Target = "Star" });

    /// <summary>Three bars in a row, each ending in its star, which become the bars of <paramref name="control"/>.</summary>
    public static SceneObject Create(MainControl control)
    {
        var sections = Enumerable.Range(0, LevelManager.MostStars)
            .Select(index => Section($"Star Bar {index + 1}").At((index - 1) * Pitch - 12, 0)).ToArray();
        control.bars = [.. sections.Select(section => section.FindChild("Fill")!.Require<SpriteRenderer>())];
        return new SceneObject("Star Meter",
            new StarMeter(control, [.. sections.Select(section => section.FindChild("Earned")!)]))
            .Holding(sections);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < earned.Length; i++)
            earned[i].SetActive(control.Stars > i);
    }

    private static SceneObject Section(string name) => new SceneObject(name).Holding(
        ScreenLayer.Sprite("Track", HudArt.Track),
        new SceneObject("Fill", new SpriteRenderer(HudArt.Fill) { Size = HudArt.Fill.Size, Clip = default }).At(0, 0, -1),
        ScreenLayer.Sprite("Empty Star", Chrome.EmptyStar, new(32)).At(48, 1, -3),
        new SceneObject("Earned").Playing(Earn).Hidden().Holding(
            ScreenLayer.Sprite("Full", HudArt.Full).At(0, 0, -2),
            ScreenLayer.Sprite("Star", Chrome.Star, new(36)).At(48, 1, -4)));
}
