namespace Engine;

public enum EdgeSmoothing
{
    Filtered,
    Multisampled,
}

/// <summary>One of the <see cref="Quality.Levels"/>.</summary>
/// <param name="MostLines">In a higher window the world is drawn this many pixels high and scaled up; screens are always sharp.</param>
/// <param name="ShadowReach">Metres from the middle of the shadow map to its edge.</param>
/// <param name="SoftShadows">Sun shadows whose edges blur over a few texels of their map, instead of stepping from one to the next.</param>
/// <param name="PixelLamps">How many of a surface's lamps are worked out for each pixel instead of each vertex: 0, 2 or 4.</param>
/// <param name="Detail">Stretches the distances of a <see cref="Scatter"/>, and divides what the ground's far patches may stray by.</param>
/// <param name="IndoorsReach">
/// Metres from a room, other than the eye's, beyond which what stands in it is left out: seen through its windows from afar, it is a few
/// pixels. Its walls and doors stay.
/// </param>
public sealed record QualityLevel(
    string Name, int MostLines, EdgeSmoothing Smoothing, int ShadowMapSize, float ShadowReach, int PixelLamps, float Detail,
    float IndoorsReach = float.PositiveInfinity, bool SoftShadows = false)
{
    public float RenderScale => MathF.Min(1f, (float)MostLines / Screen.Height);
}
