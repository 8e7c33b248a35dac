namespace Engine;

/// <summary>How much work goes into a frame.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", RenderScale: 0.8f, EdgeSmoothing.None, ShadowMapSize: 0, ShadowReach: 0f, PixelLamps: 0, Detail: 0.7f),
        new("Medium", RenderScale: 1f, EdgeSmoothing.Filtered, ShadowMapSize: 1024, ShadowReach: 22f, PixelLamps: 2, Detail: 1f),
        new("High", RenderScale: 1f, EdgeSmoothing.Multisampled, ShadowMapSize: 2048, ShadowReach: 36f, PixelLamps: 4, Detail: 1.4f),
    ];

    /// <summary>An index into <see cref="Levels"/>; one beyond either end is taken as that end.</summary>
    [FreshStart] public static int Level { get; set => field = Maths.Clamp(value, 0, Levels.Count - 1); } = 2;

    public static QualityLevel Current => Levels[Level];
}
