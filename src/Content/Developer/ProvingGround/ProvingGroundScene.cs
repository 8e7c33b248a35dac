using Engine.Modelling;
using Torquin.Content.Boot;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Nature;
using Torquin.Content.Tuning;
using Torquin.Content.Vehicles;
using Torquin.Gameplay;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>A flat field of snow on which all that a vehicle can do is tried, with the vehicles' own keys and camera.</summary>
public static class ProvingGroundScene
{
    public const string Name = "proving-ground";

    private const float Half = 300, ForestRadius = 170;

    public static void Build()
    {
        DeveloperScenes.StartTexts();
        Vexo_CarController car = SetStage();
        ProvingCameras.Place(car);
        Traffic.Place(car);
        FitExtras(car);
        TrialLanes.Place();
        CrashMachines.Place();
        TelemetryScreen.Build();
        DriverHelp.Build();
    }

    /// <summary>The field, the camera and the player's car, which stands at the origin and faces +z.</summary>
    public static Vexo_CarController SetStage()
    {
        GlobalGameInit startUp = SetField();
        new SceneObject("Keyboard").Add(new VehicleKeyboard { startUp = startUp });
        Vexo_CarController car = DemoCar.Create("Pickup", new Anchor((0, 0, 0)));
        Vexo.RegisterPlayerVehicle(car);
        return car;
    }

    /// <summary>The field under a winter sky, with the vehicles' camera and no vehicle yet.</summary>
    public static GlobalGameInit SetField()
    {
        GlobalGameInit startUp = StartUp.Create();
        WinterSky.Create(hour: 13.5f);
        PlaceField();
        Vexo_SceneManager.Instance.registerLastVehicleAsPlayer = false;
        Vexo_SceneManager.Instance.activePlayerCamera = PlaceCamera();
        return startUp;
    }

    private static void FitExtras(Vexo_CarController car)
    {
        new SceneObject("Recorder", car.OtherAddonsManager!.Transform).Add(new Vexo_Recorder { _car = car });
        car.OtherAddonsManager.Object.Add<Vexo_Nos>();
        LightBar.Fit(car.Transform, (0, Cars.PickupModels.Body.Bounds.Max.Y, 0.2)).SetSiren(true);
    }

    private static void PlaceField()
    {
        SceneObject field = Model.Once(m => m.Paint(Palette.Snow, Finishes.Snow).Block((-Half, -2, -Half), (Half, 0, Half)), "Snow").Place();
        field.Layer = Layers.Environment;
        field.Add(new BoxCollider { Center = Vector3.Down, Size = new(Half * 2, 2, Half * 2), Material = GroundMaterials.PackedRoad });

        // Unseen walls at the edge, so that a car driven flat out through the forest does not fall off the world.
        foreach (Vector3 side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
        {
            Vector3 along = new(MathF.Abs(side.Z), 0f, MathF.Abs(side.X));
            field.Add(new BoxCollider { Center = side * Half + Vector3.Up * 5f, Size = along * Half * 2 + new Vector3(1f, 10f, 1f) });
        }
        new SceneObject("Forest").Add(new Scatter { Levels = Trees.SpruceLevels(0), Instances = [.. Enumerable.Range(0, 900).Select(Tree)] });

        static Scatter.Instance Tree(int i) =>
            new(Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (ForestRadius + i * 0.05f), i * 47, 1 + 0.7f * Noise.Cell(i));
    }

    private static Vexo_Camera PlaceCamera()
    {
        var rig = new SceneObject("Vehicle camera");
        Transform pivot = new SceneObject("Pivot", rig.Transform).Transform;
        var eye = new SceneObject("Eye", pivot);
        eye.Add<AudioListener>();
        return rig.Add(new Vexo_Camera
        {
            actualCamera = eye.Add<Camera>(),
            pivot = pivot,
            occlusionLayerMask = LayerMask.Of(Layers.Environment),
            TPSMinimumFOV = 48f,
        });
    }
}
