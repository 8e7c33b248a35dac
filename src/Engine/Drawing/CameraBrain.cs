namespace Engine;

/// <summary>Puts the <see cref="Camera"/> on its object at the newest <see cref="VirtualCamera"/>, gliding from one to the next.</summary>
public sealed class CameraBrain : Listed<CameraBrain>
{
    /// <summary>Metres. A view further away than this is cut to, as a glide would pass through the world.</summary>
    private const float LongestGlide = 12f;

    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float progress = 1f;

    public float BlendSeconds { get; set; } = 0.5f;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => progress < 1f;

    internal static void PlaceCameras()
    {
        foreach (CameraBrain brain in Active)
        {
            if (VirtualCamera.Newest is { } view && brain.TryGet(out Camera? camera))
                brain.Place(camera, view);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Live = null;
    }

    private void Place(Camera camera, VirtualCamera view)
    {
        if (view != Live)
        {
            bool glides = Live is not null && Vector3.Distance(Transform.Position, view.Transform.Position) < LongestGlide;
            progress = glides ? 0f : 1f;
            from = (Transform.Position, Transform.Rotation, camera.FieldOfView);
            Live = view;
        }

        progress = BlendSeconds > 0f ? MathF.Min(1f, progress + Time.UnscaledDelta / BlendSeconds) : 1f;
        float left = Maths.SmoothStep(1f, 0f, progress);
        Transform.SetPose(Maths.Lerp(view.Transform.Position, from.Position, left), Maths.Slerp(view.Aim, from.Rotation, left));
        camera.FieldOfView = Maths.Lerp(view.FieldOfView, from.FieldOfView, left);
        (camera.NearClip, camera.FarClip) = (view.NearClip, view.FarClip);
    }
}
