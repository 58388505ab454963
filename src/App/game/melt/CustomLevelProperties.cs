namespace Toppleton.App.Melt;

/// <summary>Sets the precision of physics, for this scene and those loaded after it.</summary>
public sealed class CustomLevelProperties : Component
{
    public int solverIterationCount = 100;

    /// <summary>Seconds of a tick.</summary>
    public float fixedTimeStep = 0.01f;

    protected override void OnCreate() => (Physics.SolverIterations, Clock.TickSeconds) = (solverIterationCount, fixedTimeStep);
}
