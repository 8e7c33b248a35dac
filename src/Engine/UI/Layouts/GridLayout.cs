/*
 * Lays items out in equal cells: Arrange has Measure work out the block's extent, places the block
 * in the room by gravity, then steps from cell to cell by Pitch.
 */
namespace Engine.UI;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public int Columns { get; set; } = 1;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 Measure(List<RectTransform> items)
    {
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(cells * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    protected override void Arrange(List<RectTransform> items)
    {
        var start = (Room - Measure(items)) * Gravity;
        for (int i = 0; i < items.Count; i++)
            Place(items[i], start + new Vector2(i % Columns, i / Columns) * Pitch, CellSize);
    }
}
