namespace Torquin.Content.Vehicles;

/// <summary>What all vehicles share: how they handle, and their common clips and sparks.</summary>
public static class VehicleSettings
{
    public static void Install()
    {
        Resources.Define(Vexo_Settings.ResourceName, Build);
        Resources.Define(Vexo_Records.ResourceName, () => new Vexo_Records());
        Resources.Define(Vexo_GroundMaterials.ResourceName, GroundMaterials.Build);
    }

    /// <summary>Places the managers in a scene that stays loaded, where no car that streams in can take the camera.</summary>
    public static void AddManagers()
    {
        var managers = new SceneObject("Vehicle managers");
        managers.Add(new Vexo_SceneManager { registerLastVehicleAsPlayer = false });
        managers.Add<Vexo_InputManager>();
        new SceneObject("Skid marks").Add<Vexo_SkidmarksManager>();
    }

    private static Vexo_Settings Build() => new Vexo_Settings
    {
        behaviorTypes = [Winter()],
        useNewInputSystem = false,
    }.WithMedia();

    /// <summary>Tuned for keys, which know only full lock and full throttle: the rear grips best, and a slide loses little grip.</summary>
    private static Vexo_Settings.BehaviorType Winter() => new()
    {
        behaviorName = "Winter",
        ABS = true,
        ESP = true,
        TCS = true,
        steeringHelper = true,
        tractionHelper = true,
        steeringCurve = Curve.Linear((5f, 1f), (20f, 0.7f), (40f, 0.36f), (60f, 0.22f), (100f, 0.13f), (200f, 0.08f)),
        counterSteering = true,
        limitSteering = true,
        differentialType = Vexo_Differential.DifferentialType.Limited,
        counterSteeringMaximum = 1f,
        steeringSpeedMaximum = 2f,
        steeringHelperStrengthMaximum = 1f,
        tractionHelperStrengthMaximum = 1f,
        angularDrag = 0.6f,
        gearShiftingDelayMaximum = 0.5f,
        forward_F = new(0.22f, 1f, 0.8f, 0.88f),
        forward_R = new(0.22f, 1f, 0.8f, 0.88f),
        sideways_F = new(0.2f, 1f, 0.6f, 0.85f),
        sideways_R = new(0.16f, 1.15f, 0.6f, 1.05f),
    };
}
