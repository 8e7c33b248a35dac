/// <summary>Tuning operations on one vehicle. Each skips the parts that the vehicle lacks.</summary>
public static partial class Vexo_Customization
{
    /// <summary>
    /// Entering takes control from the driver and shows the customizer, and leaving does the
    /// reverse. The camera is set to TPS in both cases, so leaving does not bring back the mode
    /// used before.
    /// </summary>
    public static void SetCustomizationMode(Vexo_CarController? vehicle, bool state)
    {
        if (!vehicle.IsAlive())
        {
            Log.Error("Player vehicle is not selected for customization! Use Vexo_Customization.SetCustomizationMode(playerVehicle, "
                + "true/false); for enabling / disabling customization mode for player vehicle.");
            return;
        }

        // Control is the inverse of the mode: a state of true means that the vehicle can't be
        // driven.
        vehicle.SetCanControl(!state);
        Vexo_Camera.Active?.cameraMode = Vexo_CameraBase.CameraMode.TPS;
        Vexo_SceneManager.Instance.activePlayerCanvas.OrNull()?.customizer.OrNull()?.SetActive(state);
    }

    /// <summary>
    /// Recolours every smoke emitter. A vehicle that is missing or has no particles gives an empty
    /// list, so the loop does nothing.
    /// </summary>
    public static void SetSmokeColor(Vexo_CarController? vehicle, Color color)
    {
        foreach (ParticleEmitter smoke in Checked(vehicle)?.Particles?.Smoke ?? [])
            smoke.Color = color;
    }

    /// <summary>Switches the low beam on. The lamps keep their own colour.</summary>
    public static void SetHeadlightsColor(Vexo_CarController? vehicle, Color color) =>
        Checked(vehicle)?.Lights?.Flags.lowBeamHeadlights = true;

    /// <summary>
    /// Hides the old wheel models and hangs a clone of the template on each hub. With applyRadius
    /// false, the collider keeps its radius even if the new model has another size.
    /// </summary>
    public static void ChangeWheels(Vexo_CarController? vehicle, SceneObject template, bool applyRadius)
    {
        foreach (Vexo_WheelCollider wheel in Checked(vehicle)?.AllWheelColliders ?? [])
        {
            Transform hub = wheel.wheelModel;
            // This must come before the clone is parented to the hub, or the new wheel would be
            // hidden too. Models fitted by an earlier call are children of the hub as well, so
            // they are hidden here and not destroyed.
            foreach (MeshRenderer old in hub.GetAllInChildren<MeshRenderer>())
                old.Enabled = false;

            // Measured square to the world, as a turned wheel has wider bounds.
            Transform fitted = template.Clone(hub.Position, Quaternion.Identity).Transform;
            // The radius is measured while the clone still stands free and unrotated, before it
            // takes on the hub's pose.
            if (applyRadius)
                wheel.WheelCollider.Radius = Vexo_GetBounds.MaxBoundsExtent(fitted);
            // The side is judged in the vehicle's own space, since world X would change with its
            // heading. A hub at local X -0.8 is on the left and its wheel is turned by 180
            // degrees, while one at 0.8 or exactly 0 is not turned, so the template has to suit
            // the right side.
            bool onLeft = vehicle!.Transform.InverseTransformPoint(hub.Position).X < 0f;
            fitted.SetParent(hub);
            // The local pose is set after parenting, so that it is relative to the hub and
            // replaces the pose the clone was made with.
            fitted.SetLocalPose(Vector3.Zero, Quaternion.Euler(0f, onLeft ? 180f : 0f, 0f));
        }
    }

    /// <summary>
    /// The value goes to both wheels unchanged and without a range check.
    /// </summary>
    public static void SetFrontCambers(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.FrontAxle, wheel => wheel.camber = value);

    public static void SetRearCambers(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.RearAxle, wheel => wheel.camber = value);

    /// <summary>
    /// The scale is inverted after clamping to 0 to 1: a value of 0.3 sets 0.7, and 1.4 counts as 1
    /// and sets 0.
    /// </summary>
    public static void SetFrontSuspensionsTargetPos(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.FrontAxle, wheel => wheel.WheelCollider.TargetPosition = 1f - Maths.Clamp01(value));

    public static void SetRearSuspensionsTargetPos(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.RearAxle, wheel => wheel.WheelCollider.TargetPosition = 1f - Maths.Clamp01(value));

    /// <summary>
    /// UsableTravel replaces a travel that is close to zero, so the distance read back may differ
    /// from the one given.
    /// </summary>
    public static void SetFrontSuspensionsDistances(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.FrontAxle, wheel => wheel.WheelCollider.SuspensionDistance = UsableTravel(value));

    public static void SetRearSuspensionsDistances(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.RearAxle, wheel => wheel.WheelCollider.SuspensionDistance = UsableTravel(value));

