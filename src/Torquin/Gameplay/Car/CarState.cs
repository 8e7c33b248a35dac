/*
 * Holds a car's live readings and its yes-or-no conditions, the latter packed into one 64-bit
 * word. The named properties each own a fixed bit, from 1 to 19, and go through Get and Set to
 * read or change it. No property checks another or raises an event, so keeping related flags
 * consistent is up to whoever sets them.
 */
namespace Torquin.Gameplay.Car;

/// <summary>What a car is doing and may do. None of it is saved.</summary>
public sealed class CarState
{
    /// <summary>
    /// Assigning this directly replaces all the flags at once. A new flag needs a bit number that
    /// no property uses yet.
    /// </summary>
    public ulong FlagsValue;
    public float speed;
    public float engineTemperature = CarAssembler.TemperatureCold;
    public float insideTemperature = 20f;

    public bool isInsideGarage { get => Get(1); set => Set(1, value); }
    public bool allSideDoorsClosed { get => Get(2); set => Set(2, value); }
    public bool engineAttached { get => Get(3); set => Set(3, value); }
    public bool trunkDoorOpen { get => Get(4); set => Set(4, value); }
    public bool driverDoorOpen { get => Get(5); set => Set(5, value); }
    public bool highSpeedToExit { get => Get(6); set => Set(6, value); }
    public bool canPlayMusic { get => Get(7); set => Set(7, value); }
    public bool CanDrive { get => Get(8); set => Set(8, value); }
    public bool CanStartEngine { get => Get(9); set => Set(9, value); }
    public bool CanPushGasPedal { get => Get(10); set => Set(10, value); }
    public bool CanControlSteeringWheel { get => Get(11); set => Set(11, value); }
    public bool EngineShown { get => Get(12); set => Set(12, value); }
    public bool engineRunning { get => Get(13); set => Set(13, value); }
    public bool lightsOn { get => Get(14); set => Set(14, value); }
    public bool driftMode { get => Get(15); set => Set(15, value); }
    public bool hasDriver { get => Get(16); set => Set(16, value); }
    public bool isHeatingOn { get => Get(17); set => Set(17, value); }
    public bool isWindshieldWiping { get => Get(18); set => Set(18, value); }
    public bool isAccelerating { get => Get(19); set => Set(19, value); }

    public bool CanSeatIntoCar() => driverDoorOpen && hasDriver;

    private bool Get(int bit) => (FlagsValue >> bit & 1) != 0;

    /// <summary>
    /// Set(3, true) on 0 gives 8, and Set(3, false) takes it back to 0. The ul makes the mask as
    /// wide as the field, so clearing one bit keeps the others.
    /// </summary>
    private void Set(int bit, bool on) => FlagsValue = on ? FlagsValue | 1ul << bit : FlagsValue & ~(1ul << bit);
}
