using Engine.Modelling;
using Torquin.Content.Cars.Saloon;
using Torquin.CoreData.Cars;
using static Torquin.CoreData.Cars.ECarSocket;

namespace Torquin.Content.Cars;

public static partial class CarOne
{
    /// <summary>The cabin from the bulkhead backwards, then the outside; lids and doors last, so that they are never in the way.</summary>
    public static IReadOnlyList<PartRow> BodyRows => field ??=
    [
        Fitting(ClutchPedal, [], Cabin.PedalsAt - (0.13, 0, 0), () => Cabin.Pedal(0.07f, 0.06f), 1),
        Fitting(BrakePedal, [], Cabin.PedalsAt, () => Cabin.Pedal(0.08f, 0.06f), 1),
        Fitting(GasPedal, [], Cabin.PedalsAt + (0.12, 0, 0), () => Cabin.Pedal(0.05f, 0.12f), 1),
        Fitting(Panel, [], Cabin.DashboardAt, () => Cabin.Dashboard, 9, Screw((0.66, 0.76, 0.522), -Xyz.Forward).Pair),
        Fitting(Speedometer, [Panel], Cabin.SpeedometerAt, () => Cabin.Speedometer, 1),
        Fitting(Tahometer, [Panel], Cabin.RevCounterAt, () => Cabin.RevCounter, 1),
        Fitting(GloveBox, [Panel], Cabin.GloveBoxAt, () => Cabin.GloveBox, 1, Screw((0.54, 0.82, 0.497), -Xyz.Forward)),
        Fitting(SteeringWheelColumn, [Panel], Cabin.ColumnAt, () => Cabin.SteeringColumn, 5, new ScrewPlace((Cabin.DriverX - 0.08, 0.811, 0.502), -Xyz.Right, 10))
            with { Turn = (Cabin.ColumnTilt, 0, 0) },
        Fitting(SteeringWheel, [SteeringWheelColumn], Cabin.WheelAt, () => Cabin.SteeringWheel, 2, new ScrewPlace((Cabin.DriverX, 0.875, 0.343), (0, 0.375, -0.927), 17, IsNut: true))
            with { Turn = (Cabin.ColumnTilt, 0, 0) },
        Fitting(Shifter, [], Cabin.GearLeverAt, () => Cabin.GearLever, 1),
        Fitting(EBrake, [], Cabin.HandbrakeAt, () => Cabin.Handbrake, 1, new ScrewPlace((0, 0.497, -0.272), Xyz.Up, 10)),
        Fitting(Mirror, [], Cabin.MirrorAt, () => Cabin.RearViewMirror, 1),
        Fitting(SeatsRear, [], Cabin.BenchAt, () => Cabin.RearBench, 14),
        .. BothSides(SeatL, SeatR, Cabin.SeatAt, _ => Cabin.Seat, 12, new ScrewPlace((0.61, 0.311, 0.23), Xyz.Up, 13)),

        .. BothSides(LightFL1, LightFR1, Panels.HeadlampAt, _ => Panels.Headlamp, 2, Screw(Panels.HeadlampAt + (0, 0.097, 0.032), Xyz.Forward)),
        .. BothSides(TurnLightL, TurnLightR, Panels.IndicatorAt, _ => Panels.Indicator, 1, Screw(Panels.IndicatorAt + (0.07, 0, 0.01), Xyz.Forward)),
        .. BothSides(LightsBackL, LightsBackR, Panels.TailLampAt, Panels.TailLamp, 1, Screw(Panels.TailLampAt + (0.132, 0, -0.012), -Xyz.Forward)),
        Fitting(Grille, [], Panels.GrilleAt, () => Panels.Grille, 2, Screw(Panels.GrilleAt + (0.435, 0, 0.012), Xyz.Forward).Pair),
        Fitting(BumperFront, [], Panels.FrontBumperAt, () => Panels.Bumper(1), 8, new ScrewPlace(Panels.FrontBumperAt + (0.5, 0, 0.013), Xyz.Forward, 13).Pair),
        Fitting(BumperBack, [], Panels.RearBumperAt, () => Panels.Bumper(-1), 8, new ScrewPlace(Panels.RearBumperAt + (0.5, 0, -0.013), -Xyz.Forward, 13).Pair),
        .. BothSides(SkirtL, SkirtR, Panels.SillTrimAt, _ => Panels.SillTrim, 1),
        .. BothSides(MirrorL, MirrorR, Panels.WingMirrorAt, _ => Panels.WingMirror, 1, Screw(Panels.WingMirrorAt + (0, 0.012, 0.03), Xyz.Up)),
        .. BothSides(WiperL, WiperR, Panels.WiperAt, _ => Panels.Wiper, 1, new ScrewPlace(Panels.WiperAt + (0, 0.016, 0), Xyz.Up, 8, IsNut: true)),
        Fitting(FuelCap, [], Panels.FuelFlapAt, () => Panels.FuelFlap, 1) with { Opens = (0, -100, 0) },
        .. BothSides(DoorFL, DoorFR, Panels.DoorAt, Panels.Door, 18, DoorHinge(0.82f), DoorHinge(0.5f))
            .Select(door => door with { Opens = (0, -62 * MathF.Sign(door.At.X), 0) }),
        Fitting(Trunk, [], Panels.BootLidAt, () => Panels.BootLid, 9, LidHinge(Panels.BootLidAt.Z - 0.03f).Pair) with { Opens = (68, 0, 0) },
        Fitting(Hood, [], Panels.BonnetAt, () => Panels.Bonnet, 12, LidHinge(Panels.BonnetAt.Z + 0.03f).Pair) with { Opens = (-66, 0, 0) },
    ];

    /// <summary>A row whose part is of the kind with its socket's name.</summary>
    private static PartRow Fitting(ECarSocket socket, ECarSocket[] on, Xyz at, Func<Model> model, float kilograms, params ScrewPlace[] screws) =>
        new(socket, Enum.Parse<ECarPart>(socket.ToString()), on, at, model, screws) { Kilograms = kilograms };

    /// <summary>The anchor and the screws are written for the right side.</summary>
    private static PartRow[] BothSides(ECarSocket left, ECarSocket right, Xyz at, Func<int, Model> model, float kilograms, params ScrewPlace[] screws) =>
    [
        Fitting(left, [], at with { X = -at.X }, () => model(-1), kilograms, [.. screws.Select(screw => screw.OnSide(-1))]),
        Fitting(right, [], at, () => model(1), kilograms, screws),
    ];

    private static ScrewPlace Screw(Xyz at, Xyz facing) => new(at, facing, ScrewPlace.Screwdriver);

    private static ScrewPlace DoorHinge(float y) => new(Shell.Skin.Flank(y, Shell.DoorFront - 0.04f, 0.008f), Xyz.Right, 10);

    private static ScrewPlace LidHinge(float z) => new(Shell.Skin.Crown(0.4f, z, Shell.LidHalf) + (0, 0.014, 0), Xyz.Up, 8);
}
