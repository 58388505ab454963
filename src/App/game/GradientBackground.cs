namespace Toppleton.App;

/// <summary>Draws a vertical gradient behind a camera's picture, through a camera of its own.</summary>
public sealed class GradientBackground : Component
{
    /// <summary>One unit ahead, this fills a view of 60 degrees on a screen of any shape.</summary>
    private const float HalfWidth = 100, HalfHeight = 0.577f;

    public Color topColor = Color.Blue;
    public Color bottomColor = Color.White;

    /// <summary>A layer that nothing else is on.</summary>
    public int gradientLayer = 7;
    public Camera? myCamera;

    protected override void OnStart()
    {
        gradientLayer = Math.Clamp(gradientLayer, 0, 31);
        if (myCamera is null)
        {
            Log.Error("Must attach GradientBackground script to the camera");
            return;
        }
        myCamera.Clear = CameraClear.DepthOnly;
        myCamera.LayerMask = (Owner.Get<Camera>() ?? myCamera).LayerMask & ~(1 << gradientLayer);
        Objects.Add(new("Gradient Cam", new Camera { Depth = myCamera.Depth - 1, LayerMask = 1 << gradientLayer }));
        var material = new Material(Shader.Find("Vertex Color Only")!);
        Objects.Add(new SceneObject("Gradient Plane", new MeshRenderer(Plane(), material)).OnLayer(gradientLayer));
    }

    private Mesh Plane() => new()
    {
        Vertices = [new(-HalfWidth, HalfHeight, 1), new(HalfWidth, HalfHeight, 1), new(-HalfWidth, -HalfHeight, 1),
            new(HalfWidth, -HalfHeight, 1)],
        Colors = [topColor, topColor, bottomColor, bottomColor],
        Submeshes = [[0, 1, 2, 1, 3, 2]],
    };
}
