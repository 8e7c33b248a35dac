namespace Engine.UI;

/// <summary>One of the nine places in a rectangle, row by row from the top left.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Align"/> into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 * 0.5f, 1 - (int)align / 3 * 0.5f);
}
