public sealed partial class Vexo_Axle
{
    private const float FloorPedal = 0.9f;
    private const float HoldingTorque = 200000f;
    /// <summary>
    /// Moving 0.125 a second, the heat needs 20 seconds to climb from 0 to 2.5, and as long to sink
    /// back.
    /// </summary>
    private const float HeatASecond = 0.125f;
    private const float MostHeat = 2.5f;
    private const float LaunchSeconds = 0.1f;

    /// <summary>Whether the burnout is seen and heard; <see cref="isBurningOut"/> is whether the drive line is doing one.</summary>
    public bool IsBurningOut;

    public bool isUsedForBurnOut;
    public bool isBurningOut;
    public float heatValue;

    private Routine? launchCoroutine;

    private bool WantsBurnout => brakeInput >= FloorPedal && throttleInput >= FloorPedal && handbrakeInput < HandbrakeBite;

    /// <summary>
    /// Only the change from true to false starts a launch, and not while one is still running, so
    /// two routines never write the throttle together.
    /// </summary>
    public void OnBurnoutUpdate(bool prev, bool current)
    {
        if (prev && !current && launchCoroutine is null)
            launchCoroutine = StartRoutine(Launch());
    }

    public IEnumerator Launch()
    {
        Clog.LogYellow("Started Launching. . .");
        for (float left = LaunchSeconds; left >= 0f; left -= Time.Delta)
        {
            car!.throttleInput_P = car.throttleInput_V = 1f;
            yield return Wait.NextFrame;
        }

        // The throttle goes back to 0 before the field is cleared, since the cleared field is what
        // lets the next launch start.
        car!.throttleInput_P = car.throttleInput_V = 0f;
        launchCoroutine = null;
    }

    private void UpdateBurnout(Vexo_CarController car)
    {
        if (isBurningOut)
            car.Gearbox.OrNull()?.OverrideGear(1, false);
        heatValue = isUsedForBurnOut ? Maths.MoveTowards(heatValue, isBurningOut ? MostHeat : 0f, HeatASecond * Time.Delta) : 0f;
    }

    private void OutputBurnout(Vexo_WheelCollider wheel, float torque)
    {
        if (WantsBurnout)
        {
            // Sets rather than adds, so the doubled torque replaces whatever the wheel had
            // gathered in this step.
            wheel.SetMotorTorque(2f * torque);
            HoldOtherAxles();
        }
        else if (throttleInput > FloorPedal && brakeInput < FloorPedal)
        {
            wheel.SetMotorTorque(isBurningOut ? torque : wheel.motorTorque + torque);
        }
        else if (throttleInput < FloorPedal && brakeInput > FloorPedal)
        {
            wheel.AddBrakeTorque(producedBrakeTorqueNM / 2f);
        }
    }

    private void HoldOtherAxles()
    {
        // This runs once for each wheel of this axle. Setting the torque instead of adding it
        // keeps it at 200000 however often that is, and a wheel clears it in its own step, so it
        // must be asked for again each time.
        foreach (Vexo_Axle axle in axleManager!.Axles)
        {
            foreach (Vexo_WheelCollider wheel in axle == this ? [] : axle.Wheels)
                wheel.SetBrakeTorque(HoldingTorque);
        }
    }
}
