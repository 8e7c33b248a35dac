/*
 * Drives the pickup, and in one test the saloon, through a running game and checks engine,
 * controls, cameras, cargo and crashes. A test usually begins with TakeTheWheel, which leaves the
 * player seated with the engine running, and goes on with key presses or with a Chauffeur that
 * follows a Road. The car, its driver and its door position are looked up afresh on each use, so
 * they follow the car as it moves. Game time passes only when a helper or the host steps the game,
 * which is why camera checks come after a run of a second or more.
 */
using Play.Tests.Driving;
using Torquin.Content.Developer;
using Torquin.Content.Screens;
using Torquin.Content.Tuning;
using Torquin.Content.Valley;
using Torquin.CoreData;
using Torquin.CoreData.Cars;
using Torquin.CoreTypes;
using Torquin.Gameplay;
using Torquin.Gameplay.Car.View;
using Torquin.Gameplay.Props;
using static Vexo_Camera.CameraMode;

namespace Play.Tests.Playing;

public sealed class DrivingTests : PlayTest
{
    /// <summary>
    /// Single throws unless exactly one car of this type is in the world.
    /// </summary>
    private CarView Pickup => Game.World.cars.Single(car => car.type == ECarType.Simple);
    private Chauffeur Driver => new(Game.Host, Pickup);
    private Vector3 Door => Pickup.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position;
    /// <summary>
    /// The camera's position in the pickup's own space, whichever way the car points: negative Z is
    /// behind it, positive Z ahead. The camera ranges in these tests rest on that.
    /// </summary>
    private Vector3 EyeOnPickup => Pickup.Transform.InverseTransformPoint(Player.Controller.cam.renderCamera.Transform.Position);

    [Fact]
    public void ThePlayerWalksToThePickupDrivesOffChangesTheViewAndGetsOut()
    {
        Player.WalkTo(Door);
        Driver.GetInAndStart();
        Assert.Equal((EGameMode.Driving, true), (WorldState.GameMode, Pickup.State.engineRunning));
        Assert.InRange(Vector3.Distance(EyeOnPickup, Torquin.Content.Cars.PickupModels.Eye), 0f, 0.05f);

        Vector3 parked = Pickup.Transform.Position;
        Player.Hold(1.5f, Keys.Forward);
        // Projecting the movement on the car's forward direction counts only headway, so sliding
        // sideways or rolling back cannot pass.
        Assert.InRange(Vector3.Dot(Pickup.Transform.Position - parked, Pickup.Transform.Forward), 1f, 12f);

        Player.Press(Keys.CarCamera);
        // Holding the handbrake stops the car and also gives the camera time to move out behind
        // it.
        Player.Hold(2.5f, Keys.Handbrake);
        Assert.InRange(EyeOnPickup.Z, -8f, -5f);
        Assert.True(Pickup.exteriorEngineSounds.Object.ActiveSelf);

        Player.Press(Keys.Ignition);
        Player.Press(Keys.EnterOrLeaveCar);
        Game.Run(1f);
        Assert.Equal((EGameMode.FpsGameplay, false), (WorldState.GameMode, Pickup.State.engineRunning));
        // Only the ground plane is compared, because the eye is well above the exit point.
        Assert.InRange(Vector2.Distance(Player.Controller.cam.renderCamera.Transform.Position.XZ, Door.XZ), 0f, 0.2f);
        Assert.InRange(Vector3.Angle(Player.Controller.rotatable.Forward, Pickup.Transform.Forward), 0f, 4f);

        Player.Hold(1f, Keys.Forward);
        // Walking covers about 2.2 in a second, which shows that the player has free use of their
        // legs again.
        Assert.InRange(Vector3.Distance(Player.Position, Door), 1.5f, 3f);
    }

