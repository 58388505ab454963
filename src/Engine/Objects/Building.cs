/*
 * Wraps the setters of a scene object in methods that return that same object, so calls chain and
 * nest into a tree. Each call acts at once, in the order written. On an object outside a scene no
 * component hooks run yet; on a living one they can run in mid-chain.
 */
namespace Toppleton.Engine;

/// <summary>Lets scenes and templates describe an object in one expression. Places are relative to the parent.</summary>
public static class Building
{
    extension(SceneObject item)
    {
        public SceneObject At(float x, float y, float z = 0) => item.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            item.Transform.LocalPosition = position;
            return item;
        }

        public SceneObject Turned(float x, float y, float z) => item.Turned(Rotations.Euler(x, y, z));

        public SceneObject Turned(Quaternion rotation)
        {
            item.Transform.LocalRotation = rotation;
            return item;
        }

        public SceneObject Scaled(float all) => item.Scaled(all, all, all);

        public SceneObject Scaled(float x, float y, float z = 1)
        {
            item.Transform.LocalScale = new(x, y, z);
            return item;
        }

        public SceneObject Tagged(string tag)
        {
            item.Tag = tag;
            return item;
        }

        /// <summary>Puts it, and the children it has so far, on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            item.Layer = layer;
            // Recurses to every depth and overwrites layers set there; children added later keep
            // their own, so call this after Holding.
            foreach (var child in item.Children)
                child.OnLayer(layer);
            return item;
        }

        public SceneObject Hidden()
        {
            item.SetActive(false);
            return item;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            // Adding throws for a component that is already on an object, so each needs a new
            // instance.
            foreach (var component in components)
                item.Add(component);
            return item;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            // Keeping local values makes a child's earlier At count from this parent: a child at x
            // 1 under an unturned, unscaled parent at x 5 lands at 6.
            foreach (var child in children)
                child.SetParent(item, keepWorldPlace: false);
            return item;
        }
    }
}
