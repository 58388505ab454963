/*
 * Tries the pieces of the melting game one at a time in small made-up scenes: melting ground,
 * bomb, destructible, tower, knocking sound and menu floor. Ground, Box and Missile build the
 * common parts around the origin, and a missile flies along +x from x = -0.6 into whatever stands
 * there. Expected speeds, scales and times are worked out in the assertions from the same numbers
 * the scene is built with, so changing a helper's size or place shifts them.
 */
using Toppleton.App.Melt;

namespace Toppleton.Tests;

public class MeltPiecesTests
{
    /// <summary>
    /// One unit high and centred at y = -0.5, the ground has its top at y = 0, where the pieces
    /// stand.
    /// </summary>
    private static SceneObject Ground(Component melter) =>
        new SceneObject("Ground", new BoxCollider(), melter).Scaled(20, 1, 20).At(0, -0.5f);

    private static SceneObject Box(string name, params ReadOnlySpan<Component> more) =>
        new SceneObject(name, new BoxCollider(), new Body()).With(more);

    /// <summary>
    /// Without gravity the missile keeps its height and speed until it hits, so its speed at impact
    /// is the one passed in.
    /// </summary>
    private static SceneObject Missile(float speed, float mass = 1) =>
        new SceneObject("Missile", new SphereCollider { Radius = 0.1f },
        new Body { Mass = mass, UsesGravity = false, Velocity = new(speed, 0, 0) }).At(-0.6f, 0);

    /// <summary>
    /// The flags x, y and z name the local axes that shrink. For a block it is the one standing
    /// upright: tilted by 90 about x that is local z, rolled by -90 it is local x. A sphere shrinks
    /// on all three.
    /// </summary>
    [Theory]
    [InlineData(MeltNames.BlockLayer, 0, 0, 0, 1, 0)]
    [InlineData(MeltNames.BlockLayer, 90, 0, 0, 0, 1)]
    [InlineData(MeltNames.BlockLayer, 0, -90, 1, 0, 0)]
    [InlineData(MeltNames.SphereLayer, 0, 0, 1, 1, 1)]
    public void A_piece_melts_steadily_along_the_right_axes_and_is_gone_before_its_scale_is_zero(
        int layer, float tilt, float roll, int x, int y, int z)
    {
        var piece = Box("Piece").Scaled(0.5f).At(0, 0.25f).Turned(tilt, 0, roll).OnLayer(layer);
        var cold = Box("Cold").At(3, 0.5f);
        using var app = TestApp.With(Ground(new BlockMelt()), piece, cold);

        app.RunFor(1);
        // A melting axis loses 0.25 in the first second, going from 0.5 to 0.25, while the others
        // stay at 0.5.
        Assert.True(Vector3.Distance(new Vector3(0.5f) - new Vector3(x, y, z) * 0.25f, piece.Transform.LocalScale) < 0.02f);

        // At that rate the remaining 0.25 would last one more second. The piece must go before
        // then, so that its scale never reaches zero.
        app.RunUntil(() => piece.IsGone, within: 1.2);
        Assert.True(Vector3.GreaterThanAll(piece.Transform.LocalScale, Vector3.Zero));
        // This box stands on the same ground but was given no melting layer.
        Assert.Equal(Vector3.One, cold.Transform.LocalScale);
    }

    [Fact]
    public void A_melting_sphere_gets_lighter()
    {
        var sphere = new SceneObject("Sphere", new SphereCollider(), new Body(), new MeltableSpheres())
            .At(0, 0.5f).OnLayer(MeltNames.SphereLayer);
        using var app = TestApp.With(Ground(new BlockMelt()), sphere);
        // The Body is made without a mass, so the 5 is set at the start by the components.
        Assert.Equal(5, sphere.Require<Body>().Mass);

        app.RunFor(2);

        Assert.InRange(sphere.Require<Body>().Mass, 2.5f, 2.9f);
    }

    [Fact]
    public void A_bomb_frees_and_throws_only_the_balls_within_its_reach()
    {
        var bomb = new SceneObject("Bomb", new SphereCollider { Radius = 0.1f }, new Bomb());
        // A ball within reach, a block at the same distance and a ball too far off: only the first
        // may be freed.
        Body[] bodies = [Fixed(MeltNames.BallTag, 1), Fixed(MeltNames.BlockTag, -1), Fixed(MeltNames.BallTag, -2)];
        using var app = TestApp.With([bomb, Missile(5), .. bodies.Select(body => body.Owner)]);

        app.RunFor(0.2);

        Assert.True(bomb.IsGone);
        Assert.Equal([false, true, true], bodies.Select(body => body.IsKinematic));
        // The push of 1500 falls off evenly to nothing at 1.4. The ball's near side is 1 - 0.1 =
        // 0.9 away, which leaves about 536, acting for one tick.
        Assert.Equal(1500 * (1 - 0.9f / 1.4f) * Clock.TickSeconds, bodies[0].Velocity.Z, 0.1f);

        static Body Fixed(string tag, float z) =>
            new SceneObject(tag, new SphereCollider { Radius = 0.1f }).Tagged(tag).At(0, 0, z)
                .Add(new Body { IsKinematic = true });
    }

