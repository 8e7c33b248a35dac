/*
 * Pairs colours with finishes for the inside of a building: Building.DrawInside paints the floor
 * and ceiling from it, and Walls.Line the walls and skirting.
 */
using Torquin.Content.Look;

namespace Torquin.Content.Models.Buildings;

/// <summary>How a room's walls, floor and ceiling are finished.</summary>
public sealed record Lining(Color Wall, Material WallFinish, Color Floor, Material FloorFinish)
{
    public static readonly Lining Panelled = new(Palette.Pine, Finishes.Planks, Palette.Oak, Finishes.Planks);
    public static readonly Lining Plastered = new(Palette.Plaster, Finishes.Matte, Palette.Oak, Finishes.Planks);
    public static readonly Lining Workshop =
        new(Palette.Plaster, Finishes.Bricks, Palette.Concrete, Finishes.Concrete) { Skirting = Palette.Slate };

    /// <summary>
    /// Carries no finish of its own, since DrawInside draws it matte.
    /// </summary>
    public Color Ceiling { get; init; } = Palette.Cream;
    public Color Skirting { get; init; } = Palette.DarkTimber;
}
