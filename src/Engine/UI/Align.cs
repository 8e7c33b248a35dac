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

    /// <summary>The place on the other side, left for right: the same height, the same middle.</summary>
    public static Align Mirrored(this Align align) => (Align)((int)align / 3 * 3 + 2 - (int)align % 3);
}
