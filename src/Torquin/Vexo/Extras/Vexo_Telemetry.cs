/*
 * Copies the state of the active player vehicle into text labels, once a frame. Update looks the
 * vehicle up afresh, so a change of vehicle shows in the next frame, and then hands it to one
 * method for each group of labels. Wheels are paired with WheelInfo rows by index. Nothing is
 * written back to the vehicle, and when there is none the labels keep their last text.
 */
using Engine.UI;

/// <summary>A developer's read-out of the player's vehicle: its wheels, assists, drive line and inputs.</summary>
public sealed class Vexo_Telemetry : Component
{
    public Vexo_CarController? carController;
    public WheelInfo[] wheelInfos = [];
    /// <summary>
    /// The labels are written without a null check, so they must all be assigned before the first
    /// Update with a vehicle.
    /// </summary>
    public Label ABS = null!, ESP = null!, TCS = null!;
    public Label wheelSpeed = null!, physicalSpeed = null!, engineRPM = null!, gear = null!, finalTorque = null!, controllable = null!;
    public Label throttle_P = null!, steer_P = null!, brake_P = null!, handbrake_P = null!, clutch_P = null!;
    public Label throttle_V = null!, steer_V = null!, brake_V = null!, handbrake_V = null!, clutch_V = null!;

    protected override void Update()
    {
        carController = Vexo_SceneManager.Instance.activePlayerVehicle;
        if (!carController.IsAlive())
            return;

        // The shorter of the two lists sets the count: with four rows and six wheels the last two
        // wheels are not shown, and with spare rows the rest keep their text.
        for (int i = 0; i < Math.Min(wheelInfos.Length, carController.AllWheelColliders.Count); i++)
            wheelInfos[i].Show(carController.AllWheelColliders[i]);
        ShowAssists(carController.Stability.OrNull());
        ShowDriveLine(carController);
        ShowInputs(carController);
    }

    /// <summary>
    /// Null stands for a vehicle without the stability part: the null-conditional reads in
    /// ShowAssists turn a missing part into a null bool.
    /// </summary>
    private static string Engagement(bool? engaged) => engaged switch
    {
        true => "Engaged",
        false => "Not Engaged",
        null => "Not Equipped",
    };

    private void ShowAssists(Vexo_Stability? stability)
    {
        ABS.Text = $"ABS: {Engagement(stability?.ABSEngaged)}";
        ESP.Text = $"ESP: {Engagement(stability?.ESPEngaged)}";
        TCS.Text = $"TCS: {Engagement(stability?.TCSEngaged)}";
    }

    private void ShowDriveLine(Vexo_CarController car)
    {
        wheelSpeed.Text = $"Wheel Speed Average: {car.wheelRPM2Speed:F0}";
        physicalSpeed.Text = $"Physical Speed: {car.speed:F0}";
        engineRPM.Text = $"Engine RPM: {car.engineRPM:F0}";
        finalTorque.Text = $"Final Torque: {car.producedDifferentialTorque:F0}";
        // Direction is judged first, so a shift outside forward direction still reads R. Gears
        // count from zero: currentGear 0 is shown as 1.
        gear.Text = car.direction != 1 ? "Gear: R" : car.shiftingNow ? "Gear: N" : $"Gear: {car.currentGear + 1}";
        controllable.Text = $"Controllable: {car.canControl}";
    }

    /// <summary>What the player asks for, and what the vehicle makes of it.</summary>
    private void ShowInputs(Vexo_CarController car)
    {
        // The _P labels take the _P inputs and the _V labels the _V inputs; ShowPedals only sees
        // label and value pairs, so a mix-up here would go unnoticed.
        ShowPedals("Player", (throttle_P, car.throttleInput_P), (steer_P, car.steerInput_P), (brake_P, car.brakeInput_P),
            (handbrake_P, car.handbrakeInput_P), (clutch_P, car.clutchInput_P));
        ShowPedals("Vehicle", (throttle_V, car.throttleInput_V), (steer_V, car.steerInput_V), (brake_V, car.brakeInput_V),
            (handbrake_V, car.handbrakeInput_V), (clutch_V, car.clutchInput_V));
    }

    private static void ShowPedals(string whose, (Label Label, float Value) throttle, (Label Label, float Value) steer,
        (Label Label, float Value) brake, (Label Label, float Value) handbrake, (Label Label, float Value) clutch)
    {
        // Two decimals, since a whole number would hide partial travel: 0.256 reads 0.26.
        throttle.Label.Text = $"{whose} Throttle: {throttle.Value:F2}";
        steer.Label.Text = $"{whose} Steer: {steer.Value:F2}";
        brake.Label.Text = $"{whose} Brake: {brake.Value:F2}";
        handbrake.Label.Text = $"{whose} Handbrake: {handbrake.Value:F2}";
        clutch.Label.Text = $"{whose} Clutch: {clutch.Value:F2}";
    }

    /// <summary>
    /// A plain class, not a component: it has no update of its own and changes only when Show is
    /// called.
    /// </summary>
    public sealed class WheelInfo
    {
        public Label wheelName = null!, RPM_Wheel = null!, Torque_Wheel = null!, Brake_Wheel = null!, Force_Wheel = null!;
        public Label Angle_Wheel = null!, Sideways_Wheel = null!, Forward_Wheel = null!, GroundHit_Wheel = null!;

        public void Show(Vexo_WheelCollider wheel)
        {
            RayWheel tyre = wheel.WheelCollider;
            wheelName.Text = $"Name: {wheel.Name}";
            RPM_Wheel.Text = $"RPM: {tyre.Rpm:F0}";
            Torque_Wheel.Text = $"Torque: {tyre.MotorTorque:F0}";
            Brake_Wheel.Text = $"Brake: {tyre.BrakeTorque:F0}";
            Force_Wheel.Text = $"Force: {wheel.bumpForce:F0}";
            Angle_Wheel.Text = $"Angle: {tyre.SteerAngle:F0}";
            Sideways_Wheel.Text = $"Slip_Sd: {wheel.wheelSlipAmountSideways:F2}";
            Forward_Wheel.Text = $"Slip_Fwd: {wheel.wheelSlipAmountForward:F2}";
            // With no collider in the last hit the label is left alone, so the former name stays.
            // With a collider but no ground contact the name is emptied.
            if (wheel.wheelHit.Collider is { } ground)
                GroundHit_Wheel.Text = $"Hit: {(wheel.isGrounded ? ground.Name : "")}";
        }
    }
}
