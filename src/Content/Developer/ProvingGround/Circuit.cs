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

    /// <summary>Metres of one barrier block; the wall is ten of them, butted end to end.</summary>
    private const float BlockLength = 3;

    /// <summary>A row of sloped concrete barriers, each with a cap of snow and a reflector at either end.</summary>
    private static Model Wall => Model.Once(static m =>
    {
        Xy[] profile = [(-0.5, 0), (0.5, 0), (0.5, 0.08), (0.22, 0.32), (0.13, 1.45), (-0.13, 1.45), (-0.22, 0.32), (-0.5, 0.08)];
        for (int block = 0; block < 10; block++)
        {
            float from = -15 + block * BlockLength, middle = from + BlockLength / 2;
            m.Paint(Palette.Concrete, Finishes.Concrete).Extrude(profile, Axis.Z, from + 0.02f, from + BlockLength - 0.02f, 0.03f);
            m.Paint(Palette.Snow, Finishes.Snow).Ellipsoid((0, 1.47, middle), (0.16, 0.07, BlockLength / 2 - 0.05), 8);
            m.Paint(Palette.Accent, Finishes.Glow).Mirror(() => m.Box((0.17, 1.1, from + 0.3), (0.01, 0.12, 0.12)));
        }
    });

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
