namespace Engine.UI;

/// <summary>The way a partly filled <see cref="Image"/> grows.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
