/*
 * A carried item that can also play a turn at a point: it is parented there, turns half round
 * about Z and back, and then runs the callback.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Opens the door whose <see cref="GenericDoorProp.keyUid"/> is its uid.</summary>
public sealed class GenericKey : GenericHeldProp
{
    private const float TurnSeconds = 0.23f;

    public void AnimateAt(Transform point, Action? callback)
    {
        prop.TurnOffPhysics();
        Transform.SetParent(point);
        Transform.SetPose(point.Position, point.Rotation);
        new TweenSequence(Transform)
            .Append(Transform.TweenLocalRotation(Quaternion.Euler(0f, 0f, 180f), TurnSeconds))
            .Append(Transform.TweenLocalRotation(Quaternion.Identity, TurnSeconds))
            .Then(() =>
            {
                // Brings back the colliders only; the body stays kinematic.
                prop.TurnOnColliders();
                callback?.Invoke();
            });
    }

    /// <summary>
    /// Drops the multiplier, so the push is the prop's own throwForce.
    /// </summary>
    public override void ThrowWithForce(Vector3 direction, float powerMult) => base.ThrowWithForce(direction, 1f);
}
