/*
 * Fits a pickup with what the workshop screens can change. Install registers the wheel choices as
 * a resource; Fit works on one car, swaps its body for the paintable one and hangs a kit of
 * managers, spoilers, light bar and upgrades under it. The order of wheels and spoilers here is
 * the order of the buttons in ShowroomScreens, which pick them by index.
 */
using Engine.Modelling;
using Torquin.Content.Cars;
using Torquin.Content.Look;

namespace Torquin.Content.Developer.Showroom;

/// <summary>What the showroom can fit to the pickup.</summary>
public static class ShowroomCar
{
    private static Model Lip => Model.Once(m => m.Paint(Palette.Snow, Finishes.Gloss).Box((0, 1.17, -2.3), (1.74, 0.1, 0.22), 0.03f));

    /// <summary>
    /// One upright is drawn at x 0.84 and mirrored to the other side. The coordinates are the
    /// car's, as the kit sits on it without an offset.
    /// </summary>
    private static Model Wing => Model.Once(m => m.Paint(Palette.Snow, Finishes.Gloss).Box((0, 1.48, -2.25), (1.85, 0.04, 0.36), 0.015f)
        .Mirror(() => m.Box((0.84, 1.3, -2.22), (0.04, 0.48, 0.22), 0.01f)));

    private static Model Beacon => Model.Once(m => m.Paint(Palette.Red, Finishes.Gloss).Box((0, 1.85, 0.1), (0.9, 0.12, 0.2), 0.04f));

    public static void Install()
    {
        // Standard, tall and low, in the order of the buttons on the wheel page.
        Resources.Define(Vexo_ChangableWheels.ResourceName, () => new Vexo_ChangableWheels { wheels = [Wheel(1f), Wheel(1.12f), Wheel(0.88f)] });
    }

    public static Vexo_CustomizationApplier Fit(Vexo_CarController car)
    {
        AddNitrous(car);
        // The body is known by its stock mesh, which the next line replaces. First throws if no
        // renderer has that mesh, so a car cannot be fitted twice.
        MeshRenderer body = car.GetAllInChildren<MeshRenderer>().First(renderer => renderer.Mesh == PickupModels.Body.Mesh);
        body.Mesh = PickupModels.PrimedBody.Mesh;
        // The same slot is coloured here and handed to the paint upgrade below, so both act on the
        // gloss part of the body.
        int gloss = Array.IndexOf(body.Materials, Finishes.Gloss);
        body.SetColor(Material.ColorName, Palette.Ochre, gloss);

        // Asleep until every part stands under the applier.
        var kit = new SceneObject("Customisation", car.Transform);
        kit.SetActive(false);
        kit.Add(new Vexo_VehicleUpgrade_PaintManager { paints = [kit.Add(new Vexo_VehicleUpgrade_Paint { bodyRenderer = body, index = gloss })] });
        kit.Add<Vexo_VehicleUpgrade_WheelManager>();
        kit.Add(new Vexo_VehicleUpgrade_SpoilerManager { spoilers = [Spoiler(Lip, kit), Spoiler(Wing, kit)], paintSpoilers = true });
        kit.Add(new Vexo_VehicleUpgrade_SirenManager { sirens = [Beacon.Place(kit.Transform, solid: false).Add<Vexo_VehicleUpgrade_Siren>()] });
        AddUpgrades(car, kit);
        var applier = car.Object.Add(new Vexo_CustomizationApplier { saveFileName = car.Name, Enabled = false });
        // The kit wakes before the applier, so its managers are active by the time the applier is
        // enabled.
        kit.SetActive(true);
        applier.Enabled = true;
        return applier;
    }

    private static void AddNitrous(Vexo_CarController car)
    {
        // Inactive children count too, or a car whose nitrous is switched off would get a second
        // one.
        if (car.GetInChildren<Vexo_Nos>(includeInactive: true) is null)
            car.OtherAddonsManager!.Object.Add<Vexo_Nos>();
    }

    /// <summary>
    /// Reads the car as it stands and takes that as the level without upgrades, so it must run
    /// before any upgrade is applied. A car with 400 of torque gets an engine range of 400 to 600.
    /// The car needs a stability part and an axle, or the reads throw.
    /// </summary>
    private static void AddUpgrades(Vexo_CarController car, SceneObject kit)
    {
        float torque = car.Engine.maximumTorqueAsNM, traction = car.Stability!.tractionHelperStrength;
        float brake = car.GetInChildren<Vexo_Axle>(includeInactive: true)!.maxBrakeTorque;
        kit.Add(new Vexo_VehicleUpgrade_UpgradeManager
        {
            engine = kit.Add(new Vexo_VehicleUpgrade_Engine { _car = car, defEngine = torque, maxEngine = torque + 200f }),
            handling = kit.Add(new Vexo_VehicleUpgrade_Handling { _car = car, defHandling = traction, maxHandling = traction + 0.3f }),
            brake = kit.Add(new Vexo_VehicleUpgrade_Brake { _car = car, defBrake = brake }),
        });
    }

    private static Vexo_VehicleUpgrade_Spoiler Spoiler(Model model, SceneObject kit)
    {
        SceneObject part = model.Place(kit.Transform, solid: false);
        // Index 0 is the only slot, as each spoiler is painted with a single finish.
        return part.Add(new Vexo_VehicleUpgrade_Spoiler { bodyRenderer = part.Require<MeshRenderer>(), index = 0 });
    }

    private static Vexo_ChangableWheels.ChangableWheels Wheel(float size)
    {
        SceneObject wheel = PickupModels.Wheel.Place(solid: false);
        wheel.Transform.LocalScale = new Vector3(size);
        return new() { wheel = wheel };
    }
}
