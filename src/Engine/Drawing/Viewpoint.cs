namespace Engine;

/// <summary>A place to look from, and the lens. With an <paramref name="OrthographicSize"/> above 0 there is no perspective.</summary>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float Aspect, float FieldOfView, float NearClip, float OrthographicSize = 0f)
{
    public float FarClip { get; init; } = Camera.Horizon;

    /// <summary>From the world to clip space, in which all three axes run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Vector2 half = HalfSizeAt(NearClip);
            Matrix4x4 view = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);
            Matrix4x4 projection = OrthographicSize > 0f
                ? Matrix4x4.CreateOrthographicLeftHanded(half.X * 2f, half.Y * 2f, NearClip, FarClip)
                : Matrix4x4.CreatePerspectiveLeftHanded(half.X * 2f, half.Y * 2f, NearClip, FarClip);
            return view * projection * Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);
        }
    }

    /// <summary>Half the width and height, in metres, of what is seen at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) => new Vector2(Aspect, 1f)
        * (OrthographicSize > 0f ? OrthographicSize : depth * MathF.Tan(Maths.Clamp(FieldOfView, 1f, 179f) / 2f * Maths.DegToRad));
}
