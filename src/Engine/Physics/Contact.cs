namespace Engine;

/// <summary>A touch between two solid colliders, as one of them felt it.</summary>
/// <param name="Normal">Away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, before the solver acted.</param>
/// <param name="Impulse">What the solver gave it along the normal in this step, in newton seconds.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, Vector3 Impulse)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity, -Impulse);
}
