namespace Engine;

/// <summary>A value that differs from particle to particle. Written as one number, or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
