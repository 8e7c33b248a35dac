/*
 * Each move settles the shared state first (isHeld, placingOnto and the routine in _snapRoutine),
 * then blends the pose frame by frame or sets it at once. Moves that let go do this through
 * LeaveHand, and throws through SetFree, which also unparents the prop and turns physics on. Moves
 * into a hand or a target finish in Attach. SnapToTargetInstant and TweenToTarget leave the shared
 * state alone, and the latter keeps its own tween in _snapTween.
 */
namespace Torquin.Gameplay.Props;

// Into the hand, into a target, onto a surface and through the air. A new move takes over from the one under way.
public sealed partial class PlaceableProp
{
    private const float ObstacleTestStart = 0.15f;
    private const float ObstacleTestLength = 0.5f;
    private static readonly Vector3 Hop = new(0f, 0.5f, 0f);

    private Routine? _snapRoutine;
    private Tween? _snapTween;

    /// <summary>Where the prop is on its way to being put, until it is there or another move takes over.</summary>
    public Transform? placingOnto { get; private set; }

    public void PickUpAnimated(Transform holdingPoint) => PickUpAnimated(holdingPoint, holdOffset, angleOffset);

    public void PickUpAnimated(Transform holdingPoint, Vector3 localOffset, Vector3 localAngleOffset)
    {
        // Clears the settling timer, which could otherwise run out in the hand and parent the prop
        // to the hold. It also turns interpolation on, so it has to come before SnappingToHand
        // turns that off.
        ReleaseCargoHold();
        isHeld = true;
        StopRoutine(_snapRoutine);
        placingOnto = null;
        _snapRoutine = StartRoutine(SnappingToHand(holdingPoint, localOffset, localAngleOffset));
    }

    public void PickUpNow(Transform holdingPoint)
    {
        ReleaseCargoHold();
        isHeld = true;
        StopRoutine(_snapRoutine);
        placingOnto = null;
        Attach(holdingPoint, holdOffset, angleOffset);
    }

    /// <summary>
    /// Changes parent and pose only: the body and colliders keep the state they had.
    /// </summary>
    public void PlaceNow(Transform target)
    {
        LeaveHand();
        Attach(target, placeOffset, placeAngleOffset);
    }

    /// <param name="position">In the world.</param>
    /// <param name="rotation">In the world.</param>
    /// <param name="parent">Whether to leave the present parent.</param>
    public void PlaceNow(Vector3 position, Quaternion rotation, bool parent)
    {
        LeaveHand();
        SetKinematic();
        if (parent)
            Transform.SetParent(null);

        Transform.SetPose(position, rotation);
    }

    public void PlaceAnimated(Transform target) => PlaceAnimated(target, placeOffset, placeAngleOffset, placeScale, placeSnapSpeed);

    public void PlaceAnimatedNoOffsets(Transform target) => PlaceAnimated(target, Vector3.Zero, Vector3.Zero, 1f, placeSnapSpeed);

    /// <summary>The object keeps its own scale, whatever is asked for.</summary>
    public void PlaceAnimated(Transform target, Vector3 localOffset, Vector3 localAngleOffset, float targetScale, float duration)
    {
        LeaveHand();
        // Needed for the instant path. SnappingToTarget switches the colliders off for the flight
        // and on again at the end.
        TurnOnColliders();
        Transform.SetParent(null);
        // An inactive object skips the flight, and placingOnto stays null.
        if (Object.ActiveInHierarchy)
        {
            placingOnto = target;
            _snapRoutine = StartRoutine(SnappingToTarget(target, localOffset, localAngleOffset, duration));
        }
        else
            SnapToTargetInstant(target, localOffset, localAngleOffset);
    }

    public void SnapToTargetInstant(Transform target, Vector3 localOffset, Vector3 localAngleOffset)
    {
        SetKinematic();
        Attach(target, localOffset, localAngleOffset);
    }

    /// <summary>Sets the object down facing the one who looks.</summary>
    public void PlaceAnimatedWorld(Quaternion lookRotation, Vector3 worldPosition, bool turnOnPhysics)
    {
        LeaveHand();
        Transform.SetParent(null);
        Vector3 position = worldPosition + placeOffset;
        // Half a turn about Y makes the object face the viewer: a look at yaw 30 gives yaw 210,
        // before placeAngleOffset is applied.
        Quaternion rotation = lookRotation * Quaternion.Euler(0f, 180f, 0f) * Quaternion.Euler(placeAngleOffset);
        if (Object.ActiveInHierarchy)
        {
            _snapRoutine = StartRoutine(SettingDown(position, rotation, turnOnPhysics));
            return;
        }

        Transform.SetPose(position, rotation);
        TurnOnColliders();
    }

    public void TweenToTarget(Transform? target, Vector3 localOffset, Vector3 localAngleOffset, float duration)
    {
        if (!target.IsAlive())
            return;

        SetKinematic();
        _snapTween?.Kill();
        // The tweens aim at the target's pose as it is now. If the target moves meanwhile, Attach
        // still ends at the right offset from it.
        _snapTween = new TweenSequence(Transform)
            .Append(Transform.TweenPosition(target.TransformPoint(localOffset), duration).Eased(Ease.InOutSine))
            .Join(Transform.TweenRotation(target.Rotation * Quaternion.Euler(localAngleOffset), duration).Eased(Ease.InOutSine))
            .Then(() => Attach(target, localOffset, localAngleOffset));
    }

