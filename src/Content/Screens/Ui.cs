using Engine.UI;

namespace Torquin.Content.Screens;

/// <summary>
/// The kit that screens are written with. Each method adds a themed piece to a parent and returns it; <see cref="Placing"/> places it.
/// Only controls, panels and blockers take the pointer. This file has the canvases and the containers.
/// </summary>
public static partial class Ui
{
    private const float SignUnitsPerMetre = 200;

    /// <summary>A canvas over the whole window.</summary>
    public static Canvas Screen(string name, int order = 0, Transform? parent = null)
    {
        var canvas = RectTransform.Create(name, parent).Object.Add(new Canvas { SortOrder = order });
        canvas.Object.Add<Raycaster>();
        return canvas;
    }

    /// <summary>A canvas in the world, sized in metres, with 200 units to the metre. It is read looking along its forward axis.</summary>
    public static Canvas Sign(Transform parent, Vector3 at, float width, float height, float yaw = 0)
    {
        var rect = RectTransform.Create("Sign", parent).Sized(width * SignUnitsPerMetre, height * SignUnitsPerMetre);
        rect.SetLocalPose(at, Quaternion.Euler(new Vector3(0, yaw, 0)));
        rect.LocalScale = new Vector3(1 / SignUnitsPerMetre);
        return rect.Object.Add(new Canvas { InWorld = true });
    }

    /// <summary>Makes the sign's text, as large as fits.</summary>
    public static Label Lettering(this Canvas sign, string text, Color color)
    {
        var label = sign.Label(text, sign.RectTransform.Size.Y / TextBlock.LineHeight, Align.Centre, bold: true).Stretched().Tinted(color);
        label.MinFontSize = 1;
        return label;
    }

    /// <summary>An empty rectangle over the whole of its parent, to group pieces under.</summary>
    public static RectTransform Group(this Component parent, string name = "Group") =>
        RectTransform.Create(name, parent.Transform).Stretched();

    /// <summary>Takes up the room left in a row or a column.</summary>
    public static RectTransform Spacer(this Component parent) => parent.Group("Spacer").Flexible();

    /// <summary>Dims what is behind a menu and keeps the pointer from it.</summary>
    public static Image Blocker(this Component parent) => parent.Surface("Blocker", null).Stretched().Tinted(Theme.Dimming);

    /// <summary>Unseen, but takes the pointer.</summary>
    public static Image HitArea(this Component parent) => parent.Surface("Hit area", null).Stretched().Tinted(Color.Clear);

    /// <summary>A menu's card: a column in the middle of its parent, as high as its content.</summary>
    public static StackLayout Panel(this Component parent, float width)
    {
        var panel = parent.Surface("Panel", Theme.Panel).Wide(width).Fitted(width: false);
        var padding = new Vector2(Theme.Padding);
        return panel.Object.Add(new StackLayout { Vertical = true, Stretches = true, Spacing = Theme.Gap, Padding = padding });
    }

    /// <summary>A row on a dark plate as large as its content, for the HUD.</summary>
    public static StackLayout Plate(this Component parent) => parent.Row(gap: 8).Backed(Theme.Plate, 12, 7);

    /// <summary>Side by side, centred on one line. It is as large as its content, except that it fills a column's width.</summary>
    public static StackLayout Row(this Component parent, float gap = Theme.Gap, Align align = Align.Left) =>
        parent.Container("Row", new StackLayout { Spacing = gap, Align = align });

    /// <summary>One below the other, each as wide as the column, which is as high as its content.</summary>
    public static StackLayout Column(this Component parent, float width = Theme.ControlWidth, float gap = Theme.Gap) =>
        parent.Container("Column", new StackLayout { Vertical = true, Stretches = true, Spacing = gap }).Wide(width);

    /// <summary>Cells of this width and height, filled row by row.</summary>
    public static GridLayout Grid(this Component parent, int columns, float width, float height, float gap = Theme.Gap) =>
        parent.Container("Grid", new GridLayout { Columns = columns, CellSize = new(width, height), Spacing = gap, Align = Align.Top });

    /// <summary>Puts a background behind a row, a column or a grid, with a margin around the content.</summary>
    public static T Backed<T>(this T layout, Sprite sprite, float paddingX, float paddingY) where T : ChildLayout
    {
        layout.Object.Add(new Image { Sprite = sprite, TakesHits = false });
        layout.Padding = new Vector2(paddingX, paddingY);
        return layout;
    }

    /// <summary>A column that scrolls. Add the rows to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(this Component parent, float height) => parent.List<ScrollView>(height);

    public static T List<T>(this Component parent, float height) where T : ScrollView, new()
    {
        const float BarRoom = 10;
        var view = parent.HitArea().Named("List").At(Align.Centre).Sized(Theme.ControlWidth, height);
        view.Object.Add<Clipper>();
        var content = view.Column(gap: 4).Named("Content").RectTransform;
        content.SetAnchors(Vector2.UnitY, Vector2.One);
        content.Pivot = Vector2.UnitY;
        content.SizeDelta = Vector2.Zero;
        var thumb = view.Picture(Theme.Small).Named("Thumb").Tinted(Theme.Muted).Spanning(Vector2.UnitX, Vector2.One).RectTransform;
        thumb.SetOffsets(new Vector2(-7, 4), new Vector2(-3, -4));
        return view.Object.Add(new T { Content = content, Thumb = thumb, BarRoom = BarRoom });
    }

    private static T Container<T>(this Component parent, string name, T layout) where T : ChildLayout =>
        parent.Piece(name, layout).Fitted(width: parent.Get<StackLayout>() is not { Vertical: true, Stretches: true });

    private static Image Surface(this Component parent, string name, Sprite? sprite) => parent.Piece(name, new Image { Sprite = sprite });

    private static T Piece<T>(this Component parent, string name, T component) where T : Component =>
        RectTransform.Create(name, parent.Transform).Object.Add(component);
}
