namespace Torquin.Desktop.UI;

/// <summary>A picture in a texture: the coordinates of its bottom left and top right, and its pixels around its origin, y up.</summary>
internal readonly record struct Tile(uint Texture, Vector2 UvMin, Vector2 UvMax, Rect Pixels)
{
    public Vector2 Uv(Vector2 fraction) => UvMin + (UvMax - UvMin) * fraction;
}
