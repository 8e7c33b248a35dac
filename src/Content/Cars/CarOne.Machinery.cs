/*
 * Lists the engine, drive line, fuel, exhaust, ignition and cooling parts as rows, with positions
 * in car space. Each row names the sockets it is mounted on, and these parents run across the
 * tables: the radiator waits for the fan, the fan for its belt, and the belt for the pulleys that
 * follow the timing belt. Socket and kind often share a name, so the Kind alias tells the two
 * enums apart. The displayed name, not the socket, says what a borrowed row shows.
 */
using Torquin.Content.Cars.Mechanics;
using static Torquin.CoreData.Cars.ECarSocket;
using Kind = Torquin.CoreData.Cars.ECarPart;

namespace Torquin.Content.Cars;

// What makes the car go. Where the saved names have no word for a part (gasket, starter, hoses, tank, plugs 2 to 4), it borrows one.
public static partial class CarOne
{
    /// <summary>
    /// The parents build the engine from the inside out: subframe, mounts, block, crankshaft,
    /// pistons. The oil pan and the head gasket, which uses the Support socket, both wait for all
    /// four pistons, which they would otherwise shut out. Head, camshaft and valve cover follow.
    /// Both sprockets and the timing belt share z = 1.458, so the belt runs in one plane.
    /// </summary>
    private static PartRow[] BareEngine()
    {
        // A crank pin goes from Throw above the crankshaft's axis to Throw below it, so a piston
        // at the bottom is 2 * Throw lower than one at the top. Pistons 1 and 4 are drawn up, 2
        // and 3 down.
        const float middle = Motor.Middle, pistonUp = 0.665f, pistonDown = pistonUp - 2 * Motor.Throw;
        // The bolt slants inwards and down. Its direction is written out because none of the named
        // ones fits, and its length is close to 1, as theirs is.
        var mount = Part(EngineMountR, Kind.EngineMount, "Engine mount", [FrontSupport], (0.25, 0.35, middle), Motor.Mount,
            Bolts(13, (-0.78, -0.62, 0), (0.206, 0.423, middle)));
        // Serves as the first piston and as the pattern for the others, which change only socket
        // and position.
        var piston = Part(Piston1, Kind.Piston, "Piston", [Crankshaft], (0, pistonUp, Motor.CylinderZ(1)), Motor.Piston);
        return
        [
            mount, mount.Opposite(EngineMountL, [FrontSupport]),
            Part(EngineBlock, Kind.EngineBlock, "Engine block", [EngineMountL, EngineMountR], (0, 0.58, middle), Motor.Block,
                Nuts(17, Down, BothSides((0.15, 0.513, middle)))),
            Part(Crankshaft, Kind.Crankshaft, "Crankshaft", [EngineBlock], (0, CrankY, middle), Motor.Crankshaft),
            piston,
            piston.Again(Piston2, [Crankshaft], (0, pistonDown, Motor.CylinderZ(2))),
            piston.Again(Piston3, [Crankshaft], (0, pistonDown, Motor.CylinderZ(3))),
            piston.Again(Piston4, [Crankshaft], (0, pistonUp, Motor.CylinderZ(4))),
            Part(OilPan, Kind.OilPan, "Oil pan", [Piston1, Piston2, Piston3, Piston4], (0, 0.39, middle), Motor.OilPan,
                Bolts(10, Up, BothSides((0.133, 0.462, 1.02), (0.133, 0.462, 1.41)))),
            Part(Support, Kind.Support, "Head gasket", [Piston1, Piston2, Piston3, Piston4], (0, Motor.Deck, middle), Motor.Gasket),
            Part(CylinderHead, Kind.CylinderHead, "Cylinder head", [Support], (0, 0.72, middle), Motor.Head,
                Bolts(13, Down, BothSides((-0.045, Motor.HeadTop, 1.11), (-0.045, Motor.HeadTop, 1.31)))),
            Part(Camshaft, Kind.Camshaft, "Camshaft", [CylinderHead], (0, Motor.CamY, middle), Motor.Camshaft,
                Bolts(10, Down, (0, 0.788, 1.01), (0, 0.788, 1.41))),
            Part(CrankshaftGear, Kind.CrankshaftGear, "Crankshaft sprocket", [Crankshaft], (0, CrankY, 1.458), Motor.CrankGear),
            Part(CamshaftGear, Kind.CamshaftGear, "Camshaft sprocket", [Camshaft], (0, Motor.CamY, 1.458), Motor.CamGear,
                Bolts(13, Backwards, (0, Motor.CamY, 1.469))),
            Part(TimingBelt, Kind.TimingBelt, "Timing belt", [CrankshaftGear, CamshaftGear], (0, 0.64, 1.458), Motor.TimingBelt),
            Part(ValveCover, Kind.ValveCover, "Valve cover", [Camshaft], (0, 0.79, middle), Motor.ValveCover,
                Bolts(8, Down, BothSides((0.084, 0.765, 1.02), (0.084, 0.765, 1.4)))),
        ];
    }