    /// <summary>
    /// Speed times mass orders the cases: 4.5 does not shatter, 5.5 and 6 do. Speed alone would
    /// not, as 3 shatters and 9 does not.
    /// </summary>
    [Theory]
    [InlineData(9, 0.5f, false)]
    [InlineData(11, 0.5f, true)]
    [InlineData(3, 2, true)]
    public void A_hard_enough_hit_shatters_a_destructible_and_drives_the_near_fragments_on(float speed, float mass, bool shatters)
    {
        var fragments = new Template("Fragments", () => new SceneObject("")
            .Holding(Box("Near").Scaled(0.05f), Box("Far").Scaled(0.05f).At(0.6f, 0)));
        var whole = new SceneObject("Whole", new BoxCollider(), new Destructible { replacement = fragments }).Scaled(0.2f);
        using var app = TestApp.With(whole, Missile(speed, mass));

        // The limit of 1 s ends the run for the hit that is too weak, where the object never goes.
        app.RunUntil(() => whole.IsGone || Clock.Time > 1);

        Assert.Equal(shatters, whole.IsGone);
        if (!shatters)
            return;
        // Near gets 0.15 of the missile's speed, whatever its mass: 1.65 at 11 and 0.45 at 3. Far,
        // 0.6 away, gets none.
        Assert.Equal(speed * 0.3f * 0.5f, Objects.Find<Body>("Near")!.Velocity.X, speed * 0.02f);
        Assert.Equal(0, Objects.Find<Body>("Far")!.Velocity.X);
    }

    [Fact]
    public void A_tower_has_crossing_layers_in_whole_pairs_on_top_of_its_generator()
    {
        var generator = new TowerGenerator { block = new("Block", () => new("")), rows = 9 };
        using var app = TestApp.With(new SceneObject("Pedestal", generator).At(5, 1).Scaled(1, 0.5f));

        // The pedestal's top is at 1 + 0.25 and half a block is 0.075, so the lowest layer lies at
        // 1.325 and the next ones 0.15 apart.
        var layers = Objects.AllNamed("Block(Clone)").Select(block => block.Transform)
            .GroupBy(block => (int)MathF.Round((block.Position.Y - 1.325f) / 0.15f)).OrderBy(layer => layer.Key).ToList();

        // Nine rows are asked for and eight are built, since layers come in pairs.
        Assert.Equal(Enumerable.Range(0, 8), layers.Select(layer => layer.Key));
        Assert.All(layers, layer =>
        {
            // Even layers point along x and are spread along z, odd ones the other way round. The
            // offsets are measured from the world's axes, though the generator stands at x = 5:
            // its height is what carries over.
            var (along, across) = layer.Key % 2 == 0 ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitZ, Vector3.UnitX);
            Assert.Equal([-21, 0, 21], layer.Select(block => (int)MathF.Round(Vector3.Dot(block.Position, across) * 100)));
            Assert.All(layer, block => Assert.Equal(1, Vector3.Dot(block.Forward, along), 0.001f));
        });
    }

    [Theory]
    [InlineData(MeltNames.BlockTag, 10, true)]
    [InlineData(MeltNames.BlockTag, 1, false)]
    [InlineData(MeltNames.BallTag, 10, false)]
    public void A_fast_body_knocks_on_blocks_alone_whatever_the_sound_switch(string tag, float speed, bool knocks)
    {
        using var app = TestApp.With(Box("Target").Scaled(0.2f).Tagged(tag).At(-0.38f, 0),
            Missile(speed, mass: 50).With(new AudioSource(Sounds.KnockIce), new App.Melt.SoundHandler()));
        // The switch is turned off once the app is running, and the knock is still expected.
        Prefs.SetInt(PrefKeys.SoundsActive, 0);

        app.RunFor(0.5);

        Assert.Equal(knocks, app.Played(Sounds.KnockIce));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.02f)]
    public void The_menu_floor_warms_up_and_then_reverses_and_pauses_on_time(float tick)
    {
        using var app = TestApp.With(Ground(new MainMenuBlockMelt()),
            new SceneObject("Menu", new MainMenuBackground(), new CustomLevelProperties { fixedTimeStep = tick }));
        // The turn from 0.0055 to -0.005 is counted in ticks, so it takes longer with a longer
        // one: 210 ticks are 2.1 s at 0.01 and 4.2 s at 0.02.
        var lowestAfter = 210 * tick + 0.7f;

        (float Seconds, float Speed)[] course =
        [
            (2.7f, 0), (34.9f, 0.0055f), (35 + lowestAfter, -0.005f),
            (51, 0.005f), (51.2f, 0), (55, 0), (55.3f, 0.0055f), (70 + lowestAfter, -0.005f),
        ];
        foreach (var (seconds, speed) in course)
        {
            // Time only runs forward, so the course has to be listed in rising order.
            app.RunUntil(() => Clock.Time >= seconds);
            Assert.Equal(speed, MainMenuBlockMelt.speed, 0.0001f);
        }
    }
}
