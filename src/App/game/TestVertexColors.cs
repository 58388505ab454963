/*
 * Gives the renderer its own copy of the mesh at start, with one blue entry per vertex, and
 * recolours that copy.
 */
namespace Toppleton.App;

/// <summary>Paints its object's mesh blue.</summary>
public sealed class TestVertexColors : Component
{
    protected override void OnStart()
    {
        if (Owner.Get<MeshRenderer>() is not { Mesh: { } shared } renderer)
            return;
        renderer.Mesh = shared.Copy();
        renderer.Mesh.Colors = Array.ConvertAll(shared.Vertices, _ => Color.Blue);
    }
}
