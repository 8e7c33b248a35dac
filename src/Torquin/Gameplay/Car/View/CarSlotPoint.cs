namespace Torquin.Gameplay.Car.View;

/// <summary>A place for a tool that travels with a car and stays on the ground under it.</summary>
public abstract class CarSlotPoint : Component
{
    private const float RayLift = 1f, RayLength = 2f, Clearance = 0.01f;

    /// <summary>In the parent's space.</summary>
    public Vector3 localPosCached;

    public void Raycast()
    {
        var down = new Ray(Transform.Position + Vector3.Up * RayLift, Vector3.Down);
        if (Physics.Raycast(down, out RayHit hit, RayLength, LayerMask.Of(GameConstants.Layer_Environment)))
            Transform.Position = Transform.Parent!.TransformPoint(localPosCached) with { Y = hit.Point.Y + Clearance };
    }
}

/// <summary>A jacking point.</summary>
public sealed class TorquinJackSlot : CarSlotPoint;

/// <summary>A track for the creeper board. It sits on the object of its own <see cref="pointOut"/>.</summary>
public sealed class TorquinRollerSlot : CarSlotPoint
{
    public Transform pointOut = null!, pointMaxIn = null!;
}
