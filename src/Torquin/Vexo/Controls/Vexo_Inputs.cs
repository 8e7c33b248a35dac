/// <summary>What the driver asks for. Steering runs from -1 to 1 and the rest from 0 to 1.</summary>
public sealed class Vexo_Inputs
{
    public float throttleInput, brakeInput, steerInput, handbrakeInput, clutchInput, nosInput;
    public Vector2 mouseInput;
}