    [Fact]
    public void ALapOfTheRingRoadKeepsToTheRoadAndTheCargoRidesAlong()
    {
        var log = Lay(new GenericHeldProp { nameId = "log" });
        log.Transform.Position = Pickup.cargoHold!.Transform.Position + Vector3.Up * 0.5f;
        // The log is let fall into the hold and come to rest before its place is noted; otherwise
        // the drop itself would count as shifting.
        Game.Run(2f);
        Vector3 stowed = Pickup.Transform.InverseTransformPoint(log.Transform.Position);
        TakeTheWheel();

        Road ring = Geography.RingRoad;
        // Along turns a point into a distance on the ring and At turns a distance back into a
        // point, so the way out joins the ring 14 further on than the spot by (0, 55). The drive
        // ends 4 short of its end, and the lap takes over from there.
        var wayOut = new Road([Pickup.Transform.Position.XZ, new(0f, 20f), new(0f, 42f), ring.At(ring.Along(new(0f, 55f)) + 14f)], 2f);
        Assert.True(Driver.Drive(wayOut, wayOut.Length - 4f, 20f, () => Game.Host.Step()));
        RingLap.Drive(Game.Host, Driver, Pickup);
        Assert.Equal(1, Pickup.cargoHold.LoadedCount);
        Assert.InRange(Vector3.Distance(stowed, Pickup.Transform.InverseTransformPoint(log.Transform.Position)), 0f, 0.05f);
    }

    [Fact]
    public void TheMenuWorksTheSwitchesThatThePickupHas()
    {
        TakeTheWheel();
        Player.Press(Keys.CarMenu);
        Assert.False(Game.CanClick("car_doors") || Game.CanClick("car_trunk") || Game.CanClick("Open the car menu"));

        // The engine is already running when the menu opens, so clicking its switch turns it off,
        // while lights and heating go on.
        Array.ForEach(["car_lights", "car_heating", "car_engine", "keys_camera"], Game.Click);
        Player.Press(Keys.CarMenu);
        Assert.True(Pickup.State is { lightsOn: true, isHeatingOn: true, engineRunning: false });
        Assert.False(Player.State.flags.CarFPSMode);
        Assert.True(Game.CanClick("Open the car menu"));
    }

    [Fact]
    public void LeavingWithKeysHeldParksTheCarAndPutsItsControlsAway()
    {
        TakeTheWheel();
        // Forward is still down as the player leaves, so the throttle must be set to zero and not
        // just keep its last reading.
        Player.Hold(0.3f, Keys.Handbrake, Keys.Forward, Keys.EnterOrLeaveCar);
        Assert.False(Player.State.flags.IsInCar || Game.CanClick("Gas"));
        Assert.True(Vexo_InputManager.Instance.inputs is { handbrakeInput: 1f, throttleInput: 0f });
    }

    [Fact]
    public void SittingDownWithoutASeatIsRefusedAndLeavesThePlayerFree()
    {
        StandInYard();
        Player.State.seatType = ECarSocket.None;
        // The command is queued directly, so it reaches the controller although no seat has been
        // chosen.
        Player.Controller.inputState.otherQueuedCommand = ECommand.SitIntoCar;
        Game.Run(1f);
        Assert.True(Player.Controller.Enabled && !Player.State.flags.IsInCar);
    }

    [Fact]
    public void ACrashKillsOnlyWhoeverSitsInThatCar()
    {
        TakeTheWheel();
        // Controller.car is the saloon, while the player sits in the pickup, so this crash must do
        // no harm.
        Player.Controller.KillCollisionCallback(Player.Controller.car!);
        Assert.False(Player.State.flags.Dead);

        Pickup.WarpTo(Yard + Vector3.Up * 0.2f, Quaternion.Identity);
        Block(new(0f, 2f, 7f), new(8f, 4f, 2f));
        // The wall's near face is 6 ahead of the yard's centre. Starting 20 percent above the kill
        // limit leaves a margin for speed lost on the way there.
        Pickup.rb.Velocity = Vector3.Forward * Game.World.gameConfig.carCollisionKillForce * 1.2f;
        Game.Run(1f);
        Assert.True(Player.State.flags.Dead);
    }

    [Fact]
    public void TheChaseCameraPullsInAtAWallAndSwingsRoundInReverse()
    {
        TakeTheWheel();
        Driver.PlaceOn(Geography.RingRoad);
        Player.Press(Keys.CarCamera);
        Game.Run(2f);
        SceneObject wall = Block(default, new(10f, 10f, 0.5f));
        // The wall stands 5 behind the car and is turned with it. Being 0.5 thick, its near face
        // is at -4.75, so a camera between -4.5 and -3 has come in front of it.
        wall.Transform.SetPose(Pickup.Transform.TransformPoint(Vector3.Back * 5f), Pickup.Transform.Rotation);
        Game.Run(1.5f);
        Assert.InRange(EyeOnPickup.Z, -4.5f, -3f);

        // The wall must go first, as the car is about to reverse through that spot.
        wall.SetActive(false);
        Player.Hold(3f, Keys.Back);
        Assert.InRange(EyeOnPickup.Z, 5f, 9f);
    }

