/*
 * Fits one car with two groups of cameras. The first serves the driving camera's own modes: mounts
 * on the car, the fixed camera and the crane. The second is three rigs from Guest, which stay
 * inactive until CameraTour wakes one and turns on the CameraBrain at the driving camera's eye.
 * Vexo_Camera.Active and the instances of the fixed and cinematic cameras must exist before Place
 * is called.
 */
using static Torquin.Content.Cars.CarOneScene;

namespace Torquin.Content.Developer.ProvingGround;

/// <summary>Every view of a car: C steps through the driving camera's modes, and V through the other cameras.</summary>
public static class ProvingCameras
{
    public static void Place(Vexo_CarController car)
    {
        Vexo_Camera driving = Vexo_Camera.Active!;
        (driving.useTopCameraMode, driving.topCameraDistance) = (true, 70f);
        FitMounts(car);
        PlaceCrane();
        Vexo_FixedCamera.Instance.Transform.Position = new Vector3(7f, 3f, 18f);

        Transform middle = Child("Middle", car.Transform, (0, 0.9f, 0));
        var chase = new Vexo_Camera_Torquin { TPSDistance = 6f, TPSHeight = 2.4f, occlusionLayerMask = driving.occlusionLayerMask };
        chase.cameraTarget.playerVehicle = car;
        chase.actualCamera = Guest("Rig camera", chase, 60f);
        chase.pivot = chase.actualCamera.Transform.Parent!;

        var showroom = new Vexo_ShowroomCamera { target = middle, orbitX = 140f, orbitY = 12f };
        Guest("Showroom camera", showroom, 40f);

        var turntable = new Vexo_CameraCarSelection { target = middle, distance = 6.5f };
        Guest("Turntable camera", turntable, 50f);
        // Set after Guest, because the component has a Transform to turn only once it is on an
        // object.
        turntable.Transform.Rotation = Quaternion.Euler(20f, 220f, 0f);

        // Starts disabled so that the driving camera keeps its own eye, and blends over 0 seconds
        // so that a change of view is a cut.
        CameraBrain brain = driving.actualCamera.Object.Add(new CameraBrain { Enabled = false, BlendSeconds = 0f });
        var tour = new CameraTour { driving = driving, brain = brain, chase = chase, showroom = showroom, turntable = turntable };
        new SceneObject("Camera tour").Add(tour);
    }

    private static void FitMounts(Vexo_CarController car)
    {
        Child("Hood camera", car.Transform, (0, 1.6f, 1.05f)).Object.Add(new Vexo_HoodCamera { _car = car });
        Child("Wheel camera", car.Transform, (-1.3f, 0.6f, -0.2f)).Object.Add<Vexo_WheelCamera>();
        new SceneObject("Exterior cameras", car.OtherAddonsManager!.Transform).Add<Vexo_Exterior_Cameras>();
    }

    private static void PlaceCrane()
    {
        SceneObject pivot = Vexo_CinematicCamera.Instance.pivot.Object;
        pivot.Add(new CameraCrane { lens = pivot.Add<Vexo_FOVForCinematicCamera>() });
    }

    private static VirtualCamera Guest(string name, Component mover, float fieldOfView)
    {
        var rig = new SceneObject(name);
        // Made inactive before the mover goes on, so that the mover does not start until the tour
        // wakes it; by then Place has filled in the rest, such as the chase camera's pivot.
        rig.SetActive(false);
        rig.Add(mover);
        var view = new SceneObject("View", new SceneObject("Pivot", rig.Transform).Transform);
        return view.Add(new VirtualCamera { FieldOfView = fieldOfView });
    }
}
