namespace Engine;

/// <summary>The game's one source of chance, for the main thread. Set the seed and a run repeats.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>In 0..1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1f - height * height)).WithZ(height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);
    public static Quaternion Rotation => Quaternion.LookRotation(OnUnitSphere, OnUnitSphere);

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>Never <paramref name="max"/>, unless it equals <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;
}
