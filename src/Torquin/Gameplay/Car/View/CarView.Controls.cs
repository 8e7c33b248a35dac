/*
 * Turns what the player at the wheel does into calls on the vehicle and flags in the car's state.
 * Sitting down and getting out reset the inputs, while the toggles keep the flags for doors,
 * lights, heating and wipers in step with the things they drive. The engine can be started by a
 * single toggle or by a held key that cranks until it catches, and each way runs as a routine that
 * can be stopped halfway. Update reads the vehicle in every frame and writes the real engine state
 * over the flag set here.
 */
namespace Torquin.Gameplay.Car.View;

// What the driver does: the engine, the doors, the lights, the heating and the wipers.
public sealed partial class CarView
{
    private const float CatchDelay = 0.6f, CatchKick = -0.45f;
    private const float CrankSeconds = 0.35f, CrankRest = 0.15f, CatchChance = 0.3f;
    private const int CrankTries = 10;

    private static readonly ECarSocket[] SideDoors = [ECarSocket.DoorFL, ECarSocket.DoorFR, ECarSocket.DoorRR, ECarSocket.DoorRL];

    private Routine? _delayedEngine;
    private Routine? _engineStartCoroutine;
    private bool _isTryingToStart;
    private int _lastHoldFrame;

    /// <summary>
    /// A start under way counts as turning, so a second ToggleEngine during it kills the engine
    /// instead of starting it again.
    /// </summary>
    private bool EngineTurns => vexo.Engine.engineRunning || vexo.Engine.engineStarting;

    public void OnPlayerSitDriver()
    {
        State.hasDriver = true;
        ResetControls(handbrake: 0f);
        EnterDrivingState();
    }

    public void OnPlayerExited()
    {
        // Cancels only the start routine, such as a jolt still to come within its 0.6 s; the
        // engine is not killed here. Control is taken away at once rather than at the next Update.
        StopRoutine(_delayedEngine);
        vexo.canControl = State.hasDriver = false;
        ResetControls(handbrake: 1f);
        CheckDoorsStateFlags();
    }

    public void OnPlayerCameraUpdate(bool isFps)
    {
        interiorEngineSounds.Object.SetActive(isFps);
        exteriorEngineSounds.Object.SetActive(!isFps);
    }

    public void ToggleEngine()
    {
        State.engineRunning = !EngineTurns;
        StopRoutine(_delayedEngine);
        if (State.engineRunning)
            _delayedEngine = StartRoutine(Starting());
        else
            vexo.KillEngine();
    }

    /// <summary>To be called in every frame while the key is held; a frame without it ends the attempt.</summary>
    public void IgnitionKeyStart()
    {
        _lastHoldFrame = Time.FrameCount;
        if (vexo.Engine.engineRunning || _isTryingToStart)
            return;

        // Must be set before the routine begins, since the held key calls this in every frame and
        // would otherwise start another routine each time.
        _isTryingToStart = true;
        _engineStartCoroutine = StartRoutine(Cranking());
    }

    public void IgnitionKeyRelease() => StopEngineStart();

    public void StopEngineStart()
    {
        _isTryingToStart = false;
        StopRoutine(_engineStartCoroutine);
    }

    /// <summary>Brings the body, every shaking part and every speaker cone to rest, before and after the stereo drives them.</summary>
    public void GetDynamicsAndResetShakingParts()
    {
        foreach (CarSocket socket in socketsList)
            socket.shaking?.magnitude = 0f;
        shakingBase?.magnitude = 0f;
        shakingBase?.Idle();
        foreach (ShakingSoundDynamics cone in soundDynamics)
            (cone.Enabled, cone.magnitude) = (false, 0f);
    }

    public void CheckDoorsStateFlags()
    {
        State.allSideDoorsClosed = !SideDoors.Any(Assembler.IsDoorOpen);
        State.trunkDoorOpen = Assembler.IsDoorOpen(ECarSocket.Trunk);
    }

    public void ToggleCarDoorsOpen()
    {
        Log.Info("++ ToggleCarDoorsOpen");
        CheckDoorsStateFlags();
        Log.Info($"{State.allSideDoorsClosed}");
        // One open side door is enough to make this a closing, which also shuts the trunk, the
        // hood and the fuel cap. An open trunk alone does not count, so the side doors then open.
        if (State.allSideDoorsClosed)
            OpenAllSideDoors();
        else
            CloseAllDoors();
        CheckDoorsStateFlags();
    }

    public void OpenAllSideDoors() => Array.ForEach(SideDoors, Assembler.OpenDoor);

    public void CloseAllDoors() => Array.ForEach([.. SideDoors, ECarSocket.Trunk, ECarSocket.Hood, ECarSocket.FuelCap], Assembler.CloseDoor);

    /// <summary>A car without its lid counts as open.</summary>
    public void ToggleTrunkOpen()
    {
        Clog.Log("++ ToggleTrunkOpen");
        bool hasLid = Assembler.IsAssembled(ECarSocket.Trunk);
        GenericDoor? lid = hasLid ? Assembler.graph.GetSocketIfInstalledDoor(ECarSocket.Trunk)?.door : null;
        lid?.Toggle();
        // Read after the toggle. A lid gives its own new state, no lid gives true, and a fitted
        // lid for which no door is found gives false.
        State.trunkDoorOpen = lid?.IsOpen ?? !hasLid;
    }

    public void ToggleFrontLights()
    {
        State.lightsOn = !State.lightsOn;
        vexo.Lights.TurnOn(State.lightsOn);
        vexo.Lights.Flags.highBeamHeadlights = State.lightsOn;
    }

    public void ToggleHeating()
    {
        Clog.Log("++ ToggleHeating");
        IsHeated = State.isHeatingOn = !State.isHeatingOn;
    }

    public void ToggleWipers()
    {
        Clog.Log("++ ToggleWipers");
        State.isWindshieldWiping = !State.isWindshieldWiping;
        if (State.isWindshieldWiping)
            wipers?.Activate();
        else
            wipers?.Stop();
    }

    private void ResetControls(float handbrake)
    {
        vexo.Inputs.ResetInputs();
        // Written after the reset, so that the reset cannot undo it: 0 frees the car for a driver,
        // 1 holds it when left.
        vexo.Inputs.inputs.handbrakeInput = handbrake;
    }

    private void Kick(float strength) => rb.AddTorque(Transform.Right * strength, Push.VelocityChange);

    /// <summary>
    /// Each jolt differs a little, between -0.55 and -0.35.
    /// </summary>
    private void Shake() => Kick(CatchKick + Rng.Range(-0.1f, 0.1f));

    private IEnumerator Starting()
    {
        vexo.SetAllComponentsActive(true, false);
        vexo.StartEngine();
        yield return Wait.Seconds(CatchDelay);
        Kick(CatchKick);
    }

    private IEnumerator Cranking()
    {
        vexo.SetAllComponentsActive(true, false);
        // A try takes 0.35 s plus 0.15 s of rest, so a full round lasts about 5 s. With a chance
        // of 0.3 each, all ten fail in about 3 rounds of 100 (0.7 to the tenth power).
        for (int attempt = 0; attempt < CrankTries; attempt++)
        {
            Shake();
            yield return Wait.Seconds(CrankSeconds);
            if (Rng.Value < CatchChance)
            {
                Log.Info("Successful engine start");
                vexo.StartEngine();
                Shake();
                // The flag stays set, so a key still held begins no new attempt while the engine
                // is starting; letting go clears it.
                yield break;
            }

            yield return Wait.Seconds(CrankRest);
        }

        // After a failed round, a key still held may begin another on its next call.
        _isTryingToStart = false;
    }
}