    /// <summary>Throws along the line of sight, or just lets go when something is right in the way.</summary>
    public void Throw(float forceMult)
    {
        // Comes before the push, because a kinematic body doesn't respond to forces and a running
        // routine would overwrite the pose.
        SetFree();
        Transform view = Camera.Main!.Transform;
        if (!ignoreCloseDistanceThrow && IsObstacleAhead(view))
        {
            // The prop is already free, so this small upward velocity is all it gets before it
            // falls.
            rb.AddForce(Hop, Push.VelocityChange);
            return;
        }

        Vector3 direction = Quaternion.AngleAxis(throwAngle, view.Right) * view.Forward;
        // The absolute value keeps the throw going forwards: a force of 8 with a multiplier of
        // -0.5 still pushes with 4.
        rb.AddForce(direction * MathF.Abs(throwForce * forceMult), Push.Impulse);
    }

    /// <summary>A negative force stands for <see cref="throwForce"/>.</summary>
    public void Throw(Vector3 direction, float force)
    {
        SetFree();
        rb.AddForce(direction * (force < 0f ? throwForce : force), Push.Impulse);
    }

    private bool IsObstacleAhead(Transform view)
    {
        // Covers the stretch from 0.15 to 0.65 ahead of the eye. A hit on the prop itself or on
        // its direct child doesn't count as an obstacle.
        var ray = new Ray(view.Position + view.Forward * ObstacleTestStart, view.Forward);
        return Physics.Raycast(ray, out RayHit hit, ObstacleTestLength, GameWorld.Self.gameConfig.propThrowGroundMask)
            && hit.Collider.Transform != Transform && hit.Collider.Transform.Parent != Transform;
    }

    /// <summary>
    /// Stops the routine as well as clearing the flags, since it would go on writing the pose over
    /// the next move's.
    /// </summary>
    private void LeaveHand()
    {
        isHeld = false;
        StopRoutine(_snapRoutine);
        placingOnto = null;
    }

    private void SetFree()
    {
        LeaveHand();
        Transform.SetParent(null);
        TurnOnPhysics();
    }

    private void Attach(Transform parent, Vector3 localOffset, Vector3 localAngleOffset)
    {
        // Parent first, because the pose that follows is local to it.
        Transform.SetParent(parent);
        Transform.SetLocalPose(localOffset, Quaternion.Euler(localAngleOffset));
    }

    private void MoveBetween(PositionData from, Vector3 position, Quaternion rotation, float t) =>
        Transform.SetPose(Maths.Lerp(from.position, position, t), Maths.Lerp(from.rotation, rotation, t));

    private IEnumerator SnappingToHand(Transform hand, Vector3 localOffset, Vector3 localAngleOffset)
    {
        TurnOffPhysics();
        var start = PositionData.GetFromTransform(Transform);
        // The hand is read afresh each frame, so the prop follows it as it moves. With a snapSpeed
        // of 0.15 and frames of 0.06 seconds, t goes 0.4, 0.8, 1.2, and Attach then sets the exact
        // pose.
        for (float t = 0f; t < 1f;)
        {
            t += Time.Delta / snapSpeed;
            MoveBetween(start, hand.TransformPoint(localOffset), hand.Rotation * Quaternion.Euler(localAngleOffset), t);
            yield return Wait.EndOfFrame;
        }

        Attach(hand, localOffset, localAngleOffset);
    }

    private IEnumerator SnappingToTarget(Transform target, Vector3 localOffset, Vector3 localAngleOffset, float duration)
    {
        SwitchColliders(on: false);
        SetKinematic();
        var start = PositionData.GetFromTransform(Transform);
        // Read once, unlike the hand's pose: the flight heads for where the target was at the
        // start, and Attach makes up any difference.
        Vector3 position = target.TransformPoint(localOffset);
        Quaternion rotation = target.Rotation * Quaternion.Euler(localAngleOffset);
        foreach (float t in Progress.Over(duration))
        {
            MoveBetween(start, position, rotation, t);
            yield return null;
        }

        Attach(target, localOffset, localAngleOffset);
        placingOnto = null;
        TurnOnColliders();
    }

    private IEnumerator SettingDown(Vector3 position, Quaternion rotation, bool turnOnPhysics)
    {
        TurnOffPhysics();
        var start = PositionData.GetFromTransform(Transform);
        // Takes X for all three axes, so the scale is treated as uniform while it eases to 1.
        float startScale = Transform.LocalScale.X;
        foreach (float t in Progress.Over(DefaultSnapTime))
        {
            Transform.LocalScale = new Vector3(Maths.Lerp(startScale, 1f, t));
            MoveBetween(start, position, rotation, t);
            yield return null;
        }

        Transform.LocalScale = Vector3.One;
        Transform.SetPose(position, rotation);
        // Otherwise the prop keeps what TurnOffPhysics left: a kinematic body with its colliders
        // off.
        if (turnOnPhysics)
            TurnOnPhysics();
    }
}
