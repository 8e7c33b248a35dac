namespace Orvik;

/// <summary>Small operations on vectors, transforms and lists. "XZ" is the ground plane.</summary>
public static partial class Extensions
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>Brings each angle from 0..360 into -180..180; 180 stays.</summary>
    public static Vector3 AnglesTo180(this Vector3 angles)
    {
        static float Signed(float angle) => angle > 180f ? angle - 360f : angle;
        return new Vector3(Signed(angles.X), Signed(angles.Y), Signed(angles.Z));
    }

    /// <summary>Brings an angle from 0..360 into -180..180; 180 becomes -180.</summary>
    public static float MakeSignedAngle(this float angle360) => angle360 >= 180f ? angle360 - 360f : angle360;

    /// <summary>A number between the vector's x and y.</summary>
    public static float Random(this Vector2 vec) => Rng.Range(vec.X, vec.Y);

    public static float XZDistance2(this Vector3 vec) => vec.X * vec.X + vec.Z * vec.Z;

    public static float XZDistance(this Vector3 vec) => MathF.Sqrt(vec.XZDistance2());

    public static Vector3 XYPlane(this Vector3 pos) => pos with { Z = 0f };

    public static Vector3 XZPlane(this Vector3 pos, float y = 0f) => pos with { Y = y };

    public static Vector2 XZPlane2D(this Vector3 pos) => new(pos.X, pos.Z);

    public static Vector3 ToVec3XZ(this Vector2 pos, float y) => new(pos.X, y, pos.Y);

    public static Vector3 XZPlaneNormalized(this Vector3 pos)
    {
        var length = pos.XZDistance();
        return length > ShortestDirection ? pos.XZPlane() / length : Vector3.Zero;
    }
}
