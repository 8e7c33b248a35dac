namespace Engine.UI;

/// <summary>A row or a column. Children keep their own size, unless they flex or are stretched.</summary>
public sealed class StackLayout : ChildLayout
{
    public bool Vertical { get; set; }

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool Stretches { get; set; }

    protected override Vector2 Measure(List<RectTransform> items)
    {
        var total = new Vector2(Spacing * Math.Max(items.Count - 1, 0), 0);
        foreach (var item in items)
        {
            var size = Turn(item.Size);
            total = new Vector2(total.X + (FlexOf(item) > 0 ? 0 : size.X), MathF.Max(total.Y, size.Y));
        }

        return Turn(total);
    }

    protected override void Arrange(List<RectTransform> items)
    {
        var room = Turn(Room);
        var gravity = Turn(Gravity);
        float spare = room.X - Turn(Measure(items)).X;
        float shares = 0;
        foreach (var item in items)
            shares += FlexOf(item);

        float along = shares > 0 ? 0 : spare * gravity.X;
        foreach (var item in items)
        {
            var size = Turn(item.Size);
            if (FlexOf(item) is > 0 and var flex)
                size.X = MathF.Max(spare, 0) * flex / shares;
            if (Stretches && !FitsItselfAcross(item))
                size.Y = room.Y;
            Place(item, Turn(new Vector2(along, (room.Y - size.Y) * gravity.Y)), Turn(size));
            along += size.X + Spacing;
        }
    }

    private static float FlexOf(RectTransform item) => item.Get<LayoutItem>()?.Flex ?? 0;

    private bool FitsItselfAcross(RectTransform item) =>
        item.Get<SizeFitter>() is { } fitter && (Vertical ? fitter.FitsWidth : fitter.FitsHeight);

    /// <summary>Converts between (x, y) and (along, across).</summary>
    private Vector2 Turn(Vector2 value) => Vertical ? new Vector2(value.Y, value.X) : value;
}
