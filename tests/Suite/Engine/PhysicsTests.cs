/*
 * Plays small scenes of blocks, balls and a ground through the engine and checks how bodies move,
 * touch, sleep and are drawn. A test builds its objects with the helpers at the end of the class,
 * hands them to TestApp.With, and advances the app by seconds or steps. It then compares positions
 * and velocities with worked values, or reads the contacts that the Probe on an object recorded.
 */
namespace Toppleton.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_tower_of_fifteen_stands_for_a_minute()
    {
        // Centres one apart, starting at 0.5, make the blocks touch without overlapping, so the
        // top one starts at 14.5.
        var blocks = Enumerable.Range(0, 15).Select(level => Block(0, level + 0.5f, asleep: false)).ToArray();
        using var app = TestApp.With([Ground(), .. blocks]);

        app.RunFor(60);

        Assert.InRange(Vector3.Distance(blocks[^1].Transform.Position, new(0, 14.5f, 0)), 0, 0.15f);
    }

    [Fact]
    public void Sleeping_blocks_rest_unheard_until_their_support_is_removed()
    {
        var (support, top) = (Block(0, 0.5f), Block(0, 1.5f));
        using var app = TestApp.With(Ground(), support, top);
        app.RunFor(2);
        Assert.True(top.Require<Body>().IsSleeping);
        Assert.Equal(1.5f, top.Transform.Position.Y, 0.002f);
        // Bodies that start asleep in touch must not record that touch as a contact.
        Assert.Empty(top.Require<Probe>().Contacts.Concat(support.Require<Probe>().Contacts));

        // Taking the support away has to wake the block above, which then falls one unit to the
        // ground.
        support.SetActive(false);
        app.RunFor(2);

        Assert.Equal(0.5f, top.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_fast_ball_never_passes_a_thin_plank_and_reports_its_speed_once()
    {
        // In a sixtieth of a second the ball covers 0.5, five times the plank's thickness, so a
        // test of end positions alone could miss it. The shifting start varies where in its travel
        // it meets the plank.
        for (var start = -5f; start < -4.4f; start += 0.037f)
        {
            var plank = new SceneObject("Plank", new BoxCollider { Size = new(4, 4, 0.1f) }, new Probe());
            var ball = Ball(new(0, 0, start), new(0, 0, 30));
            using var app = TestApp.With(plank, ball);

            app.RunFor(1);

            Assert.True(ball.Transform.Position.Z < 0);
            Assert.Equal(30, Assert.Single(plank.Require<Probe>().Contacts).RelativeVelocity.Z, 0.01f);
            Assert.Equal(-30, Assert.Single(ball.Require<Probe>().Contacts).RelativeVelocity.Z, 0.01f);
        }
    }

    [Fact]
    public void A_sleeping_block_takes_the_momentum_of_what_hits_it()
    {
        var (block, ball) = (Block(0, 0), Ball(new(0, 0, -5), new(0, 0, 20)));
        using var app = TestApp.With(block, ball);

        app.RunFor(0.35);

        Assert.Equal(20, block.Require<Body>().Velocity.Z + ball.Require<Body>().Velocity.Z, 0.1f);
        // Bodies of equal mass that move on together would share 20 as 10 each, and a perfect
        // bounce would hand over all 20.
        Assert.InRange(block.Require<Body>().Velocity.Z, 9.9f, 20);
    }

    [Fact]
    public void A_blast_acts_over_one_tick_and_fades_to_its_radius()
    {
        SceneObject[] balls = [Ball(new(1.2f, 0, 0), default), Ball(new(0, 0, 3.2f), default), Ball(new(-4.3f, 0, 0), default)];
        using var app = TestApp.With(balls);

        var caught = Physics.OverlapSphere(default, 4);
        foreach (var collider in caught)
            collider.Body!.AddBlast(1000, default, radius: 4);
        app.RunFor(0.1);

        Assert.Equal(balls[..2], caught.Select(collider => collider.Owner));
        // Measured to the near surface, the first two balls are 1.0 and 3.0 away. A linear fade
        // over 4 leaves 0.75 and 0.25 of the force, hence 15 against 5.
        Assert.Equal([15, 5, 0], balls.Select(ball => MathF.Round(ball.Require<Body>().Velocity.Length())));
    }

    [Fact]
    public void A_shrinking_block_sinks_with_its_collider_and_stays_in_contact()
    {
        var block = Block(0, 0.5f, asleep: false);
        using var app = TestApp.With(Ground(), block);
        // With frames as long as ticks, each step shrinks the block once per tick: 100 times 0.005
        // halves its height, which puts its centre at 0.25.
        app.FrameSeconds = Clock.TickSeconds;

        for (var tick = 0; tick < 100; tick++)
        {
            block.Transform.LocalScale -= new Vector3(0, 0.005f, 0);
            app.Step();
        }

        Assert.Equal(0.25f, block.Transform.Position.Y, 0.02f);
        Assert.InRange(block.Require<Probe>().Stays, 99, 101);
        // A mirrored and a flat axis have no expected position here; the run only has to get
        // through them without throwing.
        block.Transform.LocalScale = new(1, -1, 0);
        app.RunFor(1);
    }

    [Fact]
    public void A_trigger_reports_a_body_once_and_lets_it_pass_while_a_ray_stops_at_the_first_solid()
    {
        var gate = new SceneObject("Gate", new BoxCollider { IsTrigger = true }, new Probe());
        var ball = Ball(new(0, 0, -2), new(0, 0, 4));
        using var app = TestApp.With(gate, ball, Block(0, 0).At(0, 0, 20));

        app.RunFor(1);

        Assert.Same(ball, Assert.Single(gate.Require<Probe>().Entered).Owner);
        var hit = Physics.Raycast(new(0, 0, -5), Vector3.UnitZ)!.Value;
        Assert.Same(ball, hit.Collider.Owner);
        // After one second at 4 the ball's centre is at 2, and its radius of 0.2 brings the near
        // surface to 1.8.
        Assert.Equal(1.8f, hit.Point.Z, 0.1f);
    }

    [Fact]
    public void A_body_is_drawn_between_its_ticks_and_removed_when_it_falls_off_the_world()
    {
        var ball = Ball(default, new(0, -30, 0))
            .With(new MeshRenderer(new MeshBuilder().Sphere(1, Color.White).Build(), new Material(Shader.Lit)));
        using var app = TestApp.With(ball, new SceneObject("Camera", new Camera()));
        app.Step(2);

        for (var frame = 0; frame < 10; frame++)
        {
            var before = DrawnHeight();
            app.Step();
            // A fall of 30 a second is 0.5 per frame of a sixtieth. Drawing the last tick's
            // position instead would give uneven steps.
            Assert.Equal(-0.5f, DrawnHeight() - before, 0.001f);
        }
        app.RunUntil(() => ball.IsGone, within: 3);

        float DrawnHeight() => app.Run.DrawList.Passes[0].Meshes[0].ToWorld.Translation.Y;
    }

    private static SceneObject Ground() => new SceneObject("Ground", new BoxCollider { Size = new(100, 1, 100) }).At(0, -0.5f);

    private static SceneObject Block(float x, float y, bool asleep = true) =>
        new SceneObject("Block", new BoxCollider(), new Body(),
            new Probe { Started = asleep ? probe => probe.Owner.Require<Body>().Sleep() : null }).At(x, y);

    private static SceneObject Ball(Vector3 position, Vector3 velocity) =>
        new SceneObject("Ball", new Body { UsesGravity = false, Velocity = velocity },
            new SphereCollider { Radius = 0.2f }, new Probe()).At(position);
}
