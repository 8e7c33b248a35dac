/*
 * Lists the parts of the cabin and the bodywork as rows, and draws the whole car as a single
 * model. Interior and Bodywork make their rows through Fitting, which moves screws from car space
 * to the part's anchor, and through Pair, which makes a left and a right row from the right one's
 * numbers. Fitting finds the part's kind by parsing the socket's name, so a socket used here needs
 * a namesake in ECarPart, or Enum.Parse throws. Finished draws the shell, then walks Rows and
 * draws each at its anchor.
 */
using Engine.Modelling;
using Torquin.Content.Cars.Saloon;
using Torquin.CoreData.Cars;
using static Torquin.CoreData.Cars.ECarSocket;

namespace Torquin.Content.Cars;

// What is sat in and looked at.
public static partial class CarOne
{
    /// <summary>The finished car as one model, for where it is only looked at.</summary>
    public static Model Finished => Model.Once(m =>
    {
        m.Add(Shell.Body).Add(Shell.Windscreen).Add(Shell.RearWindow).Add(Shell.QuarterLights);
        // The door windows and cranks have no rows in Bodywork, so they are added by hand. Only
        // side 1 is asked for, and Mirror supplies the other.
        m.Mirror(() => m.Add(Panels.DoorWindow(1), Panels.DoorAt).Add(Panels.Crank(1), Panels.CrankAt));
        foreach (PartRow row in Rows)
        {
            // A row's model is drawn about its own pivot, so the origin is moved and turned for
            // that one part and put back when the scope ends. Opens is not applied, which leaves
            // doors and lids shut.
            using (m.At(row.At, row.Turn))
                m.Add(row.Model);
        }
    });

    private static PartRow[] Interior()
    {
        Xyz tilt = (Cabin.ColumnTilt, 0, 0), pedals = Cabin.PedalsAt;
        // The steering column and wheel replace their screws in a with expression, after Fitting
        // has subtracted the anchor from those it was given. Their points are therefore written
        // from the part's own pivot: the wheel's nut at (0, 0, 0.015) is near its anchor, not near
        // the car's origin. The other screws here are in car space.
        return
        [
            Fitting(ClutchPedal, "Clutch pedal", [], pedals - (0.13, 0, 0), Cabin.Pedal(0.07f, 0.06f)),
            Fitting(BrakePedal, "Brake pedal", [], pedals, Cabin.Pedal(0.08f, 0.06f)),
            Fitting(GasPedal, "Accelerator", [], pedals + (0.12, 0, 0), Cabin.Pedal(0.05f, 0.12f)),
            Fitting(Panel, "Dashboard", [], Cabin.DashboardAt, Cabin.Dashboard, Screws(Forwards, BothSides((0.57, 0.83, 0.511)))),
            Fitting(Speedometer, "Speedometer", [Panel], Cabin.SpeedometerAt, Cabin.Speedometer),
            Fitting(Tahometer, "Rev counter", [Panel], Cabin.RevCounterAt, Cabin.RevCounter),
            Fitting(GloveBox, "Glove box", [Panel], Cabin.GloveBoxAt, Cabin.GloveBox),
            Fitting(SteeringWheelColumn, "Steering column", [Panel], Cabin.ColumnAt, Cabin.SteeringColumn) with
            {
                Turn = tilt, Screws = Bolts(10, Right, (-0.08, 0, -0.03)),
            },
            Fitting(SteeringWheel, "Steering wheel", [SteeringWheelColumn], Cabin.WheelAt, Cabin.SteeringWheel) with
            {
                Turn = tilt, Screws = Nuts(17, Forwards, (0, 0, 0.015)),
            },
            Fitting(Shifter, "Gear lever", [], Cabin.GearLeverAt, Cabin.GearLever),
            Fitting(EBrake, "Handbrake", [], Cabin.HandbrakeAt, Cabin.Handbrake, Bolts(10, Down, (0, 0.497, -0.272))),
            Fitting(Mirror, "Rear-view mirror", [], Cabin.MirrorAt, Cabin.RearViewMirror),
            Fitting(SeatsRear, "Rear bench", [], Cabin.BenchAt, Cabin.RearBench),
            .. Pair(SeatL, SeatR, "seat", Cabin.SeatAt, _ => Cabin.Seat, Bolts(13, Down, (0.61, 0.311, 0.23))),
        ];
    }

