namespace Engine.Modelling;

/// <summary>A vector that can be written as a bare tuple, <c>(0, 0.2, 1.5)</c>, which keeps the numbers of a model readable.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static readonly Xyz Right = (1, 0, 0), Up = (0, 1, 0), Forward = (0, 0, 1);

    public Vector3 Vector => new(X, Y, Z);

    /// <summary>The rotation that these numbers describe as Euler angles in degrees.</summary>
    public Quaternion Rotation => Quaternion.Euler(Vector);

    public static implicit operator Xyz((double X, double Y, double Z) tuple) => new((float)tuple.X, (float)tuple.Y, (float)tuple.Z);
    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);
    public static implicit operator Vector3(Xyz value) => value.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;
    public static Xyz operator +(Xyz a, Vector3 b) => a.Vector + b;
    public static Xyz operator +(Vector3 a, Xyz b) => a + b.Vector;
    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;
    public static Xyz operator -(Xyz a, Vector3 b) => a.Vector - b;
    public static Xyz operator -(Vector3 a, Xyz b) => a - b.Vector;
    public static Xyz operator -(Xyz a) => -a.Vector;
    public static Xyz operator *(Xyz a, float factor) => a.Vector * factor;
    public static Xyz operator /(Xyz a, float divisor) => a.Vector / divisor;

    public override string ToString() => Vector.ToString();
}
