namespace Torquin.Utils;

/// <summary>A rectangle on the ground. Its "Y" is the world's z.</summary>
public readonly record struct AABB2D(float minX, float maxX, float minY, float maxY)
{
    public Vector2 Size => new(maxX - minX, maxY - minY);
    public Vector2 Extents => Size / 2f;
    public Vector2 Center => new Vector2(minX + maxX, minY + maxY) / 2f;

    public bool Contains(Vector3 worldPos) => minX <= worldPos.X && worldPos.X <= maxX && minY <= worldPos.Z && worldPos.Z <= maxY;

    public override string ToString() => $"({minX},{minY},{maxX},{maxY})";
}
