namespace Engine;

/// <summary>How much work goes into a frame.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", MostLines: 720, EdgeSmoothing.Filtered, ShadowMapSize: 0, ShadowReach: 0f, PixelLamps: 0, Detail: 0.7f, IndoorsReach: 20f),
        new("Medium", MostLines: 1080, EdgeSmoothing.Filtered, ShadowMapSize: 1024, ShadowReach: 22f, PixelLamps: 2, Detail: 1f,
            IndoorsReach: 30f),
        new("High", MostLines: 2160, EdgeSmoothing.Filtered, ShadowMapSize: 2048, ShadowReach: 28f, PixelLamps: 2, Detail: 1.25f,
            IndoorsReach: 40f, SoftShadows: true, Glints: true),
    ];

    /// <summary>An index into <see cref="Levels"/>; one beyond either end is taken as that end.</summary>
    [FreshStart] public static int Level { get; set => field = Maths.Clamp(value, 0, Levels.Count - 1); } = 2;

    public static QualityLevel Current => Levels[Level];
}