    public static void SetFrontSuspensionsSpringForce(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.FrontAxle, wheel => wheel.WheelCollider.Spring = value);

    public static void SetRearSuspensionsSpringForce(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.RearAxle, wheel => wheel.WheelCollider.Spring = value);

    public static void SetFrontSuspensionsSpringDamper(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.FrontAxle, wheel => wheel.WheelCollider.Damper = value);

    public static void SetRearSuspensionsSpringDamper(Vexo_CarController? vehicle, float value) =>
        OnBothWheels(Checked(vehicle)?.RearAxle, wheel => wheel.WheelCollider.Damper = value);

    /// <summary>
    /// Each axle's setter checks the vehicle for itself, so a missing vehicle is logged twice.
    /// </summary>
    public static void SetAllSuspensionsTargetPos(Vexo_CarController? vehicle, float value)
    {
        SetFrontSuspensionsTargetPos(vehicle, value);
        SetRearSuspensionsTargetPos(vehicle, value);
    }

    public static void SetGearShiftingThreshold(Vexo_CarController? vehicle, float value) =>
        Checked(vehicle)?.Gearbox?.shiftThreshold = value;

    /// <summary>
    /// The threshold is kept in the clutch's clutchInertia, which is also what the
    /// "_ClutchingThreshold" stat reads.
    /// </summary>
    public static void SetClutchThreshold(Vexo_CarController? vehicle, float value) => Checked(vehicle)?.Clutch?.clutchInertia = value;

    /// <summary>
    /// Torque is held between 50 and 5000, so 20 becomes 50 and 9000 becomes 5000. Loading and
    /// resetting come through here and obey the same limits.
    /// </summary>
    public static void SetMaximumTorque(Vexo_CarController? vehicle, float value) =>
        Checked(vehicle)?.Engine?.maximumTorqueAsNM = Math.Clamp(value, 50f, 5000f);

    /// <summary>
    /// Sets every axle, limited to 0 to 50000. The "_MaximumBrake" stat reads the front axle alone,
    /// so loading a tuning gives all axles the front one's torque.
    /// </summary>
    public static void SetMaximumBrake(Vexo_CarController? vehicle, float value) =>
        Checked(vehicle)?.AxleManager?.Axles.ForEach(axle => axle.maxBrakeTorque = Math.Clamp(value, 0f, 50000f));

    public static void SetSHStrength(Vexo_CarController? vehicle, float value) => Checked(vehicle)?.Stability?.steerHelperStrength = value;

    public static void SetCounterSteering(Vexo_CarController? vehicle, bool state) => Checked(vehicle)?.Inputs?.counterSteering = state;

    public static void SetSteeringLimit(Vexo_CarController? vehicle, bool state) => Checked(vehicle)?.Inputs?.steeringLimiter = state;

    public static void SetNOS(Vexo_CarController? vehicle, bool state) => Checked(vehicle)?.OtherAddonsManager?.Nos?.Enabled = state;

    public static void SetRevLimiter(Vexo_CarController? vehicle, bool state) => Checked(vehicle)?.Engine?.engineRevLimiter = state;

    public static void SetABS(Vexo_CarController? vehicle, bool state) => Checked(vehicle)?.Stability?.ABS = state;

    public static void SetESP(Vexo_CarController? vehicle, bool state) => Checked(vehicle)?.Stability?.ESP = state;

    public static void SetTCS(Vexo_CarController? vehicle, bool state) => Checked(vehicle)?.Stability?.TCS = state;

    public static void SetSH(Vexo_CarController? vehicle, bool state) => Checked(vehicle)?.Stability?.steeringHelper = state;

    public static void SetTransmission(Vexo_CarController? vehicle, bool state) =>
        Checked(vehicle)?.Gearbox?.automaticTransmission = state;

    /// <summary>
    /// A missing vehicle is logged by Checked and then passed on as null.
    /// </summary>
    public static void Repair(Vexo_CarController? vehicle) => Vexo.Repair(Checked(vehicle));

    /// <summary>
    /// A travel of 0.01 or less, negative values included, becomes 0.05, while 0.02 is kept as it
    /// is.
    /// </summary>
    private static float UsableTravel(float metres) => metres <= 0.01f ? 0.05f : metres;

    /// <summary>
    /// A missing axle is treated as one without wheels, so the change is never called.
    /// </summary>
    private static void OnBothWheels(Vexo_Axle? axle, Action<Vexo_WheelCollider> change) => Array.ForEach(axle?.Wheels ?? [], change);

    /// <summary>
    /// The common gate of the tuning operations. It logs a missing vehicle and returns null, and
    /// callers go on with null-conditional access, so the call ends without an exception.
    /// </summary>
    private static Vexo_CarController? Checked(Vexo_CarController? vehicle)
    {
        if (!vehicle.IsAlive())
            Log.Error("Vehicle is missing!");
        return vehicle.OrNull();
    }
}