    /// <summary>Doors and lids come last, so that they are never in the way.</summary>
    private static PartRow[] Bodywork() =>
    [
        .. Pair(LightFL1, LightFR1, "headlamp", Panels.HeadlampAt, _ => Panels.Headlamp, Screws(Backwards, Panels.HeadlampAt + (0, 0.097, 0.032))),
        .. Pair(TurnLightL, TurnLightR, "indicator", Panels.IndicatorAt, _ => Panels.Indicator),
        .. Pair(LightsBackL, LightsBackR, "tail lamp", Panels.TailLampAt, Panels.TailLamp, Screws(Forwards, Panels.TailLampAt + (0.132, 0, -0.012))),
        Fitting(Grille, "Grille", [], Panels.GrilleAt, Panels.Grille, Screws(Backwards, BothSides(Panels.GrilleAt + (0.435, 0, 0.012)))),
        Fitting(BumperFront, "Front bumper", [], Panels.FrontBumperAt, Panels.Bumper(1),
            Bolts(13, Backwards, BothSides(Panels.FrontBumperAt + (0.5, 0, 0.013)))),
        Fitting(BumperBack, "Rear bumper", [], Panels.RearBumperAt, Panels.Bumper(-1),
            Bolts(13, Forwards, BothSides(Panels.RearBumperAt + (0.5, 0, -0.013)))),
        .. Pair(SkirtL, SkirtR, "sill trim", Panels.SillTrimAt, _ => Panels.SillTrim),
        .. Pair(MirrorL, MirrorR, "wing mirror", Panels.WingMirrorAt, _ => Panels.WingMirror, Screws(Down, Panels.WingMirrorAt + (0, 0.012, 0.03))),
        .. Pair(WiperL, WiperR, "wiper", Panels.WiperAt, _ => Panels.Wiper, Nuts(8, Down, Panels.WiperAt + (0, 0.016, 0))),
        Fitting(FuelCap, "Fuel cap", [], Panels.FuelFlapAt, Panels.FuelFlap) with { Opens = (0, -100, 0) },
        .. Pair(DoorFL, DoorFR, "door", Panels.DoorAt, Panels.Door, Bolts(10, Left, DoorHinge(0.82f), DoorHinge(0.5f)))
            .Select(door => door with { Opens = (0, -62 * MathF.Sign(door.At.X), 0) }),
        Fitting(Trunk, "Boot lid", [], Panels.BootLidAt, Panels.BootLid, LidHinges(Panels.BootLidAt.Z - 0.03f)) with { Opens = (68, 0, 0) },
        Fitting(Hood, "Bonnet", [], Panels.BonnetAt, Panels.Bonnet, LidHinges(Panels.BonnetAt.Z + 0.03f)) with { Opens = (-66, 0, 0) },
    ];

    /// <summary>A row whose kind has its socket's name, with a model that has its pivot already. The screws are in car space.</summary>
    private static PartRow Fitting(ECarSocket socket, string name, ECarSocket[] on, Xyz at, Model model, params ScrewSpot[] screws) =>
        new(socket, Enum.Parse<ECarPart>(socket.ToString()), name, on, at, model, [.. screws.Select(spot => spot with { At = spot.At - at })]);

    /// <summary>A left and a right part. The anchor and the screws are given for the right one; the model is asked for by side, -1 or 1.</summary>
    private static PartRow[] Pair(ECarSocket left, ECarSocket right, string name, Xyz at, Func<int, Model> model, params ScrewSpot[] screws) =>
    [
        Fitting(left, $"Left {name}", [], Mirrored(at), model(-1),
            [.. screws.Select(spot => spot with { At = Mirrored(spot.At), Direction = Mirrored(spot.Direction) })]),
        Fitting(right, $"Right {name}", [], at, model(1), screws),
    ];

    /// <summary>
    /// Reflects a point or a direction in the plane x = 0: (0.61, 0.311, 0.23) becomes (-0.61,
    /// 0.311, 0.23), Left becomes Right, and Down stays as it is. Pair does not reflect Opens, so
    /// the doors take its sign from At.X: -62 degrees on the right and 62 on the left.
    /// </summary>
    private static Xyz Mirrored(Xyz point) => point with { X = -point.X };

    /// <summary>
    /// A point on the right flank, 0.04 behind the door's front edge. Pair mirrors it for the left
    /// door.
    /// </summary>
    private static Xyz DoorHinge(float y) => Shell.Skin.Flank(y, Shell.DoorFront - 0.04f, 0.008f);

    /// <summary>
    /// Takes the height from the skin's crown, so the bolts follow the shape of the lid, 0.014
    /// above it. The result is in car space, as Fitting expects; the callers pass a z 0.03 ahead of
    /// the bonnet's anchor or 0.03 behind the boot lid's.
    /// </summary>
    private static ScrewSpot[] LidHinges(float z) => Bolts(8, Down, BothSides(Shell.Skin.Crown(0.4f, z, Shell.LidHalf) + (0, 0.014, 0)));
}