    /// <summary>
    /// Flywheel, clutch and gearbox follow one another backwards along the crankshaft's axis, at z
    /// = 0.955, 0.93 and 0.78, each mounted on the one before. Their bolts go in forwards, from
    /// behind. The propeller shaft has to wait for both the gearbox and the rear axle. The starter
    /// motor uses the IgnitionModule socket.
    /// </summary>
    private static PartRow[] ClutchAndGearbox() =>
    [
        Part(Flywheel, Kind.Flywheel, "Flywheel", [Crankshaft], (0, CrankY, 0.955), DriveLine.Flywheel,
            Bolts(13, Forwards, BothSides((0.026, CrankY, 0.955)))),
        Part(Clutch, Kind.Clutch, "Clutch", [Flywheel], (0, CrankY, 0.93), DriveLine.Clutch,
            Bolts(8, Forwards, BothSides((0.07, 0.51, 0.939)))),
        Part(Transmission, Kind.Transmission, "Gearbox", [Clutch], (0, CrankY, 0.78), DriveLine.Gearbox,
            Bolts(13, Forwards, BothSides((0.078, 0.575, 0.96)))),
        Part(CardanShaft, Kind.CardanShaft, "Propeller shaft", [Transmission, Differential], (0, 0.378, -0.41), DriveLine.PropellerShaft),
        Part(IgnitionModule, Kind.IgnitionModule, "Starter motor", [Transmission], (-0.2, 0.52, 1.06), Ancillaries.Starter,
            Bolts(13, Down, (-0.2, 0.565, 0.99))),
    ];

    /// <summary>
    /// The fan belt needs its three wheels first: crankshaft pulley, water pump and alternator. The
    /// first two wait for the timing belt, which lies behind them, and the fan goes on last, in
    /// front. Fan and pump share PumpY so that they turn about one axis. The oil filter hangs on
    /// the oil pan and has no tie to the belt.
    /// </summary>
    private static PartRow[] BeltDrive() =>
    [
        Part(CrankshaftPulley, Kind.CrankshaftPulley, "Crankshaft pulley", [TimingBelt], (0, CrankY, 1.5), Ancillaries.CrankPulley,
            Bolts(17, Backwards, (0, CrankY, 1.51))),
        Part(WaterPump, Kind.WaterPump, "Water pump", [TimingBelt], (0, Ancillaries.PumpY, 1.48), Ancillaries.WaterPump,
            Bolts(8, Backwards, BothSides((0.072, 0.612, 1.448)))),
        Part(Alternator, Kind.Alternator, "Alternator", [EngineBlock], (0.2, 0.57, 1.43), Ancillaries.Alternator,
            Bolts(13, Down, (0.15, 0.629, 1.425))),
        Part(AccessoryBelt, Kind.AccessoryBelt, "Fan belt", [CrankshaftPulley, WaterPump, Alternator], (0.07, 0.53, 1.5),
            Ancillaries.FanBelt),
        Part(Fan, Kind.Fan, "Fan", [AccessoryBelt], (0, Ancillaries.PumpY, 1.6), Ancillaries.Fan,
            Bolts(10, Backwards, (0, Ancillaries.PumpY, 1.612))),
        Part(OilFilter, Kind.OilFilter, "Oil filter", [OilPan], (-0.16, 0.58, 1.36), Ancillaries.OilFilter),
    ];

    /// <summary>
    /// Two chains start at the cylinder head. On the -x side, intake manifold, carburettor and air
    /// filter; on the +x side, exhaust manifold, down pipe, exhaust pipe and silencer. Both
    /// manifolds are fastened towards the head, hence Right for one and Left for the other. The
    /// exhaust pipe also waits for the rear axle, while the fuel tank, in the Reservoir socket,
    /// waits for nothing.
    /// </summary>
    private static PartRow[] FuelAndExhaust() =>
    [
        Part(IntakeManifold, Kind.IntakeManifold, "Intake manifold", [CylinderHead], (-0.17, 0.7, 1.21), Ancillaries.IntakeManifold,
            Nuts(10, Right, (-0.108, 0.72, 1.11), (-0.108, 0.72, 1.31))),
        Part(Carburetor, Kind.Carburetor, "Carburettor", [IntakeManifold], (-0.23, 0.755, 1.21), Ancillaries.Carburettor,
            Nuts(8, Down, (-0.22, 0.723, 1.165), (-0.22, 0.723, 1.255))),
        Part(AirFilter, Kind.AirFilter, "Air filter", [Carburetor], (-0.22, 0.82, 1.21), Ancillaries.AirFilter,
            Nuts(8, Down, (-0.22, 0.845, 1.21))),
        Part(Reservoir, Kind.Reservoir, "Fuel tank", [], (0, 0.38, -1.7), DriveLine.FuelTank,
            Bolts(13, Forwards, BothSides((0.2, 0.295, -1.911)))),
        Part(ExaustManifold, Kind.ExaustManifold, "Exhaust manifold", [CylinderHead], (0.18, 0.68, 1.18), Ancillaries.ExhaustManifold,
            Nuts(10, Left, (0.108, 0.71, 1.11), (0.108, 0.71, 1.31))),
        Part(DownPipe, Kind.DownPipe, "Down pipe", [ExaustManifold], (0.2, 0.4, 0.96), DriveLine.DownPipe,
            Bolts(10, Down, (0.265, 0.55, 1.08))),
        Part(ExhaustPipe, Kind.ExhaustPipe, "Exhaust pipe", [DownPipe, Differential], (0.26, 0.215, -0.45), DriveLine.CentrePipe),
        Part(Suppressor, Kind.Suppressor, "Silencer", [ExhaustPipe], (0.52, 0.33, -1.76), DriveLine.Silencer,
            Bolts(10, Left, (0.547, 0.33, -1.55))),
    ];

