/*
 * Answers what is fitted to the car, whether its doors stand open and whether a seat can be sat
 * on, all read from the parts graph. The door questions go through FittedDoor, which gives null
 * when the socket is empty or has no door, and each caller decides what that null means. Nothing
 * is stored here, so the answers follow the graph as it stands.
 */
namespace Torquin.Gameplay.Car;

// Doors and seats.
public sealed partial class CarAssembler
{
    public bool IsInstalled(ECarSocket place) => graph.IsInstalledOrAssembled(place);

    public bool IsInstalled(MainCarPart part) => part.state.data.IsInstalled();

    public bool IsAssembled(ECarSocket place) => graph.IsAssembled(place);

    public CarSocket? GetSocketForInstalledPart(MainCarPart part) => graph.GetSocketForCarPart(part);

    public bool CarPartCanOpenCloseAsDoor(MainCarPart part) => GetSocketForInstalledPart(part)?.door is not null;

    public bool IsSeatToSit(MainCarPart part) => part.state.data.carPart is ECarPart.SeatL or ECarPart.SeatR or ECarPart.Seat;

    /// <summary>A simple car has no parts, and its seat is always there.</summary>
    public bool IsPossibleToSit(ECarSocket seatSocket) =>
        car.type == ECarType.Simple || (graph.GetPartAtSocket(seatSocket) is { } seat && IsDoorForSeatOpen(seat.view));

    /// <summary>
    /// The seat itself must be fitted. The two front seats then depend on the door at their side,
    /// and other seats are open to use.
    /// </summary>
    public bool IsDoorForSeatOpen(MainCarPart seatPart) => IsInstalled(seatPart) && seatPart.state.data.socket switch
    {
        ECarSocket.SeatL => IsDoorOpenOrNotInstalled(ECarSocket.DoorFL),
        ECarSocket.SeatR => IsDoorOpenOrNotInstalled(ECarSocket.DoorFR),
        _ => true,
    };

    /// <summary>
    /// A missing door counts as open here, so a car without its front left door lets the player
    /// into SeatL, while IsDoorOpen answers false for that same gap.
    /// </summary>
    public bool IsDoorOpenOrNotInstalled(ECarSocket socketType) => FittedDoor(socketType)?.IsOpen ?? true;

    public bool IsDoorOpen(ECarSocket socketType) => FittedDoor(socketType)?.IsOpen ?? false;

    /// <summary>
    /// This goes to the socket's door without asking whether a part is fitted there, and does
    /// nothing if the socket has no door.
    /// </summary>
    public void OpenDoor(ECarSocket socketType) => graph.GetSocket(socketType)?.door?.Open();

    public void CloseDoor(ECarSocket socketType) => graph.GetSocket(socketType)?.door?.Close();

    public SteeringWheelHandsTarget? GetSteeringWheelHandsTargetIfInstalled() =>
        graph.GetPartAtSocket(ECarSocket.SteeringWheel)?.view.Get<SteeringWheelHandsTarget>();

    private GenericDoor? FittedDoor(ECarSocket socket) => IsInstalled(socket) ? graph.GetSocket(socket)?.door : null;
}
