using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Screens;
using Torquin.Content.Tuning;
using Torquin.Content.Vehicles;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>What is driven through, in signed lanes along z: spikes and the repair bay, the slow zone, the way back, and cones.</summary>
public static class TrialLanes
{
    public static readonly Anchor Spikes = new((-10, 0, 35)), Repair = new((-10, 0, 55)), SlowZone = new((-20, 0, 55));
    public static readonly Anchor Teleporter = new((0, 0, 105)), Cones = new((8, 0, 22));

    private const float SlowLength = 30;

    private static Model Strip => Model.Once(m =>
    {
        m.Paint(Palette.Yellow).Box((0, 0.03, 0), (4.4, 0.06, 0.5));
        m.Paint(Palette.Iron).Row(21, (0.2, 0, 0), _ => m.Cone((-2, 0.06, 0), (-2, 0.24, 0), 0.05f, sides: 5));
    });

    /// <summary>Red ribs close together on a dark rubber mat, which stays one unbroken band however far off it is seen.</summary>
    private static Model SlowMat => Model.Once(m =>
    {
        m.Paint(Palette.Rubber, Finishes.Rubber).Box((0, 0.015, 0), (5.4, 0.03, SlowLength + 0.5), bevel: 0.01f);
        m.Paint(Palette.Red).Row((int)(SlowLength * 2), (0, 0, 0.5), _ => m.Box((0, 0.05, 0.25 - SlowLength / 2), (5, 0.04, 0.3), bevel: 0.012f));
    });

    private static Model Hoop => Model.Once(m => m.Paint(Palette.Teal, Finishes.Glow).Torus((0, 0.8, 0), (0, 0, 1), 3, 0.18f, sides: 32));

    private static Model Cone => Model.Once(m =>
    {
        m.Paint(Palette.Accent).Box((0, 0.02, 0), (0.45, 0.04, 0.45)).Cone((0, 0.04, 0), (0, 0.75, 0), 0.18f, 0.03f);
        m.Paint(Palette.White).Cone((0, 0.36, 0), (0, 0.5, 0), 0.117f, 0.088f).Obstacle((0, 0.375, 0), (0.36, 0.75, 0.36));
    });

    private static Model Signboard => Model.Once(m =>
        m.Paint(Palette.Steel).Cylinder(default, (0, 2, 0), 0.05f).Paint(Palette.Navy).Box((0, 2.3, 0), (2.8, 0.8, 0.08), bevel: 0.02f));

    public static void Place()
    {
        // Deep enough that a fast wheel cannot step over it.
        Marked("Spikes", "dev_spikes", Strip, Spikes, new Vector3(4.4f, 1f, 1.2f)).Add<Vexo_SpikeStrip>();
        Marked("Slow zone", "dev_slow_zone", SlowMat, SlowZone, new Vector3(5f, 3f, SlowLength)).Add<Vexo_SpeedLimiter>();
        Marked("Back to the start", "dev_back_to_start", Hoop, Teleporter, new Vector3(5f, 3f, 1f))
            .Add(new Vexo_Teleporter { spawnPoint = new Anchor((0, 0.1, 4)).Create("Start").Transform });
        RepairBay.Place(Repair);
        for (int i = 0; i < 6; i++)
            PlaceCone(Cones.Offset((0, 0, i * 4)));
    }

    /// <summary>A board on a pole that names what stands beside it in the player's language.</summary>
    public static void Signpost(string key, Anchor place)
    {
        SceneObject board = Signboard.Place(at: place.At);
        Ui.Sign(board.Transform, new Vector3(0, 2.3f, -0.06f), 2.6f, 0.6f).Lettering(key, Palette.White).Translated();
    }

    private static SceneObject Marked(string name, string key, Model look, Anchor place, Vector3 size)
    {
        SceneObject zone = RepairBay.Zone(name, place, size);
        look.ShowOn(zone);
        Signpost(key, place.Offset((-4.5, 0, -size.Z / 2)));
        return zone;
    }

    private static void PlaceCone(Anchor place)
    {
        SceneObject cone = Cone.Place(at: place.At);
        cone.Layer = Layers.Block;
        cone.Add(new Body { Mass = 4f, Interpolates = true });
        cone.Add<Vexo_Prop>();
    }
}
