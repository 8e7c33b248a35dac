/*
 * Converts between the engine's vectors and a saved pair of floats. Vector2 converts implicitly
 * both ways, whereas the 3D route is explicit: GetVec fills Z with 0 and FromVec drops it.
 */
namespace Orvik;

/// <summary>A 2D vector as it is saved: exactly the keys x and y.</summary>
public struct SVector2(float x, float y) : IEquatable<SVector2>
{
    public float x = x;
    public float y = y;

    public SVector2(Vector2 other) : this(other.X, other.Y)
    {
    }

    public static SVector2 one => new(Vector2.One);

    public static SVector2 zero => default;

    public static implicit operator Vector2(SVector2 value) => new(value.x, value.y);

    public static implicit operator SVector2(Vector2 value) => new(value);

    /// <summary>
    /// The ints become floats, which are exact only up to 16777216; 16777217 would be stored as
    /// 16777216.
    /// </summary>
    public static implicit operator SVector2((int X, int Y) value) => new(value.X, value.Y);

    public static bool operator ==(SVector2 left, SVector2 right) => left.x == right.x && left.y == right.y;

    public static bool operator !=(SVector2 left, SVector2 right) => !(left == right);

    public static SVector2 Center() => new(0.5f, 0.5f);

    public readonly Vector3 GetVec() => new(x, y, 0f);

    /// <summary>
    /// Reads nothing from this vector and leaves it unchanged, so the caller has to use the result.
    /// </summary>
    public readonly SVector2 FromVec(Vector3 vec) => new(vec.X, vec.Y);

    /// <summary>
    /// Unlike the == operator, this counts two NaN values as equal.
    /// </summary>
    public readonly bool Equals(SVector2 other) => (x, y).Equals((other.x, other.y));

    public override readonly bool Equals(object? obj) => obj is SVector2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);
}
