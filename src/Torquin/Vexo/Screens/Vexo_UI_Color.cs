/// <summary>A button that paints the customised vehicle.</summary>
public sealed class Vexo_UI_Color : Component
{
    internal PickedColor _pickedColor;

    /// <summary>
    /// Orange comes first and so has the value 0, which is what a button means when its
    /// _pickedColor was never set.
    /// </summary>
    public enum PickedColor { Orange, Red, Green, Blue, Black, White, Cyan, Magenta, Pink }

    /// <summary>
    /// Worked out from _pickedColor at each read. A number outside the enum, such as 9 when Pink is
    /// 8, gives Color.Clear instead of an exception.
    /// </summary>
    public Color Color => _pickedColor switch
    {
        PickedColor.Orange => new(1f, 0.5f, 0f, 1.5f),
        PickedColor.Red => Color.Red,
        PickedColor.Green => Color.Green,
        PickedColor.Blue => Color.Blue,
        PickedColor.Black => Color.Black,
        PickedColor.White => Color.White,
        PickedColor.Cyan => Color.Cyan,
        PickedColor.Magenta => Color.Magenta,
        PickedColor.Pink => new(1f, 0f, 0.5f),
        _ => Color.Clear,
    };

    public void OnClick() => Vexo_CustomizationManager.Instance.Paint(Color);
}
