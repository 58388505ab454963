namespace Toppleton.Engine;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the picture's alpha is below the material's cutoff.</summary>
    Cutout,
    Transparent,

    /// <summary>Adds light to what lies behind.</summary>
    Additive,
}

/// <summary>A way of drawing a surface. All of them multiply by the mesh's vertex colours.</summary>
public sealed record Shader(string Name, bool IsLit, Blending Blending, bool HasColor = true)
{
    public static readonly Shader Lit = new("Diffuse", true, Blending.Opaque);
    public static readonly Shader LitTransparent = new("Transparent/Diffuse", true, Blending.Transparent);
    public static readonly Shader LitCutout = new("Transparent/Cutout/Diffuse", true, Blending.Cutout);
    public static readonly Shader Unlit = new("Unlit", false, Blending.Opaque);
    public static readonly Shader UnlitTransparent = new("Transparent/Unlit", false, Blending.Transparent);
    public static readonly Shader UnlitCutout = new("Transparent/Cutout/Unlit", false, Blending.Cutout);
    public static readonly Shader Additive = new("Transparent/Additive", false, Blending.Additive);

    private static readonly Shader[] All =
    [
        Lit, LitTransparent, LitCutout, Unlit, UnlitTransparent, UnlitCutout, Additive,
        Lit with { Name = "Mobile/Diffuse" },
        new("Vertex Color Only", false, Blending.Opaque, HasColor: false),
    ];

    public static Shader? Find(string name) => Array.Find(All, shader => shader.Name == name);
}

/// <summary>
/// A shader with its settings. One that runs share must not change: <see cref="Renderer.Material"/> gives a copy.
/// </summary>
public sealed class Material(Shader shader)
{
    public Shader Shader { get; set; } = shader;

    /// <summary>"_Color"; ignored by a shader that has none.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>"_MainTex".</summary>
    public Picture? Picture { get; set; }

    /// <summary>"_Cutoff".</summary>
    public float Cutoff { get; set; }

    /// <summary>How strong the sun's highlight is, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How far a lit surface shows its full colour whatever the light, 0 to 1.</summary>
    public float Glow { get; set; }

    public static Material Sprite(Picture? picture) => new(Shader.UnlitTransparent) { Picture = picture };

    public Material Copy() => (Material)MemberwiseClone();
}
