namespace TessarkTools;

/// <summary>Scales its object, and a camera's view, by how much larger the screen is than the design.</summary>
public abstract class Stretcher<TSelf> : Component where TSelf : Stretcher<TSelf>
{
    public float width = 640, height = 960;

    /// <summary>By default this object's camera, else the main one.</summary>
    public Camera? cam;

    /// <summary>The screen's width and height over the design's.</summary>
    public float f1, f2;

    private float viewAtStart;
    private Vector3 scaleAtStart;

    /// <summary>The one of its kind that started last.</summary>
    public static TSelf? instance => InstanceSlot<TSelf>.Current;

    public void SetScale() => (f1, f2) = (Screen.Width / width, Screen.Height / height);

    protected override void OnStart()
    {
        InstanceSlot<TSelf>.Current = (TSelf)this;
        cam ??= Owner.Get<Camera>() ?? Camera.Main;
        if (cam is not null)
            viewAtStart = cam.IsOrthographic ? cam.OrthographicSize : cam.FieldOfView;
        scaleAtStart = Transform.LocalScale;
        SetScale();
    }

    protected override void OnFrame()
    {
        SetScale();
        if (cam is { IsOrthographic: true })
            cam.OrthographicSize = viewAtStart * f2;
        else
            cam?.FieldOfView = viewAtStart * f2;
        Transform.LocalScale = scaleAtStart * new Vector3(f1, f2, 1);
    }
}
