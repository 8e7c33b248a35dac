/// <summary>A drivable vehicle.</summary>
public sealed class Vexo_CarController : Component
{
    public bool canControl;
    public bool steeringBlocked;

    public Vexo_Engine Engine { get; private set; } = null!;
    public Vexo_Input Inputs { get; private set; } = null!;
    public Vexo_Lights Lights { get; private set; } = null!;

    public void Init(bool active) => (Engine, Inputs, Lights) = (new Vexo_Engine(), new Vexo_Input(), new Vexo_Lights());

    public void StartEngine() => Engine.engineRunning = true;

    public void KillEngine() => Engine.engineRunning = false;

    public void SetAllComponentsActive(bool active, bool includeAll) => Enabled = active;
}

public sealed class Vexo_Engine
{
    public bool engineRunning, engineStarting;
    public float torqueLimiter, producedTorqueAsNM;
}

public sealed class Vexo_Input
{
    public Vexo_Inputs inputs = new();

    public void ResetInputs() => inputs = new Vexo_Inputs();
}

public sealed class Vexo_Inputs
{
    public float handbrakeInput;
}

public sealed class Vexo_Lights
{
    public LightFlags Flags { get; } = new();

    public void TurnOn(bool on) => Flags.lowBeamHeadlights = on;

    public sealed class LightFlags
    {
        public bool lowBeamHeadlights, highBeamHeadlights;
    }
}

public sealed class Vexo_Axle : Component
{
    public float steerAngle;
    public Vexo_WheelCollider? leftWheelCollider, rightWheelCollider;
}

public sealed class Vexo_WheelCollider : Component
{
    public Transform? wheelModel;
    public ECarSocket socket;

    public void ToggleState(bool on) => Enabled = on;
}

public sealed class SetRPMFromCarVexa_V3 : Component
{
    public Vexo_CarController? vexo;

    public void Init(Vexo_CarController car) => vexo = car;
}
