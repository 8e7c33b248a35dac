namespace Engine.Synthesis;

/// <summary>A smooth line through values spread evenly from 0 to 1: the kit's way to write an envelope or a glide.</summary>
public static class Contour
{
    public static float At(ReadOnlySpan<float> values, float share)
    {
        var position = Math.Clamp(share, 0f, 1f) * (values.Length - 1);
        var index = (int)position;
        var t = position - index;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], t * t * (3f - 2f * t));
    }
}
