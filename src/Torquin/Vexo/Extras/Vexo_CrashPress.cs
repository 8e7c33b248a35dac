/// <summary>A crash machine that rises and falls.</summary>
public sealed class Vexo_CrashPress : Vexo_CrashMachine
{
    public float length = 1f, speed = 1f;

    protected override void Drive(Body body) => body.AddLocalForce(Vector3.Up * length * MathF.Sin(Time.Now * speed), Push.Acceleration);
}
