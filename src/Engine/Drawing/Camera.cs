namespace Engine;

/// <summary>The eye that the world is drawn for. It looks along its transform's z.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>Metres. Nothing is drawn beyond this, not even a <see cref="Renderer.Distant"/> one.</summary>
    public const float Horizon = 3000f;

    /// <summary>The camera that draws: the one switched on last.</summary>
    public static Camera? Main => Newest;

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.05f;

    /// <summary>Renderers further away than this are left out, unless they are <see cref="Renderer.Distant"/>.</summary>
    public float FarClip { get; set; } = 300f;

    public bool Orthographic { get; set; }

    /// <summary>Metres from the middle of the screen to its top.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>Shows where there is no <see cref="Sky"/>.</summary>
    public Color Background { get; set; } = Color.Hex(0x2B3442);

    public Viewpoint Viewpoint =>
        new(Transform.Position, Transform.Rotation, Screen.Aspect, FieldOfView, NearClip, Orthographic ? OrthographicSize : 0f);

    /// <summary>Pixels from the bottom-left corner, and as z the depth in metres: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Transform.InverseTransformDirection(point - Transform.Position);
        Vector2 halfView = Viewpoint.HalfSizeAt(local.Z == 0f ? 1e-6f : local.Z);
        return ((local.XY / halfView + Vector2.One) * Screen.Size / 2f).WithZ(local.Z);
    }

    /// <summary>The opposite of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 local = (point.XY / Screen.Size * 2f - Vector2.One) * Viewpoint.HalfSizeAt(point.Z);
        return Transform.Position + Transform.TransformDirection(local.WithZ(point.Z));
    }

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        Vector3 start = ScreenToWorld(pixel.WithZ(NearClip));
        return new Ray(start, ScreenToWorld(pixel.WithZ(NearClip + 100f)) - start);
    }
}
