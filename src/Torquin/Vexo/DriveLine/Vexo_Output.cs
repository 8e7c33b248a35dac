/// <summary>The torque that one stage of the drive line hands to the next.</summary>
public sealed class Vexo_Output
{
    public float NM;
}
