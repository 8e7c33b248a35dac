namespace Torquin.CoreTypes;

/// <summary>A zone of the world: a polygon on the ground, reaching up and down from its object's height.</summary>
public class PolygonArea : Component
{
    /// <summary>The corners as world (x, z). They do not move with the object.</summary>
    public List<Vector2> positions = [];

    public float height = 4f;

    /// <summary>Where zones overlap, the highest applies.</summary>
    public int priority = 1;

    public bool CheckInside(Vector3 worldPosition) =>
        MathF.Abs(worldPosition.Y - Transform.Position.Y) <= height && CheckInsideXZ(worldPosition);

    /// <summary>Inside when a line from the point towards +x crosses an odd number of edges.</summary>
    public bool CheckInsideXZ(Vector3 worldPosition)
    {
        bool inside = false;
        for (int i = 0; i < positions.Count; i++)
        {
            Vector2 a = positions[i == 0 ? ^1 : i - 1];
            Vector2 b = positions[i];
            bool spansPoint = a.Y > worldPosition.Z != b.Y > worldPosition.Z;
            if (spansPoint && worldPosition.X < a.X + (b.X - a.X) * ((worldPosition.Z - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}
