using Toppleton.App.Melt;

namespace Toppleton.Testing;

/// <summary>What a player of the block-melting game does.</summary>
public static class MeltSteps
{
    /// <summary>Starts in a level, counted from 1, or in the menu.</summary>
    public static TestApp StartMelt(int level = 0, Vector2? size = null) =>
        TestApp.Start(new() { Scene = MeltApp.BuildList.Scenes[level].Name, Size = size ?? TestOptions.Wide }, MeltApp.BuildList);

    extension(TestApp app)
    {
        public GlobalLogic MeltRules => app.Run.Objects.First<GlobalLogic>()!;

        /// <summary>Where a tap throws a ball that passes the tower by.</summary>
        public Vector2 MeltSky => new(app.Middle.X * 1.9f, app.Middle.Y * 0.4f);

        /// <summary>Where to tap to hit a point, allowing for the ball's drop.</summary>
        public Vector2 MeltAim(Vector3 point)
        {
            var flight = (Vector3.Distance(Camera.Main!.Transform.Position, point) - 1) / MouseOrbit.ProjectileVelocity;
            return app.Locate(point - Physics.Gravity * flight * flight / 2);
        }

        /// <summary>Throws at each point in turn, wastes the balls that are left, and waits for the end panel.</summary>
        public void PlayMelt(params Vector3[] points)
        {
            foreach (var point in points)
            {
                app.Tap(app.MeltAim(point));
                app.RunFor(2);
            }
            for (var left = app.MeltRules.throws; left > 0; left--)
                app.Tap(app.MeltSky);
            app.RunUntil(() => app.Shows("Game Finished"), within: 7);
            app.Step();
        }
    }
}