    private static PartRow[] Ignition()
    {
        // The order sets the cylinder: index 0, SparkPlug, goes to cylinder 1, and index 3,
        // IginitionCoils, to cylinder 4. The last three sockets carry plugs in spite of their
        // names, while the coil itself has IgnitionCoil. The spellings are those of the enum.
        CoreData.Cars.ECarSocket[] plugs = [SparkPlug, IgnitionCoilsL, IginitionCoislR, IginitionCoils];
        var plug = Part(SparkPlug, Kind.SparkPlug, "Spark plug", [CylinderHead], (0.12, 0.747, Motor.CylinderZ(1)), Ancillaries.SparkPlug);
        // The pattern plug is not listed itself, because the Select makes its row again for
        // cylinder 1. The leads take the same array among their parents, so they wait for six
        // parts: four plugs, distributor and coil.
        return
        [
            .. plugs.Select((socket, i) => plug.Again(socket, plug.Parents, plug.At with { Z = Motor.CylinderZ(i + 1) })),
            Part(Distributor, Kind.Distributor, "Distributor", [ValveCover], (0, Motor.CamY, 0.925), Ancillaries.Distributor,
                Bolts(8, Down, (0, 0.799, 0.965))),
            Part(IgnitionCoil, Kind.IgnitionCoil, "Ignition coil", [], (0.54, 0.71, 0.86), Ancillaries.IgnitionCoil,
                Screws(Right, (0.565, 0.698, 0.92))),
            Part(SparkplugWires, Kind.SparkplugWires, "Plug leads", [.. plugs, Distributor, IgnitionCoil],
                (0.16, 0.8, 1.02), Ancillaries.PlugLeads),
            Part(Battery, Kind.Battery, "Battery", [], (0.405, 0.54, 1.62), Bay.Battery,
                Nuts(10, Down, (0.365, 0.635, 1.545), (0.365, 0.635, 1.695))),
        ];
    }

    /// <summary>
    /// The hoses use the sockets ColdAirPipe, at the bottom, and HotAirPipe, at the top. Both wait
    /// for the radiator, and the coolant tank waits for both. The radiator's anchor and bolts share
    /// Bay.RadiatorZ, so they move as one. The washer bottle and the master cylinder have no
    /// parents and can go in at any time; the brake reservoir needs the master cylinder, whose nuts
    /// lie 0.042 to either side of its anchor.
    /// </summary>
    private static PartRow[] CoolingAndFluids() =>
    [
        Part(Radiator, Kind.Radiator, "Radiator", [Fan], (0, 0.6, Bay.RadiatorZ), Bay.Radiator,
            Bolts(10, Down, BothSides((0.26, 0.783, Bay.RadiatorZ)))),
        Part(ColdAirPipe, Kind.ColdAirPipe, "Bottom hose", [Radiator], (-0.2, 0.49, 1.6), Bay.BottomHose,
            Screws(Down, (-0.148, 0.549, 1.508))),
        Part(HotAirPipe, Kind.HotAirPipe, "Top hose", [Radiator], (0.13, 0.77, 1.58), Bay.TopHose, Screws(Down, (0.17, 0.779, 1.721))),
        Part(CoolantReservoir, Kind.CoolantReservoir, "Coolant tank", [HotAirPipe, ColdAirPipe], (0.515, 0.7, 1.45), Bay.ExpansionTank,
            Screws(Right, (0.573, 0.688, 1.53))),
        Part(WashingFluidReservoir, Kind.WashingFluidReservoir, "Washer bottle", [], (-0.42, 0.57, 1.61), Bay.WasherBottle,
            Screws(Down, (-0.42, 0.64, 1.675))),
        Part(MasterCylinder, Kind.MasterCylinder, "Brake master cylinder", [], (-0.36, 0.69, 0.83), Bay.MasterCylinder,
            Nuts(10, Backwards, (-0.402, 0.69, 0.83), (-0.318, 0.69, 0.83))),
        Part(BrakeFluidReservoir, Kind.BrakeFluidReservoir, "Brake fluid reservoir", [MasterCylinder], (-0.36, 0.75, 0.9),
            Bay.BrakeReservoir),
    ];
}
