namespace Toppleton.Engine;

public enum CameraClear { Background, DepthOnly }

/// <summary>Looks along its object's z axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the object that holds <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    public static Camera? Main => Ambient.Objects.First<Camera>(static camera => camera.Enabled && camera.Owner.Tag == MainTag);

    /// <summary>A camera with a higher depth draws later, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>In shares of the screen, from its bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>A bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Degrees from the top of a perspective view to its bottom.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public Rect PixelRect => new(Viewport.Corner * Ambient.Screen.Size, Viewport.Size * Ambient.Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    internal Matrix4x4 WorldToClip
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            var half = HalfViewAt(1);
            var range = Far - Near;
            return view * (IsOrthographic
                ? new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
                : new Matrix4x4(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0,
                    (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0));
        }
    }

    /// <summary>The world point under a screen point, <paramref name="distance"/> ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance = 0)
    {
        var across = (point - PixelRect.Center) / (PixelRect.Size / 2);
        return Transform.Position + Transform.Rotation.Rotate(new(across * HalfViewAt(distance), distance));
    }

    /// <summary>The screen point of a world point, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        return new(PixelRect.Center + local.XY() / HalfViewAt(local.Z) * PixelRect.Size / 2, local.Z);
    }

    /// <summary>Half the width and height of what it sees at a distance.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1)
            * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
