namespace Torquin.CoreData;

/// <summary>Maps one range onto another, clamping at the ends. Each range is (low, high).</summary>
public class LerpRangeValue
{
    public Vector2 inputRange;
    public Vector2 outputRange;

    public float GetValue(float input)
    {
        float span = inputRange.Y - inputRange.X;
        float t = span == 0f ? 0f : Math.Clamp((input - inputRange.X) / span, 0f, 1f);
        return outputRange.X + t * (outputRange.Y - outputRange.X);
    }
}
