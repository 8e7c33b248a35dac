namespace Torquin.CoreTypes;

/// <summary>A surface that hides from the look ray whatever lies behind it, and is never picked itself: a car's metal and glass.</summary>
public sealed class Occluder : Entity
{
    public Occluder() => ignoreRaycast = true;
}
