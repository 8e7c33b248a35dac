/*
 * Converts between the engine's 3D vector and a saved triple of floats, implicitly in both
 * directions. GetVec and the constructor that takes a Vector3 do the work for the operators.
 */
namespace Orvik;

/// <summary>A 3D vector as it is saved: exactly the keys x, y and z.</summary>
public struct SVector3(float x, float y, float z) : IEquatable<SVector3>
{
    public float x = x;
    public float y = y;
    public float z = z;

    public SVector3(Vector3 other) : this(other.X, other.Y, other.Z)
    {
    }

    public static SVector3 one => new(Vector3.One);

    public static SVector3 zero => default;

    public static implicit operator Vector3(SVector3 value) => value.GetVec();

    public static implicit operator SVector3(Vector3 value) => new(value);

    /// <summary>
    /// Equality here is whatever the engine's Vector3 operator decides, while Equals compares the
    /// three floats itself, so a change to one does not carry over to the other.
    /// </summary>
    public static bool operator ==(SVector3 left, SVector3 right) => left.GetVec() == right.GetVec();

    public static bool operator !=(SVector3 left, SVector3 right) => !(left == right);

    public readonly Vector3 GetVec() => new(x, y, z);

    /// <summary>
    /// Returns a new vector and leaves this one unchanged.
    /// </summary>
    public readonly SVector3 FromVec(Vector3 vec) => new(vec);

    public readonly bool Equals(SVector3 other) => (x, y, z).Equals((other.x, other.y, other.z));

    public override readonly bool Equals(object? obj) => obj is SVector3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
}
