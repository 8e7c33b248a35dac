/*
 * Brings the player into a car seat, lets the car be worked and puts the player back on foot.
 * CommandSitIntoCar starts one animation for the body and one for the hands under a shared token,
 * and TakeTheWheel gives control only if that token was not cancelled. ExitCarNow cancels it
 * first, so it also works in the middle of the slide. closestCar and state.seatType select the car
 * and the seat; the exit and the toggles rely on a closest car being there.
 */
namespace Torquin.Gameplay.Player;

// Getting into a car, working it and leaving it. While the player is in a car, that one stays the closest car.
public sealed partial class PlayerController
{
    public const float SeatIntoCarTime = 0.45f;

    /// <summary>
    /// The hands wait 0.404 s, so they reach for the wheel just before the 0.45 s slide of the body
    /// ends.
    /// </summary>
    private const float HandsToWheelDelay = 0.404f, NoFuelPromptTime = 4.5f;

    /// <summary>
    /// Belongs to the latest slide into a seat and is null before the first. Cancelling it after
    /// the slide has ended changes nothing.
    /// </summary>
    private CancellationTokenSource? animToken;

    public void ExitCarNow()
    {
        // A revival may come while the player is still sliding into the seat.
        animToken?.Cancel();
        state.flags.IsInCar = state.flags.CanExitCar = false;
        cam.SetFpsCamera();
        closestCar!.OnPlayerExited();
        closestCar.OnPlayerCameraUpdate(false);

        Transform.SetParent(null);
        // When both sides are walled in, a forced exit still uses the seat's exit point. The car's
        // forward direction is flattened, so the player stands upright beside a tilted car.
        Transform.SetPose(WayOut(closestCar) ?? SeatIn(closestCar)!.exitPoint.Position, Quaternion.LookRotation(closestCar.Transform.Forward.WithY(0f)));
        SetView(currentCameraRotationAngle, Transform.EulerAngles.Y);
        characterController.Enabled = true;
        animator.StopIkNow(true);
        animator.SetFullMode(false);
    }

    public void KillCollisionCallback(CarView car)
    {
        // The parameter hides the field of the same name, so this compares the car that crashed
        // with the one the player sits in.
        if (state.flags.IsInCar && car == closestCar)
            Kill(DeathReason.KilledByCarCollisionInside);
    }

    /// <summary>Where the player can stand on leaving: the seat's way out, else the same spot across the car; none when both are walled in.</summary>
    private Vector3? WayOut(CarView vehicle)
    {
        Vector3 exit = SeatIn(vehicle)!.exitPoint.Position, across = vehicle.Transform.InverseTransformPoint(exit);
        // Mirrors the exit in the car's own space: a way out at X = -1.2 becomes 1.2, with height
        // and length unchanged.
        across.X = -across.X;
        foreach (Vector3 feet in (Vector3[])[exit, vehicle.Transform.TransformPoint(across)])
        {
            // From knee height: the snow and a kerb are stepped onto, not stood in.
            float radius = characterController.Radius, knees = characterController.StepHeight + radius;
            // With radius 0.3, step height 0.3 and height 1.8 the sphere centres lie at 0.6 and
            // 1.5, so the capsule spans 0.3 to 1.8 above the feet. The maximum keeps the top from
            // sinking below the knees when the controller is short.
            Vector3 top = feet + Vector3.Up * MathF.Max(knees, characterController.Height - radius);
            using var found = Scratch<Collider>.Borrow();
            // Counts only solid colliders on layers that the player's layer touches. The seat's
            // own side is tried first, and the first free spot wins.
            if (Physics.OverlapCapsule(feet + Vector3.Up * knees, top, radius, found.List, Physics.TouchedBy(Object.Layer), triggers: false) == 0)
                return feet;
        }

        return null;
    }

    /// <summary>
    /// Null when the car has no seat of the wanted type. CommandSitIntoCar turns that case away,
    /// which is why later uses take the seat as given.
    /// </summary>
    private CarSeat? SeatIn(CarView vehicle) => vehicle.playerSeatPoints.CacheOnce().GetValueOrDefault(state.seatType);

    private CancellationToken MakeNewAnimToken()
    {
        // An older slide is cancelled first, so that two of them never pose the same body.
        animToken?.Cancel();
        animToken = new CancellationTokenSource();
        return animToken.Token;
    }

    private void CommandSitIntoCar()
    {
        if (!closestCar.IsAlive() || SeatIn(closestCar) is null)
        {
            Clog.Log("state.seatType is none");
            return;
        }

        // Only the car in the car field is asked whether its seat can be used; any other closest
        // car passes without this test.
        if (closestCar == car && !closestCar.Assembler.IsPossibleToSit(state.seatType))
            return;

        if (state.flags.IsCrouching)
            SetStandState();
        // Not awaited, so the game mode changes to Driving while the player is still sliding in.
        AnimatingSitIntoCar(closestCar, MakeNewAnimToken()).Forget();
        WorldState.GameMode = EGameMode.Driving;
    }

