/// <summary>Couples the engine to the gearbox. An input of 1 is fully open.</summary>
[ExecutionOrder(Vexo_Order.Clutch)]
public sealed class Vexo_Clutch : Vexo_DriveStage
{
    private const float ClosedAboveKmh = 20f;
    private const float OpeningHandbrake = 0.75f;
    private const float BiteRate = 20f;

    public bool overrideClutch;
    public float clutchInput = 1f, clutchInputRaw = 1f;
    public float clutchInertia = 0.15f;
    public bool automaticClutch = true;
    public float engageRPM = 800f;
    public float receivedTorqueAsNM;

    private float velocity;

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        // Starts fully open, so no torque is handed on before the first update.
        clutchInput = clutchInputRaw = 1f;
    }

    public void ReceiveOutput(Vexo_Output output) => receivedTorqueAsNM = output.NM;

    public void OverrideInput(float targetInput) => clutchInput = targetInput;

    protected override void Update()
    {
        if (car is null || overrideClutch)
            return;

        // A gear change or a firmly pulled handbrake opens the clutch, whatever the driver or the
        // automatic asks for.
        if (car.shiftingNow || car.handbrakeInput_V >= OpeningHandbrake)
            clutchInputRaw = 1f;
        else
            clutchInputRaw = automaticClutch ? Automatic(car) : car.clutchInput_P;
        clutchInput = Maths.SmoothDamp(clutchInput, clutchInputRaw, ref velocity, clutchInertia);
    }

    protected override void PhysicsUpdate()
    {
        // The share that gets through is the rest up to 1: 200 Nm at an input of 0.25 hands on 150
        // Nm.
        producedTorqueAsNM = receivedTorqueAsNM * (1f - clutchInputRaw);
        HandOn(producedTorqueAsNM);
    }

    private float Automatic(Vexo_CarController car)
    {
        float speed = MathF.Abs(car.speed);
        // Open at low engine speed, so that the wheels cannot drag the engine down further.
        if (car.engineRPM <= engageRPM)
            return 1f;
        if (speed >= ClosedAboveKmh)
            return 0f;

        // The faster the vehicle, the less slip: at 10 km/h this is 0.25. Full throttle in gear
        // then aims for 0.25, and no throttle or neutral for 1, fully open.
        float slipping = Maths.Lerp(0.5f, 0f, speed / ClosedAboveKmh);
        float target = Maths.Lerp(1f, slipping, MathF.Abs(car.throttleInput_V * car.gearInput_V));
        return Maths.Lerp(clutchInputRaw, target, BiteRate * Time.Step);
    }
}
