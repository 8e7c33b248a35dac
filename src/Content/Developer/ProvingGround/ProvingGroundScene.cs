using Engine.Modelling;
using Torquin.Content.Boot;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Models.Nature;
using Torquin.Content.Tuning;
using Torquin.Content.Valley;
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
        Hills.Place().Layer = Layers.Environment;

        // Deeper towards the hills and uneven, so that the edge of the wood is no drawn line.
        static Scatter.Instance Tree(int i) =>
            new(Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (ForestRadius + 75 * MathF.Pow(Noise.Cell(i, seed: 5), 1.6f)), i * 47,
                0.8f + 0.9f * Noise.Cell(i));
    }

    /// <summary>A ring of snowy fells round the field, beyond the forest, so that it lies in a valley of its own.</summary>
    private static Model Hills => Model.Once(static m =>
    {
        const float from = ForestRadius + 80, to = Half + 40;
        m.Paint(Wooded, Finishes.Snow);
        m.Sheet(144, 10, (u, v) =>
        {
            Quaternion turn = Quaternion.Euler(0, u * 360, 0);
            Vector3 outward = turn * Vector3.Forward;
            float ridge = 0.35f + Noise.Smooth(outward.X * 2.5f, outward.Z * 2.5f, 9) + 0.45f * Noise.Smooth(outward.X * 7, outward.Z * 7, 10);
            return outward * float.Lerp(from, to, v) + Vector3.Up * (MathF.Pow(v, 1.4f) * 55 * ridge - 0.5f);
        });
    });

    /// <summary>Spruce stands on the lower slopes, and bare snow on the tops and wherever it is steep.</summary>
    private static Color Wooded(Vector3 at, Vector3 normal)
    {
        float woods = Landform.Ramp(0.42f, 0.58f, Noise.Smooth(at.X / 45, at.Z / 45, 12)) * Landform.Ramp(42, 12, at.Y) * Landform.Ramp(0.6f, 0.85f, normal.Y);
        return Color.Lerp(Color.Lerp(Palette.Snow, Palette.SnowShade, Landform.Ramp(0.95f, 0.6f, normal.Y) * 0.4f), Color.Lerp(Palette.Spruce, Palette.SnowShade, 0.3f), woods);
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
