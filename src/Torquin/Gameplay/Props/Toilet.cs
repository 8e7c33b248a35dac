/*
 * Ties washing, peeing, flushing and sitting to one lid, whose state is read from the GenericDoor
 * and not copied. Toilet2 is a routine that takes over from the player for resumeDelay seconds and
 * leaves poopModels showing; Flush shuts the lid and hides them again.
 */
namespace Torquin.Gameplay.Props;

/// <summary>The toilet, with its lid, its flush and its seated sequence.</summary>
public sealed class Toilet : Entity, IOpenCloseProp
{
    private const float HandleSeconds = 0.3f, HandleHeldSeconds = 0.25f, SoundDelay = 2f;

    public float resumeDelay = 10f;
    public string animKey = "Toilet_2";
    public Transform playerStandPoint = null!;
    public GenericDoor lid = null!;
    public Animator animator = null!;
    public VirtualCamera cvm = null!;
    public SceneObject? poopModels;
    public Transform handle = null!;

    public EDoorType GetDoorType() => EDoorType.ToiletLit;

    public bool IsOpen() => lid.IsOpen;

    public bool CanWash() => !lid.IsOpen;

    public bool CanPee() => lid.IsOpen;

    public bool ToggleOpenClose()
    {
        lid.Toggle();
        (lid.IsOpen ? ESoundFX.OpenSmallDoor : ESoundFX.CloseSmallDoor).Play();
        return true;
    }

    public void Flush()
    {
        lid.Close();
        ESoundFX.ToiletFlush.Play();
        poopModels?.SetActive(false);
        // The handle swings for 0.3 s, is held for 0.25 s and swings back for 0.3 s, about 0.85 s
        // in all.
        new TweenSequence(handle)
            .Append(handle.TweenLocalRotation(Quaternion.Euler(0f, 0f, -45f), HandleSeconds))
            .Pause(HandleHeldSeconds)
            .Append(handle.TweenLocalRotation(Quaternion.Identity, HandleSeconds));
    }

    public IEnumerator Toilet2(PlayerController player)
    {
        yield return null;
        if (!lid.IsOpen)
            lid.Open();
        // Paired with WakeUpFromSleep at the end, once the seated camera is off. A routine stopped
        // in between would leave out the wake-up.
        player.PrepareToSleep();
        yield return null;
        cvm.Engage(true);
        animator.Engage(true);
        animator.Play(animKey);
        yield return Wait.Seconds(resumeDelay);
        cvm.Enabled = animator.Enabled = false;
        animator.Object.SetActive(false);
        poopModels?.SetActive(true);
        yield return null;
        player.WakeUpFromSleep();
    }

    public IEnumerator DelayedToiletSound(PlayerController player)
    {
        yield return Wait.Seconds(SoundDelay);
        ESoundFX.Toilet2.Play();
    }
}
