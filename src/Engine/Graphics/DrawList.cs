namespace Toppleton.Engine;

/// <summary>What one frame shows. It is reused: the host must be done with it before the next frame.</summary>
public sealed class DrawList
{
    /// <summary>The size to render, in pixels.</summary>
    public Vector2 Size { get; internal set; }

    public QualityLevel Quality { get; internal set; } = QualityLevel.All[0];

    public Lighting Lighting { get; internal set; } = new();

    /// <summary>In drawing order.</summary>
    public List<CameraPass> Passes { get; } = [];

    /// <summary>The UI and the GUI, in drawing order, over all passes.</summary>
    public List<Quad> Overlay { get; } = [];
}

public readonly record struct MeshDraw(Mesh Mesh, int Submesh, Material Material, Matrix4x4 ToWorld,
    bool CastsShadows, bool ReceivesShadows);

/// <summary>A picture, a text or a plain colour on a flat rectangle.</summary>
public record struct Quad()
{
    /// <summary>Takes the unit square, y down, to clip space.</summary>
    public Matrix4x4 ToClip { get; init; }

    public Picture? Picture { get; init; }

    public SetText? Text { get; init; }

    /// <summary>The part of the picture that shows.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>How large the whole picture would show, which is the size to rasterise it at.</summary>
    public Vector2 PixelSize { get; init; }

    public Color Tint { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>The share of a clockwise turn from the top that shows.</summary>
    public float RadialFill { get; init; } = 1;

    /// <summary>Where it lies, in screen pixels from the top left.</summary>
    public Rect Bounds { get; init; }

    /// <summary>Nothing shows outside this rectangle of the screen.</summary>
    public Rect Clip { get; init; }

    /// <summary>A quad with a higher depth is drawn first; of two alike, the one with the lower order.</summary>
    internal double Depth { get; init; }

    internal int Order { get; init; }

    internal static int CompareBackToFront(Quad a, Quad b) => (b.Depth, a.Order).CompareTo((a.Depth, b.Order));
}
