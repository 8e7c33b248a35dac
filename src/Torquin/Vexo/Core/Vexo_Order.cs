/// <summary>The order of a vehicle's components: torque and the assists' cuts reach the wheels in the step that made them.</summary>
internal static class Vexo_Order
{
    public const int InputManager = -1;
    public const int Engine = 10;
    public const int Clutch = 11;
    public const int Gearbox = 12;
    public const int Differential = 13;
    public const int Axle = 14;
    public const int Stability = 15;
    public const int Wheel = 16;
    public const int AeroDynamics = 17;
    public const int Root = 850;
}
