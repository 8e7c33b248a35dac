using Engine.Modelling;
using Torquin.CoreData;
using Torquin.CoreData.Cars;

namespace Torquin.Content.Cars;

/// <summary>
/// The saloon that the player builds, as one table. Car space has its origin on the ground midway between the axles, x right, z forward.
/// </summary>
public static partial class CarOne
{
    public const float AxleZ = 1.21f, WheelX = 0.67f, WheelRadius = 0.3f, WheelWidth = 0.17f, CrankY = 0.44f;

    private static readonly Xyz Up = (0, 1, 0), Down = (0, -1, 0), Left = (-1, 0, 0), Right = (1, 0, 0);
    private static readonly Xyz Forwards = (0, 0, 1), Backwards = (0, 0, -1);

    private static readonly Lazy<PartRow[]> Table = new(() =>
    [
        .. Machinery(), .. Interior(), .. Bodywork(),
    ]);

    /// <summary>Every part, in the order of assembly.</summary>
    public static IReadOnlyList<PartRow> Rows => Table.Value;

    public static IReadOnlyList<Filler> Fillers { get; } =
    [
        new(ECarLiquidType.Fuel, ECarSocket.Reservoir, (0.8, 0.82, -1.55)),
        new(ECarLiquidType.Oil, ECarSocket.ValveCover, (0, 0.842, 1.37)),
        new(ECarLiquidType.AntiFreeze, ECarSocket.CoolantReservoir, (0.515, 0.78, 1.45)),
        new(ECarLiquidType.WashingFluid, ECarSocket.WashingFluidReservoir, (-0.42, 0.7, 1.6)),
    ];

    public static Filler FillerOf(ECarLiquidType liquid) => Fillers.First(filler => filler.Liquid == liquid);

    public static PartRow Row(ECarSocket socket) => Rows.First(row => row.Socket == socket);

    /// <summary>The rows that make a rolling chassis.</summary>
    public static PartRow[] Machinery() =>
    [
        .. FrontSuspension(), .. RearSuspension(),
        .. BareEngine(), .. ClutchAndGearbox(), .. BeltDrive(), .. FuelAndExhaust(), .. Ignition(), .. CoolingAndFluids(),
        .. BrakesAndWheels(),
    ];

    /// <summary>
    /// A row whose shape and screws are given where they sit on the car; both are moved to have the anchor as their pivot.
    /// </summary>
    private static PartRow Part(
        ECarSocket socket, ECarPart kind, string name, ECarSocket[] on, Xyz at, Action<ModelBuilder> shape, params ScrewSpot[][] screws)
    {
        var builder = new ModelBuilder();
        using (builder.At(-at))
            shape(builder);
        ScrewSpot[] spots = [.. screws.SelectMany(set => set).Select(spot => spot with { At = spot.At - at })];
        return new PartRow(socket, kind, name, on, at, builder.Build(name), spots);
    }

    private static ScrewSpot[] Bolts(int size, Xyz driven, params Xyz[] places) =>
        [.. places.Select(at => new ScrewSpot(at, Vector3.Normalize(driven), size))];

    private static ScrewSpot[] Nuts(int size, Xyz driven, params Xyz[] places) =>
        [.. Bolts(size, driven, places).Select(spot => spot with { IsNut = true })];

    private static ScrewSpot[] Screws(Xyz driven, params Xyz[] places) => Bolts(ScrewSpot.ScrewdriverSize, driven, places);

    /// <summary>The places, each with its mirror image across the car.</summary>
    private static Xyz[] BothSides(params Xyz[] places) => [.. places.SelectMany(at => new[] { at, at with { X = -at.X } })];
}
