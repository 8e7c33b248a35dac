namespace Engine.Modelling;

/// <summary>A point of an outline or a profile, written as a bare tuple: <c>(0.1, 0.25)</c>.</summary>
public readonly record struct Xy(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Xy((double X, double Y) tuple) => new((float)tuple.X, (float)tuple.Y);
    public static implicit operator Xy(Vector2 vector) => new(vector.X, vector.Y);
    public static implicit operator Vector2(Xy value) => value.Vector;
}
