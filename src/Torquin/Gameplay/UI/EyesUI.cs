/*
 * Ordinary movements of the lids go through Play, which shows the object, wakes the animator and
 * restarts a state on layer 0. Layer 1 serves CloseNow alone, as a cover of shut eyes over
 * whatever layer 0 is doing. The sleepy flag is kept both here and in the animator, and while it
 * is set squinting is left out.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The player's eyelids: they close for sleep and death, squint at a talker, and droop with tiredness.</summary>
public sealed class EyesUI : Component
{
    public const string EyesOpen = "Eyes Open", EyesClose = "Eyes Close", SquintDown = "Squint Down", SquintUp = "Squint Up";

    public string sleepyStartKey = "Sleepy Start";
    public string sleepyBoolKey = "Sleepy";
    public Image background = null!;
    public Image topLit = null!;
    public Image bottomLit = null!;
    public Animator eyesAnimator = null!;

    private bool _sleepy;

    public void Show() => Object.SetActive(true);

    public void Hide()
    {
        Object.SetActive(false);
        eyesAnimator.Enabled = false;
    }

    public void OpenEyes() => Play(EyesOpen);

    public void CloseEyes()
    {
        Play(EyesClose);
        ToggleSleepy(false);
    }

    public void CloseNow()
    {
        // Starting the clip at its end, 1 in normalised time, shows the lids shut with no closing
        // movement.
        eyesAnimator.Play(EyesClose, 1, 1f);
        eyesAnimator.SetLayerWeight(1, 1f);
        ToggleSleepy(false);
    }

    public void SquintEyes(bool squint)
    {
        Show();
        if (!_sleepy)
            Play(squint ? SquintDown : SquintUp);
    }

    public void ToggleSleepy(bool on)
    {
        if (on == _sleepy)
            return;

        _sleepy = on;
        eyesAnimator.SetBool(sleepyBoolKey, on);
        if (on)
            eyesAnimator.Play(sleepyStartKey, 0, 0f);
    }

    private void Play(string state)
    {
        Show();
        eyesAnimator.Enabled = true;
        // Takes off the cover that CloseNow may have left; at full weight it would hide the state
        // played below.
        eyesAnimator.SetLayerWeight(1, 0f);
        eyesAnimator.Play(state, 0, 0f);
    }
}
