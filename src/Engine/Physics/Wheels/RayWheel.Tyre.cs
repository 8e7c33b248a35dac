namespace Engine;

// Pairs of numbers here are (sideways, forwards) in the steered wheel's axes.
public sealed partial class RayWheel
{
    /// <summary>The spin answers the tyre far faster than the body does.</summary>
    private const int SpinSteps = 16;

    /// <summary>Metres a second. Slip is measured against at least this speed, or it would leap about near rest.</summary>
    private const float SlipSpeed = 4f;

    // Metres a second between which the tread lets go of the spot that it stands on.
    private const float HoldsBelow = 0.3f;
    private const float RollsAbove = 1f;

    /// <summary>Metres by which the tread gives before it pulls with its whole load.</summary>
    private const float TreadGive = 0.05f;

    /// <summary>How far the wheel has been pushed from where its tread holds. Without this a parked car would creep downhill.</summary>
    private Vector2 stretch;

    private void Roll(Body carried, RayHit ground, float load, Vector3 up)
    {
        Vector3 axle = Axes * Quaternion.Euler(0f, SteerAngle, 0f) * Vector3.Right;
        Vector3 forward = Vector3.Cross(axle, ground.Normal).Normalized;
        Vector3 right = Vector3.Cross(ground.Normal, forward);
        Vector3 point = ground.Point + up * ForceHeight;
        Vector3 motion = carried.VelocityAt(point) - (ground.Collider.Body?.VelocityAt(point) ?? Vector3.Zero);
        var velocity = new Vector2(Vector3.Dot(motion, right), Vector3.Dot(motion, forward));

        Stretch(velocity);
        Vector2 force = Vector2.Zero;
        for (int i = 0; i < SpinSteps; i++)
        {
            Vector2 pull = load * Grip(SlipAt(velocity));
            Turn(MotorTorque - pull.Y * Radius, BrakeTorque + RollingResistance * load * Radius, Time.Step / SpinSteps);
            force += pull / SpinSteps;
        }

        carried.AddForceAt(ground.Normal * load + right * force.X + forward * force.Y, point, wake: false);
        Vector2 slip = SlipAt(velocity);
        contact = new WheelHit(ground.Collider, ground.Point, ground.Normal, forward, right, load, slip.Y, slip.X);
    }

    private void Stretch(Vector2 velocity)
    {
        stretch = (stretch + velocity * Time.Step).ClampLength(TreadGive) * Maths.InverseLerp(RollsAbove, HoldsBelow, velocity.Length());
        if (spin != 0f)
            stretch.Y = 0f;
    }

    private Vector2 SlipAt(Vector2 velocity)
    {
        float tread = spin * Radius, ground = MathF.Max(MathF.Abs(velocity.Y), SlipSpeed);
        return new Vector2(MathF.Atan2(velocity.X, ground), (tread - velocity.Y) / MathF.Max(MathF.Abs(tread), ground));
    }

    /// <summary>Force for each newton of load. Both directions draw on one grip, so a locked or spinning tyre slides sideways.</summary>
    private Vector2 Grip(Vector2 slip)
    {
        (FrictionCurve side, FrictionCurve ahead) = (SidewaysFriction, ForwardFriction);
        var demand = new Vector2(-slip.X / side.ExtremumSlip, slip.Y / ahead.ExtremumSlip);
        float total = demand.Length();
        var sliding = new Vector2(side.Evaluate(total * side.ExtremumSlip), ahead.Evaluate(total * ahead.ExtremumSlip));
        var most = new Vector2(side.Evaluate(side.ExtremumSlip), ahead.Evaluate(ahead.ExtremumSlip));
        return Vector2.Clamp(demand.Normalized * sliding - stretch / TreadGive, -most, most);
    }

    private void Turn(float drive, float brake, float seconds)
    {
        float response = seconds / (0.5f * Mass * Radius * Radius);
        spin = Maths.MoveTowards((spin + drive * response) / (1f + DampingRate * response), 0f, brake * response);
    }
}
