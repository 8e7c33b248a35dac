/*
 * Sets up three machines for wrecking cars, which Place puts in one lane 20 metres apart. Hang
 * gives each the same fixed Frame and a signpost, then a heavy moving tool with a joint that names
 * the one motion left to it and a Vexo_CrashMachine that drives it. Mallet, Ram and Drum are
 * modelled about the point where they are hung, so the height passed to Hang decides how far each
 * tool clears the ground.
 */
using Engine.Modelling;
using Torquin.Content.Home;
using Torquin.Content.Look;
using Torquin.Content.Tuning;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>A hammer, a press and a shredder, one behind the other, each in a frame that a car fits through.</summary>
public static class CrashMachines
{
    public static readonly Anchor Hammer = new((18, 0, 40)), Press = new((18, 0, 60)), Shredder = new((18, 0, 80));

    private const float FrameHeight = 6, Arm = 4.8f, Stroke = 1.6f;

    /// <summary>A gantry of painted steel on bolted feet, braced at the knees, its legs banded in warning stripes.</summary>
    private static Model Frame => Model.Once(m =>
    {
        m.Solid().Paint(Palette.Yellow, Finishes.Gloss)
            .Mirror(() => m.Box((5, FrameHeight / 2, 0), (0.4, FrameHeight, 0.4), bevel: 0.03f))
            .Box((0, FrameHeight + 0.4, 0), (10.6, 0.8, 0.6), bevel: 0.03f);
        m.Solid(false).Mirror(() =>
        {
            m.Paint(Palette.Steel, Finishes.Metal).Box((5, 0.04, 0), (0.9, 0.08, 0.9), 0.01f);
            // Moves the origin to the foot, so that the ring carries the bolt round the leg to the
            // four corners of its plate and not round the middle of the gantry.
            using (m.At((5, 0, 0)))
                m.Paint(Palette.Iron).Ring(4, Axis.Y, _ => m.Cylinder((0.33, 0.08, 0.33), (0.33, 0.13, 0.33), 0.035f, 6));
            m.Paint(Palette.Yellow, Finishes.Gloss).Beam((4.82, FrameHeight - 1.3f, 0), (3.7, FrameHeight, 0), 0.22f, 0.22f, 0.02f);
            // The bands run without a gap from 0.2 to 1.4 m and stand a centimetre proud of the
            // leg, so that the two surfaces do not flicker.
            for (int band = 0; band < 4; band++)
                m.Paint(band % 2 == 0 ? Palette.Soot : Palette.Yellow, Finishes.Gloss).Box((5, 0.35 + band * 0.3, 0), (0.42, 0.3, 0.42), 0.02f);
        });
        m.Paint(Palette.Soot, Finishes.Gloss).Box((0, FrameHeight + 0.4, -0.305), (9, 0.16, 0.02)).Box((0, FrameHeight + 0.4, 0.305), (9, 0.16, 0.02));
    });

    private static Model Mallet => Model.Once(m =>
    {
        m.Paint(Palette.Steel, Finishes.Metal).Cylinder(default, (0, -Arm, 0), 0.1f);
        m.Solid().Paint(Palette.Red, Finishes.Gloss).Box((0, -Arm, 0), (1.8, 1, 1), bevel: 0.08f);
        m.Solid(false).Paint(Palette.Steel, Finishes.Metal).Mirror(() => m.Box((0.93, -Arm, 0), (0.08, 0.9, 0.9), 0.02f));
        m.Paint(Palette.Iron).Box((0, -Arm + 0.58, 0), (0.5, 0.2, 0.5), 0.03f);
    });

    private static Model Ram => Model.Once(m =>
    {
        // The rod is 5.2 m long so that at the bottom of the stroke, with the plate at 2.4 - 1.6 =
        // 0.8 m, its top still reaches the beam's underside at 6 m.
        m.Paint(Palette.Chrome, Finishes.Chrome).Cylinder(default, (0, 5.2, 0), 0.2f);
        m.Solid().Paint(Palette.Red, Finishes.Gloss).Box(default, (3.5, 0.5, 3), bevel: 0.06f);
        m.Solid(false).Paint(Palette.Iron).Cylinder((0, 0.25, 0), (0, 0.55, 0), 0.45f, 12);
        foreach (float x in (float[])[-1.2f, 0, 1.2f])
            m.Paint(Palette.Red, Finishes.Gloss).Box((x, 0.4, 0), (0.12, 0.3, 2.8), 0.02f);
    });

    /// <summary>
    /// The teeth sit 0.6 m apart from x -1.8 to 1.8, each turned 25 degrees further than the last,
    /// so that their corners come round one after another.
    /// </summary>
    private static Model Drum => Model.Once(m => m.Paint(Palette.Steel).Cylinder((-4.8, 0, 0), (4.8, 0, 0), 0.12f)
        .Solid().Paint(Palette.Red).Row(7, (0.6, 0, 0), i => m.Box((-1.8, 0, 0), (0.4, 0.9, 0.9), 0.03f, (i * 25, 0, 0))));

    public static void Place()
    {
        // Hung at 5.9 m on a 4.8 m arm, the head passes with its centre 1.1 m and its underside
        // 0.6 m above the ground.
        Hang("Hammer", "dev_hammer", Hammer, Mallet, FrameHeight - 0.1f, new() { TurnZ = JointMotion.Free },
            new Vexo_CrashHammer { torque = Vector3.Right, length = 2.4f, speed = 1.4f });
        Hang("Press", "dev_press", Press, Ram, Stroke + 0.8f, new() { SlideY = JointMotion.Limited, SlideLimit = Stroke },
            new Vexo_CrashPress { length = 30f });
        Hang("Shredder", "dev_shredder", Shredder, Drum, 1.2f, new() { TurnX = JointMotion.Free },
            new Vexo_CrashShredder { direction = Vector3.Right, force = 4f });
    }

    private static void Hang(string name, string key, Anchor place, Model tool, float height, SixAxisJoint joint, Vexo_CrashMachine machine)
    {
        Frame.Place(at: place.At).Layer = Layers.Environment;
        TrialLanes.Signpost(key, place.Offset((-5, 0, -0.5)));
        SceneObject moving = place.Offset((0, height, 0)).Create(name);
        moving.Layer = Layers.Block;
        tool.ShowOn(moving);
        tool.CollideOn(moving);
        moving.Add(new Body { Mass = 2000f, AngularDrag = 0.4f, Interpolates = true });
        moving.Add(joint);
        // Reset comes last, once the tool's collider, body and joint are all in place.
        moving.Add(machine).Reset();
    }
}
