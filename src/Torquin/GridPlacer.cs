namespace Torquin;

/// <summary>An authoring aid: numbers a list of objects and lays them out in rows on the ground plane.</summary>
public sealed class GridPlacer : Component
{
    public int columns;

    /// <summary>The spacing along this object's x and z axes.</summary>
    public Vector2 cellSize;

    /// <summary>A negative X lays the columns towards -x, a negative Y the rows towards -z.</summary>
    public (int X, int Y) direction;
    public List<Transform> parts = [];
    public Vector3 localOffset;
    public string nameCore = "obj_";

    public void RENAME_ALL()
    {
        for (var i = 0; i < parts.Count; i++)
            parts[i].Name = $"{nameCore}{i + 1}";
    }

    public void PLACE_ON_GRID()
    {
        var step = cellSize * new Vector2(direction.X < 0 ? -1 : 1, direction.Y < 0 ? -1 : 1);
        for (var i = 0; i < parts.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Math.Max(columns, 1));
            parts[i].Position = Transform.TransformPoint(localOffset + new Vector3(step.X * column, 0f, step.Y * row));
        }
    }
}
