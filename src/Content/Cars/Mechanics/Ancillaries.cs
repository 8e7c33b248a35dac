/*
 * Draws the parts round the engine, one method to a part, each into the ModelBuilder that it is
 * given. Places are in car space, often through a local frame that ends with its using. No state
 * passes between the methods; the parts fit together because they share the axes and sizes at the
 * top and take cylinder and camshaft positions from Motor. Some joints rest on matching literals
 * instead, so a moved part may need its neighbour moved too.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using static Torquin.Content.Cars.CarOne;

namespace Torquin.Content.Cars.Mechanics;

/// <summary>What is bolted to the outside of the engine, drawn in car space: the belt drive, carburation and ignition.</summary>
internal static class Ancillaries
{
    /// <summary>
    /// PumpY is the height of the pump, its pulley and the fan. PulleyZ is the plane in which the
    /// belt and all three pulleys lie.
    /// </summary>
    public const float PumpY = 0.6f, PulleyZ = 1.5f;

    /// <summary>
    /// The axis has z 0 because Pulley puts in PulleyZ and Alternator gives its own z values. The
    /// foot is where the intake's pad ends and the carburettor begins.
    /// </summary>
    public static readonly Xyz AlternatorAxis = (0.2, 0.57, 0), CarburettorFoot = (-0.22, 0.715, 1.21);

    /// <summary>
    /// The belt runs at each radius less Groove: 0.052 on the crank, 0.037 on the pump and 0.022 on
    /// the alternator.
    /// </summary>
    private const float CrankPulleyRadius = 0.06f, PumpPulleyRadius = 0.045f, AlternatorPulleyRadius = 0.03f, Groove = 0.008f;

    public static void CrankPulley(ModelBuilder m) => Pulley(m.Metal(Palette.Brass).Smooth(35), (0, CrankY, 0), CrankPulleyRadius);

    /// <summary>A lobed flange on the block's face, the round volute, the bearing's snout and the outlet to the bottom hose.</summary>
    public static void WaterPump(ModelBuilder m)
    {
        // The snout ends at z 1.49, which is just where the pulley's back face lies, 0.01 behind
        // PulleyZ.
        m.Alloy().Extrude(Outline.Rectangle(0.17f, 0.034f, (0, PumpY + 0.012f)).Rounded(0.016f), Axis.Z, 1.44f, 1.448f)
            .Cylinder((0, PumpY, 1.44f), (0, PumpY, 1.466f), 0.048f, 12)
            .Cone((0, PumpY, 1.466f), (0, PumpY, 1.49f), 0.026f, 0.016f, 10);
        using (m.At((0, PumpY, 0)))
            m.Ring(3, Axis.Z, _ => m.Box((0, 0.036, 1.464), (0.006, 0.022, 0.008)), 180);
        m.Tube([(-0.03, 0.575, 1.455), (-0.07, 0.565, 1.46), (-0.11, 0.55, 1.47), (-0.14, 0.53, 1.5)], 0.016f, 6);
        Pulley(m.Metal(Palette.Brass), (0, PumpY, 0), PumpPulleyRadius);
    }

    public static void Alternator(ModelBuilder m)
    {
        using (m.At(AlternatorAxis))
        {
            m.Alloy().Cylinder((0, 0, 1.36), (0, 0, 1.48), 0.058f, 10, 0.012f).Box((-0.06, 0.05, 1.425), (0.09, 0.018, 0.03));
            m.Metal(Palette.Copper).Ring(10, Axis.Z, _ => m.Box((0, 0.055, 1.41), (0.018, 0.008, 0.04)));
            m.Steel().Extrude(Outline.Star(0.055f, 0.035f, 9), Axis.Z, 1.482f, 1.488f);
        }
        // Called after the frame has closed, because Pulley takes its axis in car space and would
        // otherwise be shifted twice.
        Pulley(m.Steel(), AlternatorAxis, AlternatorPulleyRadius);
    }

    /// <summary>
    /// Each arc ends at the angle where the next begins: 308 is the same as -52, then 77, then 176.
    /// Equal angles make the straight runs leave and meet the pulleys at a tangent, so moving an
    /// axis or changing a radius calls for new angles.
    /// </summary>
    public static void FanBelt(ModelBuilder m) => Motor.Belt(m,
    [
        .. Outline.Arc((0, CrankY), CrankPulleyRadius - Groove, 176, 308, 4),
        .. Outline.Arc((AlternatorAxis.X, AlternatorAxis.Y), AlternatorPulleyRadius - Groove, -52, 77, 3),
        .. Outline.Arc((0, PumpY), PumpPulleyRadius - Groove, 77, 176, 3),
    ], PulleyZ, 0.011f);

    public static void Fan(ModelBuilder m)
    {
        // The shaft reaches back 0.09 from here to z 1.51, the front face of the pump's pulley.
        using var place = m.At((0, PumpY, 1.6));
        m.Steel().Cylinder((0, 0, -0.09), (0, 0, -0.01), 0.018f, 6).Cylinder((0, 0, -0.012), (0, 0, 0.012), 0.04f, 10);
        m.Enamel(Palette.Yellow).Ring(6, Axis.Z, _ =>
        {
            // The blade is pitched about its own length before Ring copies it round the hub, so
            // all six have the same pitch.
            using (m.At(default, (0, 28, 0)))
                m.Extrude([(-0.014, 0.03), (0.014, 0.03), (0.042, 0.135), (0.02, 0.158), (-0.036, 0.15)], Axis.Z, -0.002f, 0.002f);
        });
    }

    public static void OilFilter(ModelBuilder m)
    {
        using var place = m.Along((-0.1, 0.57, 1.36), (-1, 0.15, 0));
        m.Enamel(Palette.Accent).Cylinder((0, 0, 0.012), (0, 0, 0.115), 0.04f, 10, 0.008f);
        // The band is 1 mm wider in radius than the can, so that it shows outside the can's
        // surface.
        m.Enamel(Palette.White).Cylinder((0, 0, 0.05), (0, 0, 0.08), 0.041f, 10).Steel().Pipe(default, (0, 0, 0.014), 0.042f, 0.012f, 10);
    }

    public static void Starter(ModelBuilder m)
    {
        // Only x and y are shifted, so the z values below are still those of the car.
        using var place = m.At((-0.2, 0.5, 0));
        m.Black().Cylinder((0, 0, 1), (0, 0, 1.14), 0.04f, 10, 0.008f).Metal(Palette.Brass)
            .Cylinder((0, 0.058, 1.02), (0, 0.058, 1.1), 0.022f, 8);
        m.Alloy().Box((0.025, 0.015, 0.99), (0.13, 0.1, 0.024), 0.008f).Steel()
            .Extrude(Outline.Star(0.02f, 0.013f, 7), Axis.Z, 0.955f, 0.978f);
        m.Metal(Palette.Copper).Cylinder((0, 0.058, 1.1), (0, 0.058, 1.118), 0.006f, 5);
    }

    public static void IntakeManifold(ModelBuilder m)
    {
        // The pad is 0.044 high and centred 0.022 below the foot, which puts its top exactly at
        // CarburettorFoot.
        m.Alloy().Block((-0.108, 0.686, 1.02), (-0.1, 0.735, 1.4))
            .Box(CarburettorFoot - new Xyz(0, 0.022f, 0), (0.075, 0.044, 0.12), 0.008f);
        for (int cylinder = 1; cylinder <= 4; cylinder++)
        {
            float z = Motor.CylinderZ(cylinder);
            // Each runner starts at its own port and ends a quarter of that distance from
            // Motor.Middle, so the four draw together under the carburettor. A port 0.12 from the
            // middle ends 0.03 from it.
            m.Tube(Paths.Rounded([(-0.105, 0.705, z), (-0.17, 0.7, z), (-0.22, 0.69, float.Lerp(Motor.Middle, z, 0.25f))], 0.04f, 2),
                0.017f, 6);
        }
        m.Hole(CarburettorFoot, Xyz.Up, 0.022f);
    }

    /// <summary>A body round the throat, the float bowl on the outer side with the fuel line, and the throttle's spindle, lever and spring.</summary>
    public static void Carburettor(ModelBuilder m)
    {
        using var place = m.At(CarburettorFoot);
        // The throat's pipe ends 0.08 above the foot, and AirFilter takes that height as its base.
        m.Metal(Palette.Brass).Box((0, 0.004, 0), (0.06, 0.008, 0.115)).Box((0, 0.032, 0), (0.064, 0.048, 0.07), 0.006f)
            .Pipe((0, 0.05, 0), (0, 0.08, 0), 0.03f, 0.024f, 10);
        m.Box((-0.05, 0.036, 0.004), (0.04, 0.05, 0.06), 0.01f).Steel().Cylinder((-0.05, 0.062, 0.004), (-0.05, 0.066, 0.004), 0.008f, 6);
        m.Cylinder((-0.07, 0.046, 0.02), (-0.082, 0.046, 0.02), 0.006f, 6);
        m.Cylinder((0.02, 0.016, -0.05), (0.02, 0.016, 0.05), 0.003f, 5).Beam((0.02, 0.016, 0.052), (0.042, 0.036, 0.052), 0.004f, 0.01f);
        m.Helix((0.036, 0.03, 0.056), (0.036, 0.03, 0.072), 0.005f, 0.0012f, 3, 5, 3);
        m.Beam((-0.02, 0.06, -0.036), (0.02, 0.066, -0.036), 0.003f, 0.008f);
        // The fuel line starts at the tip of the stub drawn on the float bowl.
        m.Enamel(Palette.Red).Tube([(-0.082, 0.046, 0.02), (-0.1, 0.045, 0.01), (-0.105, 0.03, -0.04)], 0.005f, 5);
    }

    public static void AirFilter(ModelBuilder m)
    {
        using var place = m.At(CarburettorFoot + new Xyz(0, 0.08f, 0));
        // The plate, the pleated element and the lid share the heights 0.006 and 0.036, so the
        // three stack without a gap.
        m.Polished().Cylinder(default, (0, 0.006, 0), 0.105f, 14)
            .Lathe(default, Xyz.Up, [(0, 0.036), (0.105, 0.036), (0.1, 0.043), (0.03, 0.05), (0, 0.05)], 14);
        m.Paint(Palette.Accent, Finishes.Matte).Extrude(Outline.Star(0.099f, 0.088f, 18), Axis.Y, 0.006f, 0.036f);
    }

    public static void ExhaustManifold(ModelBuilder m)
    {
        m.Metal(Palette.Rust).Block((0.1, 0.686, 1.02), (0.108, 0.724, 1.4)).Cylinder((0.22, 0.6, 1.08), (0.22, 0.55, 1.08), 0.034f, 8);
        m.Box((0.22, 0.545, 1.08), (0.11, 0.01, 0.07));
        for (int cylinder = 1; cylinder <= 4; cylinder++)
        {
            float z = Motor.CylinderZ(cylinder);
            // The lower end keeps only a tenth of the port's distance from z 1.08, to stay inside
            // the collector of radius 0.034. A port at z 1.38 ends at 1.11.
            m.Tube(Paths.Rounded([(0.105, 0.705, z), (0.21, 0.7, z), (0.22, 0.59, float.Lerp(1.08f, z, 0.1f))], 0.05f, 2), 0.016f, 6);
        }
    }

    /// <summary>Threads and electrode in the head; the sealing washer, the hex, the ribbed white insulator and the terminal above.</summary>
    public static void SparkPlug(ModelBuilder m)
    {
        // The frame's z axis runs outwards and up along the plug, with 0 at its seat: negative
        // values go into the head, positive ones stand outside.
        using var place = m.Along((0.098, 0.736, Motor.CylinderZ(1)), (1, 0.5, 0));
        m.Steel().Cylinder((0, 0, -0.015), (0, 0, -0.001), 0.0058f, 6);
        m.Beam((0, 0, -0.015), (0, 0, -0.018), 0.002f, 0.0015f).Cylinder((0, 0, -0.001), (0, 0, 0.011), 0.0105f, 6);
        m.Enamel(Palette.White).Lathe(default, Xyz.Forward, [(0, 0.011), (0.0078, 0.011), (0.0074, 0.017), (0.0056, 0.019), (0.0066, 0.025),
            (0.0054, 0.028), (0.0062, 0.034), (0.0046, 0.044), (0, 0.044)], 6);
        m.Steel().Cylinder((0, 0, 0.044), (0, 0, 0.054), 0.0032f, 6);
    }

    /// <summary>A slim body on its clamp, the vacuum advance beside it and the domed cap with a tower for each lead.</summary>
    public static void Distributor(ModelBuilder m)
    {
        using var place = m.At((0, Motor.CamY, 0));
        m.Alloy().Cylinder((0, 0, Motor.Rear), (0, 0, 0.93), 0.026f, 8).Cylinder((0, 0, 0.962), (0, 0, 0.968), 0.036f, 8)
            .Box((0, 0.012, 0.965), (0.04, 0.03, 0.028));
        m.Metal(Palette.Brass).Cylinder((-0.03, 0, 0.945), (-0.05, 0, 0.945), 0.023f, 8)
            .Cylinder((-0.05, 0, 0.945), (-0.058, 0, 0.945), 0.004f, 5);
        m.Steel().Mirror(() => m.Box((0.03, 0, 0.93), (0.006, 0.012, 0.006)));
        // The lathe's axis points backwards, so the cap's profile grows from z 0.932 to 0.894 and
        // the towers stand behind it.
        m.Enamel(Palette.BarnRed).Lathe((0, 0, 0.932), (0, 0, -1), [(0, 0), (0.038, 0), (0.04, 0.01), (0.036, 0.026), (0.022, 0.036),
            (0, 0.038)], 10);
        m.Cylinder((0, 0, 0.9), (0, 0, 0.872), 0.008f, 6);
        // One tower at (0.018, 0.018) copied four times makes a square of side 0.036, the
        // rectangle from which PlugLeads starts its leads.
        m.Ring(4, Axis.Z, _ => m.Cylinder((0.018, 0.018, 0.905), (0.018, 0.018, 0.873), 0.007f, 6));
    }

    public static void IgnitionCoil(ModelBuilder m)
    {
        using var place = m.At((0.54, 0.64, 0.86));
        m.Enamel(Palette.Blue).Cylinder(default, (0, 0.11, 0), 0.03f, 10).Black().Cone((0, 0.11, 0), (0, 0.15, 0), 0.02f, 0.008f, 8);
        m.Steel().Cylinder((0, 0.045, 0), (0, 0.07, 0), 0.032f, 10).Box((0.035, 0.058, 0.025), (0.02, 0.03, 0.1));
        m.Metal(Palette.Brass).Mirror(() => m.Cylinder((0, 0.11, 0.022), (0, 0.128, 0.022), 0.004f, 4), Axis.Z);
    }

    public static void PlugLeads(ModelBuilder m)
    {
        Xy[] towers = Outline.Rectangle(0.036f, 0.036f, (0, Motor.CamY));
        for (int i = 0; i < towers.Length; i++)
        {
            // The corners are paired with cylinders 1 to 4 in order. Each lead runs 11 mm further
            // in than the last, x 0.18, 0.169, 0.158 and 0.147, so leads 8 mm thick lie side by
            // side without touching.
            float z = Motor.CylinderZ(i + 1), x = 0.18f - i * 0.011f;
            Xyz[] lead = [(towers[i].X, towers[i].Y, 0.875), (0.04, towers[i].Y, 0.84), (x, 0.8, 0.9), (x, 0.8, z - 0.04),
                (0.15, 0.762, z)];
            // The rubber boot lies on the line along which SparkPlug is drawn and covers its
            // terminal, so the two must move together.
            m.Enamel(Palette.Accent).Tube(lead.Rounded(0.04f, 2), 0.004f, 4).Rubber()
                .Cylinder((0.128, 0.751, z), (0.156, 0.765, z), 0.009f, 5);
        }
        // The coil's lead starts 3 mm inside the cap's middle tower and ends 5 mm below the tip of
        // the coil, at height 0.79.
        m.Enamel(Palette.Accent).Tube(Paths.Curved([(0, Motor.CamY, 0.875), (0.03, 0.77, 0.82), (0.46, 0.82, 0.84), (0.54, 0.785, 0.86)],
            3), 0.004f, 4);
    }

    /// <summary>
    /// The profile pairs a radius with an offset along the axis. The rim dips by Groove at offset
    /// 0, so the V lies in the plane of PulleyZ whatever z the axis had.
    /// </summary>
    private static void Pulley(ModelBuilder m, Xyz axis, float radius) => m.Lathe(axis with { Z = PulleyZ }, Xyz.Forward,
        [(0, -0.01), (radius, -0.01), (radius - Groove, 0), (radius, 0.01), (radius * 0.75, 0.01), (radius * 0.6, 0.002),
            (radius * 0.3, 0.01), (0, 0.01)], 12);
}
