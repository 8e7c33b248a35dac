using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Tuning;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>A loop round a wall for AI drivers, with a brake zone on its back straight.</summary>
public static class Circuit
{
    public const float SlowKmh = 20;

    private const float CornerKmh = 30;

    private static readonly Xyz[] Corners = [(30, 0, 55), (-30, 0, 55), (-30, 0, -55), (30, 0, -55)];

    private static Model Wall => Model.Once(static m => m
        .Paint(Palette.Concrete, Finishes.Concrete).Box((0, 0.75f, 0), (1, 1.5f, 30), 0.05f)
        .Paint(Palette.Snow, Finishes.Snow).Box((0, 1.55f, 0), (1.05f, 0.14f, 30), 0.05f));

    private static Model Pole => Model.Once(static m => m.Paint(Palette.Accent).Cylinder((0, 0, 0), (0, 2.5f, 0), 0.06f));

    public static void Lay(Anchor centre)
    {
        SceneObject circuit = centre.Create("Circuit");
        circuit.Add(new NavGrid { Size = 300, Clearance = 3, Layers = LayerMask.Of(Layers.Environment) });
        circuit.Add(new Vexo_AIWaypointsContainer { autoGrabRefs = true });
        foreach (Xyz corner in Corners)
            Pole.Place(circuit.Transform, corner, solid: false).Add(new Vexo_Waypoint { targetSpeed = CornerKmh });

        PlaceWall(circuit.Transform, default);

        var zone = new SceneObject("Brake zone", circuit.Transform);
        zone.Add(new BoxCollider { IsTrigger = true, Center = new(-30, 0, 0), Size = new(40, 6, 30) });
        circuit.Add(new Vexo_AIBrakeZonesContainer { brakeZones = [zone.Add(new Vexo_AIBrakeZone { targetSpeed = SlowKmh })] });
    }

    /// <summary>A wall along z that drivers steer round and the grid of the circuit keeps them off.</summary>
    public static void PlaceWall(Transform? parent, Xyz at)
    {
        SceneObject wall = Wall.Place(parent, at, solid: false);
        wall.Layer = Layers.Environment;
        wall.Add(new BoxCollider { Center = Wall.Bounds.Center, Size = Wall.Bounds.Size });
    }

    public static Vexo_AI AddDriver(Vexo_CarController car, Vexo_AI.NavigationMode mode)
    {
        car.Object.Tag = "AI_Car";
        return new SceneObject("AI", car.OtherAddonsManager!.Transform).Add(new Vexo_AI
        {
            navigationMode = mode,
            obstacleLayers = LayerMask.Of(Layers.Environment, Layers.CarHull, Layers.Player),
            limitSpeed = true,
            maximumSpeed = 50,
            nextWaypointPassDistance = 15,
        });
    }
}
