namespace Orvik;

/// <summary>Puts the camera's rig at camera points.</summary>
public sealed class CameraPointMover : Component
{
    private const int MostClimbs = 100;

    [FreshStart]
    private static CameraPointMover? _instance;

    internal Transform _movable = null!;

    /// <summary>Moves the nearest mover or shaker at or above the main camera; without one, the top of the camera's hierarchy.</summary>
    public static void SetToPoint(ICameraPoint point)
    {
        var rig = (Camera.Main ?? throw new InvalidOperationException("There is no camera to move.")).Transform;
        for (int climbs = 0; climbs < MostClimbs && rig.Parent is { } parent && !IsRig(rig); climbs++)
            rig = parent;
        rig.CopyPosRot(point.GetPoint());
    }

    /// <summary>Goes through the mover that was enabled last.</summary>
    public static void ParentToPoint(ICameraPoint point, bool center) =>
        (_instance.OrNull() ?? throw new InvalidOperationException("There is no camera mover.")).CamParentToPoint(point, center);

    public void CamParentToPoint(ICameraPoint point, bool center)
    {
        _movable.SetParent(point.GetPoint());
        if (center)
            CamSetToPoint(point);
    }

    public void CamSetToPoint(ICameraPoint point) => _movable.CopyPosRot(point.GetPoint());

    protected override void OnEnable() => _instance = this;

    private static bool IsRig(Transform transform) =>
        transform.Get<CameraPointMover>().IsAlive() || transform.Get<CameraShaker>().IsAlive();
}
