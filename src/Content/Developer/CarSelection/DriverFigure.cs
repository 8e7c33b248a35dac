/*
 * Builds a driver and a steering wheel from simple shapes under the car's visual, then hands each
 * to the component that works it. Seat makes the wheel first and gives it to the dashboard, then
 * stacks hip, torso and head as nested objects with an animator at the hip. Graph supplies that
 * animator with a driving loop and three held poses. The controller and the graph share the
 * parameter names, and the clips find the body parts by object name, so a rename has to be made on
 * both sides.
 */
using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Look;

namespace Torquin.Content.Developer.CarSelection;

/// <summary>A driver in a winter coat at the pickup's wheel: he braces for a knock, leans to the gear lever and looks back to reverse.</summary>
public static class DriverFigure
{
    private const string Drive = "Drive", Shift = "Shift", Brace = "Brace", LookBack = "Look back";
    private const string Steering = "Steering", Shifting = "Shifting", Danger = "Danger", Reversing = "Reversing";

    private static readonly Xyz Hip = (-0.4, 0.82, -0.12);

    private static Model Torso => Model.Once(m => m
        .Paint(Palette.BarnRed, Finishes.Matte).Box((0, 0.3, 0), (0.42, 0.56, 0.26), 0.06f)
        .Paint(Palette.Slate, Finishes.Matte).Box((0, -0.02, 0.24), (0.38, 0.16, 0.5), 0.05f)
        .Paint(Palette.BarnRed, Finishes.Matte).Mirror(() => m.Capsule((0.2, 0.48, 0.02), (0.17, 0.33, 0.5), 0.055f)));

    private static Model Head => Model.Once(m => m
        .Paint(Palette.Pine, Finishes.Matte).Sphere((0, 0.12, 0), 0.105f)
        .Paint(Palette.Slate, Finishes.Matte).Ellipsoid((0, 0.18, -0.01), (0.115, 0.08, 0.12)));

    private static Model Hand => Model.Once(m => m.Paint(Palette.Slate, Finishes.Rubber).Sphere((0, 0, 0), 0.045f));

    /// <summary>Seats him in the car and gives it the steering wheel that his hands hold.</summary>
    public static void Seat(Vexo_CarController car, Transform visual)
    {
        Transform wheel = CarOneScene.Child("Steering wheel", visual, PickupModels.SteeringWheelAt, PickupModels.SteeringWheelTurn);
        CarFittings.SteeringWheel(Palette.Soot).Place(wheel, solid: false);
        // The hands are children of the wheel, 0.17 to each side of its hub, so they turn with it
        // and stay on it when the torso leans.
        foreach (int side in (int[])[-1, 1])
            Hand.Place(wheel, (side * 0.17, 0.03, 0), solid: false);
        Transform addOns = car.OtherAddonsManager!.Transform;
        new SceneObject("Dashboard", addOns).Add(new Vexo_Visual_Dashboard { steeringWheel = wheel, steeringAngleMultiplier = 2f, steeringAngleSign = 1f });

        Transform driver = CarOneScene.Child("Driver", visual, Hip);
        // The clips look up "Torso" and "Torso/Head" from the object that holds the animator, so
        // these names and this nesting must match the paths in Graph and Pose.
        Transform torso = CarOneScene.Child("Torso", driver, default);
        Torso.Place(torso, solid: false);
        Head.Place(CarOneScene.Child("Head", torso, (0, 0.6, 0)), solid: false);
        driver.Object.Add(new Vexo_CharacterController
        {
            carController = car,
            animator = driver.Object.Add(new Animator { Graph = Graph() }),
            driverSteeringParameter = Steering,
            driverShiftingGearParameter = Shifting,
            driverDangerParameter = Danger,
            driverReversingParameter = Reversing,
        });
    }

    private static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        AnimationLayer body = graph.Base;
        // The head turns back by the 2° that the torso leans forward, which keeps his gaze level.
        // First and last keys are equal, so the loop closes without a jump.
        AnimationState driving = body.StartWith(new AnimationClip(Drive, 2.4f) { Loops = true }
            .Rotation("Torso", (0, 0, 0, 0), (1.2f, 2, 0, 0), (2.4f, 0, 0, 0))
            .Rotation("Torso/Head", (0, 0, 0, 0), (1.2f, -2, 0, 0), (2.4f, 0, 0, 0)));
        body.Add(Pose(Shift, torso: (4, 14, -8), head: (10, 10, 0))).Unless(Shifting, Drive);
        // A pose leads only back to driving, when its parameter goes off; a change from shifting
        // to bracing therefore passes through the driving state.
        body.Add(Pose(Brace, torso: (-14, 0, 0), head: (-18, 0, 0))).Unless(Danger, Drive);
        body.Add(Pose(LookBack, torso: (0, -28, 0), head: (0, -75, 0))).Unless(Reversing, Drive);
        driving.When(Danger, Brace).When(Reversing, LookBack).When(Shifting, Shift);
        return graph;
    }

    /// <summary>
    /// One key at time 0 holds the pose for the whole clip: a torso of (-14, 0, 0) becomes the key
    /// (0, -14, 0, 0), time first and then the angles.
    /// </summary>
    private static AnimationClip Pose(string name, Xyz torso, Xyz head) => new AnimationClip(name, 0.4f) { Loops = true }
        .Rotation("Torso", (0, (float)torso.X, (float)torso.Y, (float)torso.Z))
        .Rotation("Torso/Head", (0, (float)head.X, (float)head.Y, (float)head.Z));
}
