/// <summary>A point of an AI driver's loop, and the km/h at which to pass it.</summary>
public sealed class Vexo_Waypoint : Component
{
    public float targetSpeed = 100f;
    public float trackLengthAtPoint;
}
