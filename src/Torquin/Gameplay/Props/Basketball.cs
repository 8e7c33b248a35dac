/*
 * Keeps the ball in the world's list of balls while it is enabled, evens out its throws and plays
 * a sound on contact. Both throwing methods ignore the strength they are given and use 1.
 */
namespace Torquin.Gameplay.Props;

/// <summary>A ball that is always thrown with the same strength, and scores in a hoop.</summary>
public sealed class Basketball : GenericHeldProp
{
    public const string BallTag = "Basketball";

    public AudioSource src = null!;
    public AudioClip clipHitWall = null!, clipHitFloor = null!;

    public override void ThrowAtCameraDirection(float powerMult) => base.ThrowAtCameraDirection(1f);

    public override void ThrowWithForce(Vector3 direction, float powerMult)
    {
        prop.Throw(direction, 1f);
        OnThrownOrPut();
    }

    /// <summary>
    /// With no world yet, the ball is not added to any list.
    /// </summary>
    protected override void OnEnable() => GameWorld.Self?.balls.SafeAdd(this);

    protected override void OnDisable() => GameWorld.Self?.balls.Remove(this);

    /// <summary>
    /// The layer decides the clip: the environment sounds like floor, and everything else like
    /// wall.
    /// </summary>
    protected override void OnContactEnter(in Contact contact) =>
        src.PlayOneShot(contact.Other.Object.Layer == GameConstants.Layer_Environment ? clipHitFloor : clipHitWall);
}
