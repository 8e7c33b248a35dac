/*
 * Draws an engine as separate parts that stack by height: the oil pan up to Skirt, the block to
 * Deck, a gasket of 0.004, the head to HeadTop and the cover to CoverTop. Those constants make
 * parts from different methods meet, while DeckPlan and Bores give them a common outline and
 * common openings. CylinderZ and EachCylinder place what repeats along the engine, and the gears
 * and their belt share BeltZ and the gear radii. Bay also relies on Front, for its top hose, and
 * on FillerCap.
 */
using Engine.Modelling;
using Torquin.Content.Look;
using static Torquin.Content.Cars.CarOne;

namespace Torquin.Content.Cars.Mechanics;

/// <summary>The four-cylinder engine from sump to cam cover, drawn in car space.</summary>
internal static class Motor
{
    public const float Rear = 0.98f, Front = 1.44f, Middle = (Rear + Front) / 2, BoreSpacing = 0.1f;

    /// <summary>The heights of the joints, from the bottom up.</summary>
    public const float Skirt = 0.47f, Deck = 0.68f, HeadTop = 0.755f, CamY = 0.772f, CoverTop = 0.815f;

    public const float Throw = 0.028f;

    /// <summary>
    /// The cam gear has twice the radius and twice the teeth of the crank gear, 22 against 11. The
    /// teeth so keep one size, and the cam would turn once for two turns of the crank, as a
    /// four-stroke engine needs.
    /// </summary>
    private const float Bore = 0.04f, BeltZ = 1.458f, CrankGearRadius = 0.026f, CamGearRadius = 0.052f;

    private static Xy[] DeckPlan => Outline.Rectangle(0.2f, Front - Rear, (0, Middle)).Rounded(0.015f, 1);
    private static Xy[][] Bores => [.. Enumerable.Range(1, 4).Select(n => Outline.Circle(Bore, 10, (0, CylinderZ(n))))];

    /// <summary>Cylinders count from 1 at the front.</summary>
    public static float CylinderZ(int cylinder) => Middle + (2.5f - cylinder) * BoreSpacing;

    /// <summary>
    /// Shifts only Z, to cylinder 1 at 1.21 + 1.5 * 0.1 = 1.36, then steps back by 0.1 to 1.06.
    /// What is drawn keeps the caller's X and Y and measures Z from the centre of a bore.
    /// </summary>
    public static void EachCylinder(this ModelBuilder m, Action<int> draw)
    {
        using (m.At((0, 0, CylinderZ(1))))
            m.Row(4, (0, 0, -BoreSpacing), draw);
    }

    /// <summary>A foot on the crossmember, a waisted rubber bush, and a channel arm up to the side of the block.</summary>
    public static void Mount(ModelBuilder m)
    {
        // The foot stands on the rail of Chassis.Subframe, whose top is 0.24 + 0.03 = 0.27. The
        // arm ends at 0.27 + 0.235 = 0.505, the height of the lug on the side of the block.
        using var place = m.At((0.27, 0.27, Middle));
        m.Metal(Palette.Iron).Box((0, 0.004, 0), (0.07, 0.008, 0.14), 0.002f)
            .Mirror(() => m.Cylinder((0, 0.008, 0.055), (0, 0.014, 0.055), 0.009f, 6), Axis.Z);
        m.Rubber().Lathe(default, Xyz.Up, [(0, 0.008), (0.033, 0.008), (0.027, 0.032), (0.033, 0.055), (0, 0.055)], 8);
        m.Metal(Palette.Brass).Cylinder((0, 0.055, 0), (0, 0.063, 0), 0.037f, 8)
            .Beam((-0.005, 0.06, 0), (-0.14, 0.235, 0), 0.07f, 0.01f);
        Xy[] web = [(0.025, 0.058), (-0.015, 0.058), (-0.14, 0.21), (-0.14, 0.27), (-0.12, 0.27)];
        m.Mirror(() => m.Extrude(web, Axis.Z, 0.03f, 0.036f), Axis.Z);
        m.Box((-0.146, 0.235, 0), (0.008, 0.08, 0.1));
    }

    public static void Block(ModelBuilder m)
    {
        m.Enamel(Palette.Teal).Extrude(DeckPlan, Axis.Y, 0.54f, Deck - 0.004f, holes: Bores);
        // Half an outline, from X 0 back to X 0, which Mirrored completes. Its last points turn
        // inwards and leave a hollow open below.
        Xy[] crankcase = [(0, 0.54), (0.1, 0.54), (0.125, 0.5), (0.125, 0.48), (0.15, 0.48), (0.15, Skirt), (0.08, Skirt), (0.06, 0.53),
            (0, 0.53)];
        m.Extrude(crankcase.Mirrored(), Axis.Z, Rear, Front);
        // End plates close the hollow. The step is the length less one plate, so the second runs
        // from 1.428 to 1.44, flush with Front.
        m.Row(2, (0, 0, Front - Rear - 0.012), _ => m.Block((-0.09, Skirt, Rear), (0.09, 0.535, Rear + 0.012)));
        m.Mirror(() =>
        {
            m.Row(5, (0, 0, BoreSpacing), _ => m.Beam((0.115, 0.5, 1.01), (0.098, 0.66, 1.01), 0.012f, 0.02f));
            m.Box((0.145, 0.505, Middle), (0.05, 0.016, 0.08));
            m.Metal(Palette.Brass).EachCylinder(_ => m.Cylinder((0.1, 0.62, 0), (0.103, 0.62, 0), 0.016f, 6));
        });
        m.Polished().Extrude(DeckPlan, Axis.Y, Deck - 0.004f, Deck, holes: Bores);
        m.Enamel(Palette.Yellow).Tube([(-0.12, 0.5, 1.135), (-0.15, 0.63, 1.135)], 0.003f, 4)
            .Torus((-0.153, 0.643, 1.135), Xyz.Right, 0.013f, 0.003f, 6, 3);
    }

