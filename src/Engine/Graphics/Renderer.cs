namespace Toppleton.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material[] materials = [];
    private bool ownsMaterials;

    /// <summary>One for each submesh, possibly in use by other renderers.</summary>
    public Material[] SharedMaterials
    {
        get => materials;
        set => (materials, ownsMaterials) = (value, false);
    }

    public Material SharedMaterial
    {
        get => materials[0];
        set
        {
            if (materials is not [var only] || only != value)
                SharedMaterials = [value];
        }
    }

    /// <summary>This renderer's own materials, copied on first use so that changing them affects nothing else.</summary>
    public Material[] Materials
    {
        get
        {
            if (!ownsMaterials)
                (materials, ownsMaterials) = (Array.ConvertAll(materials, material => material.Copy()), true);
            return materials;
        }
    }

    public Material Material => Materials[0];

    internal abstract void Draw(CameraPass pass);
}

public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh, params Material[] materials) => (Mesh, SharedMaterials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    internal override void Draw(CameraPass pass)
    {
        var scale = Transform.LocalScale;
        if (Mesh is null || scale.X <= 0 || scale.Y <= 0 || scale.Z <= 0)
            return;
        for (var i = 0; i < Math.Min(Mesh.Submeshes.Length, SharedMaterials.Length); i++)
            pass.Meshes.Add(new(Mesh, i, SharedMaterials[i], Transform.LocalToWorld, CastsShadows, ReceivesShadows));
    }
}

/// <summary>A flat, unlit picture in the object's x-y plane, centred on it.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer(Picture? picture) : this(Material.Sprite(picture))
    {
    }

    public SpriteRenderer(Material material) => SharedMaterial = material;

    /// <summary>In the object's own space. With the default the object's scale is the sprite's size.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The part that shows, in shares of the sprite from its bottom left.</summary>
    public Rect Clip { get; set; } = Rect.Unit;

    internal override void Draw(CameraPass pass)
    {
        var shown = Clip.Intersect(Rect.Unit);
        if (!shown.IsEmpty)
            pass.AddSprite(Transform.LocalToWorld, Size, shown with { Y = 1 - shown.MaxY }, SharedMaterial);
    }
}

/// <summary>Text in the object's x-y plane, anchored on it. The style's size is in the object's own units.</summary>
public sealed class TextRenderer(string text, TextStyle style) : Renderer
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    internal override void Draw(CameraPass pass) => pass.AddText(Transform.LocalToWorld, Text, Style);
}
