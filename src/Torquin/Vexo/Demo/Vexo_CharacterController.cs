/// <summary>Tells the animator of a driver figure how the vehicle is driven: steering, shifting, reversing and being hit.</summary>
public sealed class Vexo_CharacterController : Component
{
    /// <summary>
    /// At this rate an input falls from 1 to 0 in 0.2 s.
    /// </summary>
    private const float Rate = 5f, ImpactSpeed = 2.5f, ReversingFrom = -2f, ReversingUntil = -1f;

    public Vexo_CarController carController = null!;
    public Animator animator = null!;
    public string driverSteeringParameter = "Steering", driverShiftingGearParameter = "Shifting";
    public string driverDangerParameter = "Danger", driverReversingParameter = "Reversing";
    public float steerInput, directionInput, impactInput, gearInput;
    public bool reversing;

    protected override void OnEnable() => Vexo_Events.OnVexoCollision += Hit;

    protected override void OnDisable() => Vexo_Events.OnVexoCollision -= Hit;

    protected override void Update()
    {
        // The clamp keeps a long frame from overshooting the steering input.
        steerInput = Maths.Lerp(steerInput, carController.steerInput_P, Maths.Clamp(Time.Delta * Rate, 0f, 1f));
        directionInput = carController.Transform.InverseTransformDirection(carController.RB.Velocity).Z;
        // Two thresholds stop the flag from flickering: reversing starts at -2 and lasts until the
        // speed rises above -1, so at -1.5 the previous state holds.
        reversing = directionInput <= ReversingFrom || (reversing && directionInput <= ReversingUntil);
        impactInput = MathF.Max(impactInput - Time.Delta * Rate, 0f);
        // Held at 1 during the shift and then faded, so the animator's flag stays on for about 0.1
        // s after a shift ends, however short it was.
        gearInput = carController.shiftingNow ? 1f : MathF.Max(gearInput - Time.Delta * Rate, 0f);

        animator.SetBool(driverReversingParameter, reversing);
        animator.SetBool(driverDangerParameter, impactInput > 0.5f);
        animator.SetBool(driverShiftingGearParameter, gearInput > 0.5f);
        animator.SetFloat(driverSteeringParameter, steerInput);
    }

    private void Hit(Vexo_CarController car, Contact contact)
    {
        // The event also reports other vehicles, so only hits on this driver's own car count, and
        // only from 2.5 m/s on.
        if (car == carController && contact.RelativeVelocity.Length() >= ImpactSpeed)
            impactInput = 1f;
    }
}
