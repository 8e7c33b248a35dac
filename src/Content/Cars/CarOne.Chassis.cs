/*
 * Lists the suspension, brakes and wheels as rows, with positions in car space, +x to the right
 * and +z to the front. Each paired part is written once for the right side, and Opposite derives
 * the left one from it, given the left socket and the left parents. Brakes and wheels go a step
 * further: the front right row is moved to the rear by Again, and the rear left comes from that.
 * The parents link the tables, from the subframe or rear axle out to the wheels.
 */
using Engine.Modelling;
using Torquin.Content.Cars.Mechanics;
using static Torquin.CoreData.Cars.ECarSocket;
using Kind = Torquin.CoreData.Cars.ECarPart;

namespace Torquin.Content.Cars;

// What the car stands on.
public static partial class CarOne
{
    private static PartRow[] FrontSuspension()
    {
        var wishbone = Part(LowerControlArmFR, Kind.LowerControlArm, "Wishbone", [FrontSupport], (0.44, 0.22, AxleZ), Chassis.Wishbone,
            Bolts(13, Down, (0.515, 0.232, AxleZ)));
        var strut = Part(CoiloverFR, Kind.Coilover, "Front strut", [LowerControlArmFR], (0.52, 0.58, AxleZ), Chassis.Strut,
            Nuts(13, Down, (0.52, 0.812, AxleZ)));
        var hub = Part(WheelHubFR, Kind.WheelHub, "Wheel hub", [CoiloverFR], (0.6, WheelRadius, AxleZ), Chassis.Hub,
            Bolts(17, Left, (0.565, 0.462, AxleZ)));
        // The rod has two parents, the rack and the hub. The rod, its nut and the rack's bolts
        // share Chassis.RackZ, so they move together.
        var tieRod = Part(TieRodFR, Kind.Tierod, "Tie rod", [SteeringRack, WheelHubFR], (0.46, 0.31, Chassis.RackZ), Chassis.TieRod,
            Nuts(10, Down, (0.56, 0.34, Chassis.RackZ)));
        // One call to Bolts has one direction, so the subframe, bolted inwards from both sides,
        // needs a call for each. BothSides is enough where the bolts point down, as on the rack.
        // Opposite parts name parents of their own side.
        return
        [
            Part(FrontSupport, Kind.FrontSupport, "Subframe", [], (0, 0.27, AxleZ), Chassis.Subframe,
                Bolts(17, Left, (0.46, 0.4, 1.02), (0.46, 0.4, 1.4)), Bolts(17, Right, (-0.46, 0.4, 1.02), (-0.46, 0.4, 1.4))),
            wishbone, wishbone.Opposite(LowerControlArmFL, [FrontSupport]),
            strut, strut.Opposite(CoiloverFL, [LowerControlArmFL]),
            hub, hub.Opposite(WheelHubFL, [CoiloverFL]),
            Part(SteeringRack, Kind.SteeringRack, "Steering rack", [FrontSupport], (0, 0.32, 1.28), Chassis.SteeringRack,
                Bolts(13, Down, BothSides((0.19, 0.328, Chassis.RackZ)))),
            tieRod, tieRod.Opposite(TieRodFL, [SteeringRack, WheelHubFL]),
            Part(FrontStabilizer, Kind.FrontStabilizer, "Anti-roll bar", [LowerControlArmFL, LowerControlArmFR], (0, 0.24, 1.5),
                Chassis.AntiRollBar, Bolts(10, Down, BothSides((0.27, 0.262, 1.545)))),
        ];
    }

    /// <summary>
    /// The rear axle sits at -AxleZ, as far behind the origin as the front one is ahead. Link and
    /// spring hang on it, the damper on the spring, and the half shaft on the link.
    /// </summary>
    private static PartRow[] RearSuspension()
    {
        var link = Part(UpperControlArmRR, Kind.UpperControlArm, "Trailing link", [Differential], (0.545, 0.24, -1.03),
            Chassis.TrailingLink,
            Bolts(13, Left, (0.56, 0.24, -0.93), (0.56, 0.24, -1.13)));
        var spring = Part(SpringRR, Kind.Spring, "Rear spring", [Differential], (0.42, 0.45, -AxleZ), Chassis.Spring);
        var damper = Part(ShockRR, Kind.Shock, "Rear damper", [SpringRR], (0.553, 0.4, -1.295), Chassis.Damper,
            Bolts(13, Left, (0.571, 0.533, -1.295)));
        var shaft = Part(DriveshaftRR, Kind.Driveshaft, "Half shaft", [UpperControlArmRR], (0.52, WheelRadius, -AxleZ), Chassis.HalfShaft);
        return
        [
            Part(Differential, Kind.Differential, "Rear axle", [], (0, WheelRadius, -AxleZ), Chassis.RearAxle),
            link, link.Opposite(UpperControlArmRL, [Differential]),
            spring, spring.Opposite(SpringRL, [Differential]),
            damper, damper.Opposite(ShockRL, [SpringRL]),
            shaft, shaft.Opposite(DriveshaftRL, [UpperControlArmRL]),
        ];
    }

    private static PartRow[] BrakesAndWheels()
    {
        const float stud = Chassis.StudCircle;
        var disc = Part(RotorFR, Kind.Rotor, "Brake disc", [WheelHubFR], (0.63, WheelRadius, AxleZ), Chassis.BrakeDisc);
        var caliper = Part(CaliperFR, Kind.Caliper, "Brake caliper", [RotorFR], (0.62, 0.42, AxleZ), Chassis.Caliper,
            Bolts(10, Left, (0.652, 0.422, AxleZ)));
        Xyz face = (0.715, WheelRadius, AxleZ);
        // The rectangle is 2 * stud on each side about the centre, so its corners lie at plus and
        // minus stud in y and z. Added to face, they give four nuts in one plane.
        var wheel = Part(WheelFR, Kind.Wheel, "Wheel", [CaliperFR, TieRodFR], (WheelX, WheelRadius, AxleZ), Chassis.Wheel,
            Nuts(17, Left, [.. Outline.Rectangle(2 * stud, 2 * stud).On(Axis.X, 0).Select(corner => face + corner)]));
        // Again takes a new socket, parents and position. The rear disc waits for the half shaft
        // where the front one waits for the hub.
        PartRow rearDisc = disc.Again(RotorRR, [DriveshaftRR], AtRear(disc));
        PartRow rearCaliper = caliper.Again(CaliperRR, [RotorRR], AtRear(caliper));
        PartRow rearWheel = wheel.Again(WheelRR, [CaliperRR, ShockRR], AtRear(wheel));
        // The rear left rows come from the rear right ones, not from the front, so that they
        // inherit the position at -AxleZ.
        return
        [
            disc, caliper, wheel,
            rearDisc, rearCaliper, rearWheel,
            rearDisc.Opposite(RotorRL, [DriveshaftRL]), rearCaliper.Opposite(CaliperRL, [RotorRL]),
            rearWheel.Opposite(WheelRL, [CaliperRL, ShockRL]),
            disc.Opposite(RotorFL, [WheelHubFL]), caliper.Opposite(CaliperFL, [RotorFL]), wheel.Opposite(WheelFL, [CaliperFL, TieRodFL]),
        ];

        // Changes z alone: the caliper at (0.62, 0.42, AxleZ) goes to (0.62, 0.42, -AxleZ).
        static Xyz AtRear(PartRow front) => front.At with { Z = -AxleZ };
    }
}
