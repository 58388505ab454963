/*
 * Makes one small playable scene for each workshop level, named by its running number from 1.
 * Build turns the number into a group and a level, and Current reports them to LevelManager when
 * its object is created. The player drops a ball into a tub; the script on the tub's trigger holds
 * the time and stars that the card shows, along with the button and the text for what comes after.
 */
using TessarkLevelManager;
using static Toppleton.Content.Cards;

namespace Toppleton.Content;

/// <summary>The numbered level scenes: the smallest game that the progress model can carry.</summary>
internal static class SampleLevel
{
    private const string Line = "Drop the ball into the tub to win the level. The sooner you do, the more stars you earn.";

    private static readonly Material Matte = new(Shader.Lit);

    public static Exhibit[] All { get; } =
    [
        .. Enumerable.Range(1, WorkshopLevels.Groups.Sum(group => group.Levels.Count))
            .Select(number => new Exhibit("Sample script", Line, () => Build(number)) { SceneName = $"{number}" }),
    ];

    private static IEnumerable<SceneObject> Build(int number)
    {
        // Counts from 0 for the division and from 1 again after it: number 5 gives 4 / 3 = 1,
        // remainder 1, so group 2, level 2. This holds only while each group has exactly
        // LevelsPerGroup levels.
        var (groupIndex, levelIndex) = Math.DivRem(number - 1, WorkshopLevels.LevelsPerGroup);
        var (group, level) = (groupIndex + 1, levelIndex + 1);
        var body = new Body { UsesGravity = false };
        var onward = new SelectLevelButtons { level = number + 1 };
        var next = Button("Next level", onward.OnClick, Palette.Leaf).With(onward).Hidden();
        var congratulations = new UiText("That was the last level. Well done!", Lettering.Body(24)) { Enabled = false };
        var script = new ExampleScript { nextlevel = next, congratulations = congratulations };
        var drop = new SceneObject("Drop");

        yield return new("Current Level", new Current(group, level));
        yield return Stage();
        yield return new SceneObject("Ball", new SphereCollider(), body,
            new MeshRenderer(new MeshBuilder().Sphere(0.5f, Palette.Coral, segments: 24).Build(), Matte)).At(0, 3.6f);
        yield return new SceneObject("Tub", script, new BoxCollider { IsTrigger = true, Size = new(1, 0.3f, 1) },
            new MeshRenderer(Tub(), Matte)).At(0, 0.2f);
        // Once there are stars the seconds are held at 0, so the watched value no longer changes
        // with the clock.
        yield return Card(Anchor.Top,
            Note(() => (Seconds: script.starsNumber == 0 ? script.roundedRT : 0, Stars: script.starsNumber), now =>
                $"Group {group}, level {level}: " + (now.Stars == 0 ? $"{now.Seconds} s" : $"won with {now.Stars} of 3 stars")),
            new SceneObject("Way On", congratulations)
                .Holding(next, drop.Holding(Button("Drop the ball", Drop, Palette.Orange))));

        // The ball hangs without gravity until now. Hiding the button's holder allows one drop for
        // each visit.
        void Drop()
        {
            (body.UsesGravity, body.Velocity) = (true, -Vector3.UnitY);
            drop.SetActive(false);
        }
    }

    /// <summary>
    /// The ink disc reaches 0.99 + 0.02 = 1.01, just above the wood's top at 0.4 + 0.6 = 1, so the
    /// two faces do not coincide.
    /// </summary>
    private static Mesh Tub() => new MeshBuilder()
        .At(0, 0.4f, 0).Cylinder(1.2f, 1.2f, Palette.Wood, bevel: 0.08f, segments: 24)
        .At(0, 0.99f, 0).Cylinder(1.02f, 0.04f, Palette.Ink, segments: 24).Build();

    /// <summary>Credits the win to this scene's level, however it was reached.</summary>
    private sealed class Current(int group, int level) : Component
    {
        protected override void OnCreate()
        {
            LevelManager.SetCurrentGroup(group);
            LevelManager.SetCurrentLevelInCurrentGroup(level);
        }
    }
}
