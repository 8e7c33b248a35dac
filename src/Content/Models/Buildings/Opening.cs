using Engine.Modelling;

namespace Torquin.Content.Models.Buildings;

/// <summary>A hole in a wall. <paramref name="Centre"/> is measured from the wall's middle, to the right as seen from outside.</summary>
public readonly record struct Opening(float Centre, float Width, float Sill, float Top, int Columns = 0, int Rows = 0)
{
    public const float DoorWidth = 0.95f, DoorHeight = 2.05f;

    public float Left => Centre - Width / 2;
    public float Right => Centre + Width / 2;
    public float Height => Top - Sill;
    public bool IsWindow => Columns > 0;

    public static Opening Window(float centre, float width = 1.2f, float sill = 0.9f, float top = 2.1f, int columns = 2, int rows = 3) =>
        new(centre, width, sill, top, columns, rows);

    /// <summary>A framed doorway; its leaf is a model of its own, from <see cref="Doors"/>.</summary>
    public static Opening Door(float centre, float width = DoorWidth, float height = DoorHeight) => new(centre, width, 0, height);

    public bool Contains(Xy point) => point.X > Left && point.X < Right && point.Y > Sill && point.Y < Top;
}
