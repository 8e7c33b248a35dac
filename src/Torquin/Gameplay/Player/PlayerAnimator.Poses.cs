/*
 * Starts the clips for the player's gestures and keeps track of a pose that replaces the idle one.
 * Most gestures go through PlayWith, which chooses a hand's layer or the base layer and sets the
 * target weights that Update eases towards. A replaced idle is an animator switch remembered in
 * _currentIdleBool; OverrideIdle turns the former one off before the next goes on, so the two do
 * not compete. Clips with a hit or a food sound depend on a field that must be set before they
 * start, because their events read it later.
 */
namespace Torquin.Gameplay.Player;

// The gestures and poses that the player's commands ask for.
public sealed partial class PlayerAnimator
{
    // Shares of a clip's length.
    private const float TimeOffset = 0.15f;
    private const float CrossFadeNormalTime = 0.0652f;

    /// <summary>The switches of the three ways to hold a car part.</summary>
    public string carPartIdleAnim = "CarPartHoldIdle", carPartIdleAnimWide = "CarPartHoldIdleWide", carPartIdleAnimClose = "Hold Close";

    public string useScrewDriver = "Turn Tool Left", useWrench = "Turn Tool Left", handsDown = "Hands Up", openDoor = "Open Door";

    /// <summary>The switch that stands in for the idle pose at present.</summary>
    private string _currentIdleBool = "";

    public bool HasCustomIdle() => !string.IsNullOrWhiteSpace(_currentIdleBool);

    /// <summary>
    /// The guard keeps a blank name from reaching the animator, so this may be called with no
    /// override in force.
    /// </summary>
    public void ExitCurrentIdleOverride()
    {
        if (HasCustomIdle())
            animator.SetBool(_currentIdleBool, false);

        _currentIdleBool = "";
    }

    public void PlayIdle()
    {
        ExitCurrentIdleOverride();
        PlayWithBothHands("Idle", fade: 0.125f);
    }

    public void PlayGrabAnim() => PlayGrabCombo(EHandAnimCombo.Default);

    public void PlayGrabCombo(EHandAnimCombo combo)
    {
        // The weight of a one-handed grab is set at once. Left to the easing, at 2 a second, the
        // layer would need half a second to show fully, and the start of the grab would be lost.
        if (combo == EHandAnimCombo.Right)
            SetIkLayerWeightRightNow(1f);
        else if (combo == EHandAnimCombo.Left)
            SetIkLayerWeightLeftNow(1f);

        PlayWith(combo, combo switch { EHandAnimCombo.Right => "Grab R", EHandAnimCombo.Left => "Grab L", _ => "Grab" }, offset: 0f);
    }

    public void PlayGrabToIdle(GenericHeldProp prop) => PlayGrabToIdle(prop, prop.playerIdleAnimation);

    public void PlayGrabToIdle(GenericHeldProp prop, string idle)
    {
        // A blank idle leaves the present override in force and plays just the grab.
        if (!string.IsNullOrWhiteSpace(idle))
            OverrideIdle(idle);

        PlayGrabCombo(prop.handAnimCombo);
    }

    public void PlayHoldCarPart(EHeldPartAnimType type, EHandAnimCombo combo)
    {
        // The pose is switched on before the grab starts, so it is already set when the grab ends.
        // Types other than Close and Wide take the plain hold.
        OverrideIdle(type switch
        {
            EHeldPartAnimType.Close => carPartIdleAnimClose,
            EHeldPartAnimType.Wide => carPartIdleAnimWide,
            _ => carPartIdleAnim,
        });
        PlayGrabCombo(combo);
    }

    public void PlayToilet1() => PlayWithBothHands("Toilet 1", fade: 0.15f);

    public void PlayDied() => PlayWithBothHands("Died");

    public void PlayFingerStretch() => animator.CrossFade("Fingers Stretch", CrossFadeNormalTime);

    public void PlayOpenDoor() => animator.CrossFade(openDoor, CrossFadeNormalTime);

    public void HandsDown()
    {
        // The reach for the wheel is dropped at once, since easing it out would hold the hands
        // back from the gesture. The hand targets keep their parents.
        StopIkNow(reparent: false);
        PlayWithBothHands(handsDown);
    }

    public void PlayUseWrench() => PlayWith(EHandAnimCombo.Left, useScrewDriver, TimeOffset);

    public void PlayUseScrewdriver() => PlayWith(EHandAnimCombo.Left, useWrench, TimeOffset);

    public void PlayEatFood(ConsumableFood food)
    {
        // The sound is stored first, as the clip's event plays whatever is staged. Hands and food
        // start at the same offset to stay in step.
        stagedFoodSound = food.consumeSound;
        PlayWith(food.eanHandsCombo, food.playerConsumeAnimKey, TimeOffset);
        food.PlayConsume(TimeOffset);
    }

    public void PlayHitAnimationTwoHands(string useAnimation, Action hitCallback)
    {
        // The callback waits for the clip's hit event. It stays stored afterwards, and a later
        // call replaces it.
        HitCallback = hitCallback;
        PlayWithBothHands(useAnimation);
    }

    public void PlayEmote(EmoteAnimationType type)
    {
        // Both hand layers go to zero at once, so that no held pose covers the first moments of
        // the emote.
        SetIkLayerWeightLeftNow(0f);
        SetIkLayerWeightRightNow(0f);
        PlayWithBothHands($"Emote_{type}");
    }

    public void PlaySitOnChair(string anim)
    {
        // The one name serves both as the idle switch and as the state to fade to. StopIk lets the
        // arms ease off the wheel rather than snap.
        OverrideIdle(anim);
        StopIk();
        animator.CrossFade(anim, CrossFadeNormalTime);
    }

    private void OverrideIdle(string idle)
    {
        ExitCurrentIdleOverride();
        _currentIdleBool = idle;
        animator.SetBool(idle, true);
    }

    private void PlayWith(EHandAnimCombo hands, string state, float offset)
    {
        // A one-handed clip raises its own layer and leaves the other hand's weight alone, so that
        // hand can keep its pose.
        switch (hands)
        {
            case EHandAnimCombo.Right:
                targetLayerWeightRight = 1f;
                animator.CrossFade(state, CrossFadeNormalTime, LayerRight, offset);
                break;
            case EHandAnimCombo.Left:
                targetLayerWeightLeft = 1f;
                animator.CrossFade(state, CrossFadeNormalTime, LayerLeft, offset);
                break;
            case EHandAnimCombo.Default:
                PlayWithBothHands(state, offset: offset);
                break;
        }
    }

    private void PlayWithBothHands(string state, float fade = CrossFadeNormalTime, float offset = 0f)
    {
        // The hand layers lie over the base layer, so their weights are sent to zero to let the
        // two-handed clip show; Update fades them out.
        targetLayerWeightLeft = targetLayerWeightRight = 0f;
        animator.CrossFade(state, fade, LayerBase, offset);
    }
}
