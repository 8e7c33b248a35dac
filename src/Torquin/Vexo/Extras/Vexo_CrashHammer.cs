/// <summary>A crash machine that swings to and fro.</summary>
public sealed class Vexo_CrashHammer : Vexo_CrashMachine
{
    public Vector3 torque;
    public float length = 1f, speed = 1f;

    protected override void Drive(Body body) => body.AddLocalForce(torque * length * MathF.Sin(Time.Now * speed), Push.Acceleration);
}
