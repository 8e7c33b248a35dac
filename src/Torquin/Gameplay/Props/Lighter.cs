/*
 * Keeps the lighter's animation, particles and looping sound in step. OnTaken starts the animation
 * and the loop, AnimEventOpened switches the particles on, and OnThrownOrPut ends all of it before
 * the base class raises its event. While enabled, the lighter is listed in GameWorld's lighters.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Burns for as long as it is held.</summary>
public sealed class Lighter : GenericHeldProp
{
    public const string OpenState = "Open", CloseState = "Close";

    public ParticleEmitter particles = null!;
    public Animator animator = null!;

    public void OnTaken()
    {
        animator.Play(OpenState);
        ESoundFX.LighterStart.Play();
        GameWorld.Self?.asmSounds.PlaySoundLoop(ESoundFX.LighterIdle);
    }

    public void AnimEventOpened() => particles.Switch(true);

    public void AnimEventClosed()
    {
        particles.Switch(false);
        GameWorld.Self?.asmSounds.OrNull()?.StopSoundLoop(ESoundFX.LighterIdle);
    }

    public override void OnThrownOrPut()
    {
        animator.Play(CloseState);
        // Called directly, so the flame and the loop end now and don't depend on the closing
        // animation.
        AnimEventClosed();
        base.OnThrownOrPut();
    }

    protected override void OnEnable() => GameWorld.Self?.lighters.SafeAdd(this);

    protected override void OnDisable()
    {
        GameWorld.Self?.lighters.Remove(this);

        // Bagged or left behind alight, it would hiss on for ever.
        if (particles.Object.ActiveSelf)
            AnimEventClosed();
    }
}
