/*
 * Shows two toys side by side, one for each explosion mode, that burst and become whole again
 * without end. Toy gives each a mesh, an exploder and a Fuse on the same object, and the Fuse's
 * routine sets off the exploder and hides or shows the mesh in time with it.
 */
using static Toppleton.App.TSBasicMeshExploder;

namespace Toppleton.Content;

/// <summary>The mesh explosion in both of its modes, over and over.</summary>
internal static class ExplosionScene
{
    public static readonly Exhibit Exhibit = new("Mesh explosion",
        "On the left one mesh whose triangles fly apart, on the right a body for each triangle.",
        () => [Cards.Stage(), Toy(ExplosionType.Visual, x: -2.6f), Toy(ExplosionType.Physics, x: 2.6f)]);

    private static SceneObject Toy(ExplosionType type, float x)
    {
        var cubes = new MeshBuilder();
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the sides: corner 5 is binary 101, so (1, 0, 1)
            // becomes (0.475, -0.475, 0.475). Centres lie 0.95 apart, a little more than the
            // boxes' 0.9.
            var place = (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)) * 0.95f;
            cubes.At(place.X, place.Y, place.Z)
                .Box(new(0.9f), LaunchPictures.ToyColors[corner % LaunchPictures.ToyColors.Length]);
        }
        var exploder =
            new TSBasicMeshExploder { type = type, minSpeed = 0.3f, maxSpeed = 1.2f, fadeWaitTime = 1.5f, fadeTime = 1 };
        var toy = new SceneObject($"{type} Toy", new MeshRenderer(cubes.Build(), new Material(Shader.Lit)),
            exploder, new Fuse(exploder));
        return new SceneObject($"{type}").At(x, 2.6f).Holding(
            toy.Turned(0, 35, 0), new SceneObject("Label", new TextRenderer($"{type}", Lettering.Outlined(0.55f))).At(0, 2.4f));
    }

    private sealed class Fuse(TSBasicMeshExploder exploder) : Component
    {
        private const float SecondsWhole = 1.5f;

        protected override void OnStart() => Begin(ExplodeOverAndOver());

        private Routine ExplodeOverAndOver()
        {
            var toy = Owner.Require<MeshRenderer>();
            while (true)
            {
                toy.Enabled = true;
                yield return Wait.Seconds(SecondsWhole);
                exploder.Explode();
                // There is no wait between the burst and this line, so the whole toy does not
                // stand among its pieces.
                toy.Enabled = false;
                // Takes the exploder's own times, here 1.5 + 1 = 2.5 seconds, so the toy returns
                // once the pieces have had time to fade.
                yield return Wait.Seconds(exploder.fadeWaitTime + exploder.fadeTime);
            }
        }
    }
}
