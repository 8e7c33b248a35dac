/*
 * Runs the night as coroutines that the caller must start. Sleeping readies the player, plays the
 * falling-asleep view, moves the clock on to morning behind closed eyes and ends in the same
 * standing-up step as Wakeup, which plays only the morning half. The player is woken only when
 * that step has finished.
 */
namespace Torquin.Gameplay.Props;

/// <summary>Takes the player's view through the night, and hands it back in the morning.</summary>
public sealed class Bed : Entity
{
    public const string SleepStart = "Sleep Start", WakeUp = "Wake Up";

    public Animator bedTimeAnimator = null!;
    public VirtualCamera cvm = null!;
    public float eyesCloseDelay = 2f;
    public float openEyesDleay = 4f;
    public float standUpDelay = 2f;

    private static GameWorld World => GameWorld.Self;

    public IEnumerator Sleeping(PlayerController player)
    {
        player.PrepareToSleep();
        yield return null;
        TakeView(SleepStart);
        ESoundFX.PlayerSleep.Play();
        yield return Wait.Seconds(eyesCloseDelay);
        World.eyesUI.CloseEyes();
        World.gameTimeManager.AdvanceDayTillMorning();
        yield return Wait.Seconds(openEyesDleay);
        World.eyesUI.OpenEyes();
        yield return StandingUp(player);
    }

    public IEnumerator Wakeup(PlayerController player)
    {
        // Shuts the eyes at once, so that the opening that follows starts from darkness.
        World.eyesUI.CloseNow();
        World.eyesUI.OpenEyes();
        TakeView(WakeUp);
        player.ToggleRenderCamera(true);
        yield return StandingUp(player);
        ESoundFX.PlayerWakeUp.Play();
    }

    private void TakeView(string state)
    {
        cvm.Engage(true);
        bedTimeAnimator.Engage(true);
        bedTimeAnimator.Play(state);
    }

    private IEnumerator StandingUp(PlayerController player)
    {
        yield return Wait.Seconds(standUpDelay);
        // The camera and animator let go first, so they no longer hold the view when the player
        // wakes.
        cvm.Enabled = bedTimeAnimator.Enabled = false;
        player.WakeUpFromSleep();
    }
}