    [Fact]
    public void TheChaseCameraKeepsOutOfATreesCrown()
    {
        TakeTheWheel();
        Driver.PlaceOn(Geography.RingRoad);
        Player.Press(Keys.CarCamera);
        Game.Run(2f);
        Vector3 eye = Player.Controller.cam.renderCamera.Transform.Position;
        var trunk = new SceneObject("Trunk") { Layer = Layers.Trunk };
        // The trunk is set 1.2 beside the settled camera and has a radius of 0.25, so it does not
        // touch the camera itself. The collider has no crown; the Trunk layer has to be enough to
        // make the camera keep at least 2 away.
        trunk.Transform.Position = eye.WithY(Pickup.Transform.Position.Y) + Pickup.Transform.Right * 1.2f;
        trunk.Add(new CapsuleCollider { Radius = 0.25f, Height = 12f });
        Game.Run(1.5f);

        eye = Player.Controller.cam.renderCamera.Transform.Position;
        Assert.InRange(Vector2.Distance(eye.XZ, trunk.Transform.Position.XZ), 2f, 10f);
        Assert.InRange(EyeOnPickup.Z, -5f, -1f);
    }

    [Fact]
    public void EachOfTheCamerasOtherViewsKeepsTheCarInSightAndTheChaseComesRoundAgain()
    {
        TakeTheWheel();
        Driver.PlaceOn(Geography.RingRoad);
        Player.Press(Keys.CarCamera);
        Vexo_Camera camera = Player.Controller.cam.vexoCamera;
        (camera.useTopCameraMode, camera.useOcclusion) = (true, false);
        // The camera starts in the chase view, and one ChangeCamera moves it on by one, so the
        // array is the order of the cycle and ends where it began. The top view is switched on
        // beforehand to be part of it.
        foreach (Vexo_Camera.CameraMode mode in (Vexo_Camera.CameraMode[])[FIXED, CINEMATIC, TOP, TPS])
        {
            camera.ChangeCamera();
            Game.Run(2f);
            Transform eye = camera.actualCamera.Transform;
            Assert.Equal(mode, camera.cameraMode);
            Assert.InRange(Vector3.Angle(eye.Forward, Pickup.Transform.Position - eye.Position), 0f, 20f);
        }
    }

    [Fact]
    public void TheFinishedSaloonIsEnteredOnlyThroughAnOpenDoorAndStarts()
    {
        CarView saloon = Player.Controller.car!;
        saloon.Assembler.AssembleFullNow();
        saloon.WarpTo(Yard + Vector3.Up * 0.3f, Quaternion.Identity);
        Game.Run(2f);
        Player.StandAt(saloon.playerSeatPoints.CacheOnce()[ECarSocket.SeatL].exitPoint.Position);
        // With the doors still shut, the key must do nothing.
        Player.Press(Keys.EnterOrLeaveCar);
        Assert.False(Player.State.flags.IsInCar);

        saloon.Assembler.OpenDoor(ECarSocket.DoorFL);
        Game.Run(1.5f);
        new Chauffeur(Game.Host, saloon).GetInAndStart();
        Assert.True(saloon.State.engineRunning);
        // Starting one car must not start the other.
        Assert.False(Pickup.State.engineRunning);
    }

    [Fact]
    public void ThePickupsTankIsInReachAndHoldsItsFuel()
    {
        Player.StandAt(Pickup.Transform.TransformPoint(new Vector3(1.8f, 0f, -0.6f)));
        Assert.Equal(0.7f, Player.LookAt(Pickup.tankFuel!).GetAmount01());
    }

    private void TakeTheWheel()
    {
        // The player is placed at the door without walking, and must be there before the Chauffeur
        // gets in.
        Player.StandAt(Door);
        Driver.GetInAndStart();
    }
}
