namespace Engine;

/// <summary>A piece of land in the world, with its corner at the transform, which must not turn or scale. Its tiles draw it.</summary>
public sealed class Terrain : Listed<Terrain>
{
    public TerrainData? Data { get; set; }
}
