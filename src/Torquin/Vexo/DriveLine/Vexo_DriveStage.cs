/// <summary>A stage of the drive line that hands its torque on to whatever is wired to it.</summary>
public abstract class Vexo_DriveStage : Vexo_Part
{
    public float producedTorqueAsNM;
    public Vexo_Event_Output outputEvent = new();

    private readonly Vexo_Output output = new();

    public override void Init(Vexo_CarController car, bool active)
    {
        base.Init(car, active);
        producedTorqueAsNM = 0f;
    }

    protected void HandOn(float torque)
    {
        output.NM = torque;
        outputEvent.Invoke(output);
    }
}