    public static void Crankshaft(ModelBuilder m)
    {
        using var place = m.At((0, CrankY, 0));
        m.Polished().Cylinder((0, 0, 0.965), (0, 0, Rear), 0.042f, 8).Cylinder((0, 0, Front - 0.02), (0, 0, 1.5), 0.014f, 8);
        m.Row(5, (0, 0, BoreSpacing), _ => m.Cylinder((0, 0, Rear), (0, 0, 1.04), 0.02f, 8));
        // The wide arc below the axis is the counterweight; the small one above it goes round the
        // pin.
        Xy[] web = [.. Outline.Arc(default, 0.066f, 200, 340, 4), .. Outline.Arc((0, Throw), 0.024f, 20, 160, 2)];
        m.EachCylinder(i =>
        {
            // Indices 1 and 2 are turned half round. A throw left unturned has its pin straight up
            // at CrankY + Throw, the height Piston uses for the big end of its rod.
            using var turned = m.At(default, (0, 0, i is 1 or 2 ? 180 : 0));
            m.Cylinder((0, Throw, -0.012), (0, Throw, 0.012), 0.018f, 6);
            m.Steel().Mirror(() => m.Extrude(web, Axis.Z, 0.012f, 0.028f), Axis.Z);
        });
    }

    /// <summary>The first cylinder's, at the top of its stroke.</summary>
    public static void Piston(ModelBuilder m)
    {
        using var place = m.At((0, 0, CylinderZ(1)));
        const float pin = CrankY + Throw;
        m.Alloy().Cylinder((0, 0.615, 0), (0, Deck - 0.002, 0), Bore - 0.002f, 10)
            .Mirror(() => m.Hole((0, 0.635, 0.0375), Xyz.Forward, 0.009f, 6), Axis.Z);
        // The rings, at radius 0.039, stand between the piston's 0.038 and the bore's 0.04.
        m.Metal(Palette.Iron).Row(2, (0, 0.009, 0), _ => m.Cylinder((0, 0.657, 0), (0, 0.661, 0), Bore - 0.001f, 10));
        m.Metal(Palette.Copper).Box((0, 0.555, 0), (0.02, 0.13, 0.012)).Pipe((0, pin, -0.01), (0, pin, 0.01), 0.029f, 0.018f, 8);
    }

    public static void OilPan(ModelBuilder m)
    {
        Xy[] side = [(Rear, 0.462), (Front, 0.462), (1.42, 0.345), (1.17, 0.345), (1.12, 0.27), (1, 0.27)];
        m.Alloy().Extrude(side, Axis.X, -0.11f, 0.11f, 0.012f).Block((-0.15, 0.462, Rear), (0.15, Skirt, Front));
        m.Row(4, (0.05, 0, 0), _ => m.Box((-0.075, 0.34, 1.3), (0.006, 0.012, 0.2)));
        m.Metal(Palette.Brass).Cylinder((0, 0.27, 1.06), (0, 0.258, 1.06), 0.014f, 6);
        // The dark face lies 0.0005 above the top of the flange, because two surfaces at the same
        // height would flicker.
        m.Paint(Palette.Soot, Finishes.Matte).Face(Outline.Rectangle(-0.2f, 0.42f, (0, Middle)).On(Axis.Y, Skirt + 0.0005f));
    }

    /// <summary>
    /// The negative inset widens the outline by 0.004, so that the edge shows beyond block and
    /// head. The thickness fills the gap that Head leaves by starting at Deck + 0.004.
    /// </summary>
    public static void Gasket(ModelBuilder m) =>
        m.Metal(Palette.Copper).Extrude(DeckPlan.Inset(-0.004f), Axis.Y, Deck, Deck + 0.004f, holes: Bores);