    private async Task AnimatingSitIntoCar(CarView newCar, CancellationToken token)
    {
        newCar.CheckDoorsStateFlags();
        newCar.OnPlayerCameraUpdate(true);
        // The slide sets the pose itself, so neither may move the player meanwhile. TakeTheWheel
        // turns Enabled back on, but the controller stays off until the player leaves the car.
        Enabled = characterController.Enabled = false;
        state.flags.IsInCar = state.flags.CarFPSMode = state.flags.isAnimating = true;
        cam.SetFpsCamera();
        SetLookAtNone();

        // Both tasks are started before either is awaited, so they overlap; the hands' delay runs
        // during the slide, not after it.
        Task body = AnimatingBodySitIntoCar(newCar, token), hands = AnimatingHandsSitIntoCar(newCar, token);
        await body;
        await hands;
        state.flags.isAnimating = false;
        // A cancelled animation returns quietly and does not throw, so the token has to be asked
        // here.
        if (!token.IsCancellationRequested)
            TakeTheWheel(newCar);
    }

    private void TakeTheWheel(CarView newCar)
    {
        Enabled = state.flags.CanExitCar = true;
        newCar.OnPlayerSitDriver();
        newCar.CarDeadlyCallback = KillCollisionCallback;
        if (newCar.Assembler.HasFuel())
            newCar.cargoHold.OrNull()?.GivePlayerHint();
        else
            MessagesUI.Replace(Messages.NoFuel, PromptIconType.Warning, NoFuelPromptTime);
    }

    private async Task AnimatingBodySitIntoCar(CarView newCar, CancellationToken token)
    {
        // Attached before the local pose is read, so the slide starts from where the player stands
        // and zero means seated.
        Transform.SetParent(SeatIn(newCar)!.playerPoint);
        (Vector3 position, Quaternion rotation) = (Transform.LocalPosition, Transform.LocalRotation);
        (Vector3 eyes, Quaternion head) = (cameraVm.Transform.LocalPosition, rotatable.LocalRotation);
        currentCameraRotationAngle = 0f;
        // At 60 frames a second t grows by about 0.037 a frame, which makes some 27 frames for the
        // slide.
        for (float t = 0f; t < 1f; t += Time.Delta / SeatIntoCarTime)
        {
            Pose(t);
            await Wait.NextFrame;
            // Asked after the wait, because the exit may have come in between; another Pose would
            // drag the player away from the spot ExitCarNow chose.
            if (token.IsCancellationRequested)
                return;
        }

        // The loop ends once t reaches 1 without posing there, so the exact end pose is set
        // separately.
        Pose(1f);

        void Pose(float t)
        {
            Transform.SetLocalPose(Maths.Lerp(position, Vector3.Zero, t), Maths.Lerp(rotation, Quaternion.Identity, t));
            cameraVm.Transform.LocalPosition = Maths.Lerp(eyes, headCamPosInCar, t);
            rotatable.LocalRotation = Maths.Lerp(head, Quaternion.Identity, t);
        }
    }

    private async Task AnimatingHandsSitIntoCar(CarView newCar, CancellationToken token)
    {
        // A simple car has its own hand targets; any other has them only with a steering wheel
        // installed. Without targets the hands are left alone.
        SteeringWheelHandsTarget? targets = newCar.type == ECarType.Simple
            ? newCar.GetSteeringWheelHandsTarget()
            : newCar.Assembler.GetSteeringWheelHandsTargetIfInstalled();
        if (!targets.IsAlive())
            return;

        await Wait.Seconds(HandsToWheelDelay);
        if (!token.IsCancellationRequested)
            animator.SetSteeringWheelTargets(targets);
    }

    private void CommandExitCar()
    {
        if (WayOut(closestCar!) is null)
        {
            MessagesUI.Replace(Messages.NoWayOut, PromptIconType.Warning, Messages.DefaultMessageShowTime);
            return;
        }

        // Also undoes the chase camera, which blocks turning and the ray, so the player gets out
        // in first person whatever the view was.
        DoMove = state.flags.CarFPSMode = true;
        state.flags.raycastBlocked = state.flags.rotationBlocked = state.flags.movementBlocked = false;
        ExitCarNow();
        WorldState.GameMode = EGameMode.FpsGameplay;
    }

    private void CommandToggleCarCamera()
    {
        // The old first-person flag is the new chase flag: from first person, chase becomes true,
        // the mode flag false, and turning and the ray are blocked.
        bool chase = state.flags.CarFPSMode;
        state.flags.CarFPSMode = !chase;
        state.flags.raycastBlocked = state.flags.rotationBlocked = chase;
        animator.SetFullMode(chase);
        if (chase)
        {
            cam.SetVexoTPSCamera(closestCar!);
            SetLookAtNone();
        }
        else
        {
            cam.SetFpsCamera();
        }

        closestCar!.OnPlayerCameraUpdate(!chase);
    }

    private void CommandToggleCarEngine()
    {
        // Only starting can be refused; a running engine can be switched off even when it could
        // not be started again.
        if (closestCar!.State is { engineRunning: false, CanStartEngine: false })
            Clog.LogRed("Can't start engine");
        else
            closestCar.ToggleEngine();
    }

    private void CommandMusicControls()
    {
        if (LookAt is MainCarPart { state.data.carPart: ECarPart.MusicControls or ECarPart.Stereo })
            world.musicUI.OrNull()?.ShowControlsPanel();
    }

    private void CommandToggleCarDoors() => closestCar!.ToggleCarDoorsOpen();

    private void CommandToggleCarTrunk() => closestCar!.ToggleTrunkOpen();

    private void CommandToggleCarLights() => closestCar!.ToggleFrontLights();

    private void CommandToggleCarWipers() => closestCar!.ToggleWipers();

    private void CommandToggleCarHeating() => closestCar!.ToggleHeating();
}
