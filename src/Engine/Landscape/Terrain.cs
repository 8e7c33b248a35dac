namespace Engine;

/// <summary>A piece of land in the world, with its corner at the transform, which must not turn or scale. Its tiles draw it.</summary>
public sealed class Terrain : Listed<Terrain>
{
    public TerrainData? Data { get; set; }

    /// <summary>The height of the ground in the world, above or below a point.</summary>
    public float HeightAt(Vector3 point)
    {
        Vector3 corner = Transform.Position;
        return corner.Y + (Data?.HeightAt(point.X - corner.X, point.Z - corner.Z) ?? 0f);
    }
}
