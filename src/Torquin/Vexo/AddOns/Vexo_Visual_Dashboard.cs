/// <summary>Turns the cabin's steering wheel and needles, and lights the cabin with the low beams.</summary>
public sealed class Vexo_Visual_Dashboard : Vexo_Part
{
    public Transform? steeringWheel;
    public float steeringAngleMultiplier = 3f;
    public float steeringAngleSign = -1f;
    public SteeringWheelRotateAround steeringWheelRotateAround = SteeringWheelRotateAround.ZAxis;
    public RPMDial rPMDial = new(), speedDial = new();
    public InteriorLight[] interiorLights = [];

    /// <summary>
    /// The wheel's pose at rest. Each turn is worked out from it and not from the current pose, so
    /// errors cannot add up.
    /// </summary>
    private Quaternion orgSteeringWheelRot;

    /// <summary>
    /// The order must stay x, y, z, because the value is cast to the element index that Axis takes.
    /// </summary>
    public enum SteeringWheelRotateAround
    {
        XAxis,
        YAxis,
        ZAxis,
    }

    /// <summary>
    /// Cast to an index in the same way, so its order matters too.
    /// </summary>
    public enum RotateAround
    {
        X,
        Y,
        Z,
    }

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        // Init must run while the wheel is straight, since the pose it finds becomes the zero.
        orgSteeringWheelRot = steeringWheel.OrNull()?.LocalRotation ?? Quaternion.Identity;
        rPMDial.Init();
        speedDial.Init();
    }

    public void VexoUpdate(Vexo_CarController car)
    {
        // Set first, because the three methods below read the car from this field.
        this.car = car;
        SteeringWheel();
        Dials();
        Lights();
    }

    public void SteeringWheel()
    {
        // A steer angle of 20 with the defaults gives -60 degrees, applied about the negated axis.
        float degrees = car!.steerAngle * steeringAngleMultiplier * steeringAngleSign;
        steeringWheel.OrNull()?.LocalRotation = orgSteeringWheelRot * Quaternion.AngleAxis(degrees, -Axis((int)steeringWheelRotateAround));
    }

    public void Dials()
    {
        rPMDial.Update(car!.engineRPM);
        speedDial.Update(MathF.Abs(car.speed));
    }

    public void Lights()
    {
        if (!car!.Lights.IsAlive())
            return;

        foreach (InteriorLight lamp in interiorLights)
            lamp.Update(car.Lights.Flags.lowBeamHeadlights);
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1f);

    public sealed class RPMDial
    {
        public bool reverseRotation;

        /// <summary>The needle's stops, in degrees.</summary>
        public float minValue = -260f, maxValue;

        public Transform? dial;
        public float multiplier = 0.05f;
        public RotateAround rotateAround = RotateAround.Z;
        public bool isSpeedText = true;
        public Label? text;

        private Quaternion dialOrgRotation = Quaternion.Identity;
        /// <summary>
        /// The number last written, so the label changes only when the whole number does. Null
        /// makes the first update write it.
        /// </summary>
        private int? shown;

        public void Init() => dialOrgRotation = dial.OrNull()?.LocalRotation ?? Quaternion.Identity;

        public void Update(float value)
        {
            // Without a needle the label is not updated either.
            if (!dial.IsAlive())
                return;

            Vector3 axis = Axis((int)rotateAround) * (reverseRotation ? -1f : 1f);
            // With the defaults 4000 rpm turns the needle to -200 degrees, and from 5200 rpm it
            // rests on the stop at -260.
            dial.LocalRotation = dialOrgRotation * Quaternion.AngleAxis(Maths.Clamp(-multiplier * value, minValue, maxValue), axis);
            if (text.IsAlive() && shown != (int)value)
            {
                shown = (int)value;
                text.Text = isSpeedText ? $"{shown} km/h" : $"{shown}";
            }
        }
    }

    public sealed class InteriorLight
    {
        public Light light = null!;
        public float intensity = 1f;

        /// <summary>
        /// The light stays enabled in both states; an intensity of 0 makes it dark.
        /// </summary>
        public void Update(bool state) => (light.Enabled, light.Intensity) = (true, state ? intensity : 0f);
    }
}
