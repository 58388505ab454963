/*
 * Each frame, one walk over the running components sorts them into reused lists and picks the
 * lighting. Each camera then fills a pass of its own from the shared renderer list, and the
 * canvases draw last through the run's painter. The lists hold only what the latest walk found, so
 * gathering must come before filming.
 */
namespace Toppleton.Engine;

/// <summary>Fills the frame's <see cref="DrawList"/> from the scene's cameras, renderers and canvases.</summary>
internal sealed class FrameComposer(Run run, Typesetter typesetter)
{
    private static readonly Lighting Daylight = new();

    private readonly List<CameraPass> sparePasses = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<UiCanvas> canvases = [];
    private bool hasEventSystem;

    public void DrawScene()
    {
        Gather();
        run.Physics.ShowBetweenTicks(run.Clock.TickFraction);
        foreach (var camera in cameras)
            Film(camera);
        // The tick fraction applies only while cameras film; canvases draw after it is set to 1.
        run.Physics.ShowBetweenTicks(1);
        foreach (var canvas in canvases)
            canvas.Draw(run.Painter, hasEventSystem);
    }

    private void Gather()
    {
        cameras.Clear();
        renderers.Clear();
        canvases.Clear();
        hasEventSystem = false;
        run.DrawList.Lighting = Daylight;
        foreach (var component in run.Objects.Components)
        {
            // A component that isn't running becomes null, which matches no case. Of several
            // running suns, the last one sets the lighting.
            switch (component.IsRunning ? component : null)
            {
                case Renderer renderer: renderers.Add(renderer); break;
                case Camera camera: InsertByDepth(camera); break;
                case UiCanvas canvas: canvases.Add(canvas); break;
                case UiEventSystem: hasEventSystem = true; break;
                case Sun sun: run.DrawList.Lighting = sun.Lighting; break;
            }
        }
    }

    private void InsertByDepth(Camera camera)
    {
        var at = cameras.Count;
        // Strictly greater, so equal depths keep component order: a new 0 goes into [0, 2] at
        // index 1.
        while (at > 0 && cameras[at - 1].Depth > camera.Depth)
            at--;
        cameras.Insert(at, camera);
    }

    private void Film(Camera camera)
    {
        var passes = run.DrawList.Passes;
        // Passes already in the list count as taken, so emptying it makes them reusable.
        if (sparePasses.Count == passes.Count)
            sparePasses.Add(new(typesetter));
        var pass = sparePasses[passes.Count];
        passes.Add(pass);
        pass.Begin(camera, run.Screen);
        foreach (var renderer in renderers)
        {
            // Layer 3 tests bit 8 of the mask.
            if ((camera.LayerMask & (1 << renderer.Owner.Layer)) != 0)
                renderer.Draw(pass);
        }
        // List.Sort isn't stable, so ties in depth rely on the comparison's order number.
        pass.Quads.Sort(Quad.CompareBackToFront);
    }
}