    public static void Head(ModelBuilder m)
    {
        m.Alloy().Extrude(DeckPlan, Axis.Y, Deck + 0.004f, HeadTop).EachCylinder(_ =>
        {
            m.Mirror(() => m.Hole((0.1, 0.705, 0), Xyz.Right, 0.015f, 6));
            m.Metal(Palette.Iron).Mirror(() => m.Cylinder((0.032, HeadTop, 0.02), (0.032, 0.78, 0.02), 0.012f, 6), Axis.Z);
        });
        // These blocks end at 0.766, where the brass ones of Camshaft begin: CamY + 0.005 - 0.011
        // = 0.766.
        m.Row(2, (0, 0, 0.4), _ => m.Alloy().Box((0, 0.76, 1.01), (0.07, 0.012, 0.024)));
    }

    public static void Camshaft(ModelBuilder m)
    {
        using var place = m.At((0, CamY, 0));
        m.Metal(Palette.Iron).Cylinder((0, 0, Rear), (0, 0, BeltZ), 0.009f, 6);
        m.Metal(Palette.Brass).Row(2, (0, 0, 0.4), _ => m.Box((0, 0.005, 1.01), (0.05, 0.022, 0.022)));
        // The arc covers 220 degrees of the base circle, and the single point at 0.023 closes it
        // into a nose 0.011 higher.
        Xy[] lobe = [.. Outline.Arc(default, 0.012f, 160, 380, 4), (0, 0.023)];
        m.Polished().EachCylinder(cylinder => m.Row(2, (0, 0, 0.04), valve =>
        {
            // The angle sets the lobes apart: index 2 with valve 1 gives 80 - 110 = -30 degrees.
            // The lobes centre 0.02 either side of the bore's centre, in line with the iron
            // cylinders on the head.
            using (m.At(default, (0, 0, cylinder * 40 - valve * 110)))
                m.Extrude(lobe, Axis.Z, -0.027f, -0.013f);
        }));
    }

    public static void ValveCover(ModelBuilder m)
    {
        m.Enamel(Palette.Red).Extrude(DeckPlan, Axis.Y, HeadTop, HeadTop + 0.01f)
            .Block((-0.068, HeadTop - 0.003, 0.99), (0.068, CoverTop, 1.43), 0.016f);
        m.Polished().Row(4, (0.022, 0, 0), _ => m.Block((-0.037, CoverTop, 1.03), (-0.029, CoverTop + 0.004, 1.31)));
        FillerCap(m, FillerOf(CoreData.ECarLiquidType.Oil).At, Palette.Yellow);
    }

    public static void CrankGear(ModelBuilder m) => Sprocket(m, CrankY, CrankGearRadius, 11, 0.014f, [Outline.Circle(0.014f, 8)]);

    /// <summary>
    /// A bore of 0 asks for a solid hub, as the camshaft ends at BeltZ, inside the gear.
    /// </summary>
    public static void CamGear(ModelBuilder m) =>
        Sprocket(m, CamY, CamGearRadius, 22, 0, [.. Outline.Circle(0.03f, 4).Select(at => Outline.Circle(0.01f, 8, at))]);

    /// <summary>
    /// Half a turn over the cam gear and half a turn under the crank gear; joining the ends of the
    /// arcs gives the two straight runs. The width equals that of the gears, 2 * 0.009.
    /// </summary>
    public static void TimingBelt(ModelBuilder m) =>
        Belt(m, [.. Outline.Arc((0, CamY), CamGearRadius, 0, 180), .. Outline.Arc((0, CrankY), CrankGearRadius, 180, 360, 4)], BeltZ,
            0.018f);

    /// <summary>A belt around the outside of a loop.</summary>
    public static void Belt(ModelBuilder m, Xy[] loop, float z, float width) =>
        m.Rubber().Extrude(loop.Inset(-0.006f), Axis.Z, z - width / 2, z + width / 2, holes: [loop]);

    /// <summary>A neck and its cap, whose top is at the point.</summary>
    public static void FillerCap(ModelBuilder m, Xyz top, Color colour)
    {
        // The point is read in the current placement, so BrakeReservoir can pass a local one. The
        // neck ends at -0.012 and the cap starts at -0.014, an overlap that leaves no gap.
        using (m.At(top))
            m.Enamel(colour).Cylinder((0, -0.028, 0), (0, -0.012, 0), 0.019f, 6)
                .Extrude(Outline.Star(0.03f, 0.024f, 6), Axis.Y, -0.014f, 0);
    }

    /// <summary>Square teeth for the belt, and a raised hub on the front, round the shaft's bore if it has one.</summary>
    private static void Sprocket(ModelBuilder m, float y, float radius, int teeth, float bore, Xy[][] holes)
    {
        using (m.At((0, y, BeltZ)))
        {
            m.Metal(Palette.Brass).Extrude(Outline.Gear(radius, teeth, 0.004f), Axis.Z, -0.009f, 0.009f, holes: holes).Steel();
            // The crank gear's bore of 0.014 is the radius of the crankshaft's nose, which passes
            // through. Its ring comes to 0.014 + 0.006 = 0.02, as wide as the solid hub.
            if (bore > 0)
                m.Pipe((0, 0, 0.009), (0, 0, 0.011), bore + 0.006f, bore, 10);
            else
                m.Cylinder((0, 0, 0.009), (0, 0, 0.011), 0.02f, 10);
        }
    }
}
