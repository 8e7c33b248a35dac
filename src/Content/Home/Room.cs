using Engine.Modelling;
using Torquin.Content.Look;
using Torquin.Content.Models.Buildings;
using Torquin.Content.Models.Furniture;

namespace Torquin.Content.Home;

/// <summary>
/// The space between two corners (x, z) of a building's floor plan. Its walls and its furniture are separate models around its middle,
/// each baked with the other's shade, so that the furniture can be culled while the windows still show a room.
/// </summary>
public sealed class Room(string name, Anchor origin, Xy from, Xy to)
{
    private const float ShadeReach = 0.8f;

    private (Model Walls, Model Furniture)? _models;

    public required Lining Lining { get; init; }
    public required float Height { get; init; }
    public required Gap[] Gaps { get; init; }

    /// <summary>Draws the furniture, in the building's space.</summary>
    public required Action<ModelBuilder> Furnish { get; init; }

    public Fitting[] Fittings { get; init; } = [];
    public Color? Curtains { get; init; }

    /// <summary>The strength of the light that keeps the room playable without power.</summary>
    public float Gloom { get; init; } = 0.3f;

    public string Name => name;
    public Anchor Origin => origin;
    public Vector2 Size => to.Vector - from.Vector;

    /// <summary>The middle of the floor, in world space.</summary>
    public Anchor Middle => origin.Offset(Centre);

    public Building Plan => Gap.Cut(
        new Building(Size.X + Walls.Thickness * 2, Size.Y + Walls.Thickness * 2) { Height = Height, Lining = Lining }, Gaps,
        (Centre.X, Centre.Z));

    /// <summary>Made at the first asking, on any thread.</summary>
    public (Model Walls, Model Furniture) Models => _models ??= MakeModels();

    private Xyz Centre => ((from.X + to.X) / 2, 0, (from.Y + to.Y) / 2);

    private (Model, Model) MakeModels()
    {
        Model walls = Model.Make(DrawWalls), furniture = Model.Make(DrawFurniture), shut = Model.Make(Enclose);
        return (Baked(walls, furniture, name), Baked(furniture, walls, $"{name} furniture"));

        Model Baked(Model shown, Model shade, string title) =>
            Model.Make(m => m.Bake(ShadeReach).Solid().Add(shown).Solid(false).Unseen().Add(shade).Add(shut), title);
    }

    private void DrawWalls(ModelBuilder m)
    {
        Building plan = Plan;
        plan.DrawInside(m);
        foreach (var side in Enum.GetValues<Side>())
        {
            float length = plan.Length(side) - Walls.Thickness * 2;
            using var wall = m.At(plan.OnWall(side, (0, 0, Walls.Thickness)), Building.Yaw(side));
            m.Paint(Palette.Trim, Finishes.Matte).Tessellate(1).Box((0, Height - 0.035, 0.02), (length, 0.07, 0.04));
        }
    }

    private void DrawFurniture(ModelBuilder m)
    {
        if (Curtains is { } cloth)
        {
            foreach (var (place, window) in Gap.In(Plan).Where(gap => gap.Opening.IsWindow))
                m.Add(Decor.Curtains(window.Width, window.Height, cloth), place.At + Xyz.Up * window.Top, place.Yaw + 180);
        }

        using var inBuilding = m.At(-Centre);
        foreach (Fitting fitting in Fittings)
            m.Solid().Add(fitting.Model, fitting.Place.At, fitting.Place.Yaw);
        Furnish(m.Solid());
    }

    /// <summary>
    /// Keeps the sky out of the bake but for the windows: beyond a doorway lies another room, or a door. The lining's walls, floor
    /// and ceiling meet only edge to edge, and a ray from a corner, or from the back of what stands against a wall, slips past them:
    /// the outer face of the walls and slabs over and under catch it.
    /// </summary>
    private void Enclose(ModelBuilder m)
    {
        Building plan = Plan;
        foreach (var side in Enum.GetValues<Side>())
        {
            using (m.At(plan.OnWall(side, default), Building.Yaw(side)))
                m.Panels(plan.Length(side), Height, plan.Openings(side));
        }

        m.Box((0, Height + 0.1, 0), (plan.Width, 0.1, plan.Depth)).Box((0, -0.1, 0), (plan.Width, 0.1, plan.Depth));
        foreach (var (place, door) in Gap.In(Plan).Where(gap => !gap.Opening.IsWindow))
        {
            using (m.At(place.At, place.Yaw))
                m.Box((0, door.Top / 2, -0.1), (door.Width + 0.3, door.Top + 0.3, 0.02));
        }
    }
}
