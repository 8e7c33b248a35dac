/*
 * Fills the scene with a camera, a canvas and one cell for each model, row by row from the top
 * left. The other overloads of Show collect models and names and end in the one that takes a list,
 * which works out the grid and calls AddCell. A cell is a rendered picture of the model above a
 * label with its name and triangle count.
 */
using Engine.Modelling;
using Engine.UI;

namespace Torquin.Workbench;

/// <summary>A labelled grid of models, each scaled to its cell.</summary>
public static class ModelSheet
{
    private const float LabelShare = 0.14f;

    /// <summary>From the back, the left and above.</summary>
    private static readonly Quaternion FromBehind = Quaternion.Euler(24f, 35f, 0f);

    /// <summary>Shows every model that the classes offer as a public static property.</summary>
    public static void Show(params Type[] catalogues) => Show(
        from type in catalogues
        from property in type.GetProperties()
        where property.PropertyType == typeof(Model)
        select (Model)property.GetValue(null)!);

    /// <summary>Those that face -z, as a dial faces the driver, are shown from behind, so that their faces are seen.</summary>
    public static void Show(IEnumerable<Model> models, IEnumerable<Model>? facingBack = null) =>
        Show([.. models.Select(model => (model.Name, model))], facingBack);

    public static void Show(IReadOnlyList<(string Name, Model Model)> models, IEnumerable<Model>? facingBack = null)
    {
        HashSet<Model> turned = [.. facingBack ?? []];
        new SceneObject("Backdrop").Add(new Camera { Background = Color.Hex(0x4A5568) });
        RectTransform sheet = RectTransform.Create("Sheet");
        sheet.Object.Add<Canvas>();
        // Weighting the count by the screen's aspect keeps cells roughly square. With 12 models at
        // 16:9, the root of 21.3 is 4.6, which gives 5 columns, and 12 / 5 rounds up to 3 rows.
        int columns = Maths.CeilToInt(MathF.Sqrt(models.Count * Screen.Aspect));
        int rows = Maths.CeilToInt((float)models.Count / columns);
        var size = new Vector2(1f / columns, 1f / rows);
        for (int i = 0; i < models.Count; i++)
        {
            bool fromBehind = turned.Contains(models[i].Model);
            // Heights grow upwards, so the row is counted down from the top. In a grid of 5
            // columns and 3 rows, model 7 gets column 2 and row 1, the middle one.
            AddCell(sheet, models[i].Name, models[i].Model, new Vector2(i % columns, rows - 1 - i / columns) * size, size, fromBehind);
        }
    }

    private static void AddCell(RectTransform sheet, string name, Model model, Vector2 corner, Vector2 size, bool fromBehind)
    {
        // The picture is made in the pixel size it is shown at, without the label's strip. On a
        // 1920 by 1080 screen with 5 by 3 cells that is 384 by 309.
        Vector2 pixels = size * Screen.Size * new Vector2(1f, 1f - LabelShare);
        Func<(Mesh, Material[])> made = () => (model.Mesh, model.Materials);
        ModelPicture picture = fromBehind
            ? new ModelPicture(made, (int)pixels.X, (int)pixels.Y) { View = FromBehind }
            : new ModelPicture(made, (int)pixels.X, (int)pixels.Y);
        // The label takes the cell from its bottom edge to this height, and the picture the rest.
        float split = corner.Y + size.Y * LabelShare;
        Area(sheet, corner with { Y = split }, corner + size).Add(new Image { Sprite = new Sprite(picture) });
        Area(sheet, corner, (corner + size) with { Y = split })
            .Add(new Label { Text = $"{name} ({model.Mesh.TriangleCount})", FontSize = 14, MinFontSize = 8, Wraps = false });
    }

    private static SceneObject Area(RectTransform sheet, Vector2 min, Vector2 max)
    {
        RectTransform area = RectTransform.Create("Area", sheet);
        // The anchors are fractions of the sheet; with zero offsets the area fills exactly the
        // rectangle between them.
        area.SetAnchors(min, max);
        area.SetOffsets(Vector2.Zero, Vector2.Zero);
        return area.Object;
    }
}
