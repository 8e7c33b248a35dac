namespace Engine;

/// <summary>A colour over time, through keys. It holds its end colours beyond the end keys, and is white without keys.</summary>
[Shared]
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    private readonly (float Time, Color Color)[] keys = [.. keys.OrderBy(key => key.Time)];

    public Color Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys.Length > 0 ? keys[^1].Color : Color.White;
    }
}
