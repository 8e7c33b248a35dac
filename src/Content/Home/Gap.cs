using Engine.Modelling;
using Torquin.Content.Models.Buildings;

namespace Torquin.Content.Home;

/// <summary>A doorway or a window at a point (x, z) of a floor plan. Every wall that passes the point is cut by it.</summary>
public readonly record struct Gap(Xy At, Opening Shape)
{
    public static Gap Door(Xy at, float width = Opening.DoorWidth, float height = Opening.DoorHeight) =>
        new(at, Opening.Door(0, width, height));

    public static Gap Window(Xy at, float width = 1.2f, float sill = 0.9f, float top = 2.1f, int columns = 2, int rows = 3) =>
        new(at, Opening.Window(0, width, sill, top, columns, rows));

    /// <summary>The plan with the gaps that lie in its walls, when it stands around a point of the floor plan.</summary>
    public static Building Cut(Building plan, Gap[] gaps, Xy centre = default)
    {
        return plan with { Front = Of(Side.Front), Right = Of(Side.Right), Back = Of(Side.Back), Left = Of(Side.Left) };

        Opening[] Of(Side side)
        {
            var wall = new Anchor(plan.OnWall(side, (0, 0, Walls.Thickness)) + (centre.X, 0, centre.Y), Building.Yaw(side));
            return Along(wall, plan.Length(side) - Walls.Thickness * 2, gaps);
        }
    }

    /// <summary>Every opening of a plan, with the place on the floor under its middle, on the wall's inner face and looking in.</summary>
    public static IEnumerable<(Anchor Place, Opening Opening)> In(Building plan) =>
        from side in Enum.GetValues<Side>()
        from opening in plan.Openings(side)
        select (new Anchor(plan.OnWall(side, (opening.Centre, 0, Walls.Thickness)), Building.Yaw(side)), opening);

    /// <summary>The openings of a wall that runs along an anchor's x.</summary>
    public static Opening[] Along(Anchor wall, float length, Gap[] gaps) =>
    [
        .. from gap in gaps
           let at = new Anchor((gap.At.X, 0, gap.At.Y)).Within(wall).At
           where MathF.Abs(at.Z) < Walls.Thickness && MathF.Abs(at.X) < length / 2
           select gap.Shape with { Centre = MathF.Round(at.X, 3) },
    ];
}
