/*
 * Tweens movable to its open rotation after an optional delay, or snaps it shut. Both kill the
 * running tween first, which would otherwise go on turning the part after Loose.
 */
namespace Torquin.Gameplay.Props;

/// <summary>A gun's hammer.</summary>
public sealed class PistolCock : Component
{
    private const float CockSeconds = 0.35f;

    public Transform movable = null!;
    public Quaternion rotClosed = Quaternion.Identity, rotOpen = Quaternion.Identity;

    public void Cock(float delay = 0f)
    {
        movable.KillTweens();
        movable.TweenLocalRotation(rotOpen, CockSeconds).Delayed(delay);
    }

    public void Loose()
    {
        movable.KillTweens();
        movable.LocalRotation = rotClosed;
    }
}
