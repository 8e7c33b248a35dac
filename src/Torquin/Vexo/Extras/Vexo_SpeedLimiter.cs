/// <summary>A zone that holds a vehicle back the more, the faster it goes.</summary>
public sealed class Vexo_SpeedLimiter : Component
{
    private const float NotTaken = -1f, DragPerKmh = 0.02f;

    private float defaultDrag = NotTaken;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GetInParent<Vexo_CarController>() is not { } car)
            return;

        if (defaultDrag == NotTaken)
            defaultDrag = car.RB.Drag;
        car.RB.Drag = MathF.Abs(car.speed) * DragPerKmh;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // A vehicle that grazes the zone for a single step leaves before any drag was taken.
        if (defaultDrag != NotTaken)
            other.GetInParent<Vexo_CarController>()?.RB.Drag = defaultDrag;
    }
}
