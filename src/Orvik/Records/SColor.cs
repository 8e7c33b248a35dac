/*
 * Converts between the engine's colour and a form with four plain float fields. The implicit
 * operators work both ways, through GetColor and the constructor that takes a Color.
 */
namespace Orvik;

/// <summary>A colour as it is saved: exactly the keys r, g, b and a, each from 0 to 1.</summary>
public struct SColor(float r, float g, float b, float a) : IEquatable<SColor>
{
    public float r = r;
    public float g = g;
    public float b = b;
    public float a = a;

    public SColor(Color other) : this(other.R, other.G, other.B, other.A)
    {
    }

    public static implicit operator Color(SColor value) => value.GetColor();

    public static implicit operator SColor(Color value) => new(value);

    /// <summary>
    /// Compares the floats with their own operator, so a NaN channel makes a colour unequal to
    /// itself; Equals treats two NaNs as equal.
    /// </summary>
    public static bool operator ==(SColor left, SColor right) => (left.r, left.g, left.b, left.a) == (right.r, right.g, right.b, right.a);

    public static bool operator !=(SColor left, SColor right) => !(left == right);

    public readonly Color GetColor() => new(r, g, b, a);

    public readonly bool Equals(SColor other) => (r, g, b, a).Equals((other.r, other.g, other.b, other.a));

    public override readonly bool Equals(object? obj) => obj is SColor other && Equals(other);

    /// <summary>
    /// Built from the same four fields that Equals compares, so equal colours share a hash.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
}
