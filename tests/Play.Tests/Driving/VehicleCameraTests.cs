/*
 * Tests the cameras around the player's car: the driving camera with its views, the guest cameras
 * that a tour key steps through, and the camera holder on the car. Eye is the transform of the
 * camera that really renders, so the tests judge what is seen by where Eye stands and looks. Press
 * runs two seconds after each tap to let a view settle before it is measured.
 */
using Engine.UI;
using Torquin.Content.Developer.ProvingGround;
using static Vexo_CameraBase.CameraMode;

namespace Play.Tests.Driving;

public sealed class VehicleCameraTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(ProvingGroundScene.Name);

    private HeadlessHost Host => game.Host;
    private static Vexo_Camera Driving => Vexo_Camera.Active!;
    private static Vexo_CarController Car => Vexo_Camera.WatchedCar!;
    private static Transform Eye => Driving.actualCamera.Transform;
    private static CameraTour Tour => Scenes.FindFirst<CameraTour>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_keys_reach_every_view_and_come_back_to_the_chase()
    {
        Host.Run(4f);
        // The resting place of the chase view, to compare with after both keys have gone full
        // circle.
        Vector3 home = Eye.Position;
        // The order is the one in which the key steps on from the chase view, so TPS at the end
        // closes the circle.
        foreach (var mode in (Vexo_CameraBase.CameraMode[])[FPS, WHEEL, FIXED, CINEMATIC, TOP, TPS])
        {
            Press(Key.C);
            Assert.Equal(mode, Driving.cameraMode);
            Assert.True(Eye.Position.Y > 0.2f, $"{mode} is in the snow");
            // Only these two views ride on the car as its children; the others must be detached
            // from it.
            Assert.Equal(mode is FPS or WHEEL, Eye.IsChildOf(Car.Transform));
            if (mode == CINEMATIC)
                Assert.InRange(Driving.targetFieldOfView, 26f, 38f);
        }

        // Three presses visit the three guests, and the fourth, after the loop, hands the view
        // back to the driving camera.
        foreach (Component guest in (Component[])[Tour.chase, Tour.showroom, Tour.turntable])
        {
            Press(CameraTour.Next);
            Assert.True(Vector3.Distance(guest.Transform.Position, Eye.Position) < 0.01f);
            Assert.InRange(Vector3.Angle(Eye.Forward, Car.Transform.Position - Eye.Position), 0f, 20f);
        }

        Press(CameraTour.Next);
        Assert.True(Vector3.Distance(home, Eye.Position) < 0.3f);
    }

    [Fact]
    public void The_rig_camera_takes_only_the_last_rotation_and_takes_it_once()
    {
        Press(CameraTour.Next);
        Vexo_Camera_Torquin chase = Tour.chase;
        (Tour.Enabled, chase._cameraSensitivity) = (false, 2f);
        chase.SetRotation(new Vector2(70f, -5f));
        // Replaces the rotation set just before. With a sensitivity of 2, a yaw of 20 gives 40 and
        // a pitch of 10 gives 20 on top of TPSPitch. Had both calls been added up, the yaw would
        // be 180, and had the value been applied in each frame, it would have kept growing for the
        // whole second.
        chase.SetRotation(new Vector2(20f, 10f));
        Host.Run(1f);
        Assert.Equal(40f, Eye.EulerAngles.Y, 1f);
        Assert.Equal(20f + chase.TPSPitch, Eye.EulerAngles.X, 1f);
    }

    [Fact]
    public void The_showroom_camera_is_dragged_within_its_limits_and_gives_up_without_a_target()
    {
        Vexo_ShowroomCamera camera = Tour.showroom;
        camera.ToggleAutoRotation(false);
        // Dragged before the object is activated. The large vertical move runs into the limit, so
        // the pitch must end at maxY exactly.
        camera.OnDrag(new PointerEvent { Delta = new(100f, -500f) });
        camera.Object.SetActive(true);
        Host.Run(3f);
        Assert.Equal(160f, camera.Transform.EulerAngles.Y, 0.5f);
        Assert.Equal(camera.maxY, camera.Transform.EulerAngles.X, 0.5f);

        camera.target = null;
        Host.Step();
        Assert.False(camera.Enabled);
    }

    [Fact]
    public void The_holder_keeps_its_list_and_a_loose_hood_joint_is_tied_to_the_car_or_removed()
    {
        Host.Run(1f);
        Vexo_Exterior_Cameras holder = Car.OtherAddonsManager!.ExteriorCameras!;
        Assert.Same(holder.HoodCamera, Assert.Single(holder.PassengersCamera));
        var seat = new SceneObject("Seat", Car.Transform);
        var point = seat.Add(new Vexo_HoodCamera { _car = Car });
        // Adding another hood camera to the car must not enlarge the holder's list, which still
        // has its one entry.
        Assert.Single(holder.PassengersCamera);

        seat.Add<Body>();
        var joint = seat.Add<SixAxisJoint>();
        point.CheckJoint();
        Assert.Same(Car.RB, joint.ConnectedBody);

        (joint.ConnectedBody, point._car) = (null, null);
        point.CheckJoint();
        Assert.Contains("no connected body", Assert.Single(Host.TakeErrors()));
        Host.Step();
        Assert.False(joint.IsAlive() || seat.Get<Body>().IsAlive());
    }

    private void Press(Key key)
    {
        Host.Tap(key);
        Host.Run(2f);
    }
}
